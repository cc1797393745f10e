namespace Hideout.Game;

/// <summary>Cone and line-of-sight checks shared by every vision in the game; nothing here allocates.</summary>
public static class Sight
{
    /// <summary>Sight lines run at chest height so low floor props and the floor itself do not cut them.</summary>
    public const float EyeHeight = 1f;

    /// <summary>Whether a point lies strictly inside a cone of the given full angle around the eye's forward, on the floor plane.</summary>
    public static bool InCone(Transform eye, Vector3 point, float fullAngle)
    {
        var direction = Vec3.Flat(point - eye.position);
        if (direction.LengthSquared() < 1e-8f) return true;
        return Vec3.Angle(Vec3.Flat(eye.forward), direction) < fullAngle * 0.5f;
    }

    /// <summary>
    /// Whether nothing on the mask stands between the eye and the target. The target's own colliders do
    /// not count, so a prop that is both looked for and blocks sight can still be seen.
    /// </summary>
    public static bool Clear(Vector3 from, Transform target, int obstacleMask)
    {
        var start = from + Vector3.UnitY * EyeHeight;
        var end = target.position + Vector3.UnitY * EyeHeight;
        if (!Physics.Linecast(start, end, out var hit, obstacleMask, QueryTriggerInteraction.Ignore)) return true;
        return hit.transform == target || hit.transform.IsChildOf(target);
    }

    /// <summary>Whether nothing on the mask stands between an eye and a floor point, along a sight line.</summary>
    public static bool Open(Vector3 from, Vector3 floorPoint, int obstacleMask) =>
        !Physics.Linecast(from + Vector3.UnitY * EyeHeight, Vec3.Flat(floorPoint) + Vector3.UnitY * EyeHeight, out _, obstacleMask, QueryTriggerInteraction.Ignore);

    /// <summary>
    /// Fills <paramref name="visible"/> with what on the target mask stands within the radius, inside the
    /// cone and in clear sight of the eye; <paramref name="accept"/> narrows the candidates (null takes all).
    /// </summary>
    public static void CollectVisible(Transform eye, float radius, float fullAngle, int targetMask, int obstacleMask,
        Collider[] buffer, List<Transform> visible, Func<Transform, bool>? accept = null)
    {
        visible.Clear();
        var count = Physics.OverlapSphereNonAlloc(eye.position, radius, buffer, targetMask, QueryTriggerInteraction.Ignore);
        for (var i = 0; i < count; i++)
        {
            var other = buffer[i].transform;
            if (accept is not null && !accept(other)) continue;
            if (visible.Contains(other) || other == eye || other.IsChildOf(eye)) continue;
            if (InCone(eye, other.position, fullAngle) && Clear(eye.position, other, obstacleMask)) visible.Add(other);
        }
    }
}
