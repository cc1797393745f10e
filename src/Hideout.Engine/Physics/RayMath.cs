/*
 * Finds where a ray first enters a sphere, capsule or oriented box, with the distance and the
 * outward normal there. Cast picks the test by shape kind, and the capsule test reuses the sphere
 * test for its round ends. The direction must have unit length, since the quadratics and distances
 * rely on it. On a miss both outputs are zero.
 */
using System.Numerics;

namespace Hideout.Engine;

/// <summary>Ray tests against world shapes. A ray that starts inside a shape does not hit it, as in common engines.</summary>
internal static class RayMath
{
    /// <summary>First hit along a unit direction within maxDistance.</summary>
    public static bool Cast(in WorldShape shape, Vector3 origin, Vector3 direction, float maxDistance, out float distance, out Vector3 normal) =>
        shape.kind switch
        {
            ShapeKind.Box => CastBox(shape, origin, direction, maxDistance, out distance, out normal),
            ShapeKind.Sphere => CastSphere(shape.center, shape.radius, origin, direction, maxDistance, out distance, out normal),
            _ => CastCapsule(shape, origin, direction, maxDistance, out distance, out normal),
        };

    /// <summary>
    /// Solves t² + 2bt + c = 0 for the smaller root, the near side of the sphere. Aimed at the
    /// centre of a sphere of radius 1 from 5 units away, b = -5 and c = 24, so the discriminant is
    /// 1 and t = 4.
    /// </summary>
    static bool CastSphere(Vector3 center, float radius, Vector3 origin, Vector3 direction, float maxDistance, out float distance, out Vector3 normal)
    {
        distance = 0f;
        normal = Vector3.Zero;
        var m = origin - center;
        var c = m.LengthSquared() - radius * radius;
        if (c <= 0f) return false;
        var b = Vector3.Dot(m, direction);
        // The origin is outside here, so a positive b means the sphere lies behind the ray.
        if (b > 0f) return false;
        var discriminant = b * b - c;
        if (discriminant < 0f) return false;
        var t = -b - MathF.Sqrt(discriminant);
        if (t > maxDistance) return false;
        distance = MathF.Max(t, 0f);
        normal = Vector3.Normalize(origin + direction * distance - center);
        return true;
    }

    static bool CastCapsule(in WorldShape capsule, Vector3 origin, Vector3 direction, float maxDistance, out float distance, out Vector3 normal)
    {
        distance = 0f;
        normal = Vector3.Zero;
        var r = capsule.radius;
        if (capsule.DistanceSquaredToCore(origin) <= r * r) return false;

        // The capsule's surface is two end spheres and a cylinder side; the nearest hit of the
        // three wins, whichever order they are tried in.
        var best = float.PositiveInfinity;
        if (CastSphere(capsule.a, r, origin, direction, maxDistance, out var t, out var n) && t < best) { best = t; normal = n; }
        if (CastSphere(capsule.b, r, origin, direction, maxDistance, out t, out n) && t < best) { best = t; normal = n; }

        var ab = capsule.b - capsule.a;
        var length = ab.Length();
        if (length > 1e-6f)
        {
            var axis = ab / length;
            var ao = origin - capsule.a;
            // Dropping the parts along the axis turns the side into a circle test. That circle
            // belongs to an endless cylinder, so hits past the segment's ends are rejected below.
            var dPerp = direction - axis * Vector3.Dot(direction, axis);
            var oPerp = ao - axis * Vector3.Dot(ao, axis);
            var qa = dPerp.LengthSquared();
            var qb = 2f * Vector3.Dot(oPerp, dPerp);
            var qc = oPerp.LengthSquared() - r * r;
            var discriminant = qb * qb - 4f * qa * qc;
            if (qa > 1e-12f && discriminant >= 0f)
            {
                var side = (-qb - MathF.Sqrt(discriminant)) / (2f * qa);
                var along = Vector3.Dot(ao + direction * side, axis);
                if (side >= 0f && side <= maxDistance && along >= 0f && along <= length && side < best)
                {
                    best = side;
                    normal = Vector3.Normalize(oPerp + dPerp * side);
                }
            }
        }
        if (float.IsPositiveInfinity(best)) return false;
        distance = best;
        return true;
    }

    static bool CastBox(in WorldShape box, Vector3 origin, Vector3 direction, float maxDistance, out float distance, out Vector3 normal)
    {
        distance = 0f;
        normal = Vector3.Zero;
        var o = box.ToLocal(origin);
        // Dotting with unit axes only rotates the direction, so distances found in the box's frame
        // are world distances.
        var d = new Vector3(Vector3.Dot(direction, box.axisX), Vector3.Dot(direction, box.axisY), Vector3.Dot(direction, box.axisZ));
        var h = box.half;
        if (MathF.Abs(o.X) <= h.X && MathF.Abs(o.Y) <= h.Y && MathF.Abs(o.Z) <= h.Z) return false;

        var enter = float.NegativeInfinity;
        var exit = float.PositiveInfinity;
        var enterAxis = 0;
        var enterSign = 0f;
        // Each axis clips the ray between two opposite faces, and the latest entry is the hit.
        // With half extent 1, origin -5 and direction +1, t1 = 4, t2 = 6 and the sign is -1, so
        // the normal faces back along the ray.
        for (var i = 0; i < 3; i++)
        {
            var oi = o[i];
            var di = d[i];
            var hi = h[i];
            if (MathF.Abs(di) < 1e-9f)
            {
                if (MathF.Abs(oi) > hi) return false;
                continue;
            }
            var t1 = (-hi - oi) / di;
            var t2 = (hi - oi) / di;
            if (t1 > t2) (t1, t2) = (t2, t1);
            if (t1 > enter) { enter = t1; enterAxis = i; enterSign = -MathF.Sign(di); }
            exit = MathF.Min(exit, t2);
            if (enter > exit) return false;
        }
        if (enter < 0f || enter > maxDistance) return false;
        distance = enter;
        normal = enterAxis switch { 0 => box.axisX, 1 => box.axisY, _ => box.axisZ } * enterSign;
        return true;
    }
}
