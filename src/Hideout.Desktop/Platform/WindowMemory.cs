using Hideout.Engine;
using Raylib_cs;

namespace Hideout.Desktop;

/// <summary>
/// Opens the window where and how the player left it (size, position, monitor, fullscreen), or at the
/// first-run size for the monitor's shape, and keeps those in the prefs while it runs.
/// </summary>
internal sealed class WindowMemory
{
    const int PlaceCheckFrames = 30;
    readonly PrefsStore prefs;
    int framesToPlaceCheck = PlaceCheckFrames;
    ((int, int) at, (int, int) size)? lastLooked;

    WindowMemory(PrefsStore prefs) => this.prefs = prefs;

    /// <summary>Opens the window hidden, sizes and places it, then shows it; false when no window opened.</summary>
    public static bool Open(WindowSettings settings, (int Width, int Height)? asked, string title, Logger log)
    {
        // No multisampling here: the renderer draws antialiased frames into a target of its own, so the
        // setting can change without reopening the window.
        var flags = ConfigFlags.ResizableWindow | ConfigFlags.HiddenWindow;
        if (settings.vsync) flags |= ConfigFlags.VSyncHint;
        Raylib.SetConfigFlags(flags);
        var first = asked ?? settings.size ?? (1280, 720);
        Raylib.InitWindow(first.Width, first.Height, title);
        if (!Raylib.IsWindowReady()) return false;

        var monitors = Monitors();
        var fallback = Raylib.GetCurrentMonitor();
        var size = asked ?? settings.size ?? FirstSize(monitors, settings.place?.monitor ?? fallback);
        if (size != first) Raylib.SetWindowSize(size.Width, size.Height);
        var (x, y) = WindowPlace.Choose(settings.place, size, monitors, fallback);
        Raylib.SetWindowPosition(x, y);
        Raylib.ClearWindowState(ConfigFlags.HiddenWindow);
        var fullscreen = settings.fullscreen && asked is null;
        if (fullscreen) Raylib.ToggleBorderlessWindowed();
        log.Write(LogLevel.Info, "window opened", $"{size.Width}x{size.Height} at {x},{y} on monitor {Raylib.GetCurrentMonitor()}{(fullscreen ? ", fullscreen" : "")}");
        return true;
    }

    /// <summary>Starts remembering; the prefs must belong to the window thread from here on.</summary>
    public static WindowMemory Track(PrefsStore prefs) => new(prefs);

    /// <summary>Runs once a frame after the world's step: the fullscreen action (F11) toggles fullscreen; changes are noted in the prefs.</summary>
    public void AfterFrame(bool fullscreenPressed)
    {
        if (fullscreenPressed)
        {
            Raylib.ToggleBorderlessWindowed();
            WindowSettings.RememberFullscreen(prefs, Fullscreen);
        }
        if (Fullscreen) return;
        if (Raylib.IsWindowResized()) WindowSettings.RememberSize(prefs, Raylib.GetScreenWidth(), Raylib.GetScreenHeight());
        // Moves raise no event; looking twice a second is cheap and writes only on a change.
        if (--framesToPlaceCheck > 0) return;
        framesToPlaceCheck = PlaceCheckFrames;
        RememberPlace();
    }

    /// <summary>Notes the last place when the window closes.</summary>
    public void AtClose()
    {
        if (!Fullscreen) RememberPlace();
    }

    static bool Fullscreen => Raylib.IsWindowState(ConfigFlags.BorderlessWindowMode);

    void RememberPlace()
    {
        var corner = Raylib.GetWindowPosition();
        var at = ((int)corner.X, (int)corner.Y);
        var size = (Raylib.GetScreenWidth(), Raylib.GetScreenHeight());
        // A window left where it was needs no look at the monitors.
        if (lastLooked == (at, size)) return;
        var monitor = WindowPlace.MonitorAt(at, size, Monitors());
        if (monitor < 0) return;
        lastLooked = (at, size);
        WindowSettings.RememberPlace(prefs, new WindowPlace(at.Item1, at.Item2, monitor));
    }

    static (int, int) FirstSize(ScreenRect[] monitors, int monitor)
    {
        if (monitor < 0 || monitor >= monitors.Length) return WindowSettings.FirstSize(0, 0);
        var m = monitors[monitor];
        return WindowSettings.FirstSize((int)m.width, (int)m.height);
    }

    static ScreenRect[] Monitors()
    {
        var count = Raylib.GetMonitorCount();
        var monitors = new ScreenRect[Math.Max(0, count)];
        for (var i = 0; i < monitors.Length; i++)
        {
            var p = Raylib.GetMonitorPosition(i);
            monitors[i] = new ScreenRect(p.X, p.Y, Raylib.GetMonitorWidth(i), Raylib.GetMonitorHeight(i));
        }
        return monitors;
    }
}
