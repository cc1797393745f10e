namespace Hideout.Game;

public sealed partial class AIHide : IUpdate
{
    const float ArrivedDistance = 2f;
    const float RoamRedrawDistance = 2f;
    const float FleeRedrawDistance = 8f;
    const int FleeDrawsPerSubArea = 4;

    void IUpdate.Update()
    {
        if (!isHideStart) return;
        TrackPace();
        var stage = CurrentStage;
        if (stage == null || stage.player == null || stage.isStagePlayEnd) return;
        if (ai && stage.isStagePause)
        {
            // Computer hiders hold still while the caught user decides on a revive; the revive resumes them.
            if (!isStop || AgentCanMove || randomPosRoutine is { IsRunning: true }) StagePause(true);
            return;
        }
        if (!ai)
        {
            RunStopGauge(stage);
            return;
        }
        if (!stage.isEventStage && stage.playerType == PlayerType.Seek) FindSeek();
        if (isStop || !AgentCanMove) return;
        if (!pathAgent!.reachedEndOfPath && !NearTarget(ArriveWithin)) return;
        if (targetSeek != null && stage.playerType == PlayerType.Seek)
        {
            isStop = false;
            StartFlee();
        }
        else if (!Replanned()) StopHere();
    }

    bool NearTarget(float distance) => target != null && Vector3.Distance(transform.position, target.position) < distance;

    void StopHere()
    {
        replans = 0;
        isStop = true;
        SetCanMove(false);
        SetMotion(MotionType.Idle);
    }

    /// <summary>
    /// Starts the flight unless one is already under way: it shares the roam's handle, and a flight
    /// restarted every frame by an arrival with the seeker in sight would never leave its first wait.
    /// </summary>
    internal void StartFlee()
    {
        // The flag stays true after a flight ends, until RestartRoam clears it, so the routine
        // itself must be checked too.
        if (fleeing && randomPosRoutine is { IsRunning: true }) return;
        StopCoroutine(randomPosRoutine);
        fleeing = true;
        randomPosRoutine = StartCoroutine(RunawayRandomPos());
    }

    /// <summary>Looks for the user's seeker in this hider's cone; a clear sight of it becomes the one to flee from.</summary>
    internal void FindSeek()
    {
        // GetNearStructure fills the same buffer, so only the first count entries belong to this
        // search.
        var count = Physics.OverlapSphereNonAlloc(transform.position, viewRadius, overlap, targetMask);
        for (var i = 0; i < count; i++)
        {
            var other = overlap[i];
            if (!other.CompareTag("Player")) continue;
            var seeker = other.GetComponent<Player>();
            if (seeker == null || seeker.playerType == PlayerType.Hide) continue;
            if (!Sight.InCone(transform, other.transform.position, viewAngle))
            {
                // Only a seeker in range but outside the cone is forgotten here. One that is
                // behind an obstacle or has left the radius stays in targetSeek until WalkTo
                // clears it.
                targetSeek = null;
                continue;
            }
            if (Sight.Clear(transform.position, other.transform, obstacleMask)) targetSeek = other.transform;
        }
    }

    /// <summary>The computer hider's wait, choice of a sub-area and walk there.</summary>
    IEnumerator<Wait> RandomPos()
    {
        if (Game.isCPICamera)
        {
            SetMotion(MotionType.IdleStand);
            isManualHide = false;
            yield break;
        }
        yield return RoamWait();

        var stage = CurrentStage;
        if (stage == null) yield break;
        var first = isFirstHide;
        var index = SubAreaDraw.Next(stage, searchPointIndex, first);
        if (index < 0) yield break;
        if (first) isFirstHide = false;
        searchPointIndex = index;

        var point = CommonFunc.GetRandomPosition(searchPointIndex);
        while (Vector3.Distance(point, transform.position) <= RoamRedrawDistance)
        {
            yield return Wait.NextFrame;
            point = CommonFunc.GetRandomPosition(searchPointIndex);
        }
        point = DisguisePoint(stage, point);

        if (!isManualHide && !Game.isManualHideShow && motionType == MotionType.Idle)
            while (SeekingUserWithin(viewRadius)) yield return Wait.NextFrame;

        WalkTo(point);
    }

