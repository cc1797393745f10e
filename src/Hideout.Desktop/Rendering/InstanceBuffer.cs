using System.Numerics;
using Raylib_cs;

namespace Hideout.Desktop;

/// <summary>
/// A batch's own GPU buffer of instance transforms, kept from frame to frame: grown when the batch
/// outgrows it, otherwise rewritten in place, instead of a buffer made, filled and deleted every draw.
/// </summary>
internal sealed unsafe class InstanceBuffer : IDisposable
{
    Matrix4x4[] columns = new Matrix4x4[16];
    int capacity;

    public uint Id { get; private set; }

    /// <summary>Writes the transforms (in raylib form) as the shader reads them, a column a vec4.</summary>
    public void Upload(ReadOnlySpan<Matrix4x4> transforms)
    {
        if (columns.Length < transforms.Length) columns = new Matrix4x4[Math.Max(transforms.Length, columns.Length * 2)];
        for (var i = 0; i < transforms.Length; i++) columns[i] = Matrix4x4.Transpose(transforms[i]);
        var bytes = transforms.Length * sizeof(Matrix4x4);
        fixed (Matrix4x4* data = columns)
        {
            if (transforms.Length > capacity)
            {
                Release();
                capacity = columns.Length;
                Id = Rlgl.LoadVertexBuffer(data, capacity * sizeof(Matrix4x4), true);
            }
            else
            {
                Rlgl.UpdateVertexBuffer(Id, data, bytes, 0);
            }
        }
    }

    void Release()
    {
        if (Id != 0) Rlgl.UnloadVertexBuffer(Id);
        Id = 0;
        capacity = 0;
    }

    public void Dispose() => Release();
}
