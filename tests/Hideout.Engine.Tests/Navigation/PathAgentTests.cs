/*
 * Checks how a PathAgent walks, turns, arrives and repaths when a NavScene is stepped frame by
 * frame. Each test sets a destination, directly or through a DestinationSetter that follows a
 * marker, then steps the world and reads the agent's state. Step counts are chosen from speed
 * times NavScene.Dt, so changing a speed, a distance or the frame length means working them out
 * again.
 */
using System.Numerics;
using Hideout.Engine;

namespace Hideout.Engine.Tests.Navigation;

public class PathAgentTests
{
    [Fact]
    public void An_agent_walks_around_a_wall_to_its_destination_and_faces_its_way()
    {
        using var scene = new NavScene();
        NavScene.Block("wall", new Vector3(0f, 1f, 0f), new Vector3(1f, 2f, 10f));
        var agent = NavScene.Agent(new Vector3(-5f, 0f, 0f));
        agent.destination = new Vector3(5f, 0f, 0f);

        scene.Step();
        Assert.False(agent.reachedEndOfPath);
        // Starts at 1 because one step has already run. The limit of 200 steps, about 6.7 seconds,
        // ends the loop if the agent never arrives.
        var walked = 1;
        for (; walked < 200 && !agent.reachedEndOfPath; walked++)
        {
            scene.Step();
            // The probe radius of 0.45 is slightly less than the agent radius of 0.5, so rounding
            // at the wall's edge does not fail the test.
            Assert.DoesNotContain(scene.World.Physics.OverlapSphere(agent.transform.position + Vector3.UnitY, 0.45f), c => c.name == "wall");
        }

        Assert.True(agent.reachedEndOfPath);
        Assert.InRange(Vec3.FlatDistance(agent.transform.position, new Vector3(5f, 0f, 0f)), 0f, 0.21f);
        // The straight line is 10 long, but the way round the wall's end is about 15.6, or 3.1
        // seconds at speed 5. The lower bound of 2.4 seconds equals 12 units, which rules out a
        // walk straight through.
        Assert.InRange(walked * NavScene.Dt, 2.4f, 4f);
        // Normalizing a zero velocity gives NaN, and comparing NaN is false, so the second
        // condition covers an agent that has stopped.
        Assert.True(Vector3.Dot(agent.transform.forward, Vector3.Normalize(agent.velocity)) > 0.7f || agent.velocity == Vector3.Zero);
    }

    [Fact]
    public void An_agent_turns_smoothly_rather_than_snapping()
    {
        using var scene = new NavScene();
        var agent = NavScene.Agent(Vector3.Zero);
        agent.rotationSpeed = 180f;
        agent.destination = new Vector3(0f, 0f, -10f);

        scene.Step();
        var turned = Quat.Angle(Quaternion.Identity, agent.transform.rotation);

        // At 180 degrees per second, one step of 1/30 second turns 6 degrees. The target lies
        // directly behind, so a snap would show as 180.
        Assert.InRange(turned, 5.9f, 6.1f);
        scene.Step(40);
        Assert.True(Vector3.Dot(agent.transform.forward, -Vector3.UnitZ) > 0.99f);
    }

    [Fact]
    public void The_destination_setter_follows_its_target_and_arrival_resets_when_it_moves()
    {
        using var scene = new NavScene();
        var agent = NavScene.Agent(Vector3.Zero, speed: 8f);
        var marker = new GameObject("marker").transform;
        marker.position = new Vector3(3f, 0f, 0f);
        agent.gameObject.AddComponent<DestinationSetter>().target = marker;

        scene.Step(30);
        Assert.True(agent.reachedEndOfPath);

        marker.position = new Vector3(3f, 0f, 8f);
        // No step runs between moving the marker and these checks, so both the arrival flag and
        // the destination must reflect the move at once.
        Assert.False(agent.reachedEndOfPath);
        Assert.Equal(marker.position, agent.destination);
        scene.Step(40);
        Assert.True(agent.reachedEndOfPath);
        Assert.InRange(Vec3.FlatDistance(agent.transform.position, marker.position), 0f, 0.21f);
    }

    [Fact]
    public void A_new_destination_right_after_arrival_is_not_reported_as_reached()
    {
        using var scene = new NavScene();
        var agent = NavScene.Agent(Vector3.Zero, speed: 8f);
        agent.destination = new Vector3(0.5f, 0f, 0f);
        scene.Step(3);
        Assert.True(agent.reachedEndOfPath);

        // Within the repath interval of the last search: the finished old path must not count.
        agent.destination = new Vector3(2f, 0f, 6f);
        // The new target is about 6.2 away and five steps at speed 8 cover at most 1.33, so a true
        // value here could only come from the old path.
        for (var i = 0; i < 5; i++)
        {
            scene.Step();
            Assert.False(agent.reachedEndOfPath);
        }
        scene.Step(40);
        Assert.True(agent.reachedEndOfPath);
        Assert.InRange(Vec3.FlatDistance(agent.transform.position, new Vector3(2f, 0f, 6f)), 0f, 0.21f);
    }

    [Fact]
    public void A_moving_target_is_repathed_while_walking()
    {
        using var scene = new NavScene();
        var agent = NavScene.Agent(new Vector3(-10f, 0f, 0f), speed: 4f);
        var marker = new GameObject("marker").transform;
        marker.position = new Vector3(10f, 0f, 0f);
        agent.gameObject.AddComponent<DestinationSetter>().target = marker;

        for (var i = 0; i < 90; i++)
        {
            marker.position = new Vector3(10f, 0f, i * 0.1f);
            scene.Step();
        }

        // The marker ends at z = 8.9 and passed z = 8 ten steps earlier, so the path's end must
        // come from a search made in about the last third of a second.
        Assert.InRange(agent.path[^1].Z, 8f, 9f);
        // The first target lay on z = 0, like the agent, so sideways progress shows that it walked
        // along a later path.
        Assert.True(agent.transform.position.Z > 0.5f);
    }

    public static TheoryData<string> Holds => new() { "canMove off", "isStopped", "search off", "disabled" };

    [Theory]
    [MemberData(nameof(Holds))]
    public void An_agent_held_back_does_not_walk(string hold)
    {
        using var scene = new NavScene();
        var agent = NavScene.Agent(Vector3.Zero);
        switch (hold)
        {
            case "canMove off": agent.canMove = false; break;
            case "isStopped": agent.isStopped = true; break;
            case "search off": agent.canSearch = false; break;
            default: agent.enabled = false; break;
        }
        agent.destination = new Vector3(6f, 0f, 0f);

        scene.Step(30);

        Assert.Equal(Vector3.Zero, agent.transform.position);
        Assert.False(agent.reachedEndOfPath);
        // Holding back movement still lets a path be found, whereas turning off the search or the
        // component leaves the agent without one.
        Assert.Equal(hold is "canMove off" or "isStopped", agent.hasPath);
    }
}
