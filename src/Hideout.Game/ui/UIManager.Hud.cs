/*
 * Drives the in-play display: the clock, the last ten seconds' animation, the extra-time offer,
 * the gold bar and the key icons. PlayTimeStart shows the full time and then starts TimeManager's
 * clock, whose reports arrive in PlayTime. A report of 0 leads to PlayTimeEnd, which clears the
 * display and passes the end on to the stage. If the stage is resumed, PlayExtraTimeStart repeats
 * the start with the extra time. The flags isTimeEnd, isAddExtraTime and the isRemainPlayTime10
 * pair keep these steps from repeating on every frame.
 */
namespace Hideout.Game;

public sealed partial class UIManager
{
    internal GameObject? m_playTime;
    internal UIAnimation? m_playTimeAnimation;
    internal Image? m_playTimeImage;
    internal GameObject? m_extraTime;
    internal readonly List<GameObject> m_players = new();
    internal GameObject? m_playersRow;
    internal readonly List<GameObject> m_imgPlayersCatch = new();
    internal GameObject? m_manLeftNoti;
    internal GameObject? m_lastPlayerNoti;
    internal readonly List<GameObject> m_cameraModes = new();
    internal GameObject? m_tutoSeekerMove;
    internal GameObject? m_tutoSeekerAttack;
    internal GameObject? m_tutoHide;

    /// <summary>Play begins: the clock at the stage's full time, then the stage clock starts.</summary>
    public void PlayTimeStart()
    {
        ShowFullTime(FullPlayTime());
        UIFactory.Show(m_goldBarTime, false);
        // With both flags cleared, the SetRemainPlayTime10 call below gets past its early return
        // and restarts the idle clip on the clock.
        isRemainPlayTime10_A = false;
        isRemainPlayTime10_B = false;
        UIFactory.PopIn(m_playTime);
        SetRemainPlayTime10(false);
        TimeManager.instance!.StageStart(true);
    }

    /// <summary>
    /// An event stage has its own time and takes no upgrade. Otherwise StageType picks one of two
    /// times, and a seeker adds the SeekTime upgrade: a base of 60 with an addValue of 5 gives 65,
    /// while a missing upgrade row adds 0.
    /// </summary>
    static float FullPlayTime()
    {
        var stages = StageManager.instance!;
        var stage = stages.CurrentStage;
        if (stage != null && stage.IsEventStage) return stages.EventStagePlayTime;
        var time = UserDataManager.instance!.StageType == 1 ? stages.StagePlayTime02 : stages.StagePlayTime;
        if (stage != null && stage.PlayerType == PlayerType.Seek)
            time += TableManager.instance!.GetCurrentUpgradeInfo(UpgradeType.SeekTime)?.addValue ?? 0f;
        return time;
    }

    /// <summary>
    /// The clock display at a full time before the clock runs. A time of 0 here is a scene value
    /// never set, not the end of play, so it is not reported as such.
    /// </summary>
    void ShowFullTime(float time)
    {
        if (time > 0f) PlayTime(time, 1f);
        else Log.WarnOnce("full play time not set, clock display left", time);
    }

    /// <summary>The stage clock's report, every frame while it runs; allocates nothing but the clock text.</summary>
    public void PlayTime(float time, float ratio)
    {
        if (m_playTimeImage != null) m_playTimeImage.fillAmount = ratio;
        // Exactly 0 is the signal for the end of play. The return keeps isTimeEnd as PlayTimeEnd
        // leaves it, because the last line of this method would clear it.
        if (time == 0f)
        {
            UIFactory.Show(m_goldBarTime, false);
            SetRemainPlayTime10(false);
            PlayTimeEnd();
            return;
        }
        var stage = StageManager.instance!.CurrentStage;
        if (stage != null && stage.Player != null)
        {
            // The offer appears only for a seeker in a normal stage who has not asked for extra
            // time yet. The activeSelf test keeps PopIn from starting again on each frame below
            // the threshold.
            var clock = TimeManager.instance!;
            // The daily arena is the same go for everybody: it sells no extra time.
            if (stage.PlayerType == PlayerType.Seek && !stage.IsEventStage && !isAddExtraTime && DailyArena.Playing is null
                && time <= clock.ExtraTimeShowRemainPlayTime && m_extraTime != null && !m_extraTime.activeSelf)
                UIFactory.PopIn(m_extraTime);
            if (stage.PlayerType == PlayerType.Hide && time <= clock.GoldBarShowRemainPlayTime)
            {
                UIFactory.Show(m_goldBarTime, true);
                // This is called on every report below the threshold, not just on the first.
                stage.ShowGoldBar();
            }
            SetRemainPlayTime10(time <= 10f);
        }
        uiTextManager?.SetPlayTime(true, time);
        // Any report above 0 arms the end again, so the next 0 is acted on.
        isTimeEnd = false;
    }

