using Hideout.Engine;
using Hideout.Game;

namespace Hideout.Bench;

/// <summary>The screens a headless game reaches from its lobby, each opened and closed the way the game does it.</summary>
internal static class LayoutScreens
{
    /// <summary>A screen, how it opens and closes, and its own root: a popup is checked by itself, not with the lobby under it.</summary>
    public sealed record Screen(string Name, Action<UIManager> Open, Action<UIManager> Close, Func<UIManager, GameObject?> Root);

    public static readonly Screen[] All =
    [
        new("lobby", _ => { }, _ => { }, _ => null),
        new("settings", ui => ui.m_settingsScreen?.Open(), ui => ui.m_settingsScreen?.Close_OnClick(), ui => ui.m_settingsScreen?.gameObject),
        new("pause", _ => PauseKeys.instance?.Menu?.Open(), _ => PauseKeys.instance?.Menu?.Toggle(), _ => PauseKeys.instance?.Menu?.gameObject),
        new("result", ui => ui.StageFailSeek(), ui => ui.m_failSeek?.SetActive(false), ui => ui.m_failSeek),
    ];
}
