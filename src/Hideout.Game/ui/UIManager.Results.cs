namespace Hideout.Game;

public sealed partial class UIManager
{
    /// <summary>The stage calls this 0.5 s after a clear: the roulette, the key box or the clear screen; a daily go shows its own result.</summary>
    public void CheckBoxOpen(bool isPerfect)
    {
        if (DailyArena.Playing is not null)
        {
            DailyArena.instance!.StageEnded(true, isPerfect);
            return;
        }
        if (StageManager.instance!.CurrentStage is { IsEventStage: true })
        {
            EventStageClear();
            return;
        }
        isPerfectClear = isPerfect;
        var gm = GameManager.instance!;
        if (gm.Key != 3)
        {
            StageClear();
            return;
        }
        SoundManager.instance!.Play(SoundType.Key_Popup);
        gm.Key = 0;
        UserDataManager.instance!.SaveKey(0);
        SetKeys();
        if (m_uiKeyBoxOpenPopup == null)
        {
            StageClear();
            return;
        }
        UIFactory.PopIn(m_uiKeyBoxOpenPopup.gameObject);
        m_uiKeyBoxOpenPopup.Init();
    }

    public void CloseBoxOpenPopup() => StageClear();
    public void CloseRewardInfo() => StageClear();

    public void EventStageClear()
    {
        SoundManager.instance!.Play(SoundType.XmasResult);
        if (m_uiRoulettePopup == null) return;
        m_uiRoulettePopup.Init();
        UIFactory.PopIn(m_uiRoulettePopup.gameObject);
        m_uiRoulettePopup.StartRotate();
    }

    /// <summary>The clear screen: its buttons wait until the gold has rolled in or the reward panel lets go.</summary>
    public void StageClear()
    {
        isClickClearUI = false;
        UIFactory.Show(m_clearNextTypeA, false);
        UIFactory.Show(m_clearNextTypeB, true);
        uiTextManager?.SetClearGoldValue(isPerfectClear);
        UIFactory.Show(m_clearPerfect, isPerfectClear);
        UIFactory.Show(m_clearPerfectGold, isPerfectClear);
        UIFactory.Show(m_clearVictory, !isPerfectClear);
        UIFactory.PopIn(m_clear);
        PlayBanner(isPerfectClear ? m_clearPerfect : m_clearVictory);
        PlayWinSounds();
        var gm = GameManager.instance!;
        StartCoroutine(ClearGold(gm.ClearGoldValue, isPerfectClear ? gm.PerfectClearGoldValue : null));

        if (UserDataManager.instance!.GetRewardIndex() != 0) StartCoroutine(ShowClearReward());
        else
        {
            isClickClearUI = true;
            UIFactory.Show(m_uiClearRewardInfo, false);
        }
    }

    internal static void PlayWinSounds()
    {
        var sounds = SoundManager.instance!;
        sounds.Play(SoundType.Win);
        sounds.ReleaseSound(SoundType.HideAlarm);
        sounds.ReleaseSound(SoundType.HideObject);
    }

    /// <summary>
    /// The amounts are fixed when the screen opens: a quick NEXT resets the stage's flags and gold for the next
    /// stage before the coins land, and must not take the perfect bonus with it.
    /// </summary>
    IEnumerator<Wait> ClearGold(int clearGold, int? perfectGold)
    {
        yield return Wait.Seconds(0.2f);
        uiTextManager?.AddGold(clearGold);
        if (perfectGold is { } bonus)
        {
            yield return Wait.Seconds(0.2f);
            uiTextManager?.AddGold(bonus);
        }
        yield return Wait.Seconds(5f);
        // An offered prize holds the buttons until the user has chosen; the panel frees them then.
        if (m_uiClearRewardInfo is not { IsAwaitingChoice: true }) isClickClearUI = true;
    }

    IEnumerator<Wait> ShowClearReward()
    {
        yield return Wait.Seconds(1f);
        if (m_uiClearRewardInfo == null) yield break;
        UIFactory.PopIn(m_uiClearRewardInfo.gameObject);
        m_uiClearRewardInfo.SetInfo();
    }

    /// <summary>Whether a result screen covers play: the clear or event prize screen, a failure, the revive offer.</summary>
    public bool ResultScreenUp =>
        m_clear is { activeInHierarchy: true } || m_failSeek is { activeInHierarchy: true } || m_failHide is { activeInHierarchy: true }
        || m_uiRoulettePopup is { gameObject.activeInHierarchy: true };

    /// <summary>The HUD pieces that belong to play only and hide under a result screen, the hider row clear of the banner's stars.</summary>
    internal void PlayOnlyWidgets(List<GameObject> into)
    {
        foreach (var widget in (GameObject?[])[m_playTime, m_playersRow, m_tutoHide, m_tutoSeekerMove, m_tutoSeekerAttack])
            if (widget != null) into.Add(widget);
    }

    static void PlayBanner(GameObject? banner) => banner?.GetComponent<UIAnimation>()?.Play(UIClips.Banner);

    public void ClearAddGoldReward_OnClick()
    {
        if (!isClickClearUI) return;
        var from = m_clearRewadGoldBtn != null ? ((RectTransform)m_clearRewadGoldBtn.transform).canvasCenter : Vector2.Zero;
        RequestVideo(AdsType.RvClearAddGold, m_clear, result =>
        {
            if (result == 1) AddRewardGold(new Vector3(from, 0f), true);
            UIFactory.Show(m_clearRewadGoldBtn, false);
        });
    }

    public void ClearNext_OnClick()
    {
        if (!isClickClearUI || !stageVideo.Withdraw()) return;
        UserDataManager.instance!.SaveStage();
        ResetClock();
        UIFactory.Show(m_clear, false);
        UIFactory.Show(m_failHide, false);
        StageManager.instance!.NextStage();
    }

    /// <summary>The clock display back to the stage's full time, the stage clock reset without running.</summary>
    internal void ResetClock()
    {
        // A replay keeps the same stage object, so the cover must not hand the play clock back to its lobby.
        resultScreenCover?.Forget();
        var stages = StageManager.instance!;
        ShowFullTime(UserDataManager.instance!.StageType == 1 ? stages.StagePlayTime02 : stages.StagePlayTime);
        TimeManager.instance!.StageStart(false);
    }

    public void Replay_OnClick()
    {
        var clearShowing = m_clear != null && m_clear.activeSelf;
        if ((clearShowing && !isClickClearUI) || !stageVideo.Withdraw()) return;
        if (reviveCountdown is { IsRunning: true })
        {
            SoundManager.instance!.ReleaseSound(SoundType.HideReviveUI);
            StopReviveCountdown();
        }
        ResetClock();
        var stages = StageManager.instance!;
        if (clearShowing || (stages.CurrentStageNo == 1 && UserDataManager.instance!.StageAllClear == 0)) stages.ReplayStage();
        else AdMediationManager.instance!.ShowInterAd(AdsType.InterReplay, result =>
        {
            Log.Info("Replay_OnClick ShowInterAd result : ", result);
            StageManager.instance!.ReplayStage();
        });
        UIFactory.Show(m_failHide, false);
        UIFactory.Show(m_clear, false);
        UIFactory.Show(m_failSeek, false);
    }
}
