/*
 * Builds the basic solids and the ground plane as indexed meshes. Box and Plane place their
 * vertices directly, while the round shapes describe a half section as profile points and pass it
 * to Lathe, which sweeps it around Y. A shape with a sharp rim calls Lathe once per surface on the
 * same MeshBuilder, so each surface keeps its own normals. Profile direction decides which side
 * faces out, so bottoms run away from the axis, walls upward and tops back toward it.
 */
using System.Numerics;

namespace Hideout.Engine;

/// <summary>
/// Generated low-poly meshes, indexed, centred on the origin (the plane lies in X-Z facing +Y).
/// Round shapes are solids of revolution about Y built from <see cref="Lathe"/>.
/// </summary>
public static partial class MeshFactory
{
    /// <summary>
    /// The six faces share no vertices, since each corner needs a different normal per face: 24
    /// vertices and 12 triangles.
    /// </summary>
    public static Mesh Box(Vector3 size)
    {
        var b = new MeshBuilder();
        var h = size * 0.5f;
        Span<Vector3> faces = [Vector3.UnitX, -Vector3.UnitX, Vector3.UnitY, -Vector3.UnitY, Vector3.UnitZ, -Vector3.UnitZ];
        foreach (var n in faces)
        {
            var u = FaceTangent(n);
            // This order makes u x v equal n, which gives the quad below its outward winding.
            var v = Vector3.Cross(n, u);
            var centre = n * h;
            var hu = u * h;
            var hv = v * h;
            var a = b.Vertex(centre - hu - hv, n);
            var c1 = b.Vertex(centre + hu - hv, n);
            var c2 = b.Vertex(centre + hu + hv, n);
            var d = b.Vertex(centre - hu + hv, n);
            b.Quad(a, c1, c2, d);
        }
        return b.Build("Box");
    }

    public static Mesh Plane(float width, float depth, int divisions = 1)
    {
        // At least one cell, which also keeps the divisions below from dividing by zero.
        divisions = Math.Max(1, divisions);
        var b = new MeshBuilder();
        for (var iz = 0; iz <= divisions; iz++)
            for (var ix = 0; ix <= divisions; ix++)
                b.Vertex(new Vector3((ix / (float)divisions - 0.5f) * width, 0f, (iz / (float)divisions - 0.5f) * depth), Vector3.UnitY);
        var row = divisions + 1;
        for (var iz = 0; iz < divisions; iz++)
            for (var ix = 0; ix < divisions; ix++)
            {
                var a = iz * row + ix;
                // Goes along +Z before +X, because Z x X is +Y and the plane must face up.
                b.Quad(a, a + row, a + row + 1, a + 1);
            }
        return b.Build("Plane");
    }

    public static Mesh Sphere(float radius = 0.5f, int segments = 16, int rings = 10)
    {
        var profile = new ProfilePoint[rings + 1];
        for (var i = 0; i <= rings; i++)
        {
            // Runs from the bottom pole to the top one, which keeps the outward normal on the
            // right of the profile.
            var angle = -MathF.PI / 2f + MathF.PI * i / rings;
            var (s, c) = MathF.SinCos(angle);
            // Pole radii are set to exactly zero because the computed cosine may be off by
            // rounding, and Lathe tests the radius to leave out collapsed triangles.
            profile[i] = new ProfilePoint(i == 0 || i == rings ? 0f : radius * c, radius * s, c, s);
        }
        var b = new MeshBuilder();
        Lathe(b, profile, segments);
        return b.Build("Sphere");
    }

    /// <summary>A capsule standing on Y, <paramref name="height"/> tall end to end.</summary>
    public static Mesh Capsule(float radius = 0.5f, float height = 2f, int segments = 16, int capRings = 4)
    {
        // Half the length of the straight wall. A height below twice the radius gives 0, and the
        // shape becomes a sphere.
        var half = Math.Max(0f, height * 0.5f - radius);
        var profile = new ProfilePoint[(capRings + 1) * 2];
        for (var i = 0; i <= capRings; i++)
        {
            var angle = -MathF.PI / 2f + MathF.PI / 2f * i / capRings;
            var (s, c) = MathF.SinCos(angle);
            profile[i] = new ProfilePoint(i == 0 ? 0f : radius * c, -half + radius * s, c, s);
            // Fills the top cap from the far end as a mirror of the bottom one. With 4 cap rings,
            // points 4 and 5 are the two equators, and the band between them is the straight wall.
            profile[profile.Length - 1 - i] = new ProfilePoint(i == 0 ? 0f : radius * c, half - radius * s, c, -s);
        }
        var b = new MeshBuilder();
        Lathe(b, profile, segments);
        return b.Build("Capsule");
    }

