namespace Hideout.Engine;

/// <summary>
/// The window's remembered size, place (position and monitor), fullscreen state and frame pacing,
/// kept in the prefs. A missing or out-of-range value reads as "not remembered", never as a guess.
/// </summary>
public sealed record WindowSettings((int Width, int Height)? size, WindowPlace? place, bool fullscreen, int frameCap, bool vsync)
{
    public const string WidthKey = "Window.Width";
    public const string HeightKey = "Window.Height";
    public const string XKey = "Window.X";
    public const string YKey = "Window.Y";
    public const string MonitorKey = "Window.Monitor";
    public const string FullscreenKey = "Window.Fullscreen";
    public const string FrameCapKey = "Window.FrameCap";
    public const string VSyncKey = "Window.VSync";
    public const int MinWidth = 270;
    public const int MinHeight = 270;
    public const int MaxSide = 16384;

    public static bool Fits(int width, int height) => width is >= MinWidth and <= MaxSide && height is >= MinHeight and <= MaxSide;

    /// <summary>Reads the settings; a size or place out of range is dropped so the first-run choice applies.</summary>
    public static WindowSettings Load(PrefsStore prefs)
    {
        var width = prefs.GetInt(WidthKey, 0);
        var height = prefs.GetInt(HeightKey, 0);
        (int, int)? size = Fits(width, height) ? (width, height) : null;
        WindowPlace? place = prefs.HasKey(XKey) && prefs.HasKey(YKey) && prefs.GetInt(MonitorKey, -1) is >= 0 and var monitor
            ? new WindowPlace(prefs.GetInt(XKey), prefs.GetInt(YKey), monitor)
            : null;
        var cap = prefs.GetInt(FrameCapKey, 60);
        if (cap is < 0 or > 1000) cap = 60;
        return new WindowSettings(size, place, prefs.GetInt(FullscreenKey, 0) != 0, cap, prefs.GetInt(VSyncKey, 1) != 0);
    }

    public static void RememberSize(PrefsStore prefs, int width, int height)
    {
        if (!Fits(width, height)) return;
        SetIfChanged(prefs, WidthKey, width);
        SetIfChanged(prefs, HeightKey, height);
    }

    public static void RememberPlace(PrefsStore prefs, WindowPlace place)
    {
        if (place.monitor < 0) return;
        SetIfChanged(prefs, XKey, place.x);
        SetIfChanged(prefs, YKey, place.y);
        SetIfChanged(prefs, MonitorKey, place.monitor);
    }

    public static void RememberFullscreen(PrefsStore prefs, bool fullscreen) => SetIfChanged(prefs, FullscreenKey, fullscreen ? 1 : 0);

    /// <summary>
    /// The first run's window: landscape 1280x720 on a landscape monitor, portrait 720x1280 on a
    /// portrait one, shrunk to the largest window of that shape that leaves room for the desktop's bars.
    /// </summary>
    public static (int Width, int Height) FirstSize(int monitorWidth, int monitorHeight)
    {
        var landscape = monitorWidth >= monitorHeight;
        var (w, h) = landscape ? (1280, 720) : (720, 1280);
        if (monitorWidth <= 0 || monitorHeight <= 0) return (w, h);
        var room = MathF.Min(monitorWidth * 0.9f / w, monitorHeight * 0.85f / h);
        if (room >= 1f) return (w, h);
        return (Math.Max(MinWidth, (int)(w * room)), Math.Max(MinHeight, (int)(h * room)));
    }

    static void SetIfChanged(PrefsStore prefs, string key, int value)
    {
        if (!prefs.HasKey(key) || prefs.GetInt(key) != value) prefs.SetInt(key, value);
    }
}
