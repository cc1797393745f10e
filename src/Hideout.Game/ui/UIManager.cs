/*
 * Keeps the state that the result, video and stage code of this class shares, and runs the loading
 * screens. Init fills the drop pool and registers the singleton, Load resets the screens before it
 * lets the load chain go on, and GameLoadingComplete fades the loading screen out. Widget
 * references may be null, so a use needs a test or a helper that takes null. isClickClearUI is the
 * main gate: the clear screen's button handlers do nothing while it is false.
 */
namespace Hideout.Game;

/// <summary>
/// The one controller of everything on screen: it holds every screen, panel, popup and HUD widget,
/// resets them for each stage and carries the user from loading through the lobby, play and the
/// result screens to the next stage. The widgets are built by <see cref="UISceneBuilder"/>; the
/// behaviour is split by concern over the partial files.
/// </summary>
public sealed partial class UIManager : ComponentSingleton<UIManager>
{
    internal Canvas? m_canvas;
    internal Canvas? m_canvasOverlay;
    internal GameObject? m_gameLoading;
    internal GameObject? m_stageLoading;
    internal Joystick? m_joystick;
    internal Vector2 m_joystickStartPos;
    internal GameObject? m_start;
    internal GameObject? m_choiceSeeHide;
    internal UIChoiceSeeHide? m_uiChoiceSeeHide;
    internal GameObject? m_clear;
    internal GameObject? m_clearPerfect;
    internal GameObject? m_clearVictory;
    internal GameObject? m_clearPerfectGold;
    internal GameObject? m_clearNextTypeA;
    internal GameObject? m_clearNextTypeB;
    internal GameObject? m_clearGoldIcon;
    internal GameObject? m_clearPerfectGoldIcon;
    internal GameObject? m_clearRewadGoldBtn;
    internal GameObject? m_failHide;
    internal GameObject? m_failSeek;
    internal GameObject? m_playStageNo;
    internal RectTransform? m_trItem;
    internal Prefab? m_dropItem;
    internal readonly List<Item_Drop> m_dropItemList = new();
    internal RectTransform? m_trGold;
    internal readonly List<GameObject> m_onKeys = new();
    internal GameObject? m_unLockBox;
    internal GameObject? m_manualHideShow;
    internal GameObject? m_debugBtn;
    internal GameObject? m_debugUIOnOff;
    internal GameObject? m_upgradeBtns;
    internal GameObject? m_goldBarTime;
    internal GameObject? m_bonusTimeNoti;
    internal GameObject? m_getItemNoti;
    internal GameObject? m_getChNoti;
    internal GameObject? m_getHammerNoti;
    internal UIClearRewardInfo? m_uiClearRewardInfo;
    internal UIInventoryPopup? m_uiInventoryPopup;
    internal UIHideSelectRandom? m_uiHideSelectRandom;
    internal UIKeyBoxOpenPopup? m_uiKeyBoxOpenPopup;
    internal UIStageLevelInfo? m_uiStageLevelInfo;
    internal UISeekerRVPopup? m_uiSeekerRVPopup;
    internal UIErrorPopup? m_uiErrorPopup;
    internal UISettingPopup? m_uiSettingPopup;
    internal SettingsScreen? m_settingsScreen;
    internal UIRatePopup? m_uiRatePopup;
    internal UISeekerExtraTimePopup? m_uiSeekerExtraTimePopup;
    internal UIRoulettePopup? m_uiRoulettePopup;
    internal UISeekerPlayPopup? m_uiSeekerPlayPopup;
    internal UIAgreementPopup? m_uiAgreementPopup;
    internal UIHelpPopup? m_uiHelpPopup;
    internal UITextManager? uiTextManager;
    internal ResultScreenCover? resultScreenCover;

