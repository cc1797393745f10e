/*
 * Checks how the camera adapts to window shapes other than the tuned portrait. The field of view
 * is tested as plain arithmetic; the result camera's side step is tested by placing a real camera
 * in a headless world and projecting the world origin, where the character would stand, into the
 * viewport.
 */
using System.Numerics;
using Hideout.Engine;
using Hideout.Game;

namespace Hideout.Game.Tests.Stages;

public class CameraFitTests
{
    [Theory]
    [InlineData(9f / 16f)]
    [InlineData(16f / 9f)]
    [InlineData(21f / 9f)]
    [InlineData(1f)]
    public void Views_at_least_as_wide_as_the_tuned_portrait_keep_its_height_of_view(float aspect)
    {
        Assert.Equal(60f, CameraFit.FieldOfView(60f, aspect), 3);
    }

    [Fact]
    public void A_taller_view_keeps_the_tuned_width_of_view()
    {
        var tall = 1080f / 2400f;
        var fov = CameraFit.FieldOfView(60f, tall);
        Assert.True(fov > 60f);
        var tunedHalfWidth = MathF.Tan(30f * Mathf.Deg2Rad) * CameraFit.DesignAspect;
        // Half the visible width is the tangent of half the vertical angle times the aspect. At
        // 1080 by 2400 the aspect is 0.45, so the angle has to open beyond 60 degrees to show the
        // same width.
        Assert.Equal(tunedHalfWidth, MathF.Tan(fov * 0.5f * Mathf.Deg2Rad) * tall, 4);
        // An aspect of zero gives back the tuned angle rather than a division by zero.
        Assert.Equal(60f, CameraFit.FieldOfView(60f, 0f));
    }

    [Theory]
    [InlineData(1080f, 1920f, false)]
    [InlineData(800f, 800f, false)]
    [InlineData(1920f, 1080f, true)]
    [InlineData(2560f, 1080f, true)]
    public void On_a_wide_window_the_result_camera_stands_aside_so_the_character_shows_left_of_the_result_column(float width, float height, bool aside)
    {
        using var world = new World(TestWorldOptions.Create());
        world.Input.screenSize = new Vector2(width, height);
        var camera = new GameObject("Camera").AddComponent<Camera>();
        camera.fieldOfView = 60f;
        var offset = new Vector3(0f, 4.5f, -8f);
        var rotation = Quat.Euler(22f, 0f, 0f);
        var step = CameraFit.ResultSideStep(camera.aspect, camera.fieldOfView, offset, rotation);
        Assert.Equal(aside, step != Vector3.Zero);
        camera.transform.SetPositionAndRotation(offset + step, rotation);
        var seen = camera.WorldToViewportPoint(Vector3.Zero);
        if (!aside)
        {
            Assert.Equal(0.5f, seen.X, 3);
            return;
        }
        // Left of the centred 1080-unit column of the 1920-unit-tall canvas.
        var columnLeft = 0.5f - 540f / (1920f * width / height);
        // At 1920 by 1080 the canvas is about 3413 units wide, so the column begins at 0.5 - 540 /
        // 3413 = 0.342 and the character has to land between 0.05 and 0.292.
        Assert.InRange(seen.X, 0.05f, columnLeft - 0.05f);
    }
}
