namespace Hideout.Game;

/// <summary>
/// The user's own stand-still gauge over the user's prop while hiding: it drains while the user stands
/// still, refills while running, and turns to the alarm colour before it runs out. Hidden once full
/// again and running, and away from any other role or a caught hider.
/// </summary>
public sealed class OwnGauge : Component, IUpdate
{
    // Read every frame on purpose: the gauge drains or refills in every frame the user hides, and
    // whether the user hides is settled by the stage, the role and a catch in many places; one
    // reading here cannot miss any of them, where an event would need each of them to raise it.
    void IUpdate.Update()
    {
        if (!UIManager.IsInstance() || !StageManager.IsInstance()) return;
        var ui = UIManager.instance!;
        var stage = StageManager.instance!.CurrentStage;
        var user = stage != null ? stage.Player : null;
        var hiding = stage != null && user != null && user.AIHide != null && stage.StagePlay && !stage.IsStagePlayEnd
            && user.PlayerType == PlayerType.Hide && !user.IsCatch;
        if (!hiding)
        {
            ui.MoveAlertOnOff(false);
            return;
        }
        var budget = AIHide.StandStillBudget;
        var left = user!.AIHide!.stopTime;
        var ratio = budget > 0f ? Math.Clamp(left / budget, 0f, 1f) : 0f;
        ui.SetMoveAlert(user, left, ratio);
        ui.MoveAlertOnOff(ratio < 1f || user.AIHide.MotionType == MotionType.Idle);
    }
}