    internal int catchCount;
    internal bool isTimeEnd;
    internal bool isAddExtraTime;
    /// <summary>
    /// Stored by CheckBoxOpen because the key box popup may come before StageClear, which takes no
    /// argument and reads the result from here.
    /// </summary>
    internal bool isPerfectClear;
    internal bool isClearGetGold;
    /// <summary>
    /// Write this through isClickClearUI; a direct write would change the gate without telling the
    /// listeners.
    /// </summary>
    bool clickClearUI = true;
    internal bool isClickClearUI
    {
        get => clickClearUI;
        set
        {
            // Repeated writes raise no event. With no reward waiting, StageClear sets true at
            // once, and ClearGold's own true, 5.2 s or 5.4 s after the screen opens, stops here.
            if (clickClearUI == value) return;
            clickClearUI = value;
            ClickClearUIChanged?.Invoke(value);
        }
    }
    /// <summary>Raised when the clear screen starts or stops taking taps.</summary>
    public event Action<bool>? ClickClearUIChanged;
    internal bool isHideRevive;
    internal bool isUIOn = true;
    /// <summary>
    /// Replay_OnClick tests IsRunning and stops this first, so the countdown does not run on into
    /// the replayed stage.
    /// </summary>
    internal Routine? reviveCountdown;
    internal bool isRemainPlayTime10_A;
    internal bool isRemainPlayTime10_B;
    internal bool isManualHide;
    internal bool isClickDebubStage;

    public UITextManager? UITextManager => uiTextManager;
    public Canvas? Canvas => m_canvas;
    public Canvas? CanvasOverlay => m_canvasOverlay;
    public Joystick? Joystick => m_joystick;
    public Vector2 JoystickStartPos => m_joystickStartPos;
    public UIInventoryPopup? UIInventoryPopup => m_uiInventoryPopup;
    public UIHideSelectRandom? UiHideSelectRandom => m_uiHideSelectRandom;
    public UIKeyBoxOpenPopup? UiKeyBoxOpenPopup => m_uiKeyBoxOpenPopup;
    public UISeekerRVPopup? UiSeekerRVPopup => m_uiSeekerRVPopup;
    public UISeekerExtraTimePopup? UiSeekerExtraTimePopup => m_uiSeekerExtraTimePopup;
    public UIRatePopup? UiRatePopup => m_uiRatePopup;
    public GameObject? TutoSeekerMove => m_tutoSeekerMove;
    public GameObject? TutoSeekerAttack => m_tutoSeekerAttack;
    public GameObject? TutoHide => m_tutoHide;
    public bool IsUIOn => isUIOn;
    /// <summary>
    /// Goes through the internal property, so writes from here raise ClickClearUIChanged as well.
    /// </summary>
    public bool IsClickClearUI { get => isClickClearUI; set => isClickClearUI = value; }
    public bool IsClickDebubStage { get => isClickDebubStage; set => isClickDebubStage = value; }

    /// <summary>Shows the game-loading screen and fills the flying-item pool, then registers.</summary>
    public override void Init()
    {
        UIFactory.Show(m_gameLoading, true);
        UIFactory.Show(m_stageLoading, false);
        // The count test keeps a second Init from adding another full pool.
        if (m_dropItemList.Count == 0)
            for (var i = 0; i < UILayout.DropPoolSize; i++) m_dropItemList.Add(NewDropItem());
        base.Init();
    }

    /// <summary>
    /// Resets every screen once the load chain reaches the UI. This runs here rather than in
    /// <see cref="Init"/> because the reset reads managers that register after this one.
    /// </summary>
    public override void Load(Action action)
    {
        // Must come before action, so what follows in the load chain meets screens already reset.
        Initialize();
        action();
    }

    public void GameLoadingComplete()
    {
        FadeOut(m_gameLoading);
        UIFactory.Show(m_stageLoading, false);
    }

    public void StageLoading(bool start) => UIFactory.Show(m_stageLoading, start);

    /// <summary>
    /// Gives no handle back, so the caller cannot cancel; the action must itself check that it
    /// still applies when the time is up.
    /// </summary>
    public void Delay(float time, Action action) => StartCoroutine(DelayRoutine(time, action));

    static IEnumerator<Wait> DelayRoutine(float time, Action action)
    {
        yield return Wait.Seconds(time);
        action();
    }

    void FadeOut(GameObject? screen)
    {
        // A screen already hidden is left alone, so a repeated call after the fade does nothing.
        if (screen == null || !screen.activeSelf) return;
        var group = screen.GetComponent<CanvasGroup>() ?? screen.AddComponent<CanvasGroup>();
        // Taps pass through from the first moment of the fade, not only once the screen is gone.
        group.blocksRaycasts = false;
        // Unscaled time lets the fade finish even when the game's time scale is 0.
        Tween.Float(this, 1f, 0f, 0.35f, a => group.alpha = a, unscaled: true).OnComplete(() =>
        {
            // The group is put back to full once the screen is hidden; left at alpha 0, it would
            // be active but invisible and let taps through on its next showing.
            screen.SetActive(false);
            group.alpha = 1f;
            group.blocksRaycasts = true;
        });
    }
}
