/*
 * Reports which pausing screens are open, in two groups that PauseHolds reads each frame and sets
 * as separate pause reasons.
 */
namespace Hideout.Game;

/// <summary>The screens that pause play while they are open.</summary>
public static class PauseScreens
{
    public static bool MenuOpen() =>
        (UIManager.IsInstance() && IsOpen(UIManager.instance!.m_uiHelpPopup)) || (PauseKeys.IsInstance() && IsOpen(PauseKeys.instance!.Menu))
        || (PlayRecordKeeper.IsInstance() && IsOpen(PlayRecordKeeper.instance!.screen));

    public static bool SettingsOpen() =>
        (UIManager.IsInstance() && (IsOpen(UIManager.instance!.m_uiSettingPopup) || IsOpen(UIManager.instance!.m_settingsScreen)))
        || (PauseKeys.IsInstance() && IsOpen(PauseKeys.instance!.Controls));

    /// <summary>
    /// Being active in the hierarchy also needs active parents, so a screen under a hidden parent
    /// holds no pause.
    /// </summary>
    static bool IsOpen(Component? screen) => screen != null && screen.gameObject.activeInHierarchy;
}
