using System.Reflection;
using Hideout.Engine;

namespace Hideout.Desktop;

/// <summary>The world a desktop run plays in: saves and the log in the data folder, a quiet console unless asked.</summary>
internal static class DesktopWorld
{
    public static World Create(LaunchOptions options, DesktopAppInfo app, bool headless, IHaptics? haptics = null)
    {
        var world = new World(new WorldOptions
        {
            Seed = options.Seed ?? Environment.TickCount,
            App = app,
            Prefs = new FilePrefs(Path.Combine(app.DataFolder, "prefs.json")),
            Haptics = haptics,
            LogToConsole = true,
            ConsoleLevel = options.Verbose ? LogLevel.Info : LogLevel.Warning,
            LogFile = Path.Combine(app.DataFolder, "hideout.log"),
            Headless = headless,
        });
        world.Log.Announce("hideout started", $"version {Version}, data folder {app.DataFolder}");
        return world;
    }

    static string Version
    {
        get
        {
            var assembly = typeof(DesktopWorld).Assembly;
            var text = assembly.GetCustomAttribute<AssemblyInformationalVersionAttribute>()?.InformationalVersion ?? assembly.GetName().Version?.ToString() ?? "unknown";
            // The build appends its commit after a plus; players need the release number only.
            var plus = text.IndexOf('+');
            return plus > 0 ? text[..plus] : text;
        }
    }
}
