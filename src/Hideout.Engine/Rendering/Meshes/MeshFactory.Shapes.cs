/*
 * Generates two kinds of solid: boxes with rounded edges, and flat outlines given thickness.
 * RoundedBox lays a grid over each cube face and moves its points onto the rounded surface.
 * Extrude puts its outline in counter-clockwise order, cuts it into triangles by ear clipping,
 * then adds two caps and one wall per edge. The cap winding, the wall normals and the ear test all
 * rely on that order. Both collect their geometry in a MeshBuilder, whose Build makes the mesh.
 */
using System.Numerics;

namespace Hideout.Engine;

public static partial class MeshFactory
{
    /// <summary>A box with rounded edges and corners; each face is a grid pushed out onto the rounded surface.</summary>
    public static Mesh RoundedBox(Vector3 size, float radius, int cornerSegments = 3)
    {
        var half = size * 0.5f;
        // The radius stops at the smallest half extent, so the inner box below never gets a
        // negative size, which would put the clamp limits in the wrong order.
        radius = Math.Clamp(radius, 0f, MathF.Min(half.X, MathF.Min(half.Y, half.Z)));
        cornerSegments = Math.Max(1, cornerSegments);
        var inner = half - new Vector3(radius);
        var b = new MeshBuilder();
        Span<Vector3> faces = [Vector3.UnitX, -Vector3.UnitX, Vector3.UnitY, -Vector3.UnitY, Vector3.UnitZ, -Vector3.UnitZ];
        // Each face side has two arcs and one flat span between them: 3 corner segments give 7
        // steps, so 8 x 8 vertices per face.
        var steps = cornerSegments * 2 + 1;
        foreach (var n in faces)
        {
            var u = FaceTangent(n);
            // With v = n x u, u x v equals n, so quads that run along u and then v face outward.
            var v = Vector3.Cross(n, u);
            var first = b.VertexCount;
            for (var iv = 0; iv <= steps; iv++)
                for (var iu = 0; iu <= steps; iu++)
                {
                    // Spans along u and v are lengths: a tangent pointing down a negative axis must not flip the grid.
                    var onCube = n * half + u * Sample(Span(u, half), Span(u, inner), iu, cornerSegments)
                                          + v * Sample(Span(v, half), Span(v, inner), iv, cornerSegments);
                    // The nearest point of the inner box. The surface lies one radius from it: for
                    // a size of 2 and a radius of 0.5, the cube corner (1, 1, 1) has its core at
                    // (0.5, 0.5, 0.5) and lands near 0.79 on each axis.
                    var core = Vector3.Clamp(onCube, -inner, inner);
                    var outward = onCube - core;
                    // With a zero radius the core is the point itself and leaves no direction to
                    // normalize, so the face normal stands in.
                    var normal = outward.LengthSquared() > 1e-12f ? Vector3.Normalize(outward) : n;
                    b.Vertex(core + normal * radius, normal);
                }
            var row = steps + 1;
            for (var iv = 0; iv < steps; iv++)
                for (var iu = 0; iu < steps; iu++)
                {
                    var a = first + iv * row + iu;
                    b.Quad(a, a + 1, a + row + 1, a + row);
                }
        }
        return b.Build("RoundedBox");
    }

    static float Span(Vector3 axis, Vector3 extents) => MathF.Abs(Vector3.Dot(axis, extents));

    /// <summary>Grid coordinate along one face axis: corner arcs at both ends, one flat span between.</summary>
    static float Sample(float half, float inner, int index, int cornerSegments)
    {
        // With half 1, inner 0.5 and 3 segments, indices 0 to 3 run from -1 to -0.5 and indices 4
        // to 7 from 0.5 to 1; the flat span lies between 3 and 4.
        if (index <= cornerSegments) return -half + (half - inner) * index / cornerSegments;
        var fromEnd = cornerSegments * 2 + 1 - index;
        return half - (half - inner) * fromEnd / cornerSegments;
    }

