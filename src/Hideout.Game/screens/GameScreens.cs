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
        new("sound", ui => ui.Setting_OnClick(), ui => ui.m_uiSettingPopup?.Close_OnClick(), ui => ui.m_uiSettingPopup?.gameObject),
        new("rate", ui => ui.OpenRatePopup(), ui => ui.m_uiRatePopup?.Close_OnClick(), ui => ui.m_uiRatePopup?.gameObject),
        new("consent", ui => UIFactory.PopIn(ui.m_uiAgreementPopup?.gameObject), ui => UIFactory.Show(ui.m_uiAgreementPopup, false), ui => ui.m_uiAgreementPopup?.gameObject),
        new("seekplay", ui => { UIFactory.PopIn(ui.m_uiSeekerPlayPopup?.gameObject); ui.m_uiSeekerPlayPopup?.SetInfo(); }, ui => ui.m_uiSeekerPlayPopup?.Close_OnClick(), ui => ui.m_uiSeekerPlayPopup?.gameObject),
        new("seekbonus", ui => ui.m_uiSeekerRVPopup?.Open(), ui => ui.m_uiSeekerRVPopup?.Init(), ui => ui.m_uiSeekerRVPopup?.gameObject),
        new("extratime", ui => ui.OpenSeekerExtraTimePopup(true, 5, 3), ui => UIFactory.Show(ui.m_uiSeekerExtraTimePopup, false), ui => ui.m_uiSeekerExtraTimePopup?.gameObject),
        new("help", ui => ui.m_uiHelpPopup?.Open(), ui => ui.m_uiHelpPopup?.Close_OnClick(), ui => ui.m_uiHelpPopup?.gameObject),
        new("error", ui => ui.SetErrorPopup(ErrorType.Internet), _ => { }, ui => ui.m_uiErrorPopup?.gameObject),
        new("keybox", ui => ui.OnBox_OnClick(), ui => UIFactory.Show(ui.m_uiKeyBoxOpenPopup, false), ui => ui.m_uiKeyBoxOpenPopup?.gameObject),
        new("roulette", ui => { ui.m_uiRoulettePopup?.Init(); UIFactory.PopIn(ui.m_uiRoulettePopup?.gameObject); }, ui => UIFactory.Show(ui.m_uiRoulettePopup, false), ui => ui.m_uiRoulettePopup?.gameObject),
        new("inventory", ui => ui.InventoryCh_OnClick(), ui => ui.m_uiInventoryPopup?.Close_OnClick(), ui => ui.m_uiInventoryPopup?.gameObject),
        new("daily", _ => DailyCard(), _ => DailyArena.instance?.Lobby_OnClick(), _ => DailyArena.instance?.popup?.gameObject),
        new("housead", _ => HouseAds()?.ShowInterstitial(""), _ => HouseAds()?.Close(), ui => ui.m_canvasOverlay?.transform.Find("HouseAds")?.Find("Card")?.gameObject),
        new("hide-select", ui => ui.Hide_OnClick(), ui => ui.m_uiHideSelectRandom?.Close_OnClick(), ui => ui.m_uiHideSelectRandom?.gameObject),
        new("guide-tip", ui => PlayScreens.Hide(ui, playing: false), PlayScreens.Leave, ui => ui.m_joystick?.transform.parent?.gameObject),
        new("hud-hider", ui => PlayScreens.Hide(ui, playing: true), PlayScreens.Leave, ui => ui.m_joystick?.transform.parent?.gameObject),
        new("hud-seeker", ui => PlayScreens.Seek(ui), PlayScreens.Leave, ui => ui.m_joystick?.transform.parent?.gameObject),
        new("loading", ui => UIFactory.Show(ui.m_gameLoading, true), ui => UIFactory.Show(ui.m_gameLoading, false), ui => ui.m_gameLoading),
        new("stage-loading", ui => ui.StageLoading(true), ui => ui.StageLoading(false), ui => ui.m_stageLoading),
    ];

    /// <summary>Whether the lobby is up with no loading cover over it: a screen that pauses the game before then would hold the cover up for good.</summary>
    public static bool LobbyReady(UIManager ui) => ui.m_gameLoading is not { activeInHierarchy: true } && ui.m_stageLoading is not { activeInHierarchy: true };

    /// <summary>The settings screen on one of its tabs, as a click on the tab shows it.</summary>
    static void SettingsTab(UIManager ui, int tab)
    {
        ui.m_settingsScreen?.Open();
        ui.m_settingsScreen?.ShowPage(tab);
    }

    /// <summary>
    /// Today's arena with its card up at once, as the card shows when the arena's stage stands; the
    /// stage is still being built under it, and shows the card again when it stands.
    /// </summary>
    static void DailyCard()
    {
        if (!DailyArena.IsInstance()) return;
        var arena = DailyArena.instance!;
        arena.Open_OnClick();
        if (DailyArena.Playing is not null) arena.StageReady();
    }

    static HouseAdNetwork? HouseAds() => AdMediationManager.IsInstance() ? AdMediationManager.instance!.Sdk as HouseAdNetwork : null;

    public static Screen? Find(string name) => Array.Find(All, s => string.Equals(s.Name, name, StringComparison.OrdinalIgnoreCase));
}
