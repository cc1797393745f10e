namespace Hideout.Game;

/// <summary>
/// The screens a game reaches from its lobby, each opened and closed the way the game does it, by
/// name: the layout check walks them and the window can open one at start to show it.
/// </summary>
public static class GameScreens
{
    /// <summary>A screen, how it opens and closes, and its own root: a popup is checked by itself, not with the lobby under it.</summary>
    public sealed record Screen(string Name, Action<UIManager> Open, Action<UIManager> Close, Func<UIManager, GameObject?> Root);

    public static readonly Screen[] All =
    [
        new("lobby", _ => { }, _ => { }, _ => null),
        new("settings", ui => ui.m_settingsScreen?.Open(), ui => ui.m_settingsScreen?.Close_OnClick(), ui => ui.m_settingsScreen?.gameObject),
        new("settings-sound", ui => SettingsTab(ui, 0), ui => ui.m_settingsScreen?.Close_OnClick(), ui => ui.m_settingsScreen?.gameObject),
        new("settings-display", ui => SettingsTab(ui, 1), ui => ui.m_settingsScreen?.Close_OnClick(), ui => ui.m_settingsScreen?.gameObject),
        new("settings-comfort", ui => SettingsTab(ui, 2), ui => ui.m_settingsScreen?.Close_OnClick(), ui => ui.m_settingsScreen?.gameObject),
        new("settings-game", ui => SettingsTab(ui, 3), ui => ui.m_settingsScreen?.Close_OnClick(), ui => ui.m_settingsScreen?.gameObject),
        new("controls", _ => PauseKeys.instance?.Controls?.Open(), _ => PauseKeys.instance?.Controls?.Close_OnClick(), _ => PauseKeys.instance?.Controls?.gameObject),
        new("records", _ => PlayRecordKeeper.instance?.screen?.Open(), _ => PlayRecordKeeper.instance?.screen?.Close_OnClick(), _ => PlayRecordKeeper.instance?.screen?.gameObject),
        new("pause", _ => PauseKeys.instance?.Menu?.Open(), _ => PauseKeys.instance?.Menu?.Toggle(), _ => PauseKeys.instance?.Menu?.gameObject),
        new("result", ui => ui.StageFailSeek(), ui => ui.m_failSeek?.SetActive(false), ui => ui.m_failSeek),
        new("fail-hide", ResultScreenOpen.FailHide, ui => ui.m_failHide?.SetActive(false), ui => ui.m_failHide),
        new("clear", ResultScreenOpen.Clear, ResultScreenOpen.CloseClear, ui => ui.m_clear),
        new("time-up", ResultScreenOpen.TimeUp, ui => ui.m_failSeek?.SetActive(false), ui => ui.m_failSeek),
        new("clear-reward", ResultScreenOpen.ClearReward, ResultScreenOpen.CloseClear, ui => ui.m_clear),
    ];

    /// <summary>Whether the lobby is up with no loading cover over it: a screen that pauses the game before then would hold the cover up for good.</summary>
    public static bool LobbyReady(UIManager ui) => ui.m_gameLoading is not { activeInHierarchy: true } && ui.m_stageLoading is not { activeInHierarchy: true };

    /// <summary>The settings screen on one of its tabs, as a click on the tab shows it.</summary>
    static void SettingsTab(UIManager ui, int tab)
    {
        ui.m_settingsScreen?.Open();
        ui.m_settingsScreen?.ShowPage(tab);
    }

    public static Screen? Find(string name) => Array.Find(All, s => string.Equals(s.Name, name, StringComparison.OrdinalIgnoreCase));
}
