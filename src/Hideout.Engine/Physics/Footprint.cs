using System.Numerics;

namespace Hideout.Engine;

/// <summary>
/// A shape seen from above, on the floor plane (X, Z): a rectangle with unit axes and half sizes, grown
/// by a radius. Push-out and the navigation grid work on these.
/// </summary>
internal readonly struct Footprint
{
    public readonly Vector2 center;
    public readonly Vector2 axisU;
    public readonly Vector2 axisV;
    public readonly float halfU;
    public readonly float halfV;
    public readonly float radius;

    public Footprint(Vector2 center, Vector2 axisU, float halfU, float halfV, float radius)
    {
        this.center = center;
        this.axisU = axisU;
        axisV = new Vector2(-axisU.Y, axisU.X);
        this.halfU = halfU;
        this.halfV = halfV;
        this.radius = radius;
    }

    public static Footprint Of(in WorldShape shape)
    {
        var center = Flat(shape.center);
        if (!shape.isBox)
        {
            var along = Flat(shape.b - shape.a);
            var length = along.Length();
            var axis = length > 1e-5f ? along / length : Vector2.UnitX;
            return new Footprint(center, axis, length * 0.5f, 0f, shape.radius);
        }
        if (MathF.Abs(shape.axisY.Y) > 0.98f)
        {
            var u = Flat(shape.axisX);
            return new Footprint(center, Vector2.Normalize(u), shape.half.X, shape.half.Z, 0f);
        }
        var extents = shape.bounds.extents;
        return new Footprint(center, Vector2.UnitX, extents.X, extents.Z, 0f);
    }

    public static Vector2 Flat(Vector3 v) => new(v.X, v.Z);

    /// <summary>Distance from a floor point to the rounded rectangle's edge; negative inside.</summary>
    public float Distance(Vector2 point)
    {
        var d = point - center;
        var u = MathF.Abs(Vector2.Dot(d, axisU)) - halfU;
        var v = MathF.Abs(Vector2.Dot(d, axisV)) - halfV;
        var outside = new Vector2(MathF.Max(u, 0f), MathF.Max(v, 0f)).Length();
        var inside = MathF.Min(MathF.Max(u, v), 0f);
        return outside + inside - radius;
    }

    /// <summary>The shortest floor move that takes a circle out of this footprint; zero when they do not overlap.</summary>
    public Vector2 PushOut(Vector2 circleCenter, float circleRadius)
    {
        var d = circleCenter - center;
        var u = Vector2.Dot(d, axisU);
        var v = Vector2.Dot(d, axisV);
        var closest = center + axisU * Math.Clamp(u, -halfU, halfU) + axisV * Math.Clamp(v, -halfV, halfV);
        var away = circleCenter - closest;
        var distance = away.Length();
        var needed = circleRadius + radius;
        if (distance >= needed) return Vector2.Zero;
        if (distance > 1e-5f) return away / distance * (needed - distance);
        // The centre is inside the rectangle: leave by the nearer side.
        var depthU = halfU - MathF.Abs(u);
        var depthV = halfV - MathF.Abs(v);
        return depthU <= depthV
            ? axisU * (u < 0f ? -1f : 1f) * (depthU + needed)
            : axisV * (v < 0f ? -1f : 1f) * (depthV + needed);
    }
}
