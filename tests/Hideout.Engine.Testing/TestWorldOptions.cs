namespace Hideout.Engine;

/// <summary>World options on the doubles: prefs in memory, a scriptable machine, haptics that only count.</summary>
public static class TestWorldOptions
{
    public static WorldOptions Create(int seed = 1, PrefsStore? prefs = null, IAppInfo? app = null, bool headless = true) => new()
    {
        Seed = seed,
        Prefs = prefs ?? new MemoryPrefs(),
        App = app ?? new TestAppInfo(),
        Haptics = new RecordingHaptics(),
        Headless = headless,
    };
}
