using System.Numerics;

namespace Hideout.Engine;

/// <summary>Collects vertices and triangles for the mesh generators.</summary>
internal sealed class MeshBuilder
{
    readonly List<Vector3> vertices = new();
    readonly List<Vector3> normals = new();
    readonly List<ushort> triangles = new();

    public int VertexCount => vertices.Count;

    public int Vertex(Vector3 position, Vector3 normal)
    {
        if (vertices.Count >= ushort.MaxValue) throw new InvalidOperationException("Mesh is too large for 16-bit indices.");
        vertices.Add(position);
        normals.Add(Vector3.Normalize(normal));
        return vertices.Count - 1;
    }

    public void Triangle(int a, int b, int c)
    {
        triangles.Add((ushort)a);
        triangles.Add((ushort)b);
        triangles.Add((ushort)c);
    }

    /// <summary>A quad a, b, c, d ordered so that cross(b - a, c - a) points to its front.</summary>
    public void Quad(int a, int b, int c, int d)
    {
        Triangle(a, b, c);
        Triangle(a, c, d);
    }

    public Mesh Build(string name) => new(name, vertices.ToArray(), normals.ToArray(), triangles.ToArray());
}
