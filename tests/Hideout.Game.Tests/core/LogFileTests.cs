/*
 * Checks that a trace of the clear flow can be read from the world's log in memory but is left out
 * of the log file, while other lines of that flow are written.
 */
using Hideout.Game.Tests.UI;

namespace Hideout.Game.Tests.Core;

public sealed class LogFileTests
{
    [Fact]
    public void The_log_file_keeps_no_traces_of_the_clear_flow_that_tests_still_read()
    {
        var path = Path.Combine(Path.GetTempPath(), $"hideout-game-log-{Guid.NewGuid():N}.log");
        try
        {
            using (var game = UiWorld.Lobby().InPlay(PlayerType.Seek))
            {
                game.World.Log.OpenFile(path);
                UserDataManager.instance!.SaveRate(1);
                game.Stage.StageClear();
                game.World.RunFor(3f);
                Assert.True(game.World.LogHas("SetRewardInfo step < 4 !!!"));
            }
            // The game is disposed of by now, so the log has been closed before its file is read.
            var file = File.ReadAllText(path);
            Assert.Contains("StageClear", file);
            Assert.DoesNotContain("SetRewardInfo step < 4", file);
        }
        finally
        {
            File.Delete(path);
        }
    }
}
