/*
 * Moves the player from a placed stage through the lobby into play. StageInfo and GameStart put up
 * the label and the lobby, while an event stage skips the lobby and starts directly. The start,
 * hide and seek clicks first ask LeaveLobby, then open a popup or start the current stage with a
 * role. The remaining clicks open the inventory, key box and settings, each shown first and then
 * filled. A popup that is null makes its click end quietly.
 */
namespace Hideout.Game;

public sealed partial class UIManager
{
    /// <summary>Runs 1 s after a normal stage was placed: the stage label.</summary>
    public void StageInfo()
    {
        uiTextManager?.SetStageNo();
        UIFactory.Show(m_playStageNo, true);
    }

    /// <summary>Runs right after <see cref="StageInfo"/> and when the hide selection closes: the lobby.</summary>
    public void GameStart()
    {
        // A daily arena game has no lobby: the arena takes over here, before any lobby panel or
        // banner is shown.
        if (DailyArena.Playing is not null)
        {
            DailyArena.instance!.StageReady();
            return;
        }
        CheckInventoryNoti();
        m_uiChoiceSeeHide?.SetUpgradeInfo();
        UIFactory.PopIn(m_choiceSeeHide);
        PromoBannerAds.instance?.ShowBanner(true);
        if (m_uiStageLevelInfo != null)
        {
            m_uiStageLevelInfo.gameObject.SetActive(true);
            m_uiStageLevelInfo.Init();
        }
        // HideLobby also hides the label, so it is shown again here for the case where the lobby
        // returns without StageInfo.
        UIFactory.Show(m_playStageNo, true);
        var gm = GameManager.instance!;
        if (gm.IsManualHideShow) UIFactory.Show(m_manualHideShow, true);
        if (gm.IsDebugMode) UIFactory.Show(m_debugBtn, true);
    }

    /// <summary>Runs 1 s after an event stage was placed: straight into play, with the bonus-time notice.</summary>
    public void EventGameStart()
    {
        // The hider icons and catch marks of an earlier stage are taken down, as this path does
        // not set them up again.
        HideAll(m_players);
        HideAll(m_imgPlayersCatch);
        if (GameManager.instance!.IsManualHideShow) UIFactory.Show(m_manualHideShow, true);
        HideLobby();
        // DebugJump ignores clicks while this flag is set, so clearing it frees the debug buttons
        // for the new stage.
        isClickDebubStage = false;
        StageManager.instance!.CurrentStage?.EventStageStart();
        StartCoroutine(BonusTimeNotice());
    }

    /// <summary>
    /// The notice comes up 1 s after the call and goes 5 s later, at 6 s in all.
    /// </summary>
    IEnumerator<Wait> BonusTimeNotice()
    {
        yield return Wait.Seconds(1f);
        UIFactory.PopIn(m_bonusTimeNoti);
        yield return Wait.Seconds(5f);
        UIFactory.Show(m_bonusTimeNoti, false);
    }

    /// <summary>
    /// Recomputes all three marks from the user's notice lists, so it can be called at any time;
    /// the inventory does so after removing a tab's notices.
    /// </summary>
    public void CheckInventoryNoti()
    {
        var user = UserDataManager.instance!;
        var ch = user.ChNotiList.Count > 0;
        var hammer = user.HammerNotiList.Count > 0;
        UIFactory.Show(m_getChNoti, ch);
        UIFactory.Show(m_getHammerNoti, hammer);
        UIFactory.Show(m_getItemNoti, ch || hammer);
    }

    /// <summary>Hides the banner, the stage label, the lobby panel and the stage level panel.</summary>
    internal void HideLobby()
    {
        PromoBannerAds.instance?.ShowBanner(false);
        UIFactory.Show(m_playStageNo, false);
        UIFactory.Show(m_choiceSeeHide, false);
        UIFactory.Show(m_uiStageLevelInfo, false);
    }

