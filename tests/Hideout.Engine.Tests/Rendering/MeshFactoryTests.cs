/*
 * Checks that the meshes built by MeshFactory can be lit and culled correctly. One shared table of
 * shapes feeds two theories, one comparing each triangle's winding with its normals and one
 * looking at normals, shared vertices and outward direction. Further tests cover the plane's
 * direction, awkward outlines for Extrude, and the index check in the Mesh constructor.
 */
using System.Numerics;
using Hideout.Engine;

namespace Hideout.Engine.Tests.Rendering;

public class MeshFactoryTests
{
    /// <summary>
    /// The flag says whether the outward check applies. It cannot hold for the torus, whose inner
    /// normals point towards its centre.
    /// </summary>
    public static TheoryData<string, Mesh, bool> Meshes => new()
    {
        { "box", MeshFactory.Box(new Vector3(1f, 2f, 3f)), true },
        { "rounded box", MeshFactory.RoundedBox(new Vector3(2f, 1f, 1.5f), 0.2f), true },
        { "sphere", MeshFactory.Sphere(0.5f), true },
        { "capsule", MeshFactory.Capsule(0.4f, 2f), true },
        { "cylinder", MeshFactory.Cylinder(0.5f, 1.5f), true },
        { "cone", MeshFactory.Cone(0.5f, 1f), true },
        { "torus", MeshFactory.Torus(), false },
        { "plane", MeshFactory.Plane(2f, 3f, 2), false },
        { "extruded square", MeshFactory.Extrude([new(-1f, -1f), new(1f, -1f), new(1f, 1f), new(-1f, 1f)], 0.5f), true },
    };

    [Theory]
    [MemberData(nameof(Meshes))]
    public void Every_triangle_faces_along_its_normals_and_is_not_degenerate(string name, Mesh mesh, bool _)
    {
        Assert.True(mesh.triangleCount > 0, name);
        for (var i = 0; i < mesh.triangles.Length; i += 3)
        {
            var (a, b, c) = (mesh.triangles[i], mesh.triangles[i + 1], mesh.triangles[i + 2]);
            // The cross product is twice the triangle's area in length, so near zero means a
            // degenerate triangle, and its direction follows the winding order.
            var face = Vector3.Cross(mesh.vertices[b] - mesh.vertices[a], mesh.vertices[c] - mesh.vertices[a]);
            Assert.True(face.Length() > 1e-7f, $"{name}: triangle {i / 3} is degenerate");
            var normal = mesh.normals[a] + mesh.normals[b] + mesh.normals[c];
            // Summing the three corner normals gives the average direction, which also works for
            // smooth shapes whose corners differ.
            Assert.True(Vector3.Dot(face, normal) > 0f, $"{name}: triangle {i / 3} winds against its normals");
        }
    }

    [Theory]
    [MemberData(nameof(Meshes))]
    public void Convex_solids_face_outward_and_share_vertices(string name, Mesh mesh, bool convex)
    {
        // Without sharing, each index would have its own vertex and the two lengths would be
        // equal.
        Assert.True(mesh.vertices.Length < mesh.triangles.Length, $"{name}: vertices are not shared between triangles");
        foreach (var n in mesh.normals) Assert.InRange(n.Length(), 0.999f, 1.001f);
        if (!convex) return;
        // In a convex solid no outward normal points back towards the centre; the small negative
        // limit only leaves room for rounding.
        var centre = mesh.boundsCenter;
        for (var i = 0; i < mesh.vertices.Length; i++)
            Assert.True(Vector3.Dot(mesh.normals[i], mesh.vertices[i] - centre) > -1e-4f, $"{name}: vertex {i} normal points inward");
    }

    [Fact]
    public void Plane_faces_up()
    {
        var plane = MeshFactory.Plane(1f, 1f);
        Assert.All(plane.normals, n => Assert.Equal(Vector3.UnitY, n));
    }

    [Fact]
    public void Extrude_accepts_clockwise_and_concave_outlines()
    {
        // An L shape, wound clockwise: the caps must cover exactly its area (3 units) on each side.
        Vector2[] outline = [new(0f, 0f), new(0f, 2f), new(1f, 2f), new(1f, 1f), new(2f, 1f), new(2f, 0f)];
        var mesh = MeshFactory.Extrude(outline, 1f);
        var front = 0f;
        for (var i = 0; i < mesh.triangles.Length; i += 3)
        {
            var (a, b, c) = (mesh.vertices[mesh.triangles[i]], mesh.vertices[mesh.triangles[i + 1]], mesh.vertices[mesh.triangles[i + 2]]);
            var cross = Vector3.Cross(b - a, c - a);
            // Only the front cap has normals of exactly +Z, so walls and back are left out. Half
            // of cross.Z is the signed area: triangles left clockwise would count as negative, and
            // filling the notch straight across would give 3.5.
            if (mesh.normals[mesh.triangles[i]] == Vector3.UnitZ) front += cross.Z * 0.5f;
        }
        Assert.Equal(3f, front, 3);
    }

    [Fact]
    public void Mesh_rejects_indices_past_the_last_vertex()
    {
        // With a single vertex only index 0 is valid, so 1 and 2 must be refused on construction.
        Assert.Throws<ArgumentException>(() => new Mesh("bad", [Vector3.Zero], [Vector3.UnitY], [0, 1, 2]));
    }
}
