using System.Numerics;

namespace Hideout.Engine;

/// <summary>A character body: meshes attached to bones, all drawn with this renderer's one material.</summary>
public sealed class SkinnedMeshRenderer : Renderer
{
    readonly List<BonePart> parts = new();

    public IReadOnlyList<BonePart> Parts => parts;

    public void AddPart(Transform bone, Mesh mesh, Matrix4x4 offset) => parts.Add(new BonePart(bone, mesh, offset));

    public void AddPart(Transform bone, Mesh mesh, System.Numerics.Vector3 position, Quaternion rotation, System.Numerics.Vector3 scale) =>
        AddPart(bone, mesh, Matrix4x4.CreateScale(scale) * Matrix4x4.CreateFromQuaternion(rotation) * Matrix4x4.CreateTranslation(position));

    public void ClearParts() => parts.Clear();
}
