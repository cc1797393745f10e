/*
 * Polls the debug keys each frame and passes them to the UI, the camera or the seeking player, but
 * only in debug mode with a stage present.
 */
namespace Hideout.Game;

/// <summary>Debug keys, made on demand when the game runs in debug mode and a stage is loaded.</summary>
public sealed class InputManager : ComponentSingleton<InputManager>, IUpdate
{
    /// <summary>
    /// Set by H and cleared by S, so a second H does nothing until S is pressed.
    /// </summary>
    bool isManualHide;

    void IUpdate.Update()
    {
        var stage = StageManager.instance!.CurrentStage;
        if (!GameManager.instance!.IsDebugMode || stage == null) return;
        var ui = UIManager.instance!;
        if (Input.GetKeyDown(Key.H))
        {
            // Leaves the whole update, so the keys checked below are skipped in this frame too.
            if (isManualHide) return;
            isManualHide = true;
            ui.ManualHide_OnClick();
        }
        if (Input.GetKeyDown(Key.S))
        {
            ui.ManualShow_OnClick();
            if (!isManualHide) return;
            isManualHide = false;
        }
        if (Input.GetKeyDown(Key.U)) ui.UIOnOff();
        if (Input.GetKeyDown(Key.Alpha1)) ui.CameraMode(0);
        if (Input.GetKeyDown(Key.Alpha2)) ui.CameraMode(1);
        if (Input.GetKeyDown(Key.Alpha3)) GameManager.instance.CameraFollow?.ChangeMode(2);
        if (Input.GetKeyDown(Key.Z) && stage.Player is { PlayerType: PlayerType.Seek } seeker) seeker.AISeek?.CatchHammerMotion();
    }
}
