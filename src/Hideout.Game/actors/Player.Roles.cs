/*
 * Passes the stage's and the joystick's commands on to the character's AISeek or AIHide component.
 * OnEnable looks both up, and either may be missing, in which case its calls do nothing. SetPlayer
 * stores the role that SetMotion, StagePause and StageEnd use to choose between them, so it has to
 * run before those. SeekStart and Hide set isInit, and PlayerMovement ignores the stick until
 * then.
 */
namespace Hideout.Game;

public sealed partial class Player
{
    protected override void OnEnable()
    {
        aiSeek = GetComponent<AISeek>();
        aiHide = GetComponent<AIHide>();
        BindModel();
        Dance();
    }

    public void SetPlayer(PlayerType type, bool _ai)
    {
        ai = _ai;
        playerType = type;
    }

    public void SeekStart()
    {
        aiSeek?.Seek();
        isInit = true;
    }

    public void Hide()
    {
        aiHide?.Hide();
        isInit = true;
    }

    /// <summary>The joystick controller's per-frame request: never restarts a running motion or cuts a swing short.</summary>
    public void SetMotion(MotionType motion)
    {
        if (playerType == PlayerType.Seek && aiSeek != null)
        {
            if (!Accepts(aiSeek.MotionType, motion, seeker: true)) return;
            aiSeek.SetMotion(motion);
        }
        else if (playerType == PlayerType.Hide && aiHide != null)
        {
            if (!Accepts(aiHide.MotionType, motion, seeker: false)) return;
            aiHide.SetMotion(motion);
        }
    }

    /// <summary>
    /// Move passes unless already moving, even during Catch, so the caller must hold Move back
    /// during a swing. MoveBack has its own rule for seekers only. The last line serves Idle: from
    /// Move it passes, from Idle or Catch it is refused.
    /// </summary>
    internal static bool Accepts(MotionType current, MotionType requested, bool seeker)
    {
        if (requested == MotionType.Move) return current != MotionType.Move;
        if (seeker && requested == MotionType.MoveBack) return current != MotionType.MoveBack;
        return current != MotionType.Idle && current != MotionType.Catch;
    }

    public void SetCatchPlayer() => aiHide?.SetMotion(MotionType.Die);

    public void StagePause(bool pause)
    {
        if (playerType == PlayerType.Hide) aiHide?.StagePause(pause);
        else if (playerType == PlayerType.Seek) aiSeek?.StagePause(pause);
    }

    public void StageEnd()
    {
        if (playerType == PlayerType.Hide) aiHide?.StageEnd();
        else if (playerType == PlayerType.Seek) aiSeek?.StageEnd();
    }

    /// <summary>The user's hider comes back, see-through and untouchable by the alarm for 10 s.</summary>
    public void ReviveHidePlayer()
    {
        isCatch = false;
        isTransparent = true;
        aiHide?.Revive();
        StartCoroutine(ReviveGrace());
    }

    IEnumerator<Wait> ReviveGrace()
    {
        yield return Wait.Seconds(10f);
        isTransparent = false;
        aiHide?.StopTransparent();
    }

    bool IsUserHider => !ai && playerType == PlayerType.Hide;

    /// <summary>Attaches new wet footprints; older ones are left where they are.</summary>
    public void SetStep(GameObject _step)
    {
        // The old footprints are still parented to the character if their attach time has not run
        // out, so they are dropped before the reference is overwritten.
        if (step != null) Item_StepLiquid.Drop(step.transform);
        step = _step;
        if (IsUserHider) aiHide?.SetStep(true);
    }

    public void RemoveSetep()
    {
        // Only the hider's state is cleared; the footprint object stays and is destroyed by its
        // own timer.
        if (IsUserHider) aiHide?.SetStep(false);
    }
}
