using Hideout.Engine;

namespace Hideout.Desktop;

/// <summary>The world a desktop run plays in: saves and the log in the data folder, a quiet console unless asked.</summary>
internal static class DesktopWorld
{
    public static World Create(LaunchOptions options, DesktopAppInfo app, bool headless, IHaptics haptics, IClipboard? clipboard = null)
    {
        var world = new World(new WorldOptions
        {
            Seed = options.Seed ?? Environment.TickCount,
            App = app,
            Prefs = new FilePrefs(Path.Combine(app.DataFolder, "prefs.json")),
            Haptics = haptics,
            Clipboard = clipboard,
            LogToConsole = true,
            ConsoleLevel = options.Verbose ? LogLevel.Info : LogLevel.Warning,
            LogFile = Path.Combine(app.DataFolder, "hideout.log"),
            Headless = headless,
            WallClock = TimeProvider.System,
        });
        world.Log.Announce("hideout started", $"version {ProductInfo.Version}, data folder {app.DataFolder}");
        return world;
    }
}
