using Hideout.Engine;

namespace Hideout.Game.Tests;

/// <summary>Headless worlds with the main scene built on them and a fixture save key.</summary>
internal static class GameWorld
{
    public const string TestSaveKey = "t3st-KEY/for+fixtures_only#2024!";
    public const float Dt = 1f / 60f;

    /// <summary>Builds the scene; the load chain runs in the first frame. With <paramref name="houseAds"/> the game's own ad network serves the ads; <paramref name="saveKey"/> replaces the fixture key.</summary>
    public static World Create(PrefsStore? prefs = null, TestAppInfo? app = null, bool houseAds = false, string saveKey = TestSaveKey)
    {
        var world = new World(TestWorldOptions.Create(1, prefs: prefs, app: app));
        world.Services.Set(new GameSettings(new Dictionary<string, string> { [GameSettings.SaveKeyName] = saveKey }));
        // Outside services are doubles, so no test writes files or waits on a network.
        if (!houseAds) world.Services.Set<IAdSdk>(new ScriptedAdSdk());
        AnalyticsServices.Use(world, new RecordingAnalytics());
        world.Services.Set<IRemoteConfigService>(new ScriptedRemoteConfig(world.WallClock));
        world.Services.Set<INotificationService>(new RecordingNotificationService());
        world.Services.Set<IBannerHttp>(new ScriptedBannerHttp(world.Dispatcher));
        MainScene.Build(world);
        return world;
    }

    /// <summary>A world whose tables and save are loaded.</summary>
    public static World Loaded(PrefsStore? prefs = null, TestAppInfo? app = null, bool houseAds = false)
    {
        var world = Create(prefs, app, houseAds);
        world.Step(Dt);
        return world;
    }

    /// <summary>Runs frames until at least the given game time has passed; fails at once when the game clock stays paused.</summary>
    public static void RunFor(this World world, float seconds, float dt = Dt)
    {
        var end = world.Clock.timeAsDouble + seconds - 1e-6;
        var pausedFrames = 0;
        while (world.Clock.timeAsDouble < end)
        {
            world.Step(dt);
            pausedFrames = world.Pause.IsPaused ? pausedFrames + 1 : 0;
            if (pausedFrames > 600) throw new InvalidOperationException($"the game clock stays paused: {world.Pause.Reasons}");
        }
    }

    /// <summary>Steps until work finished on another thread has come back; a loaded machine may take seconds to run it.</summary>
    public static void StepUntil(this World world, Func<bool> done, string? what = null)
    {
        var waited = System.Diagnostics.Stopwatch.StartNew();
        while (!done() && waited.Elapsed < TimeSpan.FromSeconds(20))
        {
            Thread.Sleep(2);
            world.Step(Dt);
        }
        Assert.True(done(), what);
    }

    /// <summary>A key pressed for one frame and let go the next, as a tap of the user's.</summary>
    public static void TapKey(this World world, Key key)
    {
        world.Input.SetKey(key, true);
        world.Step(Dt);
        world.Input.SetKey(key, false);
        world.Step(Dt);
    }

    /// <summary>The shipped first stage, started in a role and run until play has begun.</summary>
    public static Stage PlayShippedStage(this World world, PlayerType role)
    {
        world.RunFor(2.5f);
        var stage = StageManager.instance!.CurrentStage!;
        stage.StageStart(role);
        for (var i = 0; i < 60 * 15 && !stage.StagePlay; i++) world.Step(Dt);
        Assert.True(stage.StagePlay);
        return stage;
    }

    public static RecordingAnalytics Analytics(this World world) => (RecordingAnalytics)AnalyticsServices.Of(world).AppEvents;

    public static bool LogHas(this World world, string text) => world.Log.RecentLines().Any(line => line.Contains(text, StringComparison.Ordinal));

    public static int LogCount(this World world, string text) => world.Log.RecentLines().Count(line => line.Contains(text, StringComparison.Ordinal));
}
