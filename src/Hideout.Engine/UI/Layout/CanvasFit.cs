using System.Numerics;

namespace Hideout.Engine;

/// <summary>
/// Fits the 1080x1920 reference canvas to a window of any shape without bars: one uniform scale,
/// set by the side that limits the reference (the height of a landscape or square window, the width
/// of a tall portrait one), and the canvas grows along the other side so it covers the whole window.
/// Widgets anchored to edges and corners follow the window; centred ones stay centred.
/// </summary>
public static class CanvasFit
{
    public static readonly Vector2 ReferenceResolution = new(1080f, 1920f);

    /// <summary>Window pixels per canvas unit; zero for a minimised (empty) window.</summary>
    public static float Scale(Vector2 screen) =>
        screen.X <= 0f || screen.Y <= 0f ? 0f : MathF.Min(screen.X / ReferenceResolution.X, screen.Y / ReferenceResolution.Y);

    /// <summary>The canvas in canvas units: the reference, widened or heightened to the window's shape.</summary>
    public static Vector2 CanvasSize(Vector2 screen)
    {
        var scale = Scale(screen);
        return scale == 0f ? ReferenceResolution : Vector2.Max(ReferenceResolution, screen / scale);
    }

    /// <summary>Window pixels (origin bottom left) to canvas units.</summary>
    public static Vector2 ScreenToCanvas(Vector2 screenPoint, Vector2 screen)
    {
        var scale = Scale(screen);
        return scale == 0f ? Vector2.Zero : screenPoint / scale;
    }

    public static Vector2 CanvasToScreen(Vector2 canvasPoint, Vector2 screen) => canvasPoint * Scale(screen);
}
