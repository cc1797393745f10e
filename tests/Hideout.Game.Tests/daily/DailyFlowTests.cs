using Hideout.Engine;
using Hideout.Game.Tests.Focus;
using Hideout.Game.Tests.UI;

namespace Hideout.Game.Tests.Daily;

/// <summary>A daily go from the lobby button to the way back, on the real screens.</summary>
public sealed class DailyFlowTests
{
    static DailyArena Arena => DailyArena.instance!;
    static UIDailyPopup Card => Arena.popup!;

    /// <summary>The lobby of stage 1, with the wall clock set to the first day from the test day on whose arena gives the user <paramref name="role"/>.</summary>
    static UiWorld LobbyOnADayOf(PlayerType role)
    {
        var game = UiWorld.Lobby();
        var day = FirstDayOf(role);
        game.World.Fake().SetUtcNow(day);
        return game;
    }

    /// <summary>Noon of the first day from the test day on whose arena, in the running world, gives the user <paramref name="role"/>.</summary>
    internal static DateTime FirstDayOf(PlayerType role)
    {
        var day = TestClock.Noon(TestClock.Day).UtcDateTime;
        while (DailyDraw.OfGame(DateOnly.FromDateTime(day))!.Role != role) day = day.AddDays(1);
        return day;
    }

    /// <summary>Presses the lobby's daily button with the keyboard alone, or the gamepad alone.</summary>
    static void OpenDaily(UiWorld game, bool pad = false)
    {
        new OneHand(game.World, pad).PressOn("Daily");
        game.World.RunFor(1.5f);
        Assert.True(Card.IsOpen);
    }

    static void UntilPlay(UiWorld game, PlayerType role)
    {
        Card.play!.Press();
        if (role == PlayerType.Hide) PickTheFreeDisguise(game);
        for (var i = 0; i < 1000 && !game.Stage.StagePlay; i++) game.Step();
        Assert.True(game.Stage.StagePlay);
    }

    /// <summary>The disguise choice offers the free prop only: a video's better disguise would make the day's go unequal.</summary>
    static void PickTheFreeDisguise(UiWorld game)
    {
        var selection = UiWorld.Ui.m_uiHideSelectRandom!;
        for (var i = 0; i < 60 && !selection.IsDrawn; i++) game.Step();
        AssertOnlyTheFreeDisguise(selection);
        selection.HideSelect_OnClick();
    }

    static void AssertOnlyTheFreeDisguise(UIHideSelectRandom selection)
    {
        Assert.True(selection.IsDrawn);
        Assert.Empty(selection.AdsHideIndex);
        Assert.Equal(["Slot0"], selection.slotButtons.Where(b => b.activeSelf).Select(b => b.name));
    }

    [Fact]
    public void On_a_shipped_stage_the_daily_hider_gets_the_free_disguise_only_where_a_normal_stage_offers_two_for_a_video()
    {
        using var world = GameWorld.Loaded();
        world.RunFor(3f);
        var ui = UIManager.instance!;
        var selection = ui.m_uiHideSelectRandom!;
        ui.Hide_OnClick();
        world.RunFor(0.5f);
        Assert.Equal(2, selection.AdsHideIndex.Count);
        selection.Close_OnClick();

        var day = FirstDayOf(PlayerType.Hide);
        world.Fake().SetUtcNow(day);
        Arena.Open_OnClick();
        world.RunFor(2.5f);
        Card.play!.Press();
        world.RunFor(0.5f);
        AssertOnlyTheFreeDisguise(selection);
    }

    [Fact]
    public void A_cleared_daily_go_pays_a_clears_gold_counts_the_day_and_leaves_the_normal_progression_as_it_was()
    {
        using var game = LobbyOnADayOf(PlayerType.Seek);
        var save = UserDataManager.instance!;
        var progress = () => (save.PlayStage, save.Key, save.RewardCurrentStep, save.StageAllClear, string.Join(",", save.KeyStageList), string.Join(",", save.ChList));
        var before = progress();
        var gold = save.Gold;
        GameManager.instance!.Key = 3;
        var plan = Arena.TodayPlan!;
        var normalStage = game.Stage;

        OpenDaily(game);
        Assert.Equal(plan.StageNo, StageManager.instance!.CurrentStageNo);
        Assert.NotSame(normalStage, game.Stage);
        Assert.Equal($"Stage_{plan.StageNo}", game.Stage.name);
        Assert.False(UiWorld.Ui.m_choiceSeeHide!.activeSelf);
        Assert.Equal("DailyPlay", new OneHand(game.World).Focused?.name);

        UntilPlay(game, PlayerType.Seek);
        var hiders = game.Stage.m_playerCount - 1;
        game.World.RunFor(2f);
        for (var i = 1; i <= hiders; i++) game.Stage.CatchPlayer(i);
        game.World.RunFor(3f);

        Assert.True(Card.IsOpen);
        Assert.True(Card.again!.isActiveAndEnabled);
        Assert.False(UiWorld.Ui.m_clear!.activeSelf);
        Assert.False(UiWorld.Ui.m_uiKeyBoxOpenPopup!.gameObject.activeSelf);
        Assert.False(UiWorld.Ui.m_uiClearRewardInfo!.gameObject.activeSelf);
        var day = Arena.Records.Day(plan.Day)!;
        Assert.Equal((1, 1), (day.plays, day.clears));
        Assert.Equal(hiders, day.Best().Catches);
        Assert.InRange(day.Best().Seconds, 1.9f, 2.5f);
        Assert.Equal(DailyMark.Cleared, Card.cells[^1].Mark);
        // The gold of a perfect clear of the player's own stage 1, not of the daily stage further on.
        Assert.Equal(gold + 100 + GameManager.instance!.PerfectClearGoldValue, save.Gold);

        new OneHand(game.World).PressOn("Close");
        game.World.RunFor(1.5f);
        Assert.Null(DailyArena.Playing);
        Assert.Equal(1, StageManager.instance!.CurrentStageNo);
        Assert.Equal("Stage_1", game.Stage.name);
        Assert.True(UiWorld.Ui.m_choiceSeeHide!.activeSelf);
        Assert.Equal(before, progress());
        // Keys held stay for the next normal clear, which opens the box.
        Assert.Equal(3, GameManager.instance!.Key);
    }

