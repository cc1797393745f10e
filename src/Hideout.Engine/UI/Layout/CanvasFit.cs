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

    /// <summary>
    /// The smallest canvas every screen lays itself out in, both ways: a landscape window at the
    /// largest interface size is 960 units tall, a portrait one 960 wide. A larger interface size
    /// stops growing here, which a 1080-pixel-tall window reaches only at twice the normal size.
    /// </summary>
    public static readonly Vector2 SmallestCanvas = new(960f, 960f);

    /// <summary>
    /// Window pixels per canvas unit; zero for a minimised (empty) window. The interface size scales
    /// it: down freely, up only as far as the canvas keeps <see cref="SmallestCanvas"/>.
    /// </summary>
    public static float Scale(Vector2 screen, float uiScale = 1f)
    {
        if (screen.X <= 0f || screen.Y <= 0f) return 0f;
        var fit = MathF.Min(screen.X / ReferenceResolution.X, screen.Y / ReferenceResolution.Y);
        if (uiScale <= 1f) return fit * uiScale;
        var most = MathF.Min(screen.X / SmallestCanvas.X, screen.Y / SmallestCanvas.Y);
        return MathF.Max(fit, MathF.Min(fit * uiScale, most));
    }

    /// <summary>The canvas in canvas units: the reference, widened or heightened to the window's shape.</summary>
    public static Vector2 CanvasSize(Vector2 screen, float uiScale = 1f)
    {
        var scale = Scale(screen, uiScale);
        return scale == 0f ? ReferenceResolution : screen / scale;
    }

    /// <summary>Window pixels (origin bottom left) to canvas units.</summary>
    public static Vector2 ScreenToCanvas(Vector2 screenPoint, Vector2 screen, float uiScale = 1f)
    {
        var scale = Scale(screen, uiScale);
        return scale == 0f ? Vector2.Zero : screenPoint / scale;
    }

    public static Vector2 CanvasToScreen(Vector2 canvasPoint, Vector2 screen, float uiScale = 1f) => canvasPoint * Scale(screen, uiScale);
}
