/*
 * Checks the camera's directions and its conversions between world, viewport and screen points.
 * Each test creates a world first, then a camera at the origin through MakeCamera, and compares
 * converted points with values worked out by hand.
 */
using System.Numerics;
using Hideout.Engine;

namespace Hideout.Engine.Tests.Rendering;

public class CameraTests
{
    static Camera MakeCamera(World world, Quaternion rotation)
    {
        // The tag matters to the last test, which expects Camera.main to return this camera.
        var go = new GameObject("Camera") { tag = "MainCamera" };
        go.transform.rotation = rotation;
        var camera = go.AddComponent<Camera>();
        camera.fieldOfView = 60f;
        return camera;
    }

    [Fact]
    public void Right_of_the_view_is_plus_x_and_turning_right_looks_there()
    {
        using var world = new World(TestWorldOptions.Create());
        var camera = MakeCamera(world, Quaternion.Identity);
        // Viewport X and Y run from 0 to 1 with 0.5 in the middle, and Z is the distance ahead of
        // the camera.
        var ahead = camera.WorldToViewportPoint(new Vector3(0f, 0f, 5f));
        Assert.Equal(0.5f, ahead.X, 4);
        Assert.Equal(0.5f, ahead.Y, 4);
        Assert.Equal(5f, ahead.Z, 4);
        Assert.True(camera.WorldToViewportPoint(new Vector3(1f, 0f, 5f)).X > 0.5f);
        Assert.True(camera.WorldToViewportPoint(new Vector3(0f, 1f, 5f)).Y > 0.5f);

        // A yaw of +90 turns the view from +Z to +X, so a point on +X must now be centred and in
        // front; a mirrored rotation would give a negative Z.
        camera.transform.rotation = Quat.Euler(0f, 90f, 0f);
        var right = camera.WorldToViewportPoint(new Vector3(5f, 0f, 0f));
        Assert.Equal(0.5f, right.X, 3);
        Assert.True(right.Z > 0f);
    }

    [Fact]
    public void Screen_points_sit_in_the_whole_window_and_round_trip()
    {
        using var world = new World(TestWorldOptions.Create());
        world.Input.screenSize = new Vector2(1920f, 1080f);
        var camera = MakeCamera(world, Quat.Euler(30f, 20f, 0f));
        var centre = camera.ViewportToScreenPoint(new Vector3(0.5f, 0.5f, 3f));
        Assert.Equal(960f, centre.X, 3);
        Assert.Equal(540f, centre.Y, 3);

        // An off-centre point under a tilted camera exercises all three axes in both directions.
        var world3 = new Vector3(1.5f, -0.5f, 7f);
        var back = camera.ViewportToWorldPoint(camera.WorldToViewportPoint(world3));
        Assert.True(Vector3.Distance(world3, back) < 1e-3f);
        Assert.Same(camera, Camera.main);
    }
}
