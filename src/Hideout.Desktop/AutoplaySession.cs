using System.Diagnostics;
using System.Globalization;
using Hideout.Engine;
using Hideout.Game;

namespace Hideout.Desktop;

/// <summary>An --autoplay run: the bot on the world's input, the stage limit, frame timings and the closing summary line.</summary>
public sealed class AutoplaySession
{
    readonly AutoPlayer bot;
    readonly TimeProvider wallClock;
    readonly int? stageLimit;
    readonly FrameTimes playFrames = new();
    readonly Stopwatch frameWatch = new();
    double? firstFrameSeconds, firstStageSeconds;

    AutoplaySession(AutoPlayer bot, TimeProvider wallClock, int? stageLimit)
    {
        this.bot = bot;
        this.wallClock = wallClock;
        this.stageLimit = stageLimit;
    }

    /// <summary>Attaches the bot after the window's devices are installed; null without --autoplay.</summary>
    public static AutoplaySession? Start(LaunchOptions options, World world) =>
        options.Autoplay ? new AutoplaySession(AutoPlayer.Attach(world, world.Seed, options.AutoplayInput), world.WallClock, options.Stages) : null;

    /// <summary>Saves a picture of every screen the bot acts on, numbered, next to <paramref name="file"/>.</summary>
    public void ShootScreens(RaylibRenderer renderer, string file)
    {
        var folder = Path.GetDirectoryName(Path.GetFullPath(file))!;
        var stem = Path.GetFileNameWithoutExtension(file);
        var shots = 0;
        bot.ScreenPassed = screen => renderer.RequestScreenshot(Path.Combine(folder, $"{stem}-{++shots:000}-{screen}.png"));
    }

    public bool Done => stageLimit is { } limit && bot.Tally.StagesPlayed >= limit;

    public void BeforeStep() => frameWatch.Restart();

    /// <summary>Times play frames only: loading, the lobby and result screens cost differently and would blur the figure.</summary>
    public void AfterStep()
    {
        firstFrameSeconds ??= LaunchClock.SecondsOn(wallClock);
        if (bot.InPlay) playFrames.Add(frameWatch.Elapsed.TotalMilliseconds);
        if (firstStageSeconds is null && bot.Tally.Current is not null) firstStageSeconds = LaunchClock.SecondsOn(wallClock);
    }

    /// <summary>Prints the one-line summary and logs when the first stage stood ready.</summary>
    public void Report(World world, int frames)
    {
        world.Log.Write(LogLevel.Info, "first stage built after seconds", firstStageSeconds?.ToString("0.00", CultureInfo.InvariantCulture));
        bot.EndRun();
        var t = bot.Tally;
        Console.WriteLine(string.Format(CultureInfo.InvariantCulture,
            "autoplay: stages {0}, clears {1}, fails {2}, roles hide {3} seek {4}, catches {5}, gold earned {6}, frames {7}, play frames {8}, play frame ms median {9:0.000} p99 {10:0.0}, first frame {13:0.000} s, first stage {11:0.00} s, checks {12}",
            t.StagesPlayed, t.Clears, t.Fails, t.HideRoles, t.SeekRoles, t.Catches, t.GoldEarned, frames, playFrames.Count, playFrames.Percentile(0.5), playFrames.Percentile(0.99), firstStageSeconds ?? double.NaN,
            bot.Health.Failures == 0 && world.Log.ErrorCount == 0 ? "ok" : $"{bot.Health.Failures} failed, {world.Log.ErrorCount} errors", firstFrameSeconds ?? double.NaN));
    }
}
