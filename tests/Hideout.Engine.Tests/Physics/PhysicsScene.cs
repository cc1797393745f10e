/*
 * Gives physics tests a world with two named layers and short helpers for placing colliders. The
 * static helpers are given no scene, so a PhysicsScene must be created first. Shape builds on At,
 * Box and Capsule to make a whole collider from a word, and Step then advances the world.
 */
using System.Numerics;
using Hideout.Engine;

namespace Hideout.Engine.Tests.Physics;

/// <summary>A headless world with helpers that place colliders.</summary>
internal sealed class PhysicsScene : IDisposable
{
    public const float Dt = 1f / 60f;

    public World World { get; } = new(TestWorldOptions.Create(1));

    public PhysicsScene()
    {
        World.Physics.layers.Define(8, "Props");
        World.Physics.layers.Define(9, "Walls");
    }

    public void Step(int frames = 1) => World.Run(frames, Dt);

    public static GameObject At(string name, Vector3 position, float yaw = 0f)
    {
        var go = new GameObject(name);
        go.transform.position = position;
        go.transform.rotation = Quat.Euler(0f, yaw, 0f);
        return go;
    }

    public static Collider Shape(string kind, Vector3 position, float yaw = 0f, int layer = 0, bool trigger = false)
    {
        var go = At(kind, position, yaw);
        go.layer = layer;
        // Any word other than "box" or "sphere" gives a capsule, so a misspelt kind does not fail.
        Collider collider = kind switch
        {
            "box" => Box(go, Vector3.One * 2f),
            "sphere" => go.AddComponent<SphereCollider>(),
            _ => Capsule(go),
        };
        // Box and sphere both reach 1 unit from their centre along each axis; the capsule is
        // thinner and taller, 0.5 sideways and 1.5 up and down.
        if (kind == "sphere") ((SphereCollider)collider).radius = 1f;
        collider.isTrigger = trigger;
        return collider;
    }

    public static BoxCollider Box(GameObject go, Vector3 size)
    {
        var box = go.AddComponent<BoxCollider>();
        box.size = size;
        return box;
    }

    static CapsuleCollider Capsule(GameObject go)
    {
        var capsule = go.AddComponent<CapsuleCollider>();
        capsule.radius = 0.5f;
        capsule.height = 3f;
        return capsule;
    }

    public void Dispose() => World.Dispose();
}
