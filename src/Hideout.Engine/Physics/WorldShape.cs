using System.Numerics;

namespace Hideout.Engine;

internal enum ShapeKind { Sphere, Capsule, Box }

/// <summary>
/// A collider's shape in world space. Spheres and capsules are a core point or segment (a..b) grown by
/// a radius; boxes are oriented by three unit axes with half extents.
/// </summary>
internal readonly struct WorldShape
{
    public readonly ShapeKind kind;
    public readonly Vector3 center;
    public readonly Vector3 a;
    public readonly Vector3 b;
    public readonly float radius;
    public readonly Vector3 axisX;
    public readonly Vector3 axisY;
    public readonly Vector3 axisZ;
    public readonly Vector3 half;

    WorldShape(ShapeKind kind, Vector3 center, Vector3 a, Vector3 b, float radius, Vector3 axisX, Vector3 axisY, Vector3 axisZ, Vector3 half)
    {
        this.kind = kind;
        this.center = center;
        this.a = a;
        this.b = b;
        this.radius = radius;
        this.axisX = axisX;
        this.axisY = axisY;
        this.axisZ = axisZ;
        this.half = half;
    }

    public static WorldShape Sphere(Vector3 center, float radius) =>
        new(ShapeKind.Sphere, center, center, center, radius, Vector3.UnitX, Vector3.UnitY, Vector3.UnitZ, Vector3.Zero);

    public static WorldShape Capsule(Vector3 a, Vector3 b, float radius) =>
        new(ShapeKind.Capsule, (a + b) * 0.5f, a, b, radius, Vector3.UnitX, Vector3.UnitY, Vector3.UnitZ, Vector3.Zero);

    public static WorldShape Box(Vector3 center, Quaternion rotation, Vector3 half) =>
        new(ShapeKind.Box, center, center, center, 0f,
            Vector3.Transform(Vector3.UnitX, rotation), Vector3.Transform(Vector3.UnitY, rotation), Vector3.Transform(Vector3.UnitZ, rotation), half);

    public bool isBox => kind == ShapeKind.Box;

    public Bounds bounds
    {
        get
        {
            if (!isBox)
            {
                var r = new Vector3(radius);
                return new Bounds(Vector3.Min(a, b) - r, Vector3.Max(a, b) + r);
            }
            var extent = Vector3.Abs(axisX) * half.X + Vector3.Abs(axisY) * half.Y + Vector3.Abs(axisZ) * half.Z;
            return Bounds.FromCenter(center, extent);
        }
    }

    /// <summary>A point in the box's own frame (unit axes, origin at its centre).</summary>
    public Vector3 ToLocal(Vector3 point)
    {
        var d = point - center;
        return new Vector3(Vector3.Dot(d, axisX), Vector3.Dot(d, axisY), Vector3.Dot(d, axisZ));
    }

    public Vector3 FromLocal(Vector3 local) => center + axisX * local.X + axisY * local.Y + axisZ * local.Z;

    /// <summary>The nearest point of the shape's core (segment or box) to a point.</summary>
    public Vector3 ClosestCorePoint(Vector3 point)
    {
        if (!isBox) return ShapeMath.ClosestOnSegment(point, a, b);
        var local = ToLocal(point);
        return FromLocal(Vector3.Clamp(local, -half, half));
    }

    /// <summary>The nearest point of the solid to a point; the point itself when inside.</summary>
    public Vector3 ClosestPoint(Vector3 point)
    {
        var core = ClosestCorePoint(point);
        var offset = point - core;
        var distance = offset.Length();
        return distance <= radius ? point : core + offset * (radius / distance);
    }

    public float DistanceSquaredToCore(Vector3 point) => Vector3.DistanceSquared(point, ClosestCorePoint(point));
}
