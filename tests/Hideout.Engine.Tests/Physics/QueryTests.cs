/*
 * Checks the static physics queries: sphere overlaps, rays and lines against boxes, spheres and
 * capsules. PhysicsScene provides the world and shapes of known size, from which the expected
 * distances are worked out by hand. Most tests query without stepping, so collider changes must
 * reach the next query by themselves. Layer masks, trigger handling and buffer limits are covered
 * as well.
 */
using System.Numerics;
using Hideout.Engine;
using EnginePhysics = Hideout.Engine.Physics;

namespace Hideout.Engine.Tests.Physics;

public class QueryTests
{
    // Shapes sit at the origin: "box" is 2x2x2 turned 45 degrees about Y (corner at x = 1.414),
    // "sphere" has radius 1, "capsule" radius 0.5 and height 3 (core from y = -1 to 1).
    [Theory]
    [InlineData("box", 1.3f, 0f, 0.2f, true)]      // inside the turned box, outside an unturned one
    [InlineData("box", 1.6f, 0f, 0.15f, false)]
    [InlineData("box", 0f, 1.1f, 0.15f, true)]
    [InlineData("sphere", 1.5f, 0f, 0.55f, true)]
    [InlineData("sphere", 1.5f, 0f, 0.45f, false)]
    [InlineData("capsule", 0f, 1.9f, 0.45f, true)]  // reaches the top cap
    [InlineData("capsule", 0.7f, 0f, 0.15f, false)]
    [InlineData("capsule", 0.6f, 1.0f, 0.15f, true)]
    public void OverlapSphere_finds_each_shape_only_when_touching(string kind, float x, float y, float radius, bool expected)
    {
        using var scene = new PhysicsScene();
        var collider = PhysicsScene.Shape(kind, Vector3.Zero, kind == "box" ? 45f : 0f);
        var buffer = new Collider[4];

        // Each case leaves a small margin around the surface. At x = 1.3 an unturned box would be
        // 0.3 away, beyond the radius of 0.2, so only the rotated shape is found. The capsule's
        // top is at y = 1.5, so a centre at 1.9 is 0.4 away, within 0.45.
        var count = EnginePhysics.OverlapSphereNonAlloc(new Vector3(x, y, 0f), radius, buffer);

        Assert.Equal(expected ? 1 : 0, count);
        if (expected) Assert.Same(collider, buffer[0]);
        // The allocating form must agree with the buffer form on the number found, including none.
        Assert.Equal(count, EnginePhysics.OverlapSphere(new Vector3(x, y, 0f), radius).Length);
    }

    [Theory]
    [InlineData("box", 0f, 100f, 5f - 1.41421f)]
    [InlineData("sphere", 0f, 100f, 4f)]
    [InlineData("capsule", 0f, 100f, 4.5f)]
    [InlineData("capsule", 1.3f, 100f, 5f - 0.4f)]   // meets the upper cap
    [InlineData("sphere", 1.3f, 100f, -1f)]           // passes over the sphere
    [InlineData("box", 1.3f, 100f, -1f)]
    [InlineData("box", 0f, 3f, -1f)]                  // too short
    [InlineData("sphere", 0f, 3.99f, -1f)]
    public void Raycast_along_x_reports_the_first_surface(string kind, float height, float maxDistance, float expectedDistance)
    {
        using var scene = new PhysicsScene();
        var collider = PhysicsScene.Shape(kind, Vector3.Zero, kind == "box" ? 45f : 0f);

        // Height 1.3 is 0.3 above the end of the capsule's core, where the cap is sqrt(0.25 -
        // 0.09) = 0.4 wide, so the hit comes at 5 - 0.4 = 4.6. The turned box shows its edge at
        // 1.414, giving 3.586, which a ray of length 3 does not reach.
        var hit = EnginePhysics.Raycast(new Vector3(-5f, height, 0f), Vec3.Right, out var info, maxDistance);

        // A negative expected distance marks a case that must miss.
        Assert.Equal(expectedDistance >= 0f, hit);
        if (!hit) return;
        Assert.Same(collider, info.collider);
        Assert.Equal(expectedDistance, info.distance, 3);
        Assert.Equal(-5f + expectedDistance, info.point.X, 3);
        // The ray travels along +X, so a normal facing it has a negative x.
        Assert.True(info.normal.X < 0f, "the normal faces the ray");
    }

