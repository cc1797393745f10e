using Raylib_cs;
using EngineMesh = Hideout.Engine.Mesh;

namespace Hideout.Desktop;

/// <summary>Uploads each engine mesh once and keeps the GPU copy until the window closes; a mesh rewritten in place is uploaded again.</summary>
public sealed unsafe class GpuMeshCache : IDisposable
{
    readonly Dictionary<EngineMesh, (Mesh gpu, int version)> meshes = new(ReferenceEqualityComparer.Instance);

    public int Count => meshes.Count;

    public Mesh Get(EngineMesh source)
    {
        if (meshes.TryGetValue(source, out var entry))
        {
            if (entry.version == source.version) return entry.gpu;
            Raylib.UnloadMesh(entry.gpu);
        }
        var mesh = Upload(source);
        meshes[source] = (mesh, source.version);
        return mesh;
    }

    /// <summary>Copies vertices, normals and indices to the GPU; the indices are reversed for the Z flip.</summary>
    public static Mesh Upload(EngineMesh source)
    {
        var mesh = new Mesh { VertexCount = source.vertices.Length, TriangleCount = source.triangleCount };
        // raylib's allocator, because UnloadMesh frees what is left with it.
        mesh.Vertices = (float*)Raylib.MemAlloc((uint)(source.vertices.Length * 3 * sizeof(float)));
        mesh.Normals = (float*)Raylib.MemAlloc((uint)(source.normals.Length * 3 * sizeof(float)));
        mesh.Indices = (ushort*)Raylib.MemAlloc((uint)(source.triangles.Length * sizeof(ushort)));
        for (var i = 0; i < source.vertices.Length; i++)
        {
            var v = source.vertices[i];
            var n = source.normals[i];
            mesh.Vertices[i * 3] = v.X; mesh.Vertices[i * 3 + 1] = v.Y; mesh.Vertices[i * 3 + 2] = v.Z;
            mesh.Normals[i * 3] = n.X; mesh.Normals[i * 3 + 1] = n.Y; mesh.Normals[i * 3 + 2] = n.Z;
        }
        var t = source.triangles;
        for (var i = 0; i < t.Length; i += 3)
        {
            mesh.Indices[i] = t[i];
            mesh.Indices[i + 1] = t[i + 2];
            mesh.Indices[i + 2] = t[i + 1];
        }
        Raylib.UploadMesh(ref mesh, false);
        // The GPU holds the data now. The index pointer must stay set: raylib draws a mesh without
        // one as a plain triangle list.
        Raylib.MemFree(mesh.Vertices);
        Raylib.MemFree(mesh.Normals);
        mesh.Vertices = null;
        mesh.Normals = null;
        return mesh;
    }

    public void Dispose()
    {
        foreach (var (gpu, _) in meshes.Values) Raylib.UnloadMesh(gpu);
        meshes.Clear();
    }
}
