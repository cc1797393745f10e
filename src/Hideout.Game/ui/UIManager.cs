namespace Hideout.Game;

/// <summary>
/// Stand-in for the UI controller: the screens do not exist yet, so each call the start-up and the
/// debug keys make is logged as skipped.
/// </summary>
public sealed class UIManager : ComponentSingleton<UIManager>
{
    internal UITextManager? uiTextManager;

    /// <summary>Shows the game-loading screen, then registers.</summary>
    public override void Init()
    {
        Log.Info("ui not built yet, skipped", "game loading screen");
        base.Init();
    }

    public void Initialize() => Skipped(nameof(Initialize));
    public void GameLoadingComplete() => Skipped(nameof(GameLoadingComplete));
    public void ManualHide_OnClick() => Skipped(nameof(ManualHide_OnClick));
    public void ManualShow_OnClick() => Skipped(nameof(ManualShow_OnClick));
    public void UIOnOff() => Skipped(nameof(UIOnOff));
    public void CameraMode(int mode) => Skipped(nameof(CameraMode));
    public void SetErrorPopup(ErrorType errorType) => Log.Info("ui not built yet, skipped error popup", errorType);

    static void Skipped(string call) => Log.Info("ui not built yet, skipped", call);
}
