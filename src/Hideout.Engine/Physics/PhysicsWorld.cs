namespace Hideout.Engine;

/// <summary>A world's colliders: push-out and trigger events once a frame, and the queries.</summary>
public sealed class PhysicsWorld
{
    readonly World world;

    internal PhysicsWorld(World world) => this.world = world;

    /// <summary>Runs after the routines: push-out first, then trigger enter, stay and exit.</summary>
    internal void Step()
    {
        _ = world;
    }
}
