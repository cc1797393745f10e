namespace Hideout.Game;

public static partial class CommonFunc
{
    /// <summary>Where a world point shows, as a point of the canvas's own rectangle; used every frame by floating widgets.</summary>
    public static Vector2 WorldToUISpace(Canvas parentCanvas, Vector3 worldPos, float offsetX, float offsetY)
    {
        var canvasPoint = ScreenToCanvas(parentCanvas, new Vector3(worldPos.X + offsetX, worldPos.Y + offsetY, worldPos.Z));
        return parentCanvas.transform is RectTransform rect ? rect.CanvasToLocal(canvasPoint) : canvasPoint;
    }

    /// <summary>Where a world point, raised by <paramref name="offset"/>, shows in canvas units.</summary>
    public static Vector2 WorldToUIWorldSpace(Canvas parentCanvas, Vector3 worldPos, float offset) =>
        ScreenToCanvas(parentCanvas, worldPos + offset * Vector3.UnitY);

    /// <summary>A world point, raised by <paramref name="offset"/>, relative to the canvas centre.</summary>
    public static Vector2 WorldToViewportPoint(Canvas parentCanvas, Vector3 worldPos, float offset)
    {
        if (Camera.main is not { } camera) return NoCamera();
        var v = camera.WorldToViewportPoint(worldPos + offset * Vector3.UnitY);
        var s = parentCanvas.transform is RectTransform rect ? rect.size : parentCanvas.referenceResolution;
        return new Vector2(v.X * s.X - s.X * 0.5f, v.Y * s.Y - s.Y * 0.5f);
    }

    static Vector2 ScreenToCanvas(Canvas canvas, Vector3 worldPoint)
    {
        if (Camera.main is not { } camera) return NoCamera();
        var screen = camera.WorldToScreenPoint(worldPoint);
        return canvas.ScreenToCanvasPoint(new Vector2(screen.X, screen.Y));
    }

    static Vector2 NoCamera()
    {
        Log.WarnOnce("no main camera, canvas point left at the origin");
        return Vector2.Zero;
    }
}
