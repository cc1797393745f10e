/*
 * Checks the paths that World.Navigation.FindPath writes into a caller's corner list, together
 * with the result it returns. NavScene supplies the floor, the obstacles and the clearance and
 * length measures. The cases cover detours, blocked or enclosed destinations, and colliders that
 * appear or vanish between two searches. Expected distances follow from collider faces widened by
 * the agent radius of 0.5.
 */
using System.Numerics;
using Hideout.Engine;

namespace Hideout.Engine.Tests.Navigation;

public class PathFindingTests
{
    [Theory]
    [InlineData(0f)]
    [InlineData(30f)]
    public void A_path_goes_around_a_wall_with_few_corners(float yaw)
    {
        using var scene = new NavScene();
        NavScene.Block("wall", new Vector3(0f, 1f, 0f), new Vector3(1f, 2f, 16f), yaw);
        var corners = new List<Vector3>();

        var result = scene.World.Navigation.FindPath(new Vector3(-6f, 0f, 0f), new Vector3(6f, 0f, 0f), corners);

        Assert.Equal(PathResult.Complete, result);
        Assert.Equal(new Vector3(6f, 0f, 0f), corners[^1]);
        Assert.True(NavScene.PathIsClear(corners));
        // The unturned wall ends at z = 8, so a route round it at 0.5 clearance is about 21.7
        // long, against 12 straight through. Turned by 30 degrees, its nearer end allows a shorter
        // way.
        Assert.InRange(NavScene.Length(corners), 17f, 24f);
        // The list includes start and destination, so this allows one to three turning points.
        Assert.InRange(corners.Count, 3, 5);
    }

    [Fact]
    public void An_open_floor_gives_a_straight_line()
    {
        using var scene = new NavScene();
        var corners = new List<Vector3>();

        Assert.Equal(PathResult.Complete, scene.World.Navigation.FindPath(new Vector3(-10f, 0f, -3f), new Vector3(9f, 0f, 7f), corners));

        Assert.Equal([new Vector3(-10f, 0f, -3f), new Vector3(9f, 0f, 7f)], corners);
    }

    [Fact]
    public void A_destination_inside_a_prop_moves_to_the_nearest_walkable_cell()
    {
        using var scene = new NavScene();
        NavScene.Block("crate", new Vector3(5f, 1f, 0f), new Vector3(2f, 2f, 2f));
        var corners = new List<Vector3>();

        // The target is off centre so that one side is clearly nearest. The crate's +X face at 6
        // plus the radius gives 6.5, which is 1.3 away; the nearest z side is 1.4 away and the -X
        // side 1.7.
        var result = scene.World.Navigation.FindPath(new Vector3(-5f, 0f, 0f), new Vector3(5.2f, 0f, 0.1f), corners);

        Assert.Equal(PathResult.Complete, result);
        Assert.InRange(corners[^1].X, 6.5f, 7f);
        Assert.True(scene.World.Navigation.IsWalkable(corners[^1]));
        Assert.False(scene.World.Navigation.IsWalkable(new Vector3(5f, 0f, 0f)));
    }

    [Fact]
    public void An_unreachable_destination_ends_the_path_at_the_nearest_reachable_cell()
    {
        using var scene = new NavScene();
        // The pen's centre is itself open floor, so unlike a target inside a crate it is not moved
        // to a free cell, and the search ends as Partial. The walls' outer faces lie 3.5 from the
        // centre, and the radius makes 4 the least possible distance.
        NavScene.Pen(new Vector3(6f, 0f, 0f), 3f, gap: false);
        var corners = new List<Vector3>();

        var result = scene.World.Navigation.FindPath(new Vector3(-8f, 0f, 0f), new Vector3(6f, 0f, 0f), corners);

        // The nearest reachable cells lie just outside the pen, about 4.25 from its centre.
        Assert.Equal(PathResult.Partial, result);
        Assert.InRange(Vec3.FlatDistance(corners[^1], new Vector3(6f, 0f, 0f)), 4f, 4.6f);
        Assert.True(NavScene.PathIsClear(corners));
    }

    public static TheoryData<string> Openings => new() { "destroy", "disable collider", "deactivate" };

    [Theory]
    [MemberData(nameof(Openings))]
    public void A_path_opens_when_the_prop_in_the_gap_goes(string how)
    {
        using var scene = new NavScene();
        var prop = NavScene.Pen(new Vector3(6f, 0f, 0f), 3f, gap: true)!;
        var corners = new List<Vector3>();
        var start = new Vector3(14f, 0f, 0f);
        var inside = new Vector3(6f, 0f, 0f);
        // This search runs while the prop is still in place, so the later one must notice that it
        // has gone.
        Assert.Equal(PathResult.Partial, scene.World.Navigation.FindPath(start, inside, corners));

        switch (how)
        {
            case "destroy": EngineObject.Destroy(prop.gameObject); break;
            case "disable collider": prop.enabled = false; break;
            default: prop.gameObject.SetActive(false); break;
        }
        // Destroy takes effect at the end of the frame, so a step must pass before the second
        // search.
        scene.Step();

        Assert.Equal(PathResult.Complete, scene.World.Navigation.FindPath(start, inside, corners));
        Assert.True(NavScene.PathIsClear(corners));
        // The start faces the gap and lies 8 from the centre, so a length near 8 means the path
        // went through the opening. The gap of 2.4 leaves 1.4 for an agent of radius 0.5.
        Assert.InRange(NavScene.Length(corners), 7.9f, 9f);
    }

    [Fact]
    public void A_prop_placed_later_blocks_the_way_it_stands_on()
    {
        using var scene = new NavScene();
        var corners = new List<Vector3>();
        scene.World.Navigation.FindPath(Vector3.Zero, new Vector3(8f, 0f, 0f), corners);
        Assert.Equal(2, corners.Count);

        NavScene.Block("late", new Vector3(4f, 1f, 0f), new Vector3(2f, 2f, 6f));
        // No step runs after the block is placed, so the search itself must pick it up. The same
        // list is reused: if old corners stayed in it, their straight leg would cross the block
        // and fail the clearance check.
        scene.World.Navigation.FindPath(Vector3.Zero, new Vector3(8f, 0f, 0f), corners);

        Assert.True(corners.Count > 2);
        Assert.True(NavScene.PathIsClear(corners));
    }
}
