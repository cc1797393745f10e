/*
 * Checks how the physics step pushes capsule characters out of solid colliders and drops them
 * under gravity. Each test opens its own PhysicsScene first, since the static helpers take no
 * scene, then lays a floor, adds bodies through Character, steps the scene and reads the positions
 * back. Walker supplies the sideways motion for the walking test.
 */
using System.Numerics;
using Hideout.Engine;

namespace Hideout.Engine.Tests.Physics;

/// <summary>Walks its object along +X every frame, the way a joystick or an agent moves a character.</summary>
public sealed class Walker : Component, IUpdate
{
    public Vector3 velocity = new(4f, 0f, 0f);

    void IUpdate.Update() => transform.position += velocity * Time.deltaTime;
}

public class PushOutTests
{
    /// <summary>
    /// The capsule is 2 high and centred 1 above the object, so the object's position is at its
    /// feet and a character standing on the floor has Y 0.
    /// </summary>
    static GameObject Character(Vector3 position, bool kinematic = false, bool gravity = false)
    {
        var go = PhysicsScene.At("character", position);
        var capsule = go.AddComponent<CapsuleCollider>();
        capsule.center = new Vector3(0f, 1f, 0f);
        capsule.radius = 0.5f;
        capsule.height = 2f;
        var body = go.AddComponent<Rigidbody>();
        body.isKinematic = kinematic;
        body.useGravity = gravity;
        return go;
    }

    /// <summary>
    /// Centred at -0.5 and 1 thick, the slab has its top at height 0; it reaches 30 units each way
    /// from the origin.
    /// </summary>
    static void Floor() => PhysicsScene.Box(PhysicsScene.At("floor", new Vector3(0f, -0.5f, 0f)), new Vector3(60f, 1f, 60f));

    [Theory]
    [InlineData(0f, 0f)]     // head on
    [InlineData(30f, 0.3f)]  // a turned box, glancing
    [InlineData(45f, -0.6f)]
    public void A_walking_character_never_enters_a_box(float yaw, float offsetZ)
    {
        using var scene = new PhysicsScene();
        Floor();
        var box = PhysicsScene.Box(PhysicsScene.At("crate", new Vector3(3f, 1f, 0f), yaw), new Vector3(2f, 2f, 2f));
        var character = Character(new Vector3(-2f, 0f, offsetZ), gravity: true);
        character.AddComponent<Walker>();

        for (var frame = 0; frame < 180; frame++)
        {
            scene.Step();
            var position = character.transform.position;
            // Measured at height 1, the middle of the capsule, where its width is the full radius
            // of 0.5. Any flat distance below that, less a small tolerance, means the capsule has
            // entered the box.
            var closest = box.ClosestPoint(new Vector3(position.X, 1f, position.Z));
            Assert.True(Vec3.FlatDistance(closest, position) >= 0.5f - 1e-3f, $"frame {frame}: inside at {position}");
            Assert.Equal(0f, position.Y, 3);
        }
        // Only the head-on case, with yaw 0, may keep its starting Z.
        Assert.True(character.transform.position.Z != offsetZ || yaw == 0f, "a turned box deflects the walker sideways");
    }

    [Fact]
    public void Kinematic_bodies_and_bodies_without_gravity_are_left_where_they_are()
    {
        using var scene = new PhysicsScene();
        Floor();
        PhysicsScene.Box(PhysicsScene.At("crate", new Vector3(0f, 1f, 0f)), new Vector3(2f, 2f, 2f));
        // At X 0.2 the body starts inside the crate, which spans -1 to 1, so only being kinematic
        // keeps it from being pushed.
        var kinematic = Character(new Vector3(0.2f, 0f, 0f), kinematic: true);
        var floating = Character(new Vector3(10f, 3f, 0f));

        scene.Step(10);

        Assert.Equal(new Vector3(0.2f, 0f, 0f), kinematic.transform.position);
        Assert.Equal(new Vector3(10f, 3f, 0f), floating.transform.position);
    }

    [Fact]
    public void Gravity_settles_a_body_on_the_floor_and_without_a_floor_it_stays()
    {
        using var scene = new PhysicsScene();
        Floor();
        var dropped = Character(new Vector3(0f, 4f, 0f), gravity: true);
        // X 100 is past the floor's edge at 30, so nothing lies below this body and it must hold
        // its height of 4.
        var beyond = Character(new Vector3(100f, 4f, 0f), gravity: true);

        scene.Step(120);

        Assert.Equal(0f, dropped.transform.position.Y, 3);
        Assert.Equal(4f, beyond.transform.position.Y, 3);
    }

    [Fact]
    public void Triggers_and_low_colliders_do_not_push()
    {
        using var scene = new PhysicsScene();
        Floor();
        // The kerb's top is only 0.2 above the floor, under the rounded foot of the capsule.
        PhysicsScene.Box(PhysicsScene.At("kerb", new Vector3(0f, 0.1f, 0f)), new Vector3(2f, 0.2f, 2f));
        var zone = PhysicsScene.Box(PhysicsScene.At("zone", new Vector3(4f, 1f, 0f)), new Vector3(2f, 2f, 2f));
        zone.isTrigger = true;
        var onKerb = Character(new Vector3(0.3f, 0f, 0f));
        var inZone = Character(new Vector3(4f, 0f, 0f));

        scene.Step(5);

        Assert.Equal(0.3f, onKerb.transform.position.X, 4);
        Assert.Equal(4f, inZone.transform.position.X, 4);
    }
}
