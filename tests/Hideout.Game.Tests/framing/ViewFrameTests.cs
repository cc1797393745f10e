/*
 * Checks that the camera is moved so that a set of world points lands centred and whole inside a
 * chosen part of the window. The first two tests call ViewFrame.Step directly with a fixed pose
 * and point set; the last runs a whole lobby and projects its floor through the live camera.
 * Results are compared in viewport shares, where 0 to 1 spans the window, so the same checks hold
 * for each window size.
 */
using System.Numerics;
using Hideout.Engine;
using Hideout.Game;

using Hideout.Game.Tests.UI;

namespace Hideout.Game.Tests.Framing;

public class ViewFrameTests
{
    /// <summary>
    /// The view pitches 50 degrees down from 12 up and 10 back. Its centre ray meets the floor 12 /
    /// tan 50, about 10.07, ahead, so it looks almost exactly at the origin, the middle of the
    /// arena points.
    /// </summary>
    static readonly Quaternion Down = Quat.Euler(50f, 0f, 0f);
    static readonly Vector3 Eye = new(0f, 12f, -10f);

    /// <summary>A floor of an arena's size with its walls' tops, at the origin.</summary>
    static readonly Vector3[] Arena =
    [
        new(-6f, 0f, -8f), new(6f, 0f, -8f), new(-6f, 0f, 8f), new(6f, 0f, 8f),
        new(-6f, 1.5f, -8f), new(6f, 1.5f, -8f), new(-6f, 1.5f, 8f), new(6f, 1.5f, 8f),
    ];

    [Theory]
    [InlineData("left", 0.02f, 0.1f, 0.3f, 0.8f)]
    [InlineData("right", 0.7f, 0.1f, 0.28f, 0.7f)]
    [InlineData("middle", 0.28f, 0.12f, 0.44f, 0.6f)]
    [InlineData("whole window", 0f, 0f, 1f, 1f)]
    public void The_framed_points_stand_centred_and_whole_in_the_view_space(string where, float x, float y, float width, float height)
    {
        var space = new ScreenRect(x, y, width, height);
        using var world = new World(TestWorldOptions.Create());
        world.Input.screenSize = new Vector2(1920f, 1080f);
        var camera = new GameObject("Camera").AddComponent<Camera>();
        camera.fieldOfView = 40f;
        // The step is computed with the same field of view and aspect that the camera then
        // projects with; a mismatch between them would shift the points seen below.
        var step = ViewFrame.Step(Eye, Down, camera.fieldOfView, camera.aspect, Arena, space);
        camera.transform.SetPositionAndRotation(Eye + step, Down);

        var seen = Arena.Select(p => camera.WorldToViewportPoint(p)).ToArray();
        foreach (var p in seen)
        {
            Assert.InRange(p.X, x, x + width);
            Assert.InRange(p.Y, y, y + height);
        }
        // The middle is that of the bounding box, not the mean of the points, since perspective
        // spreads near points wider than far ones. For the "middle" row it must come within 0.02
        // of (0.5, 0.42).
        var middle = new Vector2((seen.Min(p => p.X) + seen.Max(p => p.X)) * 0.5f, (seen.Min(p => p.Y) + seen.Max(p => p.Y)) * 0.5f);
        Assert.True(Vector2.Distance(middle, space.center) < 0.02f, $"{where}: the points' middle {middle}, the space's {space.center}");
        // The view only moves back from its tuned pose, never closer.
        Assert.True(Vector3.Dot(step, Vector3.Transform(Vector3.UnitZ, Down)) <= 1e-3f, $"{where}: moved closer by {step}");
    }

    [Fact]
    public void A_view_no_wider_than_the_tuned_portrait_one_keeps_its_pose()
    {
        // The space's centre is (0.8, 0.45), well off the window's middle, so framing the points
        // there would need a move. A zero step shows that the aspect alone keeps the pose.
        var step = ViewFrame.Step(Eye, Down, 40f, CameraFit.DesignAspect, Arena, new ScreenRect(0.6f, 0.2f, 0.4f, 0.5f));
        Assert.Equal(Vector3.Zero, step);
    }

    [Theory]
    [InlineData(1920f, 1080f)]
    [InlineData(2560f, 1080f)]
    [InlineData(800f, 600f)]
    public void The_lobby_frames_its_arena_in_the_space_between_its_side_columns(float width, float height)
    {
        using var game = UiWorld.Lobby();
        var world = game.World;
        // The test arena has no room; this floor stands for one of the shipped arenas' size.
        var floor = new GameObject("Floor", game.Stage.transform).AddComponent<BoxCollider>();
        (floor.size, floor.center) = (new Vector3(12f, 1f, 16f), new Vector3(0f, -0.5f, 0f));
        world.Input.screenSize = new Vector2(width, height);
        // Gives the layout and the camera time to follow the new window size before either is
        // read.
        world.RunFor(2f);
        var ui = UIManager.instance!;
        var space = ViewSpace.Shown(world);
        Assert.NotNull(space);
        var canvas = CanvasFit.CanvasSize(world.Input.screenSize);
        var box = ViewFrame.Viewport(space, canvas);
        Span<Vector3> corners = stackalloc Vector3[8];
        FramedPoints.Arena(floor, corners);
        var camera = Camera.main!;
        var seen = new Vector3[corners.Length];
        // The corners are projected into an array because the LINQ calls below cannot run over a
        // span.
        for (var i = 0; i < corners.Length; i++) seen[i] = camera.WorldToViewportPoint(corners[i]);
        foreach (var p in seen)
        {
            // The slack of 0.01 is a share of the window: about 19 pixels across at a width of
            // 1920.
            Assert.InRange(p.X, box.x - 0.01f, box.xMax + 0.01f);
            Assert.InRange(p.Y, box.y - 0.01f, box.yMax + 0.01f);
        }
        var middle = new Vector2((seen.Min(p => p.X) + seen.Max(p => p.X)) * 0.5f, (seen.Min(p => p.Y) + seen.Max(p => p.Y)) * 0.5f);
        Assert.True(Vector2.Distance(middle, box.center) < 0.02f, $"the arena's middle {middle}, the view space's {box.center}");
        // Without this, a space as wide as the window would pass the checks above with no side
        // columns taken into account.
        Assert.True(box.width < 0.8f, $"the view space {box} leaves no room to the side columns");
    }
}
