using System.Text.Json;
using Hideout.Engine;

namespace Hideout.Game.Tests.Services;

public sealed class AnalyticsTests
{
    static (World world, RecordingAnalytics analytics, ScriptedRemoteConfig remote) NewWorld()
    {
        var world = new World(TestWorldOptions.Create(1));
        var analytics = new RecordingAnalytics();
        var remote = new ScriptedRemoteConfig();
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

        Assert.Equal((1, 1), (finished, analytics.Activations));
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
        world.StepUntil(() => world.Log.ErrorCount > 0);
        Analytics.LogEvent("level_started", new Dictionary<string, object> { ["level"] = "3" });

        Assert.True(world.LogHas("analytics services unavailable: Unavailable"));
        Assert.Equal(0, remote.Fetches);
        Assert.Single(analytics.AppEvents);
    }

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

    [Fact]
    public void A_stage_start_is_written_as_json_lines_in_order_across_channels()
    {
        var folder = Directory.CreateTempSubdirectory("hideout-analytics-").FullName;
        using var world = new World(TestWorldOptions.Create(1));
        var sink = new JsonLinesAnalytics(folder, world.Log);
        AnalyticsServices.Use(world, sink);

        Analytics.LogEvent("level_started", new Dictionary<string, object> { ["level"] = "12" });
        GameEvents.Log("level_started_" + 12);
        Analytics.LogEvent("StageStartHide", new Dictionary<string, object> { ["level"] = "12" });
        Analytics.LogEvent("UpgadeSpeedUp", new Dictionary<string, object> { ["Level"] = 3 });
        EngineAnalytics.CustomEvent("clickBanner", new Dictionary<string, object> { ["url"] = "app.one", ["img"] = "banner_a.png" });

        Assert.StartsWith(Path.Combine(folder, JsonLinesAnalytics.FolderName), sink.FilePath);
        var lines = File.ReadAllLines(sink.FilePath!).Select(l => JsonDocument.Parse(l).RootElement).ToArray();
        Assert.Equal(
            new[] { "app level_started", "game level_started_12", "app StageStartHide", "app UpgadeSpeedUp", "engine clickBanner" },
            lines.Select(l => l.GetProperty("channel").GetString() + " " + l.GetProperty("name").GetString()));
        Assert.Equal("12", lines[0].GetProperty("parameters").GetProperty("level").GetString());
        Assert.Equal(3, lines[3].GetProperty("parameters").GetProperty("Level").GetInt32());
        Assert.True(lines[0].GetProperty("time").GetDateTime() <= DateTime.UtcNow);
    }

    [Fact]
    public void The_day_file_is_closed_when_the_world_ends()
    {
        var folder = Directory.CreateTempSubdirectory("hideout-analytics-").FullName;
        var world = new World(TestWorldOptions.Create(app: new TestAppInfo { DataFolder = folder }));
        var sink = (JsonLinesAnalytics)AnalyticsServices.Of(world).AppEvents;
        sink.ActivateApp();
        static FileStream OpenAlone(string path) => new(path, FileMode.Open, FileAccess.ReadWrite, FileShare.None);
        Assert.Throws<IOException>(() => OpenAlone(sink.FilePath!));

        world.Dispose();
        OpenAlone(sink.FilePath!).Dispose();
        sink.ActivateApp();
        Assert.Single(File.ReadAllLines(sink.FilePath!));
    }

    [Fact]
    public async Task A_sink_that_cannot_open_is_unavailable_and_drops_events_quietly()
    {
        var blocker = Path.GetTempFileName(); // a file where the data folder should be
        using var world = new World(TestWorldOptions.Create(1));
        var sink = new JsonLinesAnalytics(blocker, world.Log);

        Assert.Equal(DependencyStatus.Unavailable, await sink.CheckDependenciesAsync());
        sink.LogAppEvent("level_started", null, null);
        Assert.False(sink.IsStarted);
        Assert.True(world.LogHas("analytics file unavailable"));
    }

    [Fact]
    public void A_headless_run_writes_the_start_up_events_to_the_data_folder()
    {
        var app = new TestAppInfo { DataFolder = Directory.CreateTempSubdirectory("hideout-run-").FullName };
        using var world = GameWorld.Create(app: app);
        var sink = new JsonLinesAnalytics(app.DataFolder, world.Log);
        AnalyticsServices.Use(world, sink);

        world.RunFor(3.5f);

        var text = File.ReadAllText(sink.FilePath!);
        Assert.Contains("\"name\":\"" + JsonLinesAnalytics.ActivationEvent + "\"", text);
        world.StepUntil(() => world.LogHas("Fetch completed successfully!"));
        Assert.Equal(0, world.Log.ErrorCount);
    }
}
