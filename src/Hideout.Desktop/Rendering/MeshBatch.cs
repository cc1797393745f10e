using System.Numerics;

namespace Hideout.Desktop;

/// <summary>Transforms of one mesh in one colour, gathered for a single instanced draw; reused every frame.</summary>
internal sealed class MeshBatch : IDisposable
{
    Matrix4x4[] transforms = new Matrix4x4[16];

    public int Count { get; private set; }
    public int IdleFrames { get; set; }

    public void Add(in Matrix4x4 transform)
    {
        if (Count == transforms.Length) Array.Resize(ref transforms, transforms.Length * 2);
        transforms[Count++] = transform;
    }

    public Span<Matrix4x4> Transforms => transforms.AsSpan(0, Count);

    /// <summary>The GPU copy of the transforms, kept with the batch.</summary>
    public InstanceBuffer Buffer { get; } = new();

    public void Clear() => Count = 0;

    public void Dispose() => Buffer.Dispose();
}
