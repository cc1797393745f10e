namespace Hideout.Game;

public sealed partial class AISeek
{
    /// <summary>The user's gauge ran out (true) or refilled (false): hunt the exposed user, or let go of them.</summary>
    public void ChangeTargetStopPlayer(Player _target, bool _isStop)
    {
        if (StageEnded) return;
        isStopTarget = _isStop;
        if (_isStop)
        {
            if (motionType == MotionType.Catch) return;
            if (targetHidePlayer == null)
            {
                targetHidePlayer = _target;
                goal = SeekGoal.Alarm;
                StopCoroutine(randomPosRoutine);
                randomPosRoutine = null;
                if (destinationSetter != null) destinationSetter.target = _target.transform;
                AgentPath.HeadFor(pathAgent, destinationSetter);
            }
            if (isStop && !AgentCanMove)
            {
                SetMotion(MotionType.Move);
                isStop = false;
            }
            return;
        }
        // The refilled user is let go too, or the seeker would keep homing in on them.
        if (targetHidePlayer == null || targetHidePlayer == _target)
        {
            targetHidePlayer = null;
            if (destinationSetter != null) destinationSetter.target = target;
        }
        if (randomPosRoutine is not { IsRunning: true }) RestartRoam();
    }

    /// <summary>The user's footprint routine: head for their last wet footprint.</summary>
    public void SetStepTarget(Player _targetPlayer, bool enable)
    {
        if (StageEnded || isStopTarget || !enable || targetHidePlayer != null || target == null || _targetPlayer == null) return;
        var hide = _targetPlayer.aiHide;
        if (hide == null) return;
        if (!hide.IsStepAttach && Vector3.Distance(transform.position, hide.StepLiquidLastPos) <= 1.5f) return;
        target.position = hide.StepLiquidLastPos;
        goal = SeekGoal.Footprint;
        AgentPath.HeadFor(pathAgent, destinationSetter);
    }

    /// <summary>A hider was caught: stop chasing it.</summary>
    public void ResetTargetHide(Player? reset)
    {
        var chasing = reset != null && targetHidePlayer != null && destinationSetter != null && destinationSetter.target == reset.transform;
        if (reset != null && !chasing) return;
        if (destinationSetter != null) destinationSetter.target = target;
        targetHidePlayer = null;
    }

    /// <summary>
    /// While the caught user decides on a revive, the seeker holds still: catching the other hiders
    /// meanwhile would clear the stage for a user who was caught. The revive resumes it.
    /// </summary>
    void HoldForPause()
    {
        if (!isStop || AgentCanMove || randomPosRoutine is { IsRunning: true }) StagePause(true);
    }

    public void StagePause(bool pause)
    {
        if (!pause)
        {
            // A computer seeker stopped mid-walk walks on instead of standing in its run through the roam's wait.
            if (ai && motionType == MotionType.Move) StartWalking();
            else RestartRoam();
            return;
        }
        isStop = true;
        if (pathAgent != null) pathAgent.canMove = false;
        StopCoroutine(randomPosRoutine);
        randomPosRoutine = null;
    }

    /// <summary>End of the stage: the seeker stops, puts the hammer away and dances or hangs its head.</summary>
    public void StageEnd()
    {
        isStop = true;
        if (pathAgent != null) pathAgent.canMove = false;
        questionEffect?.SetActive(false);
        exclamationEffect?.SetActive(false);
        seeFindZone?.SetActive(false);
        viewCone?.gameObject.SetActive(false);
        if (hammer != null) hammer.gameObject.SetActive(false);
        StopCoroutine(randomPosRoutine);
        StopCoroutine(moveCheckRoutine);
        randomPosRoutine = null;
        ActorCalls.ReleaseEffect(speedUpEffect);
        if (animator == null) return;
        var cleared = CurrentStage is { isStageClear: true };
        var dance = ai ? !cleared : cleared;
        animator.Play(dance ? $"Dance{Rand.Int(1, 3)}" : "Fail");
    }

    /// <summary>A speed pickup; a second one restarts the bonus from the base speed.</summary>
    public void ItemSpeedUp()
    {
        var stages = StageManager.instance!;
        ActorCalls.CreateEffect(transform, EffectType.GetSpeedUp, false, 0f);
        speedUpEffect = ActorCalls.CreateEffect(transform, EffectType.SpeedUp, true, stages.m_itemSpeedUpMaintainTime);
        if (speedUpRoutine is { IsRunning: true })
        {
            speedUpRoutine.Stop();
            if (pathAgent != null) pathAgent.maxSpeed = speedBeforeBonus;
        }
        speedUpRoutine = StartCoroutine(SpeedUp());
    }

    IEnumerator<Wait> SpeedUp()
    {
        var stages = StageManager.instance!;
        speedBeforeBonus = pathAgent != null ? pathAgent.maxSpeed : 0f;
        if (ai && pathAgent != null) pathAgent.maxSpeed += stages.m_seekSpeedUpAddValue;
        if (!ai) isSpeedUp = true;
        yield return Wait.Seconds(stages.m_itemSpeedUpMaintainTime);
        isSpeedUp = false;
        if (pathAgent != null) pathAgent.maxSpeed = speedBeforeBonus;
        speedUpEffect = null;
    }

    /// <summary>A hammer-time pickup: the charge runs faster for the bonus time; a second one restarts it.</summary>
    public void ItemHammerTimeUp()
    {
        var stages = StageManager.instance!;
        ActorCalls.CreateEffect(transform, EffectType.GetHammerUp, false, 0f);
        ActorCalls.CreateEffect(transform, EffectType.HammerUp, true, stages.m_itemHammerMaintainTime);
        StopCoroutine(hammerTimeRoutine);
        hammerTimeRoutine = StartCoroutine(HammerTime());
    }

    IEnumerator<Wait> HammerTime()
    {
        isHammerTime = true;
        yield return Wait.Seconds(StageManager.instance!.m_itemHammerMaintainTime);
        isHammerTime = false;
    }

    /// <summary>The seeker-offer start bonus: a double-size hammer.</summary>
    public void ItemHammerScaleUp()
    {
        if (hammer != null) hammer.transform.localScale = new Vector3(2f, 2f, 2f);
    }
}
