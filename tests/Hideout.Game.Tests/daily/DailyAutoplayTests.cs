/*
 * Lets the soak bot play five stages and watches DailyArena.Playing for the moments when the daily
 * arena opens and closes. A callback given to PlayOneStage compares each state with the one
 * before, and the stage numbers noted at both changes must agree.
 */
using Hideout.Game.Tests.Soak;

namespace Hideout.Game.Tests.Daily;

/// <summary>The bot's run with its one daily go: played to a result, and the normal play picks up where it was.</summary>
public sealed class DailyAutoplayTests
{
    [Fact]
    public void The_bot_plays_the_daily_arena_once_and_comes_back_to_the_stage_it_left()
    {
        using var run = new SoakRun(seed: 3);
        // Minus one means not seen yet. If the arena is never left, the later value stays at -1
        // and cannot match a real stage number.
        var stageBefore = -1;
        var playStageBefore = -1;
        var stageAfter = -1;
        var playStageAfter = -1;
        var wasDaily = DailyArena.Playing is not null;
        var stageNo = StageManager.instance!.CurrentStageNo;
        for (var stage = 1; stage <= 5; stage++)
            run.PlayOneStage(() =>
            {
                var daily = DailyArena.Playing is not null;
                if (!wasDaily && daily && stageBefore < 0)
                {
                    // stageNo still holds the number from the previous callback, which is the
                    // stage the bot was on before the arena took over. The test for a negative
                    // value keeps the first opening only.
                    stageBefore = stageNo;
                    playStageBefore = UserDataManager.instance!.PlayStage;
                }
                if (wasDaily && !daily)
                {
                    stageAfter = StageManager.instance!.CurrentStageNo;
                    playStageAfter = UserDataManager.instance!.PlayStage;
                }
                // Updated last, because the two checks above need the values of the previous call.
                wasDaily = daily;
                stageNo = StageManager.instance!.CurrentStageNo;
            });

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
