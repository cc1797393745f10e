/*
 * Answers sphere, ray and segment queries against the current collider poses. Each query syncs
 * pending changes first, gathers candidates from the floor grid into the shared candidates buffer,
 * then filters them with Accepts and tests the exact shape. Linecast reduces to Raycast with the
 * segment's length as its limit. Raycast relies on ClipToOccupied to bound its reach before it
 * builds a query box.
 */
using System.Numerics;

namespace Hideout.Engine;

public sealed partial class PhysicsWorld
{
    /// <summary>Fills a caller-owned buffer with the colliders touching a sphere; returns how many (at most the buffer's length).</summary>
    public int OverlapSphereNonAlloc(Vector3 position, float radius, Collider[] results,
        int layerMask = Physics.DefaultRaycastLayers, QueryTriggerInteraction triggers = QueryTriggerInteraction.Collide)
    {
        SyncAll();
        grid.Query(Bounds.FromCenter(position, new Vector3(radius)), candidates);
        var count = 0;
        // Stops when the buffer is full. Results come in grid order, not by distance, so a short
        // buffer may leave out nearer colliders.
        for (var i = 0; i < candidates.Count && count < results.Length; i++)
        {
            var collider = candidates[i];
            if (Accepts(collider, layerMask, triggers) && ShapeMath.SphereOverlaps(collider.shape, position, radius))
                results[count++] = collider;
        }
        return count;
    }

    /// <summary>The colliders touching a sphere, in a new array (use the non-allocating form every frame).</summary>
    public Collider[] OverlapSphere(Vector3 position, float radius,
        int layerMask = Physics.DefaultRaycastLayers, QueryTriggerInteraction triggers = QueryTriggerInteraction.Collide)
    {
        // The grid reports a collider at most once per query, so one slot for each collider is
        // enough; the result is then trimmed to the count.
        var buffer = new Collider[Math.Max(colliders.Count, 1)];
        var count = OverlapSphereNonAlloc(position, radius, buffer, layerMask, triggers);
        return buffer.AsSpan(0, count).ToArray();
    }

    /// <summary>The nearest collider a ray meets within maxDistance; a ray that starts inside a collider ignores it.</summary>
    public bool Raycast(Vector3 origin, Vector3 direction, out RaycastHit hit, float maxDistance = float.PositiveInfinity,
        int layerMask = Physics.DefaultRaycastLayers, QueryTriggerInteraction triggers = QueryTriggerInteraction.Collide)
    {
        hit = default;
        var length = direction.Length();
        // The negated test also refuses a NaN maxDistance, which a plain comparison with <= 0
        // would let through.
        if (length < 1e-9f || !(maxDistance > 0f)) return false;
        // A unit direction makes hit.distance and maxDistance world lengths, whatever length the
        // caller passed.
        direction /= length;
        SyncAll();
        // This must come before end is computed: an infinite maxDistance times a zero direction
        // component would be NaN and spoil the query box.
        if (!ClipToOccupied(origin, direction, ref maxDistance)) return false;

        var end = origin + direction * maxDistance;
        grid.Query(new Bounds(Vector3.Min(origin, end), Vector3.Max(origin, end)), candidates);
        var found = false;
        for (var i = 0; i < candidates.Count; i++)
        {
            var collider = candidates[i];
            if (!Accepts(collider, layerMask, triggers)) continue;
            if (!RayMath.Cast(collider.shape, origin, direction, maxDistance, out var distance, out var normal)) continue;
            // Candidates are not sorted along the ray, so each hit is compared with the nearest so
            // far; on a tie the earlier one stays.
            if (found && distance >= hit.distance) continue;
            hit = new RaycastHit(collider, origin + direction * distance, normal, distance);
            found = true;
        }
        return found;
    }

    public bool Raycast(Vector3 origin, Vector3 direction, float maxDistance = float.PositiveInfinity,
        int layerMask = Physics.DefaultRaycastLayers, QueryTriggerInteraction triggers = QueryTriggerInteraction.Collide) =>
        Raycast(origin, direction, out _, maxDistance, layerMask, triggers);

    /// <summary>Whether anything on the mask lies on the segment from start to end.</summary>
    public bool Linecast(Vector3 start, Vector3 end, out RaycastHit hit,
        int layerMask = Physics.DefaultRaycastLayers, QueryTriggerInteraction triggers = QueryTriggerInteraction.Collide)
    {
        var delta = end - start;
        var length = delta.Length();
        // A segment with almost no length has no usable direction, so it reports no hit even when
        // it lies inside a collider.
        if (length < 1e-9f)
        {
            hit = default;
            return false;
        }
        return Raycast(start, delta / length, out hit, length, layerMask, triggers);
    }

    public bool Linecast(Vector3 start, Vector3 end,
        int layerMask = Physics.DefaultRaycastLayers, QueryTriggerInteraction triggers = QueryTriggerInteraction.Collide) =>
        Linecast(start, end, out _, layerMask, triggers);

    /// <summary>
    /// Bit n of the mask admits layer n: a mask of 5 accepts layers 0 and 2.
    /// </summary>
    static bool Accepts(Collider collider, int layerMask, QueryTriggerInteraction triggers) =>
        collider.registered &&
        (layerMask & (1 << collider.gameObject.layer)) != 0 &&
        !(collider.isTrigger && triggers == QueryTriggerInteraction.Ignore);

    /// <summary>Shortens a ray to where it leaves the box around every collider; false when it never enters it.</summary>
    bool ClipToOccupied(Vector3 origin, Vector3 direction, ref float maxDistance)
    {
        if (!hasOccupied) return false;
        var exit = float.PositiveInfinity;
        // Starting at 0 rejects a box wholly behind the origin, because its exit is then negative
        // and less than enter.
        var enter = 0f;
        for (var i = 0; i < 3; i++)
        {
            var o = origin[i];
            var d = direction[i];
            // The margin of 1 on each side keeps a surface on the edge of the occupied box from
            // being clipped away, and gives a flat box some thickness.
            var lo = occupied.min[i] - 1f;
            var hi = occupied.max[i] + 1f;
            // A ray parallel to this pair of planes would divide by nearly zero; it either lies
            // between them throughout or misses the box.
            if (MathF.Abs(d) < 1e-9f)
            {
                if (o < lo || o > hi) return false;
                continue;
            }
            var t1 = (lo - o) / d;
            var t2 = (hi - o) / d;
            if (t1 > t2) (t1, t2) = (t2, t1);
            enter = MathF.Max(enter, t1);
            exit = MathF.Min(exit, t2);
        }
        if (enter > exit || enter > maxDistance) return false;
        // From x = -5 along +X with occupied X from 0 to 10, the planes are met at 4 and 16, so an
        // endless ray is cut to 16. The start is not moved.
        maxDistance = MathF.Min(maxDistance, exit);
        return true;
    }
}