    /// <summary>The lobby's start area: the game picks the role (see <see cref="RoleDecision"/>).</summary>
    public void TapToStart_OnClikc()
    {
        if (!LeaveLobby()) return;
        var gm = GameManager.instance!;
        var stages = StageManager.instance!;
        // The dice roll is passed as a function, so a number is drawn only if Decide calls it.
        // SeekerDirect is worked out beforehand in every case.
        switch (RoleDecision.Decide(gm.IsDebugMode, gm.PlayerType, stages.StagePlayCount, SeekerDirect(), static () => Rand.Int(1, 7)))
        {
            case RoleChoice.SeekerPlayPopup:
                if (m_uiSeekerPlayPopup == null) return;
                UIFactory.PopIn(m_uiSeekerPlayPopup.gameObject);
                m_uiSeekerPlayPopup.SetInfo();
                break;
            case RoleChoice.HideSelection:
                // Hide_OnClick asks LeaveLobby a second time within the same click, so LeaveLobby
                // has to return true again for the selection to open.
                Hide_OnClick();
                break;
            case RoleChoice.SeekerOffer:
                m_uiSeekerRVPopup?.Open();
                break;
            case RoleChoice.SeekerNow:
                isClickDebubStage = false;
                StageManager.instance!.CurrentStage?.StageStart(PlayerType.Seek);
                break;
        }
    }

    public void Hide_OnClick()
    {
        if (!LeaveLobby()) return;
        if (m_uiHideSelectRandom == null) return;
        UIFactory.PopIn(m_uiHideSelectRandom.gameObject);
        m_uiHideSelectRandom.Init();
    }

    public void Seek_OnClick()
    {
        if (!LeaveLobby()) return;
        // An explicit wish to seek skips RoleDecision: outside the direct case it leads to the
        // seeker popup, not straight into play.
        if (SeekerDirect()) StageManager.instance!.CurrentStage?.StageStart(PlayerType.Seek);
        else m_uiSeekerRVPopup?.Open();
    }

    /// <summary>On stage 1 before the first full clear the seeker starts at once, without an offer.</summary>
    static bool SeekerDirect() => UserDataManager.instance!.StageAllClear == 0 && StageManager.instance!.CurrentStageNo == 1;

    /// <summary>
    /// Shows the start panel; its button, GameStart_OnClick, hides it again and moves on to the
    /// next stage.
    /// </summary>
    public void GameReStart() => UIFactory.Show(m_start, true);

    public void GameStart_OnClick()
    {
        UIFactory.Show(m_start, false);
        StageManager.instance!.NextStage();
    }

    // The lobby panel handles the upgrades; these scene hooks stay empty.
    public void SetUpgradeInfo() { }
    public void SpeedUpGrade_OnClick() { }
    public void TimeUpGrade_OnClick() { }

    public void InventoryCh_OnClick() => OpenInventory(ItemType.Ch);
    public void InventoryHammer_OnClick() => OpenInventory(ItemType.Hammer);

    void OpenInventory(ItemType itemType)
    {
        if (m_uiInventoryPopup == null) return;
        UIFactory.PopIn(m_uiInventoryPopup.gameObject);
        // Open runs on every visit, so the cells are built anew and the tab follows the button
        // that was clicked, not the one last shown.
        m_uiInventoryPopup.Open(itemType);
    }

    public void OnBox_OnClick()
    {
        if (m_uiKeyBoxOpenPopup == null) return;
        UIFactory.PopIn(m_uiKeyBoxOpenPopup.gameObject);
        // Init begins a new round each time, with three keys and newly drawn contents, so nothing
        // carries over from an earlier opening.
        m_uiKeyBoxOpenPopup.Init();
    }

    public void Setting_OnClick()
    {
        if (m_uiSettingPopup == null) return;
        UIFactory.PopIn(m_uiSettingPopup.gameObject);
        m_uiSettingPopup.Open();
    }

    /// <summary>
    /// Without an error popup the call does nothing and the error is not shown.
    /// </summary>
    public void SetErrorPopup(ErrorType errorType) => m_uiErrorPopup?.SetErropType(errorType);
}
