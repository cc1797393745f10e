namespace Hideout.Game;

/// <summary>The screens that pause play while they are open.</summary>
public static class PauseScreens
{
    public static bool MenuOpen()
    {
        if (!UIManager.IsInstance()) return false;
        var ui = UIManager.instance!;
        return IsOpen(ui.m_uiHelpPopup);
    }

    public static bool SettingsOpen() => UIManager.IsInstance() && IsOpen(UIManager.instance!.m_uiSettingPopup);

    static bool IsOpen(Component? screen) => screen != null && screen.gameObject.activeInHierarchy;
}
