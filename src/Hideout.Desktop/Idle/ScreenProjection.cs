using System.Numerics;
using Hideout.Engine;

namespace Hideout.Desktop;

/// <summary>Where a world-space box lands in the window (pixels, y down) under a view, as the scene drawer projects it.</summary>
internal readonly struct ScreenProjection
{
    readonly Matrix4x4 viewProjection;
    readonly ScreenRect viewport;
    readonly float windowHeight, near;

    public ScreenProjection(in ViewSetup view, ScreenRect viewport, float windowHeight)
    {
        var eye = RaylibSpace.ToRaylib(view.position);
        var look = Matrix4x4.CreateLookAt(eye, eye + RaylibSpace.ToRaylib(view.forward), RaylibSpace.ToRaylib(view.up));
        viewProjection = look * Matrix4x4.CreatePerspectiveFieldOfView(view.fieldOfView * Mathf.Deg2Rad, view.aspect, view.near, view.far);
        this.viewport = viewport;
        this.windowHeight = windowHeight;
        near = view.near;
    }

    /// <summary>The screen box of the world box from <paramref name="min"/> to <paramref name="max"/>; the whole window when part of it lies behind the eye.</summary>
    public (Vector2 min, Vector2 max) Box(Vector3 min, Vector3 max)
    {
        Vector2 low = new(float.MaxValue), high = new(float.MinValue);
        for (var corner = 0; corner < 8; corner++)
        {
            var p = new Vector3((corner & 1) == 0 ? min.X : max.X, (corner & 2) == 0 ? min.Y : max.Y, (corner & 4) == 0 ? min.Z : max.Z);
            var clip = Vector4.Transform(new Vector4(RaylibSpace.ToRaylib(p), 1f), viewProjection);
            if (clip.W < near) return (Vector2.Zero, new Vector2(float.MaxValue));
            var x = viewport.x + (clip.X / clip.W * 0.5f + 0.5f) * viewport.width;
            var y = windowHeight - (viewport.y + (clip.Y / clip.W * 0.5f + 0.5f) * viewport.height);
            low = Vector2.Min(low, new Vector2(x, y));
            high = Vector2.Max(high, new Vector2(x, y));
        }
        return (low, high);
    }

    /// <summary>The world box of a mesh's bounds under a world matrix, grown by <paramref name="grow"/> on every side.</summary>
    public static (Vector3 min, Vector3 max) WorldBox(Vector3 boundsMin, Vector3 boundsMax, in Matrix4x4 world, float grow)
    {
        Vector3 low = new(float.MaxValue), high = new(float.MinValue);
        for (var corner = 0; corner < 8; corner++)
        {
            var p = new Vector3((corner & 1) == 0 ? boundsMin.X : boundsMax.X, (corner & 2) == 0 ? boundsMin.Y : boundsMax.Y, (corner & 4) == 0 ? boundsMin.Z : boundsMax.Z);
            var w = Vector3.Transform(p, world);
            low = Vector3.Min(low, w);
            high = Vector3.Max(high, w);
        }
        return (low - new Vector3(grow), high + new Vector3(grow));
    }
}
