using Hideout.Game.Tests.Soak;

namespace Hideout.Game.Tests.Daily;

/// <summary>The bot's run with its one daily go: played to a result, and the normal play picks up where it was.</summary>
public sealed class DailyAutoplayTests
{
    [Fact]
    public void The_bot_plays_the_daily_arena_once_and_comes_back_to_the_stage_it_left()
    {
        using var run = new SoakRun(seed: 3);
        var stageBefore = -1;
        var playStageBefore = -1;
        var stageAfter = -1;
        var playStageAfter = -1;
        for (var stage = 1; stage <= 5; stage++)
        {
            var target = run.Tally.StagesPlayed + 1;
            for (var i = 0; i < 20_000 && run.Tally.StagesPlayed < target; i++)
            {
                var wasDaily = DailyArena.Playing is not null;
                var stageNo = StageManager.instance!.CurrentStageNo;
                run.World.Step(SoakRun.Dt);
                if (!wasDaily && DailyArena.Playing is not null && stageBefore < 0)
                {
                    stageBefore = stageNo;
                    playStageBefore = UserDataManager.instance!.PlayStage;
                }
                if (!wasDaily || DailyArena.Playing is not null) continue;
                stageAfter = StageManager.instance!.CurrentStageNo;
                playStageAfter = UserDataManager.instance!.PlayStage;
            }
            Assert.True(run.Tally.StagesPlayed >= target, $"stage {target} never ended: {string.Join(" | ", run.World.Log.RecentLines().TakeLast(4))}");
        }

        var day = DailyArena.instance!.Records.Day(DailyArena.instance.Today);
        Assert.NotNull(day);
        Assert.Equal(1, day.plays);
        Assert.True(stageBefore > 0, "the bot never opened the daily arena");
        Assert.Equal(stageBefore, stageAfter);
        Assert.Equal(playStageBefore, playStageAfter);
        Assert.Equal(0, run.Bot.Health.Failures);
        Assert.Equal(0, run.World.Log.ErrorCount);
    }
}
