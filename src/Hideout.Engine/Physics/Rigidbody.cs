namespace Hideout.Engine;

/// <summary>
/// Marks an object as a moving body. A non-kinematic body is pushed out of static colliders along the
/// floor and, with gravity, falls onto the highest static collider below it.
/// </summary>
public sealed class Rigidbody : Component
{
    public bool isKinematic;
    public bool useGravity = true;

    /// <summary>Vertical speed while falling; zero when resting.</summary>
    public float fallSpeed { get; internal set; }

    internal int gravityFrame = -1;

    protected internal override void OnEnable() => world.Physics.OnRigidbodyChanged();

    protected internal override void OnDisable() => world.Physics.OnRigidbodyChanged();
}
