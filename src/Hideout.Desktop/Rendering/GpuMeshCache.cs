using System.Numerics;
using Raylib_cs;
using EngineMesh = Hideout.Engine.Mesh;

namespace Hideout.Desktop;

/// <summary>
/// Uploads each engine mesh once and keeps the GPU copy until the window closes. A mesh rewritten in
/// place (a view cone, every frame) keeps its array lengths, so its new data goes into the buffers it
/// already has instead of a fresh upload.
/// </summary>
public sealed unsafe class GpuMeshCache : IDisposable
{
    // raylib's slots in a mesh's buffer list.
    const int PositionBuffer = 0, NormalBuffer = 2, IndexBuffer = 6;

    readonly Dictionary<EngineMesh, (Mesh gpu, int version)> meshes = new(ReferenceEqualityComparer.Instance);
    float[] floats = [];
    ushort[] indices = [];

    public int Count => meshes.Count;

    public Mesh Get(EngineMesh source)
    {
        if (meshes.TryGetValue(source, out var entry))
        {
            if (entry.version == source.version) return entry.gpu;
            Rewrite(entry.gpu, source);
            meshes[source] = (entry.gpu, source.version);
            return entry.gpu;
        }
        var mesh = Upload(source);
        meshes[source] = (mesh, source.version);
        return mesh;
    }

    void Rewrite(Mesh gpu, EngineMesh source)
    {
        if (floats.Length < source.vertices.Length * 3) floats = new float[source.vertices.Length * 3];
        if (indices.Length < source.triangles.Length) indices = new ushort[source.triangles.Length];
        Update(gpu, PositionBuffer, source.vertices);
        Update(gpu, NormalBuffer, source.normals);
        ReverseWinding(source.triangles, indices);
        fixed (ushort* data = indices) Raylib.UpdateMeshBuffer(gpu, IndexBuffer, data, source.triangles.Length * sizeof(ushort), 0);
    }

    void Update(Mesh gpu, int buffer, Vector3[] values)
    {
        for (var i = 0; i < values.Length; i++)
        {
            floats[i * 3] = values[i].X; floats[i * 3 + 1] = values[i].Y; floats[i * 3 + 2] = values[i].Z;
        }
        fixed (float* data = floats) Raylib.UpdateMeshBuffer(gpu, buffer, data, values.Length * 3 * sizeof(float), 0);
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
        ReverseWinding(source.triangles, new Span<ushort>(mesh.Indices, source.triangles.Length));
        Raylib.UploadMesh(ref mesh, false);
        // The GPU holds the data now. The index pointer must stay set: raylib draws a mesh without
        // one as a plain triangle list.
        Raylib.MemFree(mesh.Vertices);
        Raylib.MemFree(mesh.Normals);
        mesh.Vertices = null;
        mesh.Normals = null;
        return mesh;
    }

    static void ReverseWinding(ushort[] triangles, Span<ushort> into)
    {
        for (var i = 0; i < triangles.Length; i += 3)
        {
            into[i] = triangles[i];
            into[i + 1] = triangles[i + 2];
            into[i + 2] = triangles[i + 1];
        }
    }

    public void Dispose()
    {
        foreach (var (gpu, _) in meshes.Values) Raylib.UnloadMesh(gpu);
        meshes.Clear();
    }
}
