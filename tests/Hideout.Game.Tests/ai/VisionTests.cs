/*
 * Tests what players see and how the view cone is drawn. Cone builds a FieldOfView with fixed
 * settings for the drawing tests, while the others use the seeker's and hider's own searches or a
 * ViewFindPlayer probe. Props act as obstacles that shorten rays or hide a player. The searches
 * are called directly, so each result belongs to one known pass.
 */
using System.Numerics;
using Hideout.Engine;

namespace Hideout.Game.Tests.AI;

public class VisionTests
{
    /// <summary>
    /// The object stays at the origin with no rotation, which lets the tests measure points from
    /// Vector3.Zero.
    /// </summary>
    static FieldOfView Cone(AiScene scene, float angle = 90f, float resolution = 0.1f)
    {
        var go = new GameObject("Cone");
        var renderer = go.AddComponent<MeshRenderer>();
        var cone = go.AddComponent<FieldOfView>();
        cone.viewRadius = 5f;
        cone.viewAngle = angle;
        cone.meshResolution = resolution;
        cone.edgeResolveIterations = 6;
        cone.edgeDstThreshold = 0.5f;
        cone.obstacleMask = AiArena.ObstacleMask;
        cone.targetMask = AiArena.TargetMask;
        cone.viewMeshFilter = renderer;
        return cone;
    }

    [Fact]
    public void An_open_cone_is_a_fan_of_one_more_point_than_rays_on_the_view_circle()
    {
        using var scene = AiScene.Create(PlayerType.Hide);
        var cone = Cone(scene);

        cone.DrawFieldOfView();

        // Ninety degrees at 0.1 rays per degree make 9 steps, and counting both ends gives 10
        // points.
        Assert.Equal(10, cone.PointCount);
        foreach (var point in cone.Points) Assert.Equal(5f, Vec3.FlatDistance(point, Vector3.Zero), 0.001f);
        Assert.Equal("View Mesh", cone.viewMesh!.name);
        Assert.Same(cone.viewMesh, cone.viewMeshFilter!.mesh);
        // The first vertex is the centre of the fan, which the outer points are joined to.
        Assert.Equal(Vector3.Zero, cone.viewMesh.vertices[0]);
    }

    [Fact]
    public void An_obstacle_edge_adds_refined_points_between_the_rays_that_straddle_it_and_cuts_the_fan_short()
    {
        using var scene = AiScene.Create(PlayerType.Hide);
        // Covers the right half of the cone from about 21 degrees on.
        scene.AddProp(new Vector3(2.5f, 0f, 2f), new Vector3(2f, 2f, 2f));
        var cone = Cone(scene);

        cone.DrawFieldOfView();

        // Ten regular points remain, and the edge search adds one or two more where neighbouring
        // rays differ.
        Assert.InRange(cone.PointCount, 11, 12);
        // Open rays end at 5 units, so anything under 4.9 was stopped by the prop and not merely
        // rounded.
        var shortRays = 0;
        foreach (var point in cone.Points)
            if (Vec3.FlatDistance(point, Vector3.Zero) < 4.9f) shortRays++;
        Assert.True(shortRays >= 3, $"rays stopped by the prop: {shortRays}");
    }

