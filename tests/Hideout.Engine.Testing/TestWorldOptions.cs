namespace Hideout.Engine;

/// <summary>World options on the doubles: prefs in memory, a scriptable machine, haptics that only count, a calendar stopped on the test day.</summary>
public static class TestWorldOptions
{
    public static WorldOptions Create(int seed = 1, PrefsStore? prefs = null, IAppInfo? app = null, bool headless = true, TimeProvider? wallClock = null) => new()
    {
        Seed = seed,
        Prefs = prefs ?? new MemoryPrefs(),
        App = app ?? new TestAppInfo(),
        Haptics = new RecordingHaptics(),
        Headless = headless,
        WallClock = wallClock ?? TestClock.Create(),
    };
}
