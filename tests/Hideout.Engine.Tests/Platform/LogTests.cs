/*
 * Checks how Logger formats a line and which of its three outputs receive it: the recent lines in
 * memory, the console and the file. The formatting test reads memory alone. The level tests go
 * through Captured, which swaps the process-wide console for a StringWriter, runs the given writes
 * and returns both texts for comparison.
 */
using Hideout.Engine;

namespace Hideout.Engine.Tests.Platform;

public class LogTests
{
    /// <summary>
    /// The cases differ in how the text ends: a bare word gains ": ", a trailing colon gains just
    /// the space, a text already ending in ": " gains nothing, and a null value adds no separator
    /// at all.
    /// </summary>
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

    /// <summary>Runs <paramref name="write"/> on a logger writing to a fresh file and a captured console; hands back what each received.</summary>
    static (string console, string file) Captured(LogLevel consoleLevel, Action<Logger> write)
    {
        var path = Path.Combine(Path.GetTempPath(), $"hideout-log-{Guid.NewGuid():N}.log");
        // The console writers belong to the whole process, so they are saved here and put back in
        // the finally block even when a write or an assertion throws.
        var (output, errors) = (Console.Out, Console.Error);
        var console = new StringWriter();
        Console.SetOut(console);
        Console.SetError(console);
        try
        {
            // The inner block disposes the logger before the file is read back, so the text is
            // complete and the file is closed.
            using (var log = new Logger(TimeProvider.System) { WriteToConsole = true, ConsoleLevel = consoleLevel })
            {
                log.OpenFile(path);
                write(log);
            }
            // Both texts are read before the finally block deletes the file.
            return (console.ToString(), File.ReadAllText(path));
        }
        finally
        {
            Console.SetOut(output);
            Console.SetError(errors);
            File.Delete(path);
        }
    }

    [Fact]
    public void A_quiet_console_shows_warnings_errors_and_the_start_line_while_the_file_keeps_everything()
    {
        var (shown, kept) = Captured(LogLevel.Warning, log =>
        {
            // Announce reaches a console set to Warning, where the Info line written next does
            // not.
            log.Announce("quiet test started", "version 1");
            log.Write(LogLevel.Info, "quiet test detail", 7);
            log.Write(LogLevel.Warning, "quiet test warning", 8);
            log.Write(LogLevel.Error, "quiet test error", 9);
        });
        Assert.Contains("quiet test started: version 1", shown);
        Assert.DoesNotContain("quiet test detail", shown);
        Assert.Contains("quiet test warning: 8", shown);
        Assert.Contains("quiet test error: 9", shown);
        foreach (var text in new[] { "quiet test started", "quiet test detail", "quiet test warning", "quiet test error" }) Assert.Contains(text, kept);
    }

    [Fact]
    public void Debug_lines_are_kept_in_memory_but_neither_the_file_nor_a_verbose_console_shows_them()
    {
        var (shown, kept) = Captured(LogLevel.Info, log =>
        {
            log.Write(LogLevel.Debug, "debug test trace", 3);
            log.Write(LogLevel.Info, "debug test detail", 4);
            // Checked inside the callback because the logger is disposed as soon as it returns.
            Assert.Equal(["[debug] debug test trace: 3", "[info] debug test detail: 4"], log.RecentLines());
        });
        Assert.DoesNotContain("debug test trace", shown);
        Assert.DoesNotContain("debug test trace", kept);
        Assert.Contains("debug test detail: 4", kept);
    }
}
