namespace Hideout.Game;

/// <summary>Debug keys, made on demand when the game runs in debug mode and a stage is loaded.</summary>
public sealed class InputManager : ComponentSingleton<InputManager>
{
    bool isManualHide;

    protected override void Update()
    {
        if (!GameManager.instance!.IsDebugMode || StageManager.instance!.CurrentStage == null) return;
        var ui = UIManager.instance!;
        if (Input.GetKeyDown(Key.H))
        {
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
    }
}
