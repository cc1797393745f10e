using System.Numerics;

namespace Hideout.Engine;

/// <summary>A box with its centre and size in local space, oriented and scaled by its transform.</summary>
public sealed class BoxCollider : Collider
{
    Vector3 localCenter;
    Vector3 localSize = Vector3.One;

    public Vector3 center { get => localCenter; set { localCenter = value; MarkShapeChanged(); } }
    public Vector3 size { get => localSize; set { localSize = value; MarkShapeChanged(); } }

    internal override WorldShape ComputeShape(Transform t) =>
        WorldShape.Box(t.TransformPoint(localCenter), t.rotation, Vector3.Abs(localSize) * AbsScale(t) * 0.5f);
}
