/*
 * Charges the hammer each frame and decides when the seeker swings. Update fills swingTime,
 * refreshes the targets and then, for the computer only, runs the standing or the walking decision
 * depending on isStop. CheckCatchSeeTarget picks what to strike when the idle state or the
 * joystick release asks for it. Every swing started here goes through SwingAt or SwingNow, which
 * spend the charge and enter the Catch motion, whose coroutine opens the strike window and returns
 * to the state machine.
 */
namespace Hideout.Game;

public sealed partial class AISeek : IUpdate
{
    const float ArrivedDistance = 2f;
    const float CloseSwingDistance = 4f;

    void IUpdate.Update()
    {
        if (!isSeekStart) return;
        var stage = CurrentStage;
        if (stage == null || stage.isStagePlayEnd) return;
        if (stage.isStagePause)
        {
            // Called on every paused frame, and it returns before the charge grows, so a pause
            // gives no free charge.
            HoldForPause();
            return;
        }
        if (stage.stagePlay)
        {
            var rate = isHammerTime ? StageManager.instance!.m_seekHammerAddValue : 1f;
            // Capped at the full wait: with a wait of 2, a charge of 1.95 and a step of 0.1 gives
            // 2, not 2.05. Hammer time scales the step, not the wait.
            swingTime = MathF.Min(hammerSwingWaitTime, swingTime + Time.deltaTime * rate);
            CheckSwingTime();
        }
        FindTargets();
        if (!ai) return;
        if (isStop) StandingDecision();
        else if (AgentCanMove) WalkingDecision();
    }

    /// <summary>
    /// Waits beside a hunted hider in view. Until the hammer is charged it only points the
    /// destination at them, and the first charged frame swings.
    /// </summary>
    void StandingDecision()
    {
        if (targetHidePlayer == null || !CanSeeTarget(targetHidePlayer.transform)) return;
        if (!Charged)
        {
            if (destinationSetter != null) destinationSetter.target = targetHidePlayer.transform;
            return;
        }
        SwingAt(targetHidePlayer.transform);
    }

    void WalkingDecision()
    {
        var arrived = pathAgent!.reachedEndOfPath || DestinationDistance() < ArrivedDistance;
        if (!arrived)
        {
            // A charged seeker need not reach its destination: within 4 units of the hunted hider
            // it stops and swings on the way.
            if (targetHidePlayer != null && Charged &&
                Vector3.Distance(transform.position, targetHidePlayer.transform.position) < CloseSwingDistance)
            {
                StopWalking();
                SwingAt(targetHidePlayer.transform);
            }
            return;
        }
        // Stops first in both cases, because Idle reads isStop and would otherwise send the seeker
        // walking again.
        StopWalking();
        if (targetHidePlayer != null && Charged && CanSeeTarget(targetHidePlayer.transform)) SwingAt(targetHidePlayer.transform);
        else SetMotion(MotionType.Idle);
    }

    float DestinationDistance()
    {
        // The path's destination goes before the marker, since a chase points it at the hider
        // while target stays elsewhere. With neither, infinity keeps the distance test from
        // reporting an arrival.
        var destination = destinationSetter != null && destinationSetter.target != null ? destinationSetter.target : target;
        return destination != null ? Vector3.Distance(transform.position, destination.position) : float.PositiveInfinity;
    }

    void StopWalking()
    {
        isStop = true;
        if (pathAgent != null) pathAgent.canMove = false;
    }

    void Face(Transform it)
    {
        // Height is dropped so the seeker turns without tilting. Closer than about 0.001 units
        // there is no usable direction, so the rotation stays.
        var direction = Vec3.Flat(it.position - transform.position);
        if (direction.LengthSquared() > 1e-6f) transform.rotation = Quat.LookRotation(direction);
    }

    /// <summary>What the last swing was aimed at; none when it swung at nothing in particular.</summary>
    public Transform? SwingTarget { get; private set; }