    public static Mesh Cylinder(float radius = 0.5f, float height = 1f, int segments = 16)
    {
        var h = height * 0.5f;
        var b = new MeshBuilder();
        // The rim points occur in both a cap and the wall with different normals, which keeps the
        // edge hard.
        Lathe(b, [new(0f, -h, 0f, -1f), new(radius, -h, 0f, -1f)], segments);
        Lathe(b, [new(radius, -h, 1f, 0f), new(radius, h, 1f, 0f)], segments);
        Lathe(b, [new(radius, h, 0f, 1f), new(0f, h, 0f, 1f)], segments);
        return b.Build("Cylinder");
    }

    /// <summary>A cone with its base at -height/2 and its tip at +height/2.</summary>
    public static Mesh Cone(float radius = 0.5f, float height = 1f, int segments = 16)
    {
        var h = height * 0.5f;
        // The side runs along (-radius, height), so its outward normal is (height, radius): about
        // (0.89, 0.45) for the default sizes.
        var slope = Vector2.Normalize(new Vector2(height, radius));
        var b = new MeshBuilder();
        Lathe(b, [new(0f, -h, 0f, -1f), new(radius, -h, 0f, -1f)], segments);
        Lathe(b, [new(radius, -h, slope.X, slope.Y), new(0f, h, slope.X, slope.Y)], segments);
        return b.Build("Cone");
    }

    /// <summary>A ring lying in X-Z around the Y axis.</summary>
    public static Mesh Torus(float majorRadius = 0.5f, float minorRadius = 0.15f, int segments = 20, int sides = 10)
    {
        var profile = new ProfilePoint[sides + 1];
        // The last point repeats the first, so the final band closes the tube.
        for (var i = 0; i <= sides; i++)
        {
            var (s, c) = MathF.SinCos(MathF.Tau * i / sides);
            profile[i] = new ProfilePoint(majorRadius + minorRadius * c, minorRadius * s, c, s);
        }
        var b = new MeshBuilder();
        Lathe(b, profile, segments);
        return b.Build("Torus");
    }

    /// <summary>
    /// Turns a profile about the Y axis. The profile runs so that its outward normal lies to the
    /// right of its direction in the (radius, y) plane; a point on the axis makes no sliver triangles.
    /// </summary>
    internal static void Lathe(MeshBuilder b, ReadOnlySpan<ProfilePoint> profile, int segments)
    {
        // Fewer than three segments would enclose no volume.
        segments = Math.Max(3, segments);
        // Indices count from here because the builder may already hold earlier surfaces.
        var first = b.VertexCount;
        foreach (var p in profile)
            for (var j = 0; j <= segments; j++)
            {
                var (s, c) = MathF.SinCos(MathF.Tau * j / segments);
                b.Vertex(new Vector3(p.radius * c, p.y, p.radius * s), new Vector3(p.normalRadius * c, p.normalY, p.normalRadius * s));
            }
        var row = segments + 1;
        for (var i = 0; i + 1 < profile.Length; i++)
            for (var j = 0; j < segments; j++)
            {
                var a = first + i * row + j;
                var next = a + 1;
                var above = a + row;
                var aboveNext = above + 1;
                // A ring on the axis collapses to one position. At the upper end that flattens
                // this triangle, at the lower end the next one, so a cone tip keeps one triangle
                // per segment.
                if (profile[i + 1].radius > 0f) b.Triangle(a, above, aboveNext);
                if (profile[i].radius > 0f) b.Triangle(a, aboveNext, next);
            }
    }

    /// <summary>A unit direction perpendicular to an axis-aligned face normal.</summary>
    static Vector3 FaceTangent(Vector3 normal) => MathF.Abs(normal.Y) > 0.5f ? Vector3.UnitZ : Vector3.UnitY;
}
