namespace Hideout.Game;

public sealed partial class UIManager
{
    public void StageFailSeek()
    {
        ResetJoystick(false);
        HideLastOneNotices();
        if (DailyArena.Playing is not null)
        {
            DailyArena.instance!.StageEnded(false, false);
            return;
        }
        UIFactory.PopIn(m_failSeek);
        PlayFailSounds();
    }

    public void FailExtraTime_OnClick()
    {
        var stage = StageManager.instance!.CurrentStage;
        RequestVideo(AdsType.RvExtraTimePopup, m_failSeek, result =>
        {
            Log.Info("FailExtraTime_OnClick result : ", result);
            if (result != 1) return;
            UIFactory.Show(m_failSeek, false);
            stage?.SetExtraTimePopup();
        });
    }

    /// <summary>The user's hider was caught: the revive offer runs for 7 s, then the stage fails.</summary>
    public void StageFause()
    {
        isHideRevive = false;
        ResetJoystick(false);
        HideLastOneNotices();
        UIFactory.Show(m_goldBarTime, false);
        if (DailyArena.Playing is not null)
        {
            DailyArena.instance!.StageEnded(false, false);
            return;
        }
        UIFactory.PopIn(m_failHide);
        ShowReviveOffer(true);
        SoundManager.instance!.Play(SoundType.HideReviveUI);
        reviveCountdown = StartCoroutine(ReviveCountdown());
    }

    public const float ReviveSeconds = 7f;

    /// <summary>Seconds left on the revive offer, for the countdown ring; 0 when none runs.</summary>
    internal float reviveSecondsLeft;
    internal Image? m_reviveRing;
    internal Text? m_reviveCount;
    internal GameObject? m_hideReviveBtn;
    int reviveShownSeconds = -1;

    IEnumerator<Wait> ReviveCountdown()
    {
        reviveSecondsLeft = ReviveSeconds;
        reviveShownSeconds = -1;
        UpdateReviveRing();
        while (reviveSecondsLeft > 0f)
        {
            yield return Wait.NextFrame;
            reviveSecondsLeft -= Time.deltaTime;
            UpdateReviveRing();
        }
        reviveSecondsLeft = 0f;
        reviveCountdown = null;
        // A video started in time decides the stage itself when its answer comes.
        if (!isHideRevive) FailCaughtHider(StageManager.instance!.CurrentStage);
    }

    /// <summary>The revive offer is over: the button and its ring go, replay is what is left.</summary>
    void FailCaughtHider(Stage? stage)
    {
        ShowReviveOffer(false);
        if (stage == null || stage.IsStagePlayEnd) return;
        PlayFailSounds();
        stage.StageFail();
    }

    void ShowReviveOffer(bool show)
    {
        UIFactory.Show(m_hideReviveBtn, show);
        if (m_reviveRing != null && m_reviveRing.transform.parent is { } ring) ring.gameObject.SetActive(show);
    }

    void UpdateReviveRing()
    {
        if (m_reviveRing != null) m_reviveRing.fillAmount = reviveSecondsLeft / ReviveSeconds;
        var seconds = (int)MathF.Ceiling(MathF.Max(0f, reviveSecondsLeft));
        if (seconds == reviveShownSeconds || m_reviveCount == null) return;
        reviveShownSeconds = seconds;
        m_reviveCount.text = seconds.ToString(GameNumbers.Format);
    }

    /// <summary>Only while the countdown runs and no request is under way; the answer acts on the stage it was asked for.</summary>
    public void HideRevive_OnClick()
    {
        if (isHideRevive || reviveCountdown is not { IsRunning: true }) return;
        var stage = StageManager.instance!.CurrentStage;
        var sounds = SoundManager.instance!;
        sounds.ReleaseSound(SoundType.HideReviveUI);
        sounds.ReleaseSound(SoundType.HideObject);
        isHideRevive = true;
        RequestVideo(AdsType.RvHideRevive, m_failHide, result =>
        {
            Log.Info("HideRevive_OnClick ShowRewardAd result : ", result);
            if (stage == null || stage.IsStagePlayEnd) return;
            if (result != 1)
            {
                isHideRevive = false;
                // The countdown ran out while the video was on: nothing is left to wait for.
                if (reviveCountdown is not { IsRunning: true }) FailCaughtHider(stage);
                return;
            }
            StopReviveCountdown();
            UIFactory.Show(m_failHide, false);
            ResetJoystick(true);
            stage.HideRevive();
        });
    }

    void StopReviveCountdown()
    {
        if (reviveCountdown is { } routine) StopCoroutine(routine);
        reviveCountdown = null;
        reviveSecondsLeft = 0f;
    }

    internal static void PlayFailSounds()
    {
        var sounds = SoundManager.instance!;
        sounds.Play(SoundType.Fail);
        sounds.ReleaseSound(SoundType.HideAlarm);
        sounds.ReleaseSound(SoundType.HideObject);
    }
}
