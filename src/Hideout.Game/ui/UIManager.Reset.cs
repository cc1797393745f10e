/*
 * Returns the whole UI to its resting state between stages. Initialize hides the screens, popups
 * and widgets, clears the per-stage flags, then refreshes keys, markers and texts. It also runs
 * once at startup, called from Load. A widget or flag that must not carry over into the next stage
 * needs its reset here.
 */
namespace Hideout.Game;

public sealed partial class UIManager
{
    /// <summary>Runs at the start of every stage change (next, previous, replay): every screen back to its resting state.</summary>
    public void Initialize()
    {
        PromoBannerAds.instance?.ShowBanner(false);
        ResetJoystick(false);

        foreach (var widget in new[] { m_start, m_choiceSeeHide, m_playTime, m_extraTime, m_failHide, m_clear, m_playStageNo, m_clearPerfect,
                     m_clearVictory, m_manualHideShow, m_debugBtn, m_clearPerfectGold, m_bonusTimeNoti })
            UIFactory.Show(widget, false);
        // Shown, unlike the widgets above, because ClearAddGoldReward_OnClick hides this button
        // after its ad whatever the result; without this the offer would be missing on later
        // clears.
        UIFactory.Show(m_clearRewadGoldBtn, true);

        if (m_uiErrorPopup != null)
        {
            m_uiErrorPopup.gameObject.SetActive(true);
            m_uiErrorPopup.Init();
        }
        UIFactory.Show(m_uiSettingPopup, false);
        UIFactory.Show(m_uiRatePopup, false);
        UIFactory.Show(m_clearNextTypeA, false);
        UIFactory.Show(m_clearNextTypeB, false);

        catchCount = 0;
        isAddExtraTime = false;
        isPerfectClear = false;
        isClearGetGold = false;
        isHideRevive = false;
        // Rests at true, unlike the flags above: StageClear lowers it while rewards come in, and
        // the clear screen's buttons ignore clicks as long as it is false.
        isClickClearUI = true;

        HideAll(m_players);
        HideAll(m_imgPlayersCatch);
        foreach (var widget in new[] { m_upgradeBtns, m_manLeftNoti, m_lastPlayerNoti, m_warningAlert }) UIFactory.Show(widget, false);
        UIFactory.Show(m_uiInventoryPopup, false);
        UIFactory.Show(m_uiHideSelectRandom, false);
        UIFactory.Show(m_uiKeyBoxOpenPopup, false);
        UIFactory.Show(m_uiStageLevelInfo, false);

        // Needs both conditions: a user who has not agreed sees it on a Korean system, but not on
        // an English one.
        UIFactory.Show(m_uiAgreementPopup, !UserDataManager.instance!.Agreement && AppInfo.systemLanguage == SystemLanguage.Korean);

        foreach (var widget in new[] { m_goldBarTime, m_failSeek, m_tutoSeekerMove, m_tutoSeekerAttack, m_tutoHide }) UIFactory.Show(widget, false);
        HideAll(m_cameraModes);

        // Activated here so that the object is already active when its Init runs below.
        if (m_uiSeekerRVPopup != null && !m_uiSeekerRVPopup.gameObject.activeSelf) m_uiSeekerRVPopup.gameObject.SetActive(true);
        UIFactory.Show(m_uiSeekerExtraTimePopup, false);
        UIFactory.Show(m_uiRoulettePopup, false);
        UIFactory.Show(m_uiSeekerPlayPopup, false);
        m_uiSeekerRVPopup?.Init();

        SetKeys();
        // Destroys markers still bound to the previous stage's characters.
        SetItemOff();

        uiTextManager?.SetHideCount(false, 0);
        uiTextManager?.Initialize();

        UIFactory.Show(m_debugUIOnOff, GameManager.instance!.IsDebugMode);
    }

    /// <summary>Centres the joystick and shows or hides it.</summary>
    void ResetJoystick(bool show)
    {
        if (m_joystick == null) return;
        // The background is put back even when the joystick is being hidden, so it doesn't
        // reappear where the last drag left it.
        if (m_joystick.background is { } background) background.anchoredPosition = m_joystickStartPos;
        m_joystick.gameObject.SetActive(show);
    }

    static void HideAll(List<GameObject> widgets)
    {
        foreach (var widget in widgets) UIFactory.Show(widget, false);
    }
}
