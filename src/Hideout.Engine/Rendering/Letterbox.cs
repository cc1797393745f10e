using System.Numerics;

namespace Hideout.Engine;

/// <summary>
/// Fits the portrait game view (1080x1920 reference units) inside a window of any shape: uniform
/// scale, centred, bars on the long side. The 3D view and every canvas share this fit.
/// </summary>
public static class Letterbox
{
    public static readonly Vector2 ReferenceResolution = new(1080f, 1920f);

    public static float Scale(Vector2 screen, Vector2 reference) =>
        screen.X <= 0f || screen.Y <= 0f ? 0f : MathF.Min(screen.X / reference.X, screen.Y / reference.Y);

    /// <summary>The part of the window the game draws into, in screen pixels.</summary>
    public static ScreenRect Viewport(Vector2 screen, Vector2 reference)
    {
        var scale = Scale(screen, reference);
        var size = reference * scale;
        return new ScreenRect(MathF.Floor((screen.X - size.X) * 0.5f), MathF.Floor((screen.Y - size.Y) * 0.5f), size.X, size.Y);
    }

    public static ScreenRect Viewport(Vector2 screen) => Viewport(screen, ReferenceResolution);

    /// <summary>Screen pixels to reference units; points in the bars fall outside 0..reference.</summary>
    public static Vector2 ScreenToReference(Vector2 screenPoint, Vector2 screen, Vector2 reference)
    {
        var scale = Scale(screen, reference);
        if (scale == 0f) return Vector2.Zero;
        return (screenPoint - Viewport(screen, reference).min) / scale;
    }

    public static Vector2 ReferenceToScreen(Vector2 point, Vector2 screen, Vector2 reference) =>
        Viewport(screen, reference).min + point * Scale(screen, reference);
}
