/*
 * Keeps the user's stop-time gauge and the footprint tracker. Update calls RunStopGauge each frame
 * for the user's hider; it moves stopTime and calls Expose or Recover, using the seeker's
 * isStopTarget flag to tell whether the hunt is already on. Expose starts the StopTime routine and
 * Recover stops it. SetStep works apart from the gauge and runs StepTrack.
 */
namespace Hideout.Game;

public sealed partial class AIHide
{
    /// <summary>
    /// The user's stop-time gauge, every frame of play: hiding drains it, running refills it twice as
    /// fast; empty, it rings the alarm and hands the user to the computer seeker until it refills.
    /// </summary>
    void RunStopGauge(Stage stage)
    {
        if (stage.isStagePause || !stage.stagePlay) return;
        if (player == null || player.isCatch || player.isTransparent) return;
        var seeker = stage.playerAI != null ? stage.playerAI.aiSeek : null;
        var hunted = seeker != null && seeker.isStopTarget;
        var maxTime = StandStillBudget;

        if (motionType == MotionType.Idle)
        {
            // Clamped at 0, so the frame that empties the gauge also exposes the hider.
            if (stopTime > 0f) stopTime = MathF.Max(0f, stopTime - Time.deltaTime);
            if (stopTime <= 0f && !hunted) Expose(seeker);
            else if (stopTime > 0f && hunted) Recover(seeker!);
        }
        else if (motionType == MotionType.Move)
        {
            // Running for 1.5 s gives back 3 s, up to maxTime. Motions other than Idle and Move
            // leave the gauge as it is.
            if (stopTime < maxTime) stopTime = MathF.Min(maxTime, stopTime + 2f * Time.deltaTime);
            // The first bit of refill ends the hunt; the gauge need not be full.
            if (stopTime > 0f && hunted) Recover(seeker!);
        }
    }

    void Expose(AISeek? seeker)
    {
        StopCoroutine(stopTimeRoutine);
        stopTimeRoutine = StartCoroutine(StopTime());
        if (seeker != null) seeker.ChangeTargetStopPlayer(player!, true);
        ActorCalls.PlaySound(SoundType.HideAlarm);
        ActorCalls.SetMoveAlertBell(player!);
        // MotionIdle switched the character model off; here it comes back while the prop stays
        // shown.
        if (playerAnimator != null) playerAnimator.gameObject.SetActive(true);
        ActorCalls.FadeBlink(chTransparentProcess, true);
        ActorCalls.FadeBlink(transparentProcess, false);
    }

    void Recover(AISeek seeker)
    {
        StopCoroutine(stopTimeRoutine);
        stopTimeRoutine = null;
        seeker.ChangeTargetStopPlayer(player!, false);
        ActorCalls.ResetMoveAlertBell();
        ActorCalls.ReleaseSound(SoundType.HideAlarm);
        EndFades();
    }

    void EndFades()
    {
        if (playerAnimator != null && playerAnimator.gameObject.activeSelf) ActorCalls.FadeOff(chTransparentProcess);
        ActorCalls.FadeOff(transparentProcess);
    }

    /// <summary>Re-asserts the exposed user as the seeker's target every second while the gauge stays empty.</summary>
    IEnumerator<Wait> StopTime()
    {
        while (true)
        {
            yield return Wait.Seconds(1f);
            var seeker = CurrentStage is { playerAI: { } ai } ? ai.aiSeek : null;
            // Things may have changed during the wait, so they are checked again before the seeker
            // is called.
            if (player == null || player.isCatch || stopTime > 0f || seeker == null || !seeker.isStopTarget) yield break;
            seeker.ChangeTargetStopPlayer(player, true);
        }
    }

    /// <summary>Footprint tracking of the user's hider on or off.</summary>
    public void SetStep(bool enable)
    {
        isStep = enable;
        // Stopping first keeps a single tracker running when tracking is switched on twice.
        StopCoroutine(stepRoutine);
        stepRoutine = enable ? StartCoroutine(StepTrack()) : null;
    }

    IEnumerator<Wait> StepTrack()
    {
        while (isStep)
        {
            yield return Wait.Seconds(0.3f);
            if (!isStep) yield break;
            var stage = CurrentStage;
            if (player == null || player.isCatch || stage == null || stage.isStagePlayEnd) yield break;
            var seeker = stage.playerAI != null ? stage.playerAI.aiSeek : null;
            if (seeker != null) seeker.SetStepTarget(player, true);
        }
    }
}
