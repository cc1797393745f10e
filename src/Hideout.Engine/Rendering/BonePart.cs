using System.Numerics;

namespace Hideout.Engine;

/// <summary>One mesh riding on a bone, placed by an offset in the bone's space.</summary>
public readonly record struct BonePart(Transform bone, Mesh mesh, Matrix4x4 offset);
