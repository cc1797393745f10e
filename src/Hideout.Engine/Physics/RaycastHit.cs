using System.Numerics;

namespace Hideout.Engine;

/// <summary>What a ray or line struck: the collider, the point, the surface normal and the distance along the ray.</summary>
public readonly record struct RaycastHit(Collider collider, Vector3 point, Vector3 normal, float distance)
{
    public Transform transform => collider.transform;
}
