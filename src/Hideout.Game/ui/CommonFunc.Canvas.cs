namespace Hideout.Game;

public static partial class CommonFunc
{
    /// <summary>
    /// Where a point above a world position appears on a canvas, relative to the canvas centre: the
    /// local position of a marker under a full-canvas parent. The middle of the canvas without a camera.
    /// </summary>
    public static Vector2 WorldToUISpace(Canvas? parentCanvas, Vector3 worldPos, float offsetX, float offsetY)
    {
        var point = ScreenToCanvas(parentCanvas, new Vector3(worldPos.X + offsetX, worldPos.Y + offsetY, worldPos.Z));
        return point - Letterbox.ReferenceResolution * 0.5f;
    }

    /// <summary>The canvas point (origin bottom left) of a world position lifted by <paramref name="offset"/> along up.</summary>
    public static Vector2 WorldToUIWorldSpace(Canvas? parentCanvas, Vector3 worldPos, float offset) =>
        ScreenToCanvas(parentCanvas, worldPos + new Vector3(0f, offset, 0f));

    static Vector2 ScreenToCanvas(Canvas? canvas, Vector3 worldPos)
    {
        var camera = Camera.main;
        if (camera == null || canvas == null) return Letterbox.ReferenceResolution * 0.5f;
        var screen = camera.WorldToScreenPoint(worldPos);
        return canvas.ScreenToCanvasPoint(new Vector2(screen.X, screen.Y));
    }
}
