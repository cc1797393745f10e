/*
 * Loads window size, frame cap and vsync from the prefs as an immutable record, and writes a
 * changed size back. Load checks what it reads, so a damaged or missing entry still gives a usable
 * window.
 */
using Hideout.Engine;

namespace Hideout.Desktop;

/// <summary>The window's remembered size and frame pacing, kept in the prefs.</summary>
public sealed record WindowSettings(int width, int height, int frameCap, bool vsync)
{
    public const string WidthKey = "Window.Width";
    public const string HeightKey = "Window.Height";
    public const string FrameCapKey = "Window.FrameCap";
    public const string VSyncKey = "Window.VSync";
    public const int DefaultWidth = 540;
    public const int DefaultHeight = 960;
    public const int MinWidth = 270;
    public const int MinHeight = 480;

    /// <summary>Reads the settings, replacing out-of-range values with the defaults.</summary>
    public static WindowSettings Load(PrefsStore prefs)
    {
        var width = prefs.GetInt(WidthKey, DefaultWidth);
        var height = prefs.GetInt(HeightKey, DefaultHeight);
        // Width and height are replaced together: a stored 200x900 becomes 540x960, not 540x900,
        // which keeps the default shape.
        if (width is < MinWidth or > 8192 || height is < MinHeight or > 8192) (width, height) = (DefaultWidth, DefaultHeight);
        var cap = prefs.GetInt(FrameCapKey, 60);
        // Zero is in range and is kept as it is.
        if (cap is < 0 or > 1000) cap = 60;
        return new WindowSettings(width, height, cap, prefs.GetInt(VSyncKey, 1) != 0);
    }

    public static void RememberSize(PrefsStore prefs, int width, int height)
    {
        if (width < MinWidth || height < MinHeight) return;
        // Skips the write when nothing changed. The fallback of 0 is below both minimums, so a
        // missing entry never counts as equal.
        if (prefs.GetInt(WidthKey, 0) == width && prefs.GetInt(HeightKey, 0) == height) return;
        prefs.SetInt(WidthKey, width);
        prefs.SetInt(HeightKey, height);
    }
}