    [Fact]
    public void A_caught_daily_hider_fails_at_once_with_no_revive_offer_and_can_go_again()
    {
        using var game = LobbyOnADayOf(PlayerType.Hide);
        OpenDaily(game, pad: true);
        UntilPlay(game, PlayerType.Hide);
        game.World.RunFor(1f);
        game.Stage.StagePause();
        game.World.RunFor(2f);

        Assert.True(game.Stage.IsStagePlayEnd);
        Assert.False(UiWorld.Ui.m_failHide!.activeSelf);
        Assert.True(Card.IsOpen);
        var day = Arena.Records.Day(Arena.Today)!;
        Assert.Equal((1, 0), (day.plays, day.clears));
        Assert.Equal(DailyMark.Failed, Card.cells[^1].Mark);
        Assert.Equal(0, UiWorld.Sdk.CountOf(nameof(IAdSdk.ShowRewardedAd)));

        // The replay of the catch is there as on the caught screen; closing it comes back to the card.
        var hand = new OneHand(game.World, pad: true);
        hand.PressOn("HowFound");
        var replay = UiWorld.Ui.m_canvas!.GetComponentInChildren<ReplayScreen>(true)!;
        Assert.True(replay.IsOpen);
        hand.Back();
        Assert.False(replay.IsOpen);
        Assert.True(Card.IsOpen);

        Assert.Equal("HowFound", hand.Focused?.name); // focus is back on the button that opened the replay

        var caughtOn = game.Stage;
        hand.PressOn("DailyAgain");
        game.World.RunFor(1.5f);
        Assert.NotSame(caughtOn, game.Stage);
        Assert.NotNull(DailyArena.Playing);
        Assert.True(Card.play!.isActiveAndEnabled);
    }

    [Fact]
    public void A_daily_seeker_out_of_time_fails_without_the_extra_time_offer()
    {
        using var game = LobbyOnADayOf(PlayerType.Seek);
        OpenDaily(game);
        UntilPlay(game, PlayerType.Seek);
        game.World.RunFor(TimeManager.instance!.PlayTime + 2.5f);

        Assert.True(game.Stage.IsStagePlayEnd);
        Assert.False(UiWorld.Ui.m_failSeek!.activeSelf);
        Assert.False(UiWorld.Ui.m_extraTime!.activeSelf);
        Assert.True(Card.IsOpen);
        Assert.Equal(0, Arena.Records.Day(Arena.Today)!.clears);
    }

    [Fact]
    public void Every_player_meets_the_arena_of_list_a_whatever_their_stage_group()
    {
        using var game = LobbyOnADayOf(PlayerType.Seek);
        var stages = StageManager.instance!;
        stages.m_stageListB = [.. stages.m_stageList.Select((_, i) => new Prefab($"Stage/TestB_{i + 1}", () => new GameObject($"StageB_{i + 1}").AddComponent<Stage>().gameObject))];
        Assert.NotEqual(0, UserDataManager.instance!.StageType);

        OpenDaily(game);
        Assert.Equal($"Stage_{Arena.TodayPlan!.StageNo}", game.Stage.name);
        Assert.Equal(Arena.TodayPlan.Roster.Take(game.Stage.m_playerCount - 1).Select(id => TableManager.instance!.GetChInfo(id)!.name),
            game.Stage.createPlayers.Skip(1).Select(p => p.name));

        // Quitting a go from the pause menu replays the stage: the same arena, back at its card, nothing counted.
        UntilPlay(game, PlayerType.Seek);
        StageManager.instance!.ReplayStage();
        game.World.RunFor(1.5f);
        Assert.Equal($"Stage_{Arena.TodayPlan.StageNo}", game.Stage.name);
        Assert.True(Card.play!.isActiveAndEnabled);
        Assert.Null(Arena.Records.Day(Arena.Today));
    }
}