    /// <summary>
    /// Called every frame, so each clip is started only on a change: B says the warning is playing,
    /// A the idle clip. At 10.1 s nothing new starts, at 9.9 s B is set and the warning plays, and
    /// at 9.8 s the call returns early.
    /// </summary>
    public void SetRemainPlayTime10(bool enable)
    {
        if (enable)
        {
            isRemainPlayTime10_A = false;
            if (isRemainPlayTime10_B) return;
            isRemainPlayTime10_B = true;
            m_playTimeAnimation?.Play(UIClips.PlayTime10Remain);
        }
        else
        {
            isRemainPlayTime10_B = false;
            if (isRemainPlayTime10_A) return;
            isRemainPlayTime10_A = true;
            m_playTimeAnimation?.Play(UIClips.PlayTime10RemainIdle);
        }
    }

    public void PlayTimeEnd()
    {
        var stage = StageManager.instance!.CurrentStage;
        // A stage that has already ended, or a second report of 0, must not end play again.
        if ((stage != null && stage.IsStagePlayEnd) || isTimeEnd) return;
        isTimeEnd = true;
        UIFactory.Show(m_goldBarTime, false);
        isRemainPlayTime10_A = false;
        isRemainPlayTime10_B = false;
        SetRemainPlayTime10(false);
        UIFactory.Show(m_playTime, false);
        UIFactory.Show(m_extraTime, false);
        ResetJoystick(false);
        // The stage hears of the end last, when the clock, the offer and the joystick are already
        // put away.
        stage?.PlayTimeEnd();
    }

    /// <summary>Play has ended: the in-play extra-time offer goes with it, however the stage ended.</summary>
    internal void HideExtraTimeOffer() => UIFactory.Show(m_extraTime, false);

    public void ExtraTime_OnClick()
    {
        var stage = StageManager.instance!.CurrentStage;
        // In the last second of play the click is ignored.
        if (stage == null || stage.IsStagePlayEnd || TimeManager.instance!.PlayTime < 1f) return;
        Log.Debug("ExtraTime_OnClick !!!");
        if (isAddExtraTime) return;
        // Set before the request, so a second click is refused and PlayTime does not bring the
        // offer back while the video is under way. A result other than 1 clears it, and the offer
        // can return on the next report.
        isAddExtraTime = true;
        UIFactory.Show(m_extraTime, false);
        RequestVideo(AdsType.RvExtraTime, m_playTime, result =>
        {
            Log.Info("RvExtraTime result : ", result);
            if (result == 1) TimeManager.instance!.SetExtraTime();
            else isAddExtraTime = false;
        });
    }

    /// <summary>The stage resumes with extra time after the seeker's time-up.</summary>
    public void PlayExtraTimeStart()
    {
        var clock = TimeManager.instance!;
        // Besides setting the display, a positive time clears isTimeEnd, which was set when the
        // first run ended.
        ShowFullTime(clock.ExtraTime);
        ResetJoystick(true);
        UIFactory.Show(m_goldBarTime, false);
        isRemainPlayTime10_A = false;
        isRemainPlayTime10_B = false;
        UIFactory.Show(m_playTime, true);
        SetRemainPlayTime10(false);
        clock.ExtraStageStart(true);
    }

    public void StageSeekStart() => ResetJoystick(true);

    public void SetKeys()
    {
        var keys = GameManager.instance!.Key;
        for (var i = 0; i < m_onKeys.Count; i++) m_onKeys[i].SetActive(i < keys);
        // The box button shows only when the key count equals the number of icons: with three
        // icons, 2 keys light two and keep it hidden.
        UIFactory.Show(m_unLockBox, keys == m_onKeys.Count);
    }
}
