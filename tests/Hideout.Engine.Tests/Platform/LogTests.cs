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
        using var log = new Logger(TimeProvider.System);
        log.Write(LogLevel.Info, text, value);
        Assert.Equal(line, log.RecentLines().Single());
    }

    [Fact]
    public void A_quiet_console_shows_warnings_errors_and_the_start_line_while_the_file_keeps_everything()
    {
        var path = Path.Combine(Path.GetTempPath(), $"hideout-log-{Guid.NewGuid():N}.log");
        var (output, errors) = (Console.Out, Console.Error);
        var console = new StringWriter();
        Console.SetOut(console);
        Console.SetError(console);
        try
        {
            using (var log = new Logger(TimeProvider.System) { WriteToConsole = true, ConsoleLevel = LogLevel.Warning })
            {
                log.OpenFile(path);
                log.Announce("quiet test started", "version 1");
                log.Write(LogLevel.Info, "quiet test detail", 7);
                log.Write(LogLevel.Warning, "quiet test warning", 8);
                log.Write(LogLevel.Error, "quiet test error", 9);
            }
            var shown = console.ToString();
            Assert.Contains("quiet test started: version 1", shown);
            Assert.DoesNotContain("quiet test detail", shown);
            Assert.Contains("quiet test warning: 8", shown);
            Assert.Contains("quiet test error: 9", shown);
            var kept = File.ReadAllText(path);
            foreach (var text in new[] { "quiet test started", "quiet test detail", "quiet test warning", "quiet test error" }) Assert.Contains(text, kept);
        }
        finally
        {
            Console.SetOut(output);
            Console.SetError(errors);
            File.Delete(path);
        }
    }

    [Fact]
    public void Debug_lines_are_kept_in_memory_but_neither_the_file_nor_a_verbose_console_shows_them()
    {
        var path = Path.Combine(Path.GetTempPath(), $"hideout-log-{Guid.NewGuid():N}.log");
        var (output, errors) = (Console.Out, Console.Error);
        var console = new StringWriter();
        Console.SetOut(console);
        Console.SetError(console);
        try
        {
            using (var log = new Logger(TimeProvider.System) { WriteToConsole = true, ConsoleLevel = LogLevel.Info })
            {
                log.OpenFile(path);
                log.Write(LogLevel.Debug, "debug test trace", 3);
                log.Write(LogLevel.Info, "debug test detail", 4);
                Assert.Equal(["[debug] debug test trace: 3", "[info] debug test detail: 4"], log.RecentLines());
            }
            Assert.DoesNotContain("debug test trace", console.ToString());
            var kept = File.ReadAllText(path);
            Assert.DoesNotContain("debug test trace", kept);
            Assert.Contains("debug test detail: 4", kept);
        }
        finally
        {
            Console.SetOut(output);
            Console.SetError(errors);
            File.Delete(path);
        }
    }
}
