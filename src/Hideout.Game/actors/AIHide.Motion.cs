namespace Hideout.Game;

public sealed partial class AIHide
{
    /// <summary>Switches the motion and the look that goes with it; after the stage ends only the death motion is taken.</summary>
    public void SetMotion(MotionType motion)
    {
        if (StageEnded && motion != MotionType.Die) return;
        // Recorded before the two checks below, so a caught hider or one without a model still
        // changes motion, but keeps its look and gets no SetState call. Revive therefore needs
        // isCatch cleared beforehand to bring the prop back.
        motionType = motion;
        if (playerAnimator == null) return;
        if (player != null && player.isCatch && motion != MotionType.Die) return;

        switch (motion)
        {
            case MotionType.Idle: MotionIdle(); break;
            case MotionType.Move: MotionMove(); break;
            case MotionType.Die: MotionDie(); break;
            case MotionType.IdleStand: MotionIdleStand(); break;
        }
    }

    void MotionIdle()
    {
        SetCanMove(false);
        playerAnimator!.Play("Idle");
        SetKinematic(true);
        PropColliders();
        ShowProp(true);
        EndSpeedUp();
        if (!IsEventStage && animation != null) animation.Play("Hide_ani");
        if (!ai)
        {
            ActorCalls.PlaySound(SoundType.HideObject);
            // The guide shows the hiding tips; the saved flag still says the first hide has been met.
            UserDataManager.instance!.SaveTuto(PlayerType.Hide);
        }
        StopCoroutine(resetRigidbodyRoutine);
        resetRigidbodyRoutine = StartCoroutine(ResetRigidbody());
        SmileEffect(false);
        if (!(Game.isManualHideShow && isManualHide)) SetState();
    }

    void MotionMove()
    {
        if (Game.isDebugMode && Game.isPlayerMoveOff)
        {
            ShowProp(true);
            SetCanMove(true);
            return;
        }
        RunningColliders();
        ShowProp(false);
        SmileEffect(true);
        SetCanMove(true);
        playerAnimator!.Play("HideRun");
        if (!ai)
        {
            if (player != null && player.isTransparent) ItemSpeedUp();
            ActorCalls.ReleaseSound(SoundType.HideObject);
        }
    }

    void MotionDie()
    {
        SetCanMove(false);
        isStop = true;
        EndSpeedUp();
        ShowProp(false);
        SmileEffect(false);
        playerAnimator!.Play($"Die{Rand.Int(1, 5)}");
        if (chCollider != null) chCollider.enabled = false;
        if (collider != null) collider.enabled = false;
        if (ai)
        {
            // Only the computer's hider is destroyed; the user's stays, since Revive works on the
            // same object.
            Destroy(gameObject, 2f);
            return;
        }
        EndUserHidingCues();
        ActorCalls.FadeOff(chTransparentProcess);
    }

    /// <summary>The user's hider is done hiding: its alarm and its hiding sound stop.</summary>
    static void EndUserHidingCues()
    {
        ActorCalls.ReleaseSound(SoundType.HideAlarm);
        ActorCalls.ReleaseSound(SoundType.HideObject);
    }

    void MotionIdleStand()
    {
        SetCanMove(false);
        SetKinematic(true);
        if (chCollider != null) chCollider.enabled = true;
        if (collider != null) collider.enabled = false;
        ShowProp(false);
        playerAnimator!.Play("IdleStand");
    }

    /// <summary>The agent walks only a computer hider; the joystick moves the user's character itself.</summary>
    void SetCanMove(bool canMove)
    {
        if (pathAgent != null) pathAgent.canMove = canMove && ai;
    }

    void EndSpeedUp()
    {
        // Released first, because StopSpeedUp clears speedUpEffect through ResetSpeed.
        ActorCalls.ReleaseEffect(speedUpEffect);
        StopSpeedUp();
    }

    void SetKinematic(bool kinematic)
    {
        var body = GetComponent<Rigidbody>();
        if (body != null) body.isKinematic = kinematic;
    }

    void PropColliders()
    {
        if (collider != null) collider.enabled = true;
        if (chCollider != null) chCollider.enabled = false;
    }

    void RunningColliders()
    {
        if (chCollider != null) chCollider.enabled = true;
        if (collider != null) collider.enabled = false;
    }

    /// <summary>Prop body shown and character model hidden, or the reverse.</summary>
    void ShowProp(bool prop)
    {
        if (meshRenderer != null)
        {
            // A prop whose mesh sits on the hider's own object is shown by its renderer alone.
            if (meshRenderer.gameObject == gameObject) meshRenderer.enabled = prop;
            else meshRenderer.gameObject.SetActive(prop);
        }
        if (playerAnimator != null) playerAnimator.gameObject.SetActive(!prop);
    }

    IEnumerator<Wait> ResetRigidbody()
    {
        PropColliders();
        yield return Wait.Seconds(0.2f);
        // MotionMove does not clear the flag itself, so a run begun within the 0.2 s relies on
        // this routine finishing.
        SetKinematic(false);
    }
}
