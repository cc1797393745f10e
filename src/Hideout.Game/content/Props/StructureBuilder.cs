namespace Hideout.Game;

/// <summary>Builds a static, breakable prop of a stage: tagged "Structure", with its collider, body and outline.</summary>
public static class StructureBuilder
{
    public static GameObject Build(PropKind kind, Transform parent, Vector3 position, float yaw)
    {
        var go = new GameObject(kind.name, parent) { tag = GameLayers.StructureTag, layer = GameLayers.Structure };
        go.transform.localPosition = position;
        go.transform.localRotation = Quat.Euler(0f, yaw, 0f);
        go.AddComponent<Structure>();
        PropBody.AddCollider(go, kind);
        PropBody.Add(go.transform, kind);
        return go;
    }
}
