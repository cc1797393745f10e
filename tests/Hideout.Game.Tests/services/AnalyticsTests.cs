/*
 * Tests analytics from the static entry points down to the file. The first tests use recording and
 * scripted services to follow Analytics.Initialize and LogEvent when a service is ready,
 * unavailable or failing. The later ones put a JsonLinesAnalytics sink on a temporary folder and
 * read back what it wrote, including the change of file at midnight and the closing when the world
 * ends. Services are set on the world before anything is logged, since the static calls find them
 * there.
 */
using System.Text.Json;
using Hideout.Engine;

namespace Hideout.Game.Tests.Services;

public sealed class AnalyticsTests
{
    /// <summary>
    /// Sets the fakes before returning, so Initialize finds them. Tests then change a fake, such as
    /// its CheckStatus, before they call Initialize.
    /// </summary>
    static (World world, RecordingAnalytics analytics, ScriptedRemoteConfig remote) NewWorld()
    {
        var world = new World(TestWorldOptions.Create(1));
        var analytics = new RecordingAnalytics();
        var remote = new ScriptedRemoteConfig(world.WallClock);
        AnalyticsServices.Use(world, analytics);
        world.Services.Set<IRemoteConfigService>(remote);
        world.Services.Set<IAdSdk>(new ScriptedAdSdk());
        return (world, analytics, remote);
    }

    [Fact]
    public void Available_services_report_ready_and_start_the_remote_configuration_on_the_main_thread()
    {
        var (world, analytics, remote) = NewWorld();
        using var _ = world;
        var finished = 0;

        Analytics.Initialize(() => finished++);

        // No step has run yet, so the callback and the activation must both have happened inside
        // Initialize itself.
        Assert.Equal((1, 1), (finished, analytics.Activations));
        // The fetch ends later, during the world's steps, so it has to be waited for.
        world.StepUntil(() => world.LogHas("Fetch completed successfully!"));
        Assert.True(world.LogHas("analytics services ready"));
        Assert.Equal(1, remote.Fetches);
    }

    [Fact]
    public void Unavailable_services_log_the_status_and_fetch_nothing_but_events_still_go_out()
    {
        var (world, analytics, remote) = NewWorld();
        using var _ = world;
        analytics.CheckStatus = DependencyStatus.Unavailable;

        Analytics.Initialize(() => { });
        // The status is logged as an error some steps later. Waiting for it gives the check time
        // to finish, so zero fetches means the fetch was held back and not merely late.
        world.StepUntil(() => world.Log.ErrorCount > 0);
        Analytics.LogEvent("level_started", new Dictionary<string, object> { ["level"] = "3" });

        Assert.True(world.LogHas("analytics services unavailable: Unavailable"));
        Assert.Equal(0, remote.Fetches);
        Assert.Single(analytics.AppEvents);
    }

    /// <summary>
    /// Start-up must call back even when the service fails, or whatever waits for it would never go
    /// on.
    /// </summary>
    [Fact]
    public void An_app_event_service_that_fails_to_start_is_logged_and_start_up_still_finishes()
    {
        var (world, analytics, _) = NewWorld();
        using var _w = world;
        analytics.StartSucceeds = false;
        var finished = false;

        Analytics.Initialize(() => finished = true);

        Assert.True(finished);
        Assert.Equal(0, analytics.Activations);
        Assert.True(world.LogHas("app event service failed to start"));
    }

    /// <summary>
    /// A missing or empty name is dropped without a log line. With a valid name the service throws,
    /// and the only trace is the logged message, so that text is expected in the third row alone.
    /// </summary>
    [Theory]
    [InlineData(null, false)]
    [InlineData("", false)]
    [InlineData("level_started", true)] // a failing service is swallowed
    public void LogEvent_sends_nothing_without_a_name_and_never_throws(string? name, bool serviceThrows)
    {
        var (world, analytics, _) = NewWorld();
        using var _w = world;
        analytics.ThrowOnSend = serviceThrows;

        Analytics.LogEvent(name, new Dictionary<string, object> { ["level"] = "1" });

        Assert.Empty(analytics.Events);
        Assert.Equal(serviceThrows, world.LogHas("analytics event not sent"));
    }

    /// <summary>
    /// App, game and engine events share one file, and the lines must stand in the order of the
    /// calls.
    /// </summary>
    [Fact]
    public void A_stage_start_is_written_as_json_lines_in_order_across_channels()
    {
        var folder = Directory.CreateTempSubdirectory("hideout-analytics-").FullName;
        using var world = new World(TestWorldOptions.Create(1));
        var sink = new JsonLinesAnalytics(folder, world.Log, world.WallClock);
        AnalyticsServices.Use(world, sink);

        Analytics.LogEvent("level_started", new Dictionary<string, object> { ["level"] = "12" });
        GameEvents.Log("level_started_" + 12);
        Analytics.LogEvent("StageStartHide", new Dictionary<string, object> { ["level"] = "12" });
        Analytics.LogEvent("UpgadeSpeedUp", new Dictionary<string, object> { ["Level"] = 3 });
        EngineAnalytics.CustomEvent("clickBanner", new Dictionary<string, object> { ["url"] = "app.one", ["img"] = "banner_a.png" });

        Assert.StartsWith(Path.Combine(folder, JsonLinesAnalytics.FolderName), sink.FilePath);
        // The sink is still open here, so each event must already be on disk when its call
        // returns.
        var lines = File.ReadAllLines(sink.FilePath!).Select(l => JsonDocument.Parse(l).RootElement).ToArray();
        Assert.Equal(
            new[] { "app level_started", "game level_started_12", "app StageStartHide", "app UpgadeSpeedUp", "engine clickBanner" },
            lines.Select(l => l.GetProperty("channel").GetString() + " " + l.GetProperty("name").GetString()));
        // Parameter types survive the writing: the text "12" stays a JSON string and the number 3
        // stays a number.
        Assert.Equal("12", lines[0].GetProperty("parameters").GetProperty("level").GetString());
        Assert.Equal(3, lines[3].GetProperty("parameters").GetProperty("Level").GetInt32());
        Assert.Equal(world.WallClock.GetUtcNow().UtcDateTime, lines[0].GetProperty("time").GetDateTime());
    }