    Wait RoamWait()
    {
        if (isFirstHide) return Wait.NextFrame;
        if (IsEventStage) return Wait.Seconds(Rand.Float(1f, 5f));
        if (isManualHide && Game.isManualHideShow)
        {
            isManualHide = false;
            return Wait.NextFrame;
        }
        if (possibleCaught) return Wait.NextFrame;
        var stages = StageManager.instance!;
        return UserDataManager.instance!.StageType != 0
            ? Wait.Seconds(Hold(Rand.Float(stages.m_aiHideNextMoveTimeMin, stages.m_aiHideNextMoveTimeMax)))
            : Wait.Seconds(Hold(stages.m_aiHideNextMoveTime));
    }

    bool SeekingUserWithin(float distance)
    {
        var stage = CurrentStage;
        return stage is { stagePlay: true, playerType: PlayerType.Seek } && stage.player != null &&
               Vector3.Distance(stage.player.transform.position, transform.position) <= distance;
    }

    /// <summary>
    /// Runs to a sub-area other than the last, well away from the user's seeker. A sub-area that lies
    /// wholly near a seeker standing still yields no point, so after a few draws another is tried, and
    /// once every sub-area has had its draws the hider runs to the farthest point it drew.
    /// </summary>
    IEnumerator<Wait> RunawayRandomPos()
    {
        if (Game.isCPICamera) yield break;
        yield return Wait.NextFrame;
        var stage = CurrentStage;
        if (stage == null) yield break;
        var index = SubAreaDraw.Next(stage, searchPointIndex, false);
        if (index < 0) yield break;
        searchPointIndex = index;

        var point = CommonFunc.GetRandomPosition(searchPointIndex);
        var (farthest, farthestArea) = (point, searchPointIndex);
        var drawLimit = FleeDrawsPerSubArea * stage.m_stageBoderPoints.Count;
        for (var draws = 1; UserWithin(stage, point, FleeRedrawDistance); draws++)
        {
            if (draws >= drawLimit)
            {
                (point, searchPointIndex) = (farthest, farthestArea);
                break;
            }
            yield return Wait.NextFrame;
            if (draws % FleeDrawsPerSubArea == 0) searchPointIndex = SubAreaDraw.Next(stage, searchPointIndex, false);
            point = CommonFunc.GetRandomPosition(searchPointIndex);
            if (stage.player != null && UserDistance(stage, point) > UserDistance(stage, farthest)) (farthest, farthestArea) = (point, searchPointIndex);
        }
        WalkTo(DisguisePoint(stage, point));
    }

    static bool UserWithin(Stage stage, Vector3 point, float distance) =>
        !stage.isEventStage && stage.player != null && UserDistance(stage, point) <= distance;

    static float UserDistance(Stage stage, Vector3 point) => Vector3.Distance(point, stage.player!.transform.position);

    void WalkTo(Vector3 point)
    {
        // Forgets the old sighting, so only a seeker seen during this walk can cause a flight at
        // its end.
        targetSeek = null;
        if (target != null) target.position = point;
        AgentPath.HeadFor(pathAgent, destinationSetter);
        // Lets the agent move, which both Update and CheckMoveDistance require before they do
        // anything.
        SetMotion(MotionType.Move);
        StartMoveCheck();
        isStop = false;
    }

    void StartMoveCheck()
    {
        StopCoroutine(moveCheckRoutine);
        moveCheckRoutine = StartCoroutine(CheckMoveDistance());
    }

    /// <summary>Every 0.3 s while walking: a hider that made less than a unit stops, or flees when a seeker is on it.</summary>
    IEnumerator<Wait> CheckMoveDistance()
    {
        while (true)
        {
            yield return Wait.Seconds(0.3f);
            if (StageEnded || !AgentCanMove) yield break;
            if (Vector3.Distance(transform.position, prevPos) >= 1f)
            {
                prevPos = transform.position;
                continue;
            }
            if (!possibleCaught && targetSeek == null)
            {
                if (Replanned()) yield break;
                replans = 0;
                isStop = true;
                SetCanMove(false);
                SetMotion(MotionType.Idle);
            }
            else if (CurrentStage is { stagePlay: true }) StartFlee();
            yield break;
        }
    }
}
