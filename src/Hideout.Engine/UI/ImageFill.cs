using System.Numerics;

namespace Hideout.Engine;

/// <summary>The shapes of partial fills, shared by the painter and the tests.</summary>
public static class ImageFill
{
    /// <summary>The visible part of a box under a horizontal or vertical fill.</summary>
    public static ScreenRect LinearPart(ScreenRect box, FillMethod method, float amount, bool fromEnd)
    {
        amount = Mathf.Clamp01(amount);
        return method switch
        {
            FillMethod.Horizontal => fromEnd
                ? new ScreenRect(box.xMax - box.width * amount, box.y, box.width * amount, box.height)
                : box with { width = box.width * amount },
            FillMethod.Vertical => fromEnd
                ? new ScreenRect(box.x, box.yMax - box.height * amount, box.width, box.height * amount)
                : box with { height = box.height * amount },
            _ => box,
        };
    }

    /// <summary>
    /// The outline of a linear fill: the rounded box (each corner cut into segments) clipped to the
    /// filled part, a convex polygon to draw as a fan from its first point. Drawing it needs no scissor,
    /// which would send everything batched so far. Returns how many points were written into points;
    /// scratch must be as long.
    /// </summary>
    public static int LinearOutline(ScreenRect box, float cornerRadius, int cornerSegments, ScreenRect part, Span<Vector2> points, Span<Vector2> scratch)
    {
        var radius = Math.Clamp(cornerRadius, 0f, MathF.Min(box.width, box.height) * 0.5f);
        var segments = radius > 0f ? Math.Max(1, cornerSegments) : 0;
        if (points.Length < 4 * (segments + 1) + 4 || scratch.Length < points.Length) return 0;
        var count = 0;
        // Corner centres counter-clockwise from the lower left, each arc a quarter turn on from the last.
        Span<Vector2> centres = [new(box.x + radius, box.y + radius), new(box.xMax - radius, box.y + radius),
            new(box.xMax - radius, box.yMax - radius), new(box.x + radius, box.yMax - radius)];
        for (var corner = 0; corner < 4; corner++)
            for (var i = 0; i <= segments; i++)
            {
                var angle = MathF.PI * (1f + corner * 0.5f) + (segments == 0 ? 0f : MathF.PI * 0.5f * i / segments);
                points[count++] = centres[corner] + radius * new Vector2(MathF.Cos(angle), MathF.Sin(angle));
            }
        count = Clip(points, count, scratch, Vector2.UnitX, part.x);
        count = Clip(scratch, count, points, -Vector2.UnitX, -part.xMax);
        count = Clip(points, count, scratch, Vector2.UnitY, part.y);
        count = Clip(scratch, count, points, -Vector2.UnitY, -part.yMax);
        return count >= 3 ? count : 0;
    }

    /// <summary>Keeps the part of a convex polygon where dot(point, normal) is at least the bound, cutting the edges that cross it.</summary>
    static int Clip(ReadOnlySpan<Vector2> from, int count, Span<Vector2> to, Vector2 normal, float bound)
    {
        var kept = 0;
        for (var i = 0; i < count; i++)
        {
            Vector2 a = from[i], b = from[(i + 1) % count];
            float da = Vector2.Dot(a, normal) - bound, db = Vector2.Dot(b, normal) - bound;
            if (da >= 0f) to[kept++] = a;
            if ((da >= 0f) != (db >= 0f)) to[kept++] = Vector2.Lerp(a, b, da / (da - db));
        }
        return kept;
    }

    /// <summary>
    /// The outline of a radial fill as a fan around the box centre: the centre first, then points on the
    /// rounded box's edge from the top, clockwise or not. Returns how many points were written.
    /// </summary>
    public static int RadialFan(ScreenRect box, float cornerRadius, float amount, bool clockwise, Span<Vector2> points)
    {
        amount = Mathf.Clamp01(amount);
        if (amount <= 0f || points.Length < 3) return 0;
        var steps = Math.Max(2, (int)MathF.Ceiling((points.Length - 2) * amount));
        var center = box.center;
        points[0] = center;
        var sweep = MathF.Tau * amount * (clockwise ? -1f : 1f);
        for (var i = 0; i <= steps; i++)
        {
            var angle = MathF.PI / 2f + sweep * i / steps;
            points[i + 1] = center + EdgeDistance(box, cornerRadius, angle) * new Vector2(MathF.Cos(angle), MathF.Sin(angle));
        }
        return steps + 2;
    }

    /// <summary>Distance from the centre to the rounded box's edge along an angle, by bisection on its distance field.</summary>
    static float EdgeDistance(ScreenRect box, float cornerRadius, float angle)
    {
        var half = box.size * 0.5f;
        var radius = Math.Clamp(cornerRadius, 0f, MathF.Min(half.X, half.Y));
        var dir = new Vector2(MathF.Cos(angle), MathF.Sin(angle));
        float lo = 0f, hi = half.Length();
        for (var i = 0; i < 24; i++)
        {
            var mid = (lo + hi) * 0.5f;
            if (RoundedBoxDistance(dir * mid, half, radius) <= 0f) lo = mid;
            else hi = mid;
        }
        return lo;
    }

    /// <summary>Signed distance from a point (relative to the centre) to a rounded box of half size.</summary>
    public static float RoundedBoxDistance(Vector2 p, Vector2 half, float radius)
    {
        var q = Vector2.Abs(p) - half + new Vector2(radius);
        return Vector2.Max(q, Vector2.Zero).Length() + MathF.Min(MathF.Max(q.X, q.Y), 0f) - radius;
    }
}
