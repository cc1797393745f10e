/*
 * Decides whether two world shapes touch, and supplies the closest-point helper that WorldShape
 * uses for its core segment. Overlaps picks the test: separating axes for two boxes, otherwise the
 * squared distance between cores against the radii. Squared values avoid square roots, and shapes
 * that exactly touch count as overlapping.
 */
using System.Numerics;

namespace Hideout.Engine;

/// <summary>Closest-point and overlap tests between world shapes.</summary>
internal static class ShapeMath
{
    public static Vector3 ClosestOnSegment(Vector3 point, Vector3 a, Vector3 b)
    {
        var ab = b - a;
        var lengthSquared = ab.LengthSquared();
        // A segment of almost no length, such as a sphere's core, would divide by nearly zero
        // below.
        if (lengthSquared < 1e-12f) return a;
        var t = Math.Clamp(Vector3.Dot(point - a, ab) / lengthSquared, 0f, 1f);
        return a + ab * t;
    }

    /// <summary>Squared distance between two segments (after the standard clamped solution).</summary>
    public static float SegmentSegmentDistanceSquared(Vector3 p1, Vector3 q1, Vector3 p2, Vector3 q2)
    {
        var d1 = q1 - p1;
        var d2 = q2 - p2;
        var r = p1 - p2;
        var a = d1.LengthSquared();
        var e = d2.LengthSquared();
        var f = Vector3.Dot(d2, r);
        float s, t;
        if (a < 1e-12f && e < 1e-12f) return r.LengthSquared();
        if (a < 1e-12f)
        {
            s = 0f;
            t = Math.Clamp(f / e, 0f, 1f);
        }
        else
        {
            var c = Vector3.Dot(d1, r);
            if (e < 1e-12f)
            {
                t = 0f;
                s = Math.Clamp(-c / a, 0f, 1f);
            }
            else
            {
                var b = Vector3.Dot(d1, d2);
                var denominator = a * e - b * b;
                // For parallel lines the denominator vanishes and no s on the endless lines is
                // nearer than another, so zero serves as the start and t follows from it.
                s = denominator > 1e-12f ? Math.Clamp((b * f - c * e) / denominator, 0f, 1f) : 0f;
                t = (b * s + f) / e;
                // Clamping t moves the second point to an end of its segment, so s is solved again
                // for that end: -c / a for t = 0, (b - c) / a for t = 1.
                if (t < 0f) { t = 0f; s = Math.Clamp(-c / a, 0f, 1f); }
                else if (t > 1f) { t = 1f; s = Math.Clamp((b - c) / a, 0f, 1f); }
            }
        }
        return Vector3.DistanceSquared(p1 + d1 * s, p2 + d2 * t);
    }

    /// <summary>Squared distance from a segment to a box; the distance is convex along the segment, so a golden-section search finds it.</summary>
    public static float SegmentBoxDistanceSquared(Vector3 a, Vector3 b, in WorldShape box)
    {
        if (Vector3.DistanceSquared(a, b) < 1e-12f) return box.DistanceSquaredToCore(a);
        // This ratio lets one of the two inner probes be reused after each cut, so a step costs
        // one new distance: on 0..1 the probes are 0.382 and 0.618, and after cutting to 0..0.618
        // the old 0.382 is the new upper probe.
        const float ratio = 0.618034f;
        float lo = 0f, hi = 1f;
        var ab = b - a;
        var x1 = hi - ratio * (hi - lo);
        var x2 = lo + ratio * (hi - lo);
        var f1 = box.DistanceSquaredToCore(a + ab * x1);
        var f2 = box.DistanceSquaredToCore(a + ab * x2);
        // Each step keeps about 0.618 of the range, so 28 steps narrow it to roughly a millionth
        // of the segment.
        for (var i = 0; i < 28; i++)
        {
            if (f1 <= f2)
            {
                hi = x2; x2 = x1; f2 = f1;
                x1 = hi - ratio * (hi - lo);
                f1 = box.DistanceSquaredToCore(a + ab * x1);
            }
            else
            {
                lo = x1; x1 = x2; f1 = f2;
                x2 = lo + ratio * (hi - lo);
                f2 = box.DistanceSquaredToCore(a + ab * x2);
            }
        }
        var best = MathF.Min(f1, f2);
        // The probes only approach the ends, so both are measured exactly in case the minimum lies
        // there.
        return MathF.Min(best, MathF.Min(box.DistanceSquaredToCore(a), box.DistanceSquaredToCore(b)));
    }

    public static bool Overlaps(in WorldShape first, in WorldShape second)
    {
        if (first.isBox && second.isBox) return BoxesOverlap(first, second);
        if (first.isBox) return RoundedOverlapsBox(second, first);
        if (second.isBox) return RoundedOverlapsBox(first, second);
        var reach = first.radius + second.radius;
        return SegmentSegmentDistanceSquared(first.a, first.b, second.a, second.b) <= reach * reach;
    }

    public static bool SphereOverlaps(in WorldShape shape, Vector3 center, float radius)
    {
        // A box has radius 0 and is its own core, so the same formula serves each kind.
        var reach = shape.radius + radius;
        return shape.DistanceSquaredToCore(center) <= reach * reach;
    }

    static bool RoundedOverlapsBox(in WorldShape rounded, in WorldShape box) =>
        SegmentBoxDistanceSquared(rounded.a, rounded.b, box) <= rounded.radius * rounded.radius;

    /// <summary>Separating-axis test of two oriented boxes: the 3 + 3 face axes and the 9 edge cross products.</summary>
    static bool BoxesOverlap(in WorldShape a, in WorldShape b)
    {
        Span<Vector3> axesA = [a.axisX, a.axisY, a.axisZ];
        Span<Vector3> axesB = [b.axisX, b.axisY, b.axisZ];
        var offset = b.center - a.center;
        for (var i = 0; i < 3; i++)
        {
            if (Separated(axesA[i], a, b, offset)) return false;
            if (Separated(axesB[i], a, b, offset)) return false;
        }
        for (var i = 0; i < 3; i++)
            for (var j = 0; j < 3; j++)
            {
                var axis = Vector3.Cross(axesA[i], axesB[j]);
                // Nearly parallel edges give a cross product too short to normalize; the face axes
                // already cover that direction.
                if (axis.LengthSquared() < 1e-8f) continue;
                if (Separated(Vector3.Normalize(axis), a, b, offset)) return false;
            }
        return true;
    }

    static bool Separated(Vector3 axis, in WorldShape a, in WorldShape b, Vector3 offset)
    {
        var distance = MathF.Abs(Vector3.Dot(offset, axis));
        // The small margin keeps boxes that just touch from being parted by rounding.
        return distance > ProjectedRadius(axis, a) + ProjectedRadius(axis, b) + 1e-5f;
    }

    /// <summary>
    /// Half the box's extent along a unit axis. A box with half extents of 1, turned 45 degrees
    /// about Z, reaches 0.707 + 0.707 = 1.414 along world X.
    /// </summary>
    static float ProjectedRadius(Vector3 axis, in WorldShape box) =>
        MathF.Abs(Vector3.Dot(axis, box.axisX)) * box.half.X +
        MathF.Abs(Vector3.Dot(axis, box.axisY)) * box.half.Y +
        MathF.Abs(Vector3.Dot(axis, box.axisZ)) * box.half.Z;
}
