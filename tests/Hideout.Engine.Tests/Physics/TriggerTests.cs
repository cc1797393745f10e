/*
 * Checks which trigger events two overlapping colliders send, and in what order. Place builds a
 * trigger zone and a solid body that start apart, each with a TriggerLog that records what its own
 * object hears. The tests then move, disable or destroy one side, step the world and compare the
 * logs. Events arise in physics steps, so the number of steps fixes the number of Stay entries.
 */
using System.Numerics;
using Hideout.Engine;

namespace Hideout.Engine.Tests.Physics;

public class TriggerTests
{
    /// <summary>
    /// The zone has radius 1 and the body's near face is at x = 4.5, so nothing overlaps until a
    /// test moves the body.
    /// </summary>
    static (SphereCollider zone, BoxCollider body, TriggerLog zoneLog, TriggerLog bodyLog) Place()
    {
        var zoneObject = PhysicsScene.At("zone", Vector3.Zero);
        var zone = zoneObject.AddComponent<SphereCollider>();
        zone.isTrigger = true;
        zone.radius = 1f;
        var bodyObject = PhysicsScene.At("body", new Vector3(5f, 0f, 0f));
        var body = PhysicsScene.Box(bodyObject, Vector3.One);
        return (zone, body, zoneObject.AddComponent<TriggerLog>(), bodyObject.AddComponent<TriggerLog>());
    }

    /// <summary>
    /// Each row gives the ending, then the zone's log, then the body's. An object that was
    /// deactivated or destroyed hears no Exit itself, while its partner still does. Disabling only
    /// the collider leaves the object active, so both sides hear it.
    /// </summary>
    public static TheoryData<string, string[], string[]> Endings => new()
    {
        { "move out", ["Enter body", "Stay body", "Exit body"], ["Enter zone", "Stay zone", "Exit zone"] },
        { "deactivate body", ["Enter body", "Stay body", "Exit body"], ["Enter zone", "Stay zone"] },
        // Destroy takes effect at the end of its frame, so that frame's physics step still stays.
        { "destroy body", ["Enter body", "Stay body", "Stay body", "Exit body"], ["Enter zone", "Stay zone", "Stay zone"] },
        { "disable body collider", ["Enter body", "Stay body", "Exit body"], ["Enter zone", "Stay zone", "Exit zone"] },
        { "deactivate zone", ["Enter body", "Stay body"], ["Enter zone", "Stay zone", "Exit zone"] },
        { "destroy zone", ["Enter body", "Stay body", "Stay body"], ["Enter zone", "Stay zone", "Stay zone", "Exit zone"] },
    };

    [Theory]
    [MemberData(nameof(Endings))]
    public void A_stay_ends_with_one_exit_to_every_side_still_alive(string ending, string[] zoneEvents, string[] bodyEvents)
    {
        using var scene = new PhysicsScene();
        var (zone, body, zoneLog, bodyLog) = Place();
        scene.Step();
        // Apart, the pair must stay silent; this also shows that later events come from the move.
        Assert.Empty(zoneLog.events);

        body.transform.position = new Vector3(0.8f, 0f, 0f);
        // At x = 0.8 the body spans 0.3 to 1.3 and overlaps the zone. The first step gives Enter
        // and the second Stay.
        scene.Step(2);
        switch (ending)
        {
            case "move out": body.transform.position = new Vector3(0f, 0f, 9f); break;
            case "deactivate body": body.gameObject.SetActive(false); break;
            case "destroy body": EngineObject.Destroy(body.gameObject); break;
            case "disable body collider": body.enabled = false; break;
            case "deactivate zone": zone.gameObject.SetActive(false); break;
            default: EngineObject.Destroy(zone.gameObject); break;
        }
        // One step is enough for most endings and destruction needs two. The steps beyond that
        // would expose a repeated Exit or a late Stay.
        scene.Step(3);

        Assert.Equal(zoneEvents, zoneLog.events);
        Assert.Equal(bodyEvents, bodyLog.events);
    }

    [Fact]
    public void Moving_through_a_parent_counts_as_moving()
    {
        using var scene = new PhysicsScene();
        var (_, body, zoneLog, _) = Place();
        var carrier = new GameObject("carrier");
        body.transform.SetParent(carrier.transform, true);
        scene.Step();

        // Only the parent moves, by -4.5, which carries the body from 5 to 0.5 and into the zone.
        // It spends a single step there, so no Stay is logged before the Exit.
        carrier.transform.position = new Vector3(-4.5f, 0f, 0f);
        scene.Step();
        carrier.transform.position = new Vector3(-20f, 0f, 0f);
        scene.Step();

        Assert.Equal(["Enter body", "Exit body"], zoneLog.events);
    }

    [Fact]
    public void Reentering_after_reactivation_starts_a_new_enter()
    {
        using var scene = new PhysicsScene();
        var (_, body, zoneLog, _) = Place();
        body.transform.position = Vector3.Zero;
        scene.Step();
        body.gameObject.SetActive(false);
        // This step lets the Exit be sent while the body is inactive. The position never changes,
        // so the second Enter comes from reactivation alone.
        scene.Step();
        body.gameObject.SetActive(true);
        scene.Step();

        Assert.Equal(["Enter body", "Exit body", "Enter body"], zoneLog.events);
    }

    [Fact]
    public void Colliders_of_one_rigid_body_do_not_trigger_each_other()
    {
        using var scene = new PhysicsScene();
        var (zone, body, zoneLog, _) = Place();
        body.transform.position = Vector3.Zero;
        var rigidbody = zone.gameObject.AddComponent<Rigidbody>();
        rigidbody.isKinematic = true;
        // As a child of the zone, the body's collider belongs to the zone's rigid body. All of
        // this is set up before the first step, since the two already overlap and a step in
        // between would log an Enter.
        body.transform.SetParent(zone.transform, true);
        scene.Step();

        Assert.Empty(zoneLog.events);
    }

    [Fact]
    public void Two_triggers_meet_once_per_step()
    {
        using var scene = new PhysicsScene();
        var (_, body, zoneLog, bodyLog) = Place();
        // With both sides as triggers the pair could be handled once from each side. A single
        // entry in each log shows that it is not.
        body.isTrigger = true;
        body.transform.position = Vector3.Zero;
        scene.Step();

        Assert.Equal(["Enter body"], zoneLog.events);
        Assert.Equal(["Enter zone"], bodyLog.events);
    }
}
