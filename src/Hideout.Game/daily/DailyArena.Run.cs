namespace Hideout.Game;

public sealed partial class DailyArena : IUpdate
{
    /// <summary>Seconds from the end of a failed go to its result, so the catch can be seen.</summary>
    const float FailShowDelay = 1.2f;

    DailyRun? run;
    ReplayScreen? replay;

    /// <summary>The lobby button: today's arena replaces the lobby's stage until the way back.</summary>
    public void Open_OnClick()
    {
        if (TodayPlan is not { } today)
        {
            Log.Warn("daily arena has nothing to draw from, stages", StageManager.instance!.StageListCount);
            return;
        }
        UIManager.instance!.HideLobby();
        run ??= new DailyRun(today, StageManager.instance!.CurrentStageNo);
        run.Plan = today;
        BuildStage();
    }

    /// <summary>The stage of the plan, from list A whatever the player's stage group, so everybody plays the same arena.</summary>
    void BuildStage()
    {
        var stages = StageManager.instance!;
        popup?.Hide();
        UIManager.instance!.ResetClock();
        stages.OpenStage(run!.Plan.StageNo, stages.TemplateA(run.Plan.StageNo));
    }

    /// <summary>The daily stage stands, new or rebuilt by a replay: a new go begins and its card shows in place of the lobby.</summary>
    internal void StageReady()
    {
        run!.BeginGo();
        UIManager.instance!.HideLobby();
        popup?.ShowStart(run.Plan, StageManager.instance!.CurrentStage, Records.Day(run.Plan.Day), Calendar());
    }

    /// <summary>The card's play button: the user takes the day's role at once (a hider first picks a disguise).</summary>
    public void Play_OnClick()
    {
        if (run is null) return;
        popup?.Hide();
        if (run.Plan.Role == PlayerType.Hide) UIManager.instance!.Hide_OnClick();
        else StageManager.instance!.CurrentStage?.StageStart(PlayerType.Seek);
    }

    public void Again_OnClick()
    {
        if (run is null) return;
        run.Plan = TodayPlan ?? run.Plan;
        BuildStage();
    }

    /// <summary>The way back: the normal stage the run left is built again, at the number it had.</summary>
    public void Lobby_OnClick()
    {
        if (run is null) return;
        var back = run.ReturnStageNo;
        run = null;
        popup?.Hide();
        UIManager.instance!.ResetClock();
        StageManager.instance!.OpenStage(back);
    }

    /// <summary>The failed go's replay: how the hider was found, or who got away from the seeker.</summary>
    public void HowFound_OnClick()
    {
        if (run?.Result is not { Cleared: false } result) return;
        // The replay screen is built after this card and hidden, so it is looked up when first wanted.
        replay ??= UIManager.instance!.m_canvas?.GetComponentInChildren<ReplayScreen>(true);
        replay?.Open(ReplayOf(result));
    }

    internal static ReplayKind ReplayOf(DailyResult result) => result.Role == PlayerType.Hide ? ReplayKind.Caught : ReplayKind.GotAway;

    // Counted frame by frame on purpose, as the stage's own clock is: a go's seconds are game time in
    // play and not paused, so pauses, revives and every way out of play need no event of their own.
    void IUpdate.Update()
    {
        if (run is null || run.Result is not null) return;
        var stage = StageManager.instance!.CurrentStage;
        if (stage != null && stage.StagePlay && !stage.IsStagePause && !stage.IsStagePlayEnd) run.Seconds += Time.deltaTime;
    }

    /// <summary>
    /// The go has ended: a clear (after the stage's own clear steps) or a failure, which ends the
    /// stage here since the daily arena offers no revive or extra time. Counts it, pays a clear the
    /// gold a normal clear pays, and shows the result.
    /// </summary>
    internal void StageEnded(bool cleared, bool perfect)
    {
        if (run is not { Result: null }) return;
        var stage = StageManager.instance!.CurrentStage;
        var seeker = run.Plan.Role == PlayerType.Seek;
        var hiders = stage != null && seeker ? stage.m_playerCount - 1 : 0;
        var result = new DailyResult(cleared, run.Plan.Role, run.Seconds, stage != null && seeker ? stage.Caught : 0, hiders);
        run.Result = result;
        if (!cleared && stage != null && !stage.IsStagePlayEnd) stage.StageFail();
        var day = Records.Add(run.Plan, result);
        var gold = cleared ? ClearGold(run.ReturnStageNo, perfect) : 0;
        if (cleared) UIManager.PlayWinSounds();
        else UIManager.PlayFailSounds();
        if (gold > 0) UIManager.instance!.uiTextManager?.AddGold(gold);
        StartCoroutine(ShowResult(result, day, gold, cleared ? 0f : FailShowDelay));
    }

    IEnumerator<Wait> ShowResult(DailyResult result, DailyDayData day, int gold, float delay)
    {
        if (delay > 0f) yield return Wait.Seconds(delay);
        if (run is null) yield break;
        popup?.ShowResult(run.Plan, result, day, gold, Calendar());
    }

    /// <summary>What a clear of the player's own stage pays, so a daily stage further on pays no more than the stage the player has reached.</summary>
    static int ClearGold(int ownStageNo, bool perfect) =>
        StageManager.instance!.ClearGoldOf(ownStageNo) + (perfect ? GameManager.instance!.PerfectClearGoldValue : 0);

    IReadOnlyList<DailyCalendarDay> Calendar() => DailyCalendar.Last(Records, Today);
}
