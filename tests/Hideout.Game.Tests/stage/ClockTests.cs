/*
 * Checks the stage countdown of TimeManager: how it stops, pauses and takes extra time or the seek
 * time upgrade. Clock builds a stage and returns it with the manager, and each test starts the
 * countdown itself and disposes the game it was handed.
 */
namespace Hideout.Game.Tests.Stages;

public class ClockTests
{
    static (StageWorld game, TimeManager clock) Clock(float playTime = 60f)
    {
        var game = StageWorld.Create().UntilStageBuilt();
        var clock = TimeManager.instance!;
        // Both play times get the same value, so the expected time does not depend on which one
        // the clock reads.
        clock.m_stagePlayTime = playTime;
        clock.m_stagePlayTime02 = playTime;
        return (game, clock);
    }

    [Fact]
    public void A_delta_beyond_the_remaining_time_stops_at_exactly_zero_and_ends_play_once()
    {
        var (game, clock) = Clock();
        using var _ = game;
        clock.StageStart(true);
        // Of 0.5 s the first step leaves about 0.17; the second would go below zero and has to
        // stop at 0.
        clock.playTime = 0.5f;
        game.World.Step(1f / 3f);
        game.World.Step(1f / 3f);
        Assert.Equal(0f, clock.PlayTime);
        Assert.False(clock.IsStart);
        Assert.True(game.Stage.IsStagePlayEnd);
        // Two more seconds would show a second end of play as another level_complete.
        game.World.RunFor(2f);
        Assert.Single(game.Analytics.AppEvents, e => e.Name == "level_complete");
    }

    [Fact]
    public void A_paused_stage_keeps_its_time_and_an_ended_one_gets_no_extra_time()
    {
        var (game, clock) = Clock();
        using var _ = game;
        clock.StageStart(true);
        game.Stage.IsStagePause = true;
        game.World.RunFor(1f);
        Assert.Equal(60f, clock.PlayTime);

        game.Stage.IsStagePause = false;
        game.World.RunFor(1f);
        Assert.InRange(clock.PlayTime, 58.9f, 59.1f);
        // Extra time is 10 seconds on top of what is left, so about 59 becomes 69.
        clock.SetExtraTime();
        Assert.InRange(clock.PlayTime, 68.9f, 69.1f);

        // Once play has ended the same call adds nothing, and the next frame stops the clock.
        game.Stage.IsStagePlayEnd = true;
        clock.SetExtraTime();
        Assert.InRange(clock.PlayTime, 68.9f, 69.1f);
        game.World.Step(GameWorld.Dt);
        Assert.False(clock.IsStart);
    }

    [Theory]
    [InlineData(true, PlayerType.Seek, 70f, true)]
    [InlineData(false, PlayerType.Seek, 60f, false)] // a reset before the stage changes: no bonus, not running
    [InlineData(true, PlayerType.Hide, 60f, true)]
    public void Only_a_started_seeker_clock_gets_the_seek_time_upgrade(bool start, PlayerType role, float expected, bool running)
    {
        var (game, clock) = Clock(60f);
        using var _ = game;
        var upgrades = TableManager.instance!.UpgradeInfoList;
        // Existing rows are removed so that the row for the user's level is the only one and adds
        // exactly 10: 60 + 10 = 70.
        upgrades.RemoveAll(u => u.upgradeType == (int)UpgradeType.SeekTime);
        upgrades.Add(new TableUpgradeInfo { upgradeType = (int)UpgradeType.SeekTime, level = UserDataManager.instance!.TimeLevel, addValue = 10f });
        game.Stage.playerType = role;

        clock.StageStart(start);
        Assert.Equal((expected, running), (clock.PlayTime, clock.IsStart));
    }

    [Fact]
    public void Extra_stage_start_restarts_the_clock_on_the_extra_time()
    {
        var (game, clock) = Clock();
        using var _ = game;
        // The clock is set to the 10 extra seconds alone; the 60 of the stage are not added.
        clock.ExtraStageStart(true);
        Assert.Equal((10f, true), (clock.PlayTime, clock.IsStart));
    }
}