    void SwingAt(Transform it)
    {
        SwingTarget = it;
        // Reset on every swing, so a caller that swings by chance must set the flag after this
        // call.
        swungByChance = false;
        Face(it);
        swingTime = 0f;
        SetMotion(MotionType.Catch);
    }

    /// <summary>
    /// Swings without turning, so the seeker strikes where it already faces.
    /// </summary>
    void SwingNow()
    {
        SwingTarget = null;
        swungByChance = false;
        swingTime = 0f;
        SetMotion(MotionType.Catch);
    }

    /// <summary>
    /// The swing decision: with nothing in reach the user swings anyway and the computer swings only at
    /// its hunted hider; otherwise at the first entry still in reach, the computer at a hidden user
    /// only by its chance roll.
    /// </summary>
    public void CheckCatchSeeTarget()
    {
        if (Reasons && seeTargets.Count > 0)
        {
            ReasonedSwing();
            return;
        }
        if (seeTargets.Count == 0)
        {
            if (!ai) SwingNow();
            else if (targetHidePlayer != null && CanSeeTarget(targetHidePlayer.transform)) SwingAt(targetHidePlayer.transform);
            return;
        }
        Transform? chosen = null;
        for (var i = 0; i < seeTargets.Count; i++)
        {
            var it = seeTargets[i];
            // Skips entries that are gone or carry another tag. List order decides, not distance.
            if (it == null || !(it.CompareTag("Player") || it.CompareTag("Structure"))) continue;
            if (!CanSeeTarget(it)) continue;
            chosen = it;
            break;
        }
        if (chosen == null)
        {
            RestartRoam();
            return;
        }
        if (!ai)
        {
            // The user aims for themselves, so the chosen entry is not faced or recorded.
            SwingNow();
            return;
        }
        if (IsHiddenUser(chosen))
        {
            var users = UserDataManager.instance!;
            var stages = StageManager.instance!;
            var chance = users.PlayLevel == 0 ? stages.m_aiHammerSwingProb : stages.m_aiHammerSwingProbB;
            // With a chance of 40, rolls 1 to 40 swing and 41 to 100 roam on. A failed roll keeps
            // the charge, so a later decision can roll again.
            if (Rand.Int(1, 100) > chance)
            {
                Log.Debug("AiHammerSwingProb false !!!");
                RestartRoam();
                return;
            }
            Log.Debug("AiHammerSwingProb true !!!");
            SwingAt(chosen);
            swungByChance = true;
            return;
        }
        SwingAt(chosen);
    }

    /// <summary>
    /// Hidden means a user-played hider whose motion is Idle. One on the move does not count and is
    /// struck without a roll.
    /// </summary>
    static bool IsHiddenUser(Transform it)
    {
        var hider = it.GetComponentInParent<Player>();
        return hider != null && !hider.ai && hider.aiHide != null && hider.aiHide.motionType == MotionType.Idle;
    }

    /// <summary>The joystick release: a charged user seeker swings (the showcase camera lifts the charge check).</summary>
    public void CatchHammerMotion()
    {
        if (player != null && player.playerType == PlayerType.Hide) return;
        // Only the user is held to the charge here, and too early a release reports it and leaves
        // the charge as it is.
        if (!ai && !Charged && !Game.isCPITPSCamera)
        {
            ActorCalls.HammerTooEarly();
            return;
        }
        CheckCatchSeeTarget();
    }

    /// <summary>Reports the user's charge to the HUD gauge.</summary>
    public void CheckSwingTime()
    {
        if (ai || player == null) return;
        // Sends the charge as a share too: 1.5 of 2 seconds is 0.75. A wait of zero counts as
        // full, which avoids dividing by zero.
        ActorCalls.SetHammerSwingNoti(player, swingTime, hammerSwingWaitTime > 0f ? swingTime / hammerSwingWaitTime : 1f);
    }
}
