using System.Numerics;
using RlColor = Raylib_cs.Color;

namespace Hideout.Desktop;

/// <summary>
/// The engine's space is left-handed (+X right, +Y up, +Z forward); raylib's is right-handed.
/// Flipping Z maps one onto the other without mirroring the picture; the flip also reverses
/// triangle winding, which <see cref="GpuMeshCache"/> undoes at upload.
/// </summary>
public static class RaylibSpace
{
    public static readonly Matrix4x4 Flip = Matrix4x4.CreateScale(1f, 1f, -1f);

    public static Vector3 ToRaylib(Vector3 v) => new(v.X, v.Y, -v.Z);

    /// <summary>An engine world matrix (row vectors) as raylib wants it for drawing (column vectors, flipped Z).</summary>
    public static Matrix4x4 ToRaylib(in Matrix4x4 engineWorld) => Matrix4x4.Transpose(engineWorld * Flip);

    public static RlColor ToRl(Hideout.Engine.Color c) => new(ToByte(c.r), ToByte(c.g), ToByte(c.b), ToByte(c.a));

    public static RlColor ToRl(Hideout.Engine.Color c, float alpha) => new(ToByte(c.r), ToByte(c.g), ToByte(c.b), ToByte(c.a * alpha));

    static byte ToByte(float v) => (byte)Math.Clamp((int)(v * 255f + 0.5f), 0, 255);
}