    [Fact]
    public void Vision_and_the_cone_allocate_nothing_per_frame()
    {
        using var scene = AiScene.Create(PlayerType.Hide);
        scene.Add(PlayerType.Hide, new Vector3(0f, 0f, 2f));
        var hider = scene.Add(PlayerType.Hide, new Vector3(1f, 0f, 4f)).aiHide!;
        var seek = scene.Add(PlayerType.Seek, Vector3.Zero).aiSeek!;
        scene.AddProp(new Vector3(-2f, 0f, 3f), Vector3.One);
        scene.AddProp(new Vector3(2.5f, 0f, 2f), new Vector3(2f, 2f, 2f));
        scene.Play(hidersHold: true);
        var cone = Cone(scene);
        // Warm-up passes let buffers grow to their working size and first-call costs fall outside
        // the measurement.
        for (var i = 0; i < 5; i++)
        {
            seek.FindTargets();
            hider.FindSeek();
            cone.DrawFieldOfView();
        }
        // Guards against an empty pass: with nothing in range, a count of zero bytes would prove
        // little.
        Assert.NotEmpty(seek.rangeTargets);

        // The counter covers this thread alone, so allocations made elsewhere in the test run do
        // not disturb it.
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < 100; i++)
        {
            seek.FindTargets();
            hider.FindSeek();
            cone.DrawFieldOfView();
        }

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    [Fact]
    public void The_probe_lists_seekers_in_clear_sight_but_no_hiders()
    {
        using var scene = AiScene.Create(PlayerType.Seek);
        var seeker = scene.Add(PlayerType.Seek, new Vector3(0f, 0f, 4f), heading: 180f);
        // About 21 degrees off the probe's axis and in the open, so the hider can be missing from
        // the list only because of what it is.
        scene.Add(PlayerType.Hide, new Vector3(1.5f, 0f, 4f));
        var hidden = scene.Add(PlayerType.Seek, new Vector3(-4f, 0f, 6f));
        // The prop sits at 0.6 of the way from the probe to the hidden seeker: (-4, 6) * 0.6 =
        // (-2.4, 3.6). That seeker is about 34 degrees off axis and 7.2 units away, so inside the
        // view, and only the blocked line keeps it out.
        scene.AddProp(new Vector3(-2.4f, 0f, 3.6f), new Vector3(1f, 3f, 1f));
        var probe = new GameObject("Probe").AddComponent<ViewFindPlayer>();
        probe.viewRadius = 10f;
        probe.viewAngle = 90f;
        probe.targetMask = AiArena.TargetMask;
        probe.obstacleMask = AiArena.ObstacleMask;

        probe.FindVisibleTargets();

        Assert.Equal([seeker.transform], probe.visibleTargets);
        Assert.DoesNotContain(hidden.transform, probe.visibleTargets);
    }

    /// <summary>
    /// Angles run clockwise from positive Z. With a heading of 90, a local 90 becomes 180 and
    /// points to (0, -1), while the global 90 stays at (1, 0) whatever the heading.
    /// </summary>
    [Theory]
    [InlineData(0f, 1f, 0f)]
    [InlineData(90f, 0f, -1f)]
    public void DirFromAngle_adds_the_probe_heading_for_local_angles(float heading, float x, float z)
    {
        using var world = new World(TestWorldOptions.Create(1));
        var probe = new GameObject("Probe").AddComponent<ViewFindPlayer>();
        probe.transform.rotation = Quat.Euler(0f, heading, 0f);

        var local = probe.DirFromAngle(90f, angleIsGlobal: false);
        var global = probe.DirFromAngle(90f, angleIsGlobal: true);

        Assert.Equal(x, local.X, 0.001f);
        Assert.Equal(z, local.Z, 0.001f);
        Assert.Equal(1f, global.X, 0.001f);
    }

    [Fact]
    public void A_hider_that_leaves_the_seekers_sight_loses_its_outline_and_mark()
    {
        using var scene = AiScene.Create(PlayerType.Seek);
        var seek = scene.Add(PlayerType.Seek, Vector3.Zero).aiSeek!;
        var hider = scene.Add(PlayerType.Hide, new Vector3(0f, 0f, 2f)).aiHide!;
        scene.Play(hidersHold: true);
        seek.FindTargets();
        Assert.True(hider.possibleCaught);
        Assert.True(hider.outline!.enabled);

        hider.transform.position = new Vector3(0f, 0f, -12f);
        // The hider does not clear its own marks here; the seeker's next pass has to notice that
        // it dropped out of sight.
        seek.FindTargets();

        Assert.False(hider.possibleCaught);
        Assert.False(hider.outline.enabled);
    }
}
