/*
 * Turns a local centre, radius and height into a world capsule, given as two core end points and a
 * radius; each setter marks the shape changed so it is recomputed.
 */
using System.Numerics;

namespace Hideout.Engine;

/// <summary>A capsule along its transform's Y axis: height is end to end, caps included.</summary>
public sealed class CapsuleCollider : Collider
{
    Vector3 localCenter;
    float localRadius = 0.5f;
    float localHeight = 2f;

    public Vector3 center { get => localCenter; set { localCenter = value; MarkShapeChanged(); } }
    public float radius { get => localRadius; set { localRadius = value; MarkShapeChanged(); } }
    public float height { get => localHeight; set { localHeight = value; MarkShapeChanged(); } }

    internal override WorldShape ComputeShape(Transform t)
    {
        var scale = AbsScale(t);
        var r = MathF.Abs(localRadius) * MathF.Max(scale.X, scale.Z);
        // Height is at least two radii, so the core cannot invert: at unit scale, radius 0.5 and
        // height 0.6 give h = 1 and a zero-length core.
        var h = MathF.Max(MathF.Abs(localHeight) * scale.Y, 2f * r);
        var middle = t.TransformPoint(localCenter);
        var halfCore = t.up * (h * 0.5f - r);
        return WorldShape.Capsule(middle - halfCore, middle + halfCore, r);
    }
}