    [Fact]
    public void Events_after_midnight_go_to_the_new_days_file_and_the_world_closes_the_file_when_it_ends()
    {
        var folder = Directory.CreateTempSubdirectory("hideout-analytics-").FullName;
        var world = new World(TestWorldOptions.Create(1));
        // Moves the clock to one second before midnight; the two seconds added later take it one
        // second into the next day.
        world.Fake().Advance(TimeSpan.FromHours(12) - TimeSpan.FromSeconds(1));
        var sink = new JsonLinesAnalytics(folder, world.Log, world.WallClock);
        AnalyticsServices.Use(world, sink);

        GameEvents.Log("before_midnight");
        // Kept now because FilePath changes once an event is logged on the next day.
        var lastDay = sink.FilePath!;
        world.Fake().Advance(TimeSpan.FromSeconds(2));
        GameEvents.Log("after_midnight");
        var newDay = sink.FilePath!;

        Assert.Equal(Path.Combine(folder, JsonLinesAnalytics.FolderName, $"events-{TestClock.Day:yyyy-MM-dd}.jsonl"), lastDay);
        Assert.Equal(Path.Combine(folder, JsonLinesAnalytics.FolderName, $"events-{TestClock.Day.AddDays(1):yyyy-MM-dd}.jsonl"), newDay);
        Assert.Contains("before_midnight", File.ReadAllText(lastDay));
        Assert.Contains("after_midnight", File.ReadAllText(newDay));
        // The change of day must close the old file at once, while the world is still running.
        AssertClosed(lastDay);
        world.Dispose();
        AssertClosed(newDay);
        // A sink whose world has ended drops the event and does not open the file again.
        sink.LogEvent("after_the_end");
        Assert.DoesNotContain("after_the_end", File.ReadAllText(newDay));
    }

    /// <summary>A file still open for writing cannot be opened for sole use.</summary>
    static void AssertClosed(string path)
    {
        // FileShare.None makes the open throw if another handle holds the file, and that fails the
        // test; using lets go of it again.
        using var sole = new FileStream(path, FileMode.Open, FileAccess.ReadWrite, FileShare.None);
    }

    [Fact]
    public void The_day_file_is_closed_when_the_world_ends()
    {
        var folder = Directory.CreateTempSubdirectory("hideout-analytics-").FullName;
        var world = new World(TestWorldOptions.Create(app: new TestAppInfo { DataFolder = folder }));
        // No sink is set here: given a data folder, the world supplies the file sink by itself,
        // and the cast checks that.
        var sink = (JsonLinesAnalytics)AnalyticsServices.Of(world).AppEvents;
        sink.ActivateApp();
        // The file is opened by descriptor so that a planted link is refused; the process's own descriptor table says whether it is still held.
        static bool HeldOpen(string path) => Directory.GetFiles("/proc/self/fd").Any(fd => new FileInfo(fd).LinkTarget == path);
        // The descriptor table under /proc exists only on Linux, so elsewhere the test ends here.
        if (!OperatingSystem.IsLinux()) return;
        Assert.True(HeldOpen(sink.FilePath!));

        world.Dispose();
        Assert.False(HeldOpen(sink.FilePath!));
        sink.ActivateApp();
        // The one line comes from the activation before the world ended; the second activation
        // added nothing.
        Assert.Single(File.ReadAllLines(sink.FilePath!));
    }

    [Fact]
    public async Task A_sink_that_cannot_open_is_unavailable_and_drops_events_quietly()
    {
        // No folder can be made beneath a plain file, so opening the day file is bound to fail.
        var blocker = Path.GetTempFileName(); // a file where the data folder should be
        using var world = new World(TestWorldOptions.Create(1));
        var sink = new JsonLinesAnalytics(blocker, world.Log, world.WallClock);

        Assert.Equal(DependencyStatus.Unavailable, await sink.CheckDependenciesAsync());
        sink.LogAppEvent("level_started", null, null);
        Assert.False(sink.IsStarted);
        Assert.True(world.LogHas("analytics file unavailable"));
    }

    /// <summary>
    /// Swaps in a file sink before the first step, so the activation event of a normal start-up
    /// lands in it. The run also has to complete its remote fetch without logging an error.
    /// </summary>
    [Fact]
    public void A_headless_run_writes_the_start_up_events_to_the_data_folder()
    {
        var app = new TestAppInfo { DataFolder = Directory.CreateTempSubdirectory("hideout-run-").FullName };
        using var world = GameWorld.Create(app: app);
        var sink = new JsonLinesAnalytics(app.DataFolder, world.Log, world.WallClock);
        AnalyticsServices.Use(world, sink);

        world.RunFor(3.5f);

        var text = File.ReadAllText(sink.FilePath!);
        Assert.Contains("\"name\":\"" + JsonLinesAnalytics.ActivationEvent + "\"", text);
        world.StepUntil(() => world.LogHas("Fetch completed successfully!"));
        Assert.Equal(0, world.Log.ErrorCount);
    }
}