    [Theory]
    [InlineData("box")]
    [InlineData("sphere")]
    [InlineData("capsule")]
    public void Linecast_hits_between_its_ends_and_rays_from_inside_pass_out(string kind)
    {
        using var scene = new PhysicsScene();
        PhysicsScene.Shape(kind, Vector3.Zero, kind == "box" ? 45f : 0f);

        Assert.True(EnginePhysics.Linecast(new Vector3(-5f, 0f, 0f), new Vector3(5f, 0f, 0f)));
        // This line ends at x = -3, short of the widest shape, whose edge is at -1.414. It fails
        // if the query treats the segment as an endless ray.
        Assert.False(EnginePhysics.Linecast(new Vector3(-5f, 0f, 0f), new Vector3(-3f, 0f, 0f)));
        Assert.False(EnginePhysics.Linecast(new Vector3(-5f, 0f, 3f), new Vector3(5f, 0f, 3f)));
        // A ray that starts inside a shape does not report that shape, not even where it leaves
        // it.
        Assert.False(EnginePhysics.Raycast(Vector3.Zero, Vec3.Right, 10f));
    }

    [Fact]
    public void Raycast_returns_the_nearest_of_several_and_follows_moves()
    {
        using var scene = new PhysicsScene();
        // The far sphere is created first, so returning the first collider made would give the
        // wrong answer.
        var far = PhysicsScene.Shape("sphere", new Vector3(10f, 0f, 0f));
        var near = PhysicsScene.Shape("sphere", new Vector3(4f, 0f, 0f));

        Assert.True(EnginePhysics.Raycast(Vector3.Zero, Vec3.Right, out var hit));
        Assert.Same(near, hit.collider);

        // The near sphere leaves the ray's path without a physics step. The next hit is the far
        // one, at 10 - 1 = 9.
        near.transform.position = new Vector3(4f, 0f, 30f);
        Assert.True(EnginePhysics.Raycast(Vector3.Zero, Vec3.Right, out hit));
        Assert.Same(far, hit.collider);
        Assert.Equal(9f, hit.distance, 3);
    }

    public static TheoryData<string> Changes => new() { "move the parent", "re-parent", "resize", "make it a trigger" };

    /// <summary>Queries sync only colliders that changed, so every kind of change must reach them without a physics step.</summary>
    [Theory]
    [MemberData(nameof(Changes))]
    public void A_query_sees_a_change_made_just_before_it(string change)
    {
        using var scene = new PhysicsScene();
        var holder = PhysicsScene.At("holder", Vector3.Zero);
        var box = PhysicsScene.Box(PhysicsScene.At("crate", new Vector3(5f, 0f, 0f)), Vector3.One * 2f);
        box.transform.SetParent(holder.transform);
        var elsewhere = PhysicsScene.At("elsewhere", new Vector3(0f, 0f, 40f));
        // The hit proves that the crate is in the way and already known to the queries, so the
        // miss below can only come from the change.
        Assert.True(EnginePhysics.Raycast(Vector3.Zero, Vec3.Right, out _, 20f, triggers: QueryTriggerInteraction.Ignore));

        switch (change)
        {
            case "move the parent": holder.transform.position = new Vector3(0f, 0f, 30f); break;
            // Passing false keeps the local position, so the crate moves to z = 40 with its new
            // parent. Keeping the world position would leave it on the ray.
            case "re-parent": box.transform.SetParent(elsewhere.transform, false); break;
            // Shrinking alone would leave a tiny box still centred on the ray, so the centre is
            // raised to y = 5 as well.
            case "resize": box.size = new Vector3(2f, 2f, 2f) * 0.01f; box.center = new Vector3(0f, 5f, 0f); break;
            // The collider stays where it is; the query misses it because it ignores triggers.
            default: box.isTrigger = true; break;
        }

        Assert.False(EnginePhysics.Raycast(Vector3.Zero, Vec3.Right, out _, 20f, triggers: QueryTriggerInteraction.Ignore));
    }

    [Fact]
    public void Box_collider_follows_rotation_scale_and_centre()
    {
        using var scene = new PhysicsScene();
        var go = PhysicsScene.At("long", Vector3.Zero, 90f);
        var box = PhysicsScene.Box(go, new Vector3(1f, 1f, 4f));
        box.center = new Vector3(0f, 0f, 1f);
        go.transform.localScale = new Vector3(1f, 1f, 2f);

        // Turned 90 degrees, the long local Z axis points along world X and the centre sits at x = 2.
        Assert.True(EnginePhysics.Raycast(new Vector3(20f, 0f, 0f), Vec3.Left, out var hit));
        // Scale doubles both the length of 4 and the centre offset of 1, so the box spans x = -2
        // to 6 and a ray from 20 travels 14.
        Assert.Equal(20f - 6f, hit.distance, 3);
        // Across its length the turned box reaches only z = -0.5, so this line misses. Without the
        // rotation it would span z = -2 to 6 and be hit.
        Assert.False(EnginePhysics.Linecast(new Vector3(0f, 0f, -5f), new Vector3(0f, 0f, -1f)));
        Assert.Equal(2f, box.bounds.center.X, 3);
    }

