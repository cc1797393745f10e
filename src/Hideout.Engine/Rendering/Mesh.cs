using System.Numerics;

namespace Hideout.Engine;

/// <summary>
/// An indexed triangle mesh. Front faces wind so that cross(b - a, c - a) points out of the
/// surface, along the vertex normals. The backend uploads it once and keys its copy on this object;
/// a mesh rewritten in place (a view cone) calls <see cref="MarkChanged"/> so the copy is renewed.
/// </summary>
public sealed class Mesh
{
    public Mesh(string name, Vector3[] vertices, Vector3[] normals, ushort[] triangles)
    {
        if (vertices.Length != normals.Length) throw new ArgumentException("Each vertex needs one normal.");
        if (triangles.Length % 3 != 0) throw new ArgumentException("Triangle indices come in threes.");
        foreach (var index in triangles)
            if (index >= vertices.Length) throw new ArgumentException($"Index {index} is past the last vertex.");
        this.name = name;
        this.vertices = vertices;
        this.normals = normals;
        this.triangles = triangles;
        RecomputeBounds();
    }

    public string name { get; }
    public Vector3[] vertices { get; }
    public Vector3[] normals { get; }
    public ushort[] triangles { get; }
    public Vector3 boundsMin { get; private set; }
    public Vector3 boundsMax { get; private set; }
    public Vector3 boundsCenter => (boundsMin + boundsMax) * 0.5f;
    public int triangleCount => triangles.Length / 3;

    /// <summary>Counts in-place rewrites; the backend re-uploads when it differs from its copy's.</summary>
    public int version { get; private set; }

    /// <summary>Tells the backend the arrays were rewritten in place.</summary>
    public void MarkChanged()
    {
        version++;
        RecomputeBounds();
    }

    void RecomputeBounds()
    {
        var min = new Vector3(float.MaxValue);
        var max = new Vector3(float.MinValue);
        foreach (var v in vertices)
        {
            min = Vector3.Min(min, v);
            max = Vector3.Max(max, v);
        }
        boundsMin = vertices.Length == 0 ? Vector3.Zero : min;
        boundsMax = vertices.Length == 0 ? Vector3.Zero : max;
    }
}