    /// <summary>
    /// A flat outline in X-Y extruded along Z, centred on Z = 0. The outline may run either way
    /// round but must not cross itself.
    /// </summary>
    public static Mesh Extrude(ReadOnlySpan<Vector2> outline, float depth)
    {
        if (outline.Length < 3) throw new ArgumentException("An outline needs at least three points.");
        var points = outline.ToArray();
        // A negative area means clockwise. Reversing works on the copy, so the caller's outline
        // keeps its order.
        if (SignedArea(points) < 0f) Array.Reverse(points);
        var h = depth * 0.5f;
        var b = new MeshBuilder();
        var caps = Triangulate(points);
        AddCap(b, points, caps, h, Vector3.UnitZ, reverse: false);
        AddCap(b, points, caps, -h, -Vector3.UnitZ, reverse: true);
        for (var i = 0; i < points.Length; i++)
        {
            var p = points[i];
            var q = points[(i + 1) % points.Length];
            var edge = q - p;
            // Repeated points make an edge with no direction, and normalizing it would give NaN
            // normals.
            if (edge.LengthSquared() < 1e-12f) continue;
            // On a counter-clockwise outline the outside is to the right of each edge: a bottom
            // edge along (1, 0) gets the normal (0, -1).
            var n = Vector3.Normalize(new Vector3(edge.Y, -edge.X, 0f));
            // Each wall has four vertices of its own, so the edges between walls and caps stay
            // sharply shaded.
            var a = b.Vertex(new Vector3(p, -h), n);
            var c1 = b.Vertex(new Vector3(q, -h), n);
            var c2 = b.Vertex(new Vector3(q, h), n);
            var d = b.Vertex(new Vector3(p, h), n);
            b.Quad(a, c1, c2, d);
        }
        return b.Build("Extruded");
    }

    static void AddCap(MeshBuilder b, Vector2[] points, List<int> triangles, float z, Vector3 normal, bool reverse)
    {
        var first = b.VertexCount;
        foreach (var p in points) b.Vertex(new Vector3(p, z), normal);
        for (var i = 0; i < triangles.Count; i += 3)
        {
            // Swapping the last two indices turns the triangle over, so the back cap faces -Z.
            if (reverse) b.Triangle(first + triangles[i], first + triangles[i + 2], first + triangles[i + 1]);
            else b.Triangle(first + triangles[i], first + triangles[i + 1], first + triangles[i + 2]);
        }
    }

    /// <summary>
    /// Shoelace sum, positive for counter-clockwise points; the unit square from (0, 0) by way of
    /// (1, 0) gives 1.
    /// </summary>
    static float SignedArea(Vector2[] points)
    {
        var area = 0f;
        for (var i = 0; i < points.Length; i++)
        {
            var p = points[i];
            var q = points[(i + 1) % points.Length];
            area += p.X * q.Y - q.X * p.Y;
        }
        return area * 0.5f;
    }

    /// <summary>Ear clipping of a counter-clockwise simple polygon; indices come out counter-clockwise.</summary>
    static List<int> Triangulate(Vector2[] points)
    {
        var remaining = new List<int>(points.Length);
        for (var i = 0; i < points.Length; i++) remaining.Add(i);
        var result = new List<int>((points.Length - 2) * 3);
        // A pass that finds no ear removes nothing, so this limit keeps the loop from running
        // forever. Clipping one ear per pass needs only Length - 3 passes.
        var guard = points.Length * points.Length;
        while (remaining.Count > 3 && guard-- > 0)
        {
            for (var i = 0; i < remaining.Count; i++)
            {
                var ia = remaining[(i + remaining.Count - 1) % remaining.Count];
                var ib = remaining[i];
                var ic = remaining[(i + 1) % remaining.Count];
                if (!IsEar(points, remaining, ia, ib, ic)) continue;
                result.Add(ia);
                result.Add(ib);
                result.Add(ic);
                remaining.RemoveAt(i);
                // The removal shifts the list, so the search starts again with new neighbours.
                break;
            }
        }
        if (remaining.Count == 3) result.AddRange(remaining);
        return result;
    }

    static bool IsEar(Vector2[] points, List<int> remaining, int ia, int ib, int ic)
    {
        Vector2 a = points[ia], b = points[ib], c = points[ic];
        // Rejects a reflex corner, whose triangle lies outside the polygon, and a straight one,
        // whose triangle has no area.
        if (Cross(b - a, c - a) <= 0f) return false;
        foreach (var k in remaining)
        {
            if (k == ia || k == ib || k == ic) continue;
            var p = points[k];
            // A point on an edge of the triangle counts as inside and also blocks the ear.
            if (Cross(b - a, p - a) >= 0f && Cross(c - b, p - b) >= 0f && Cross(a - c, p - c) >= 0f) return false;
        }
        return true;
    }

    /// <summary>
    /// The Z part of the 3D cross product, positive when y lies counter-clockwise from x.
    /// </summary>
    static float Cross(Vector2 x, Vector2 y) => x.X * y.Y - x.Y * y.X;
}