    [Fact]
    public void Masks_layers_and_triggers_filter_every_query()
    {
        using var scene = new PhysicsScene();
        var props = LayerMask.GetMask("Props");
        var walls = LayerMask.GetMask("Walls");
        var prop = PhysicsScene.Shape("sphere", new Vector3(3f, 0f, 0f), layer: 8);
        var wall = PhysicsScene.Shape("box", new Vector3(6f, 0f, 0f), layer: 9);
        // The colliders stand in separate directions: prop and wall along +X, this one along +Z
        // and the trigger along -Z. Each ray therefore tests one rule.
        PhysicsScene.Shape("sphere", new Vector3(0f, 0f, 3f), layer: LayerTable.IgnoreRaycast);
        var zone = PhysicsScene.Shape("sphere", new Vector3(0f, 0f, -3f), trigger: true);
        var buffer = new Collider[8];

        // The prop stands in front of the wall, so reaching the wall shows that the mask skips the
        // prop instead of stopping at it.
        Assert.True(EnginePhysics.Raycast(Vector3.Zero, Vec3.Right, out var hit, 20f, walls));
        Assert.Same(wall, hit.collider);
        Assert.True(EnginePhysics.Raycast(Vector3.Zero, Vec3.Right, out hit, 20f, props | walls));
        Assert.Same(prop, hit.collider);
        // An empty mask matches no layer, even with two colliders on the line.
        Assert.False(EnginePhysics.Linecast(Vector3.Zero, new Vector3(10f, 0f, 0f), 0));
        // Without a mask the ray skips the Ignore Raycast layer; naming all layers brings it back.
        Assert.False(EnginePhysics.Raycast(Vector3.Zero, Vec3.Forward, 10f));
        Assert.True(EnginePhysics.Raycast(Vector3.Zero, Vec3.Forward, 10f, EnginePhysics.AllLayers));
        // Triggers are hit by default and must be excluded explicitly.
        Assert.True(EnginePhysics.Raycast(Vector3.Zero, Vec3.Back, 10f));
        Assert.False(EnginePhysics.Raycast(Vector3.Zero, Vec3.Back, 10f, EnginePhysics.DefaultRaycastLayers, QueryTriggerInteraction.Ignore));

        var count = EnginePhysics.OverlapSphereNonAlloc(Vector3.Zero, 10f, buffer, props);
        Assert.Equal(new[] { prop }, buffer[..count]);
        // Prop and wall remain: the mask drops the Ignore Raycast sphere and the trigger setting
        // drops the zone.
        Assert.Equal(2, EnginePhysics.OverlapSphereNonAlloc(Vector3.Zero, 10f, buffer, EnginePhysics.DefaultRaycastLayers, QueryTriggerInteraction.Ignore));
        Assert.Contains(zone, EnginePhysics.OverlapSphere(Vector3.Zero, 10f));
    }

    [Fact]
    public void Disabled_colliders_and_inactive_objects_are_not_found()
    {
        using var scene = new PhysicsScene();
        var collider = PhysicsScene.Shape("sphere", Vector3.Zero);

        // Enabling, disabling and deactivating take effect on the next query, with no step
        // between.
        collider.enabled = false;
        Assert.Empty(EnginePhysics.OverlapSphere(Vector3.Zero, 1f));
        collider.enabled = true;
        Assert.Single(EnginePhysics.OverlapSphere(Vector3.Zero, 1f));
        collider.gameObject.SetActive(false);
        Assert.Empty(EnginePhysics.OverlapSphere(Vector3.Zero, 1f));
    }

    [Fact]
    public void The_non_allocating_form_stops_at_the_buffer_length()
    {
        using var scene = new PhysicsScene();
        for (var i = 0; i < 5; i++) PhysicsScene.Shape("sphere", new Vector3(i * 0.1f, 0f, 0f));
        var buffer = new Collider[3];

        // All five spheres overlap, but the result counts only the entries written. A count equal
        // to the buffer length therefore does not tell whether more were found.
        Assert.Equal(3, EnginePhysics.OverlapSphereNonAlloc(Vector3.Zero, 1f, buffer));
        Assert.Equal(5, EnginePhysics.OverlapSphere(Vector3.Zero, 1f).Length);
    }

    [Theory]
    [InlineData("Props", 8)]
    [InlineData("Default", 0)]
    [InlineData("Ignore Raycast", 2)]
    [InlineData("NoSuchLayer", -1)]
    public void Layers_resolve_by_name(string name, int expected)
    {
        using var scene = new PhysicsScene();
        Assert.Equal(expected, LayerMask.NameToLayer(name));
        // An unknown name must give an empty mask. It needs its own branch, because C# takes the
        // shift count modulo 32 and 1 << -1 would set the top bit.
        Assert.Equal(expected < 0 ? 0 : 1 << expected, LayerMask.GetMask(name));
    }
}
