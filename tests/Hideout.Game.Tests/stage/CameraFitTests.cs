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
        Assert.Equal(tunedHalfWidth, MathF.Tan(fov * 0.5f * Mathf.Deg2Rad) * tall, 4);
        Assert.Equal(60f, CameraFit.FieldOfView(60f, 0f));
    }
}
