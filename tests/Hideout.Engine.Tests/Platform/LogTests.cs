using Hideout.Engine;

namespace Hideout.Engine.Tests.Platform;

public class LogTests
{
    [Theory]
    [InlineData("path finding grid built", 42, "[info] path finding grid built: 42")]
    [InlineData("HideRevive_OnClick ShowRewardAd result : ", 1, "[info] HideRevive_OnClick ShowRewardAd result : 1")]
    [InlineData("StageClear InterClear ShowInterAd result : ", -1, "[info] StageClear InterClear ShowInterAd result : -1")]
    [InlineData("remote value:", 3, "[info] remote value: 3")]
    [InlineData("AiHammerSwingProb true !!!", null, "[info] AiHammerSwingProb true !!!")]
    public void A_line_reads_its_text_as_written_with_one_separator_before_the_value(string text, object? value, string line)
    {
        using var log = new Logger();
        log.Write(LogLevel.Info, text, value);
        Assert.Equal(line, log.RecentLines().Single());
    }
}
