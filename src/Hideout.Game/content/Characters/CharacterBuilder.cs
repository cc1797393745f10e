namespace Hideout.Game;

/// <summary>
/// A playable character: player, both behaviours, path agent with destination setter, rigid body,
/// the running capsule, tag "Player", a shadow, and the model with the "TrHammer" hand point.
/// </summary>
public static class CharacterBuilder
{
    public static GameObject Build(CharacterLook look)
    {
        var go = new GameObject(look.name) { tag = GameLayers.PlayerTag, layer = GameLayers.Player };
        go.AddComponent<Player>();
        Vision.Apply(go);
        go.AddComponent<Rigidbody>();
        var capsule = go.AddComponent<CapsuleCollider>();
        capsule.center = new Vector3(0f, 1.9f, 0f);
        capsule.radius = 0.66f;
        capsule.height = 3.77f;
        go.AddComponent<BlobShadow>().radius = 0.9f;
        CharacterModel.Build(look, go.transform);
        return go;
    }
}
