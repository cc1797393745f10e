using System.Numerics;

namespace Hideout.Engine;

/// <summary>
/// A perspective view from its transform along +Z. It draws into the whole window;
/// screen points are window pixels with the origin at the bottom left, y up.
/// </summary>
public sealed class Camera : Component
{
    /// <summary>Vertical field of view in degrees.</summary>
    public float fieldOfView = 60f;
    public float nearClipPlane = 0.3f;
    public float farClipPlane = 200f;
    public Color backgroundColor = new(0.55f, 0.75f, 0.92f);
    /// <summary>Added to the view each frame (camera shake); not part of the transform.</summary>
    public Vector3 shakeOffset;

    public static Camera? main => RenderScene.Of(World.Current).mainCamera;

    public ScreenRect pixelRect => new(0f, 0f, world.Input.screenSize.X, world.Input.screenSize.Y);
    public float aspect => pixelRect.height > 0f ? pixelRect.width / pixelRect.height : 1f;

    /// <summary>Viewport x, y in 0..1 from the bottom left of the view; z is the distance in front of the camera.</summary>
    public Vector3 WorldToViewportPoint(Vector3 worldPoint)
    {
        var local = transform.InverseTransformPoint(worldPoint);
        var depth = local.Z;
        var tan = MathF.Tan(fieldOfView * 0.5f * Mathf.Deg2Rad);
        var safe = MathF.Abs(depth) < 1e-6f ? 1e-6f : depth;
        var x = local.X / (safe * tan * aspect);
        var y = local.Y / (safe * tan);
        return new Vector3(x * 0.5f + 0.5f, y * 0.5f + 0.5f, depth);
    }

    public Vector3 ViewportToScreenPoint(Vector3 viewportPoint)
    {
        var r = pixelRect;
        return new Vector3(r.x + viewportPoint.X * r.width, r.y + viewportPoint.Y * r.height, viewportPoint.Z);
    }

    public Vector3 ScreenToViewportPoint(Vector3 screenPoint)
    {
        var r = pixelRect;
        return new Vector3(r.width > 0f ? (screenPoint.X - r.x) / r.width : 0f, r.height > 0f ? (screenPoint.Y - r.y) / r.height : 0f, screenPoint.Z);
    }

    public Vector3 WorldToScreenPoint(Vector3 worldPoint) => ViewportToScreenPoint(WorldToViewportPoint(worldPoint));

    /// <summary>The world point at a viewport position and distance in front of the camera.</summary>
    public Vector3 ViewportToWorldPoint(Vector3 viewportPoint)
    {
        var tan = MathF.Tan(fieldOfView * 0.5f * Mathf.Deg2Rad);
        var z = viewportPoint.Z;
        var local = new Vector3((viewportPoint.X * 2f - 1f) * z * tan * aspect, (viewportPoint.Y * 2f - 1f) * z * tan, z);
        return transform.TransformPoint(local);
    }

    protected internal override void OnEnable() => RenderScene.Of(world).cameras.Add(this);
    protected internal override void OnDisable() => RenderScene.Of(world).cameras.Remove(this);
}
