using Hideout.Engine;

namespace Hideout.Game.Tests.Daily;

/// <summary>One rulebook a day: players of any test group, difficulty and upgrades meet the same daily go.</summary>
public sealed class DailyRulesTests
{
    /// <summary>A player's own set-up: the test groups, the difficulty and how many levels of each upgrade.</summary>
    public sealed record Player(int StageType, int PlayLevel, DifficultyLevel Difficulty, int Upgrades);

    static readonly Player Keen = new(1, 1, DifficultyLevel.Hard, 4);
    static readonly Player Fresh = new(0, 0, DifficultyLevel.Easy, 0);

    static void SetUp(Player player)
    {
        var user = UserDataManager.instance!;
        Prefs.SetInt("StageType", player.StageType);
        Prefs.SetInt("PlayLevel", player.PlayLevel);
        user.SetPlayerConfig();
        Difficulty.Current = player.Difficulty;
        for (var i = 0; i < player.Upgrades; i++)
        {
            user.SaveUpgrade(UpgradeType.Speed);
            user.SaveUpgrade(UpgradeType.SeekTime);
        }
    }

    /// <summary>What the player's own play is set to outside the daily arena.</summary>
    static string Own() => string.Join(" ", UserDataManager.instance!.StageType, UserDataManager.instance.PlayLevel, Difficulty.Factors,
        TableManager.instance!.GetCurrentUpgradeInfo(UpgradeType.Speed)?.addValue, TableManager.instance.GetCurrentUpgradeInfo(UpgradeType.SeekTime)?.addValue);

    /// <summary>The daily go of the first day from the test day with <paramref name="role"/>, played a second in: what stands and the numbers that rule it.</summary>
    static string DailyGo(World world, PlayerType role)
    {
        var arena = DailyArena.instance!;
        var day = DailyFlowTests.FirstDayOf(role);
        world.Fake().SetUtcNow(day);
        arena.Open_OnClick();
        world.RunFor(2.5f);
        arena.Play_OnClick();
        if (role == PlayerType.Hide)
        {
            var selection = UIManager.instance!.m_uiHideSelectRandom!;
            for (var i = 0; i < 60 && !selection.IsDrawn; i++) world.Step(GameWorld.Dt);
            selection.HideSelect_OnClick();
        }
        var stage = StageManager.instance!.CurrentStage!;
        for (var i = 0; i < 1200 && !stage.StagePlay; i++) world.Step(GameWorld.Dt);
        Assert.True(stage.StagePlay);
        var clock = TimeManager.instance!.PlayTime;
        world.RunFor(1f);
        var seeker = stage.PlayerAI?.AISeek;
        var ai = seeker is { ai: true } ? $"swing {seeker.HammerSwingWaitTime} view {seeker.ViewRadius}/{seeker.viewAngle}" : "user seeks";
        return string.Join(" | ", stage.name, string.Join(",", stage.Players.Skip(1).Select(p => p.PlayerName)), $"clock {clock:0.0}",
            $"hide speed {StageManager.instance.HideSpeedAddValue}", $"budget {AIHide.StandStillBudget}", ai, Own());
    }

    [Theory]
    [InlineData(PlayerType.Seek)]
    [InlineData(PlayerType.Hide)]
    public void Two_saves_of_different_groups_difficulties_and_upgrades_play_the_same_daily_go(PlayerType role)
    {
        var goes = new List<string>();
        var own = new List<string>();
        foreach (var player in new[] { Keen, Fresh })
        {
            using var world = GameWorld.Loaded();
            world.RunFor(3f);
            SetUp(player);
            own.Add(Own());
            goes.Add(DailyGo(world, role));
            DailyArena.instance!.Lobby_OnClick();
            Assert.Equal(own[^1], Own());
        }
        Assert.NotEqual(own[0], own[1]);
        Assert.Equal(goes[0], goes[1]);
        Assert.Contains(role == PlayerType.Hide ? "swing" : "user seeks", goes[0]);
    }
}
