using System.Numerics;

namespace Hideout.Engine;

/// <summary>A sphere around a local centre; its radius grows with the largest scale axis.</summary>
public sealed class SphereCollider : Collider
{
    Vector3 localCenter;
    float localRadius = 0.5f;

    public Vector3 center { get => localCenter; set { localCenter = value; MarkShapeChanged(); } }
    public float radius { get => localRadius; set { localRadius = value; MarkShapeChanged(); } }

    internal override WorldShape ComputeShape(Transform t)
    {
        var scale = AbsScale(t);
        return WorldShape.Sphere(t.TransformPoint(localCenter), MathF.Abs(localRadius) * MathF.Max(scale.X, MathF.Max(scale.Y, scale.Z)));
    }
}
