namespace Hideout.Game;

/// <summary>
/// A prop a hider becomes: a character object (player, both behaviours, path agent, rigid body,
/// tag "Player") whose body is the prop, with its collider, outline and the "Hide_ani" pop.
/// </summary>
public static class HidePropBuilder
{
    public const string HideClip = "Hide_ani";

    public static GameObject Build(PropKind kind)
    {
        var go = new GameObject(kind.name) { tag = GameLayers.PlayerTag, layer = GameLayers.Player };
        go.AddComponent<Player>();
        Vision.Apply(go);
        go.AddComponent<Rigidbody>();
        PropBody.AddCollider(go, kind);
        var body = PropBody.Add(go.transform, kind);
        body.AddComponent<SimpleAnimation>().AddClip(HidePop);
        return go;
    }

    /// <summary>A squash and stretch as the hider settles into its disguise.</summary>
    static readonly AnimationClip HidePop = new AnimationClip(HideClip, 0.4f).Curve("", CurveProperty.LocalScale,
        new Keyframe(0f, new Vector3(1f)),
        new Keyframe(0.1f, new Vector3(1.18f, 0.78f, 1.18f)),
        new Keyframe(0.22f, new Vector3(0.92f, 1.12f, 0.92f)),
        new Keyframe(0.32f, new Vector3(1.03f, 0.97f, 1.03f)),
        new Keyframe(0.4f, new Vector3(1f)));
}
