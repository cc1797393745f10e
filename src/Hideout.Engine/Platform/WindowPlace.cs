namespace Hideout.Engine;

/// <summary>Where a window stands: its top-left corner in desktop pixels and the monitor it is on.</summary>
public readonly record struct WindowPlace(int x, int y, int monitor)
{
    /// <summary>
    /// The top-left corner to open a window of the size at: the remembered place when that monitor
    /// still exists and the window's top strip would be on it (so it can be grabbed), else centred
    /// on the remembered monitor, else on the fallback one. Monitors are desktop rectangles, y down.
    /// </summary>
    public static (int X, int Y) Choose(WindowPlace? remembered, (int Width, int Height) size, IReadOnlyList<ScreenRect> monitors, int fallbackMonitor)
    {
        if (monitors.Count == 0) return (remembered?.x ?? 0, remembered?.y ?? 0);
        var index = remembered is { } r && r.monitor < monitors.Count ? r.monitor : Math.Clamp(fallbackMonitor, 0, monitors.Count - 1);
        var screen = monitors[index];
        if (remembered is { } place && place.monitor == index && Grabbable(place, size, screen)) return (place.x, place.y);
        return ((int)(screen.x + MathF.Max(0f, (screen.width - size.Width) * 0.5f)), (int)(screen.y + MathF.Max(0f, (screen.height - size.Height) * 0.5f)));
    }

    /// <summary>The monitor holding the window's centre, or -1 when none does.</summary>
    public static int MonitorAt((int X, int Y) corner, (int Width, int Height) size, IReadOnlyList<ScreenRect> monitors)
    {
        var cx = corner.X + size.Width * 0.5f;
        var cy = corner.Y + size.Height * 0.5f;
        for (var i = 0; i < monitors.Count; i++)
        {
            var m = monitors[i];
            if (cx >= m.x && cx < m.x + m.width && cy >= m.y && cy < m.y + m.height) return i;
        }
        return -1;
    }

    static bool Grabbable(WindowPlace place, (int Width, int Height) size, ScreenRect screen)
    {
        const float Strip = 48f;
        var left = MathF.Max(place.x, screen.x);
        var right = MathF.Min(place.x + size.Width, screen.x + screen.width);
        return right - left >= Strip && place.y >= screen.y && place.y + Strip <= screen.y + screen.height;
    }
}
