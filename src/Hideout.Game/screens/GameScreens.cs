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
        new("pause", _ => PauseKeys.instance?.Menu?.Open(), _ => PauseKeys.instance?.Menu?.Toggle(), _ => PauseKeys.instance?.Menu?.gameObject),
        new("result", ui => ui.StageFailSeek(), ui => ui.m_failSeek?.SetActive(false), ui => ui.m_failSeek),
        new("hide-select", ui => ui.Hide_OnClick(), ui => ui.m_uiHideSelectRandom?.Close_OnClick(), ui => ui.m_uiHideSelectRandom?.gameObject),
        new("guide-tip", ui => PlayScreens.Hide(ui, playing: false), PlayScreens.Leave, ui => ui.m_joystick?.transform.parent?.gameObject),
        new("hud-hider", ui => PlayScreens.Hide(ui, playing: true), PlayScreens.Leave, ui => ui.m_joystick?.transform.parent?.gameObject),
        new("hud-seeker", ui => PlayScreens.Seek(ui), PlayScreens.Leave, ui => ui.m_joystick?.transform.parent?.gameObject),
        new("loading", ui => UIFactory.Show(ui.m_gameLoading, true), ui => UIFactory.Show(ui.m_gameLoading, false), ui => ui.m_gameLoading),
        new("stage-loading", ui => ui.StageLoading(true), ui => ui.StageLoading(false), ui => ui.m_stageLoading),
    ];

    /// <summary>Whether the lobby is up with no loading cover over it: a screen that pauses the game before then would hold the cover up for good.</summary>
    public static bool LobbyReady(UIManager ui) => ui.m_gameLoading is not { activeInHierarchy: true } && ui.m_stageLoading is not { activeInHierarchy: true };

    public static Screen? Find(string name) => Array.Find(All, s => string.Equals(s.Name, name, StringComparison.OrdinalIgnoreCase));
}
