/*
 * Runs the computer seeker's search as coroutines. RandomPos waits, moves the target marker to a
 * chosen place and ends in StartWalking, which starts CheckMoveDistance to watch the progress. A
 * walk that stalls goes back to Idle, where IdleDecision can start RandomPos again. Each step that
 * picks a place overwrites target.position, so the last one to write decides where the seeker
 * goes, and goal records why.
 */
namespace Hideout.Game;

public sealed partial class AISeek
{
    const float RoamRedrawDistance = 3f;
    const float NearUserSpread = 5f;

    /// <summary>The computer seeker's search move: wait, pick a point, maybe inspect someone, then walk.</summary>
    IEnumerator<Wait> RandomPos()
    {
        var stages = StageManager.instance!;
        yield return Wait.Seconds(Difficulty.SearchPause(stages.m_aiSeekerNextFindMoveTime));
        // The stage is read only after the wait, since it may have changed or gone by then.
        var stage = CurrentStage;
        if (stage == null || target == null) yield break;

        if (Game.isDebugMode && Game.isSearchPlayer && stage.player != null)
        {
            if (!stage.player.isCatch)
            {
                // In this debug mode target becomes the user's own transform. It must be swapped
                // back to the seeker's own marker before the steps below write target.position, or
                // they would move the user.
                target = stage.player.transform;
                if (destinationSetter != null) destinationSetter.target = target;
                StartWalking();
                yield break;
            }
            target = OwnMoveTarget(stage);
            if (destinationSetter != null) destinationSetter.target = target;
            if (target == null) yield break;
        }

        var first = isFirstHide;
        var index = SubAreaDraw.Next(stage, searchPointIndex, first);
        if (index >= 0)
        {
            if (first) isFirstHide = false;
            searchPointIndex = index;
            var point = CommonFunc.GetRandomPosition(searchPointIndex);
            // Redraws a point within 3 units, which would count as reached almost at once. One
            // draw per frame keeps a small area around the seeker from blocking the game loop.
            while (Vector3.Distance(point, transform.position) <= RoamRedrawDistance)
            {
                yield return Wait.NextFrame;
                point = CommonFunc.GetRandomPosition(searchPointIndex);
            }
            target.position = point;
            goal = SeekGoal.Roam;
        }

        // The person-like seeker leaves here, so Inspect and EndgameSearch never steer it. A
        // hunted hider goes before its clues.
        if (Reasons)
        {
            if (targetHidePlayer == null) target.position = ReasonedPoint(stage, target.position);
            else if (!targetHidePlayer.isCatch) target.position = targetHidePlayer.transform.position;
            StartWalking();
            randomPosRoutine = null;
            yield break;
        }
        if (targetHidePlayer == null)
        {
            // Stepped by hand so that Inspect's waits pass through this coroutine, and stopping
            // the roam stops Inspect with it.
            var inspect = Inspect(stage);
            while (inspect.MoveNext()) yield return inspect.Current;
        }
        else if (!targetHidePlayer.isCatch) target.position = targetHidePlayer.transform.position;

        // Comes last because it may replace the inspected place or drop the hunted hider.
        EndgameSearch(stage);
        StartWalking();
        randomPosRoutine = null;
    }

    /// <summary>Heads for where a random roster member went, and now and then for a prop near the hidden user.</summary>
    IEnumerator<Wait> Inspect(Stage stage)
    {
        if (stage.players.Count == 0) yield break;
        // Bounded by both counts, because the index reads players as well as the markers.
        var i = Rand.Index(Math.Min(stage.m_playerCount, stage.players.Count));
        var other = stage.players[i];
        // A caught computer hider's object is removed, but its record stays readable.
        if (!other) yield return Wait.NextFrame;
        if (other.isCatch) yield return Wait.NextFrame;

        var marker = i < stage.m_moveTargets.Count ? stage.m_moveTargets[i] : null;
        var playLevel = UserDataManager.instance!.PlayLevel;
        if (marker != null && marker != target)
        {
            // A computer hider is looked for at its marker. For the user the seeker draws a point
            // near them instead, and at play level 0 keeps the place it had.
            if (other.ai) (target!.position, goal) = (marker.position, SeekGoal.Marker);
            else if (playLevel != 0 && stage.player != null) (target!.position, goal) = (NearUser(stage.player), SeekGoal.NearUser);
        }

        var user = stage.player;
        if (stage.playerType == PlayerType.Hide && user != null && !user.isCatch)
        {
            var chance = playLevel == 0 ? Game.searchPlayerNearProb : Game.searchPlayerNearProbB;
            // A second, separate roll that can override the marker: a chance of 30 passes on rolls
            // 1 to 30.
            if (Rand.Int(1, 100) <= chance) (target!.position, goal) = (NearStructureOrUser(user), SeekGoal.NearUser);
        }
    }

    /// <summary>Late in the stage the seeker may switch to searching around the user for good.</summary>
    void EndgameSearch(Stage stage)
    {
        var user = stage.player;
        if (TimeManager.instance!.playTime > StageManager.instance!.m_aiSeekSearchMeRemainTime) return;
        if (user == null || user.isCatch || user.isTransparent) return;
        // The hunted hider is let go before the roll, so the chase ends even when the roll fails.
        targetHidePlayer = null;
        if (Rand.Int(1, 100) > StageManager.instance!.m_aiSeekSearchMeProb) return;
        isTargetMe = true;
        (target!.position, goal) = (NearStructureOrUser(user), SeekGoal.NearUser);
    }

    static Vector3 NearStructureOrUser(Player user)
    {
        var near = user.aiHide != null ? user.aiHide.GetNearStructure() : null;
        return near != null ? near.position : NearUser(user);
    }

    static Vector3 NearUser(Player user)
    {
        // Gives a point in a 10 by 10 square centred on the user, at the user's height.
        var x = Rand.Float(-NearUserSpread, NearUserSpread);
        var z = Rand.Float(-NearUserSpread, NearUserSpread);
        return user.transform.position + new Vector3(x, 0f, z);
    }

    void StartWalking()
    {
        AgentPath.HeadFor(pathAgent, destinationSetter);
        SetMotion(MotionType.Move);
        // Only one progress check may run, or an older one could stop the new walk.
        StopCoroutine(moveCheckRoutine);
        moveCheckRoutine = StartCoroutine(CheckMoveDistance());
        isStop = false;
    }

    /// <summary>Every 0.5 s while walking: a seeker that made less than a unit stops and thinks again.</summary>
    IEnumerator<Wait> CheckMoveDistance()
    {
        while (true)
        {
            yield return Wait.Seconds(0.5f);
            if (StageEnded || !AgentCanMove) yield break;
            // Less than 1 unit in 0.5 s means slower than 2 units a second: 0.8 stops the walk,
            // 1.5 is stored and the loop goes on. StopWalking comes before Idle because
            // IdleDecision walks straight on while isStop is false.
            if (Vector3.Distance(transform.position, prevPos) < 1f)
            {
                StopWalking();
                SetMotion(MotionType.Idle);
                yield break;
            }
            prevPos = transform.position;
        }
    }
}
