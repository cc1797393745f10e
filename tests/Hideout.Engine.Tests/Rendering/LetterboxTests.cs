/*
 * Checks the fit of the portrait reference picture, 1080 by 1920, into any window: one scale for
 * both axes, with the spare room split into two equal bars.
 */
using System.Numerics;
using Hideout.Engine;

namespace Hideout.Engine.Tests.Rendering;

public class LetterboxTests
{
    /// <summary>
    /// The smaller ratio wins. For 1920 by 1080 that is 1080 / 1920 = 0.5625, so the picture is
    /// 607.5 wide and each bar is 656 whole pixels. For 540 by 1200 it is 0.5, leaving (1200 - 960)
    /// / 2 = 120 above and below.
    /// </summary>
    [Theory]
    [InlineData(540f, 960f, 0.5f, 0f, 0f)]
    [InlineData(1080f, 1920f, 1f, 0f, 0f)]
    [InlineData(1920f, 1080f, 0.5625f, 656f, 0f)]
    [InlineData(540f, 1200f, 0.5f, 0f, 120f)]
    public void Fits_the_portrait_reference_with_bars_on_the_long_side(float w, float h, float scale, float x, float y)
    {
        var screen = new Vector2(w, h);
        Assert.Equal(scale, Letterbox.Scale(screen, Letterbox.ReferenceResolution), 4);
        var viewport = Letterbox.Viewport(screen);
        Assert.Equal(x, viewport.x, 1);
        Assert.Equal(y, viewport.y, 1);
        Assert.True(viewport.width <= w + 0.01f && viewport.height <= h + 0.01f);
    }

    [Fact]
    public void Screen_and_reference_points_round_trip_and_bars_fall_outside()
    {
        var screen = new Vector2(1920f, 1080f);
        var reference = Letterbox.ReferenceResolution;
        var p = new Vector2(300f, 1500f);
        var back = Letterbox.ScreenToReference(Letterbox.ReferenceToScreen(p, screen, reference), screen, reference);
        Assert.True(Vector2.Distance(p, back) < 1e-3f);
        // Ten pixels from the left is inside the 656-pixel bar, so X comes out negative.
        Assert.True(Letterbox.ScreenToReference(new Vector2(10f, 500f), screen, reference).X < 0f);
    }

    [Fact]
    public void A_minimised_window_has_no_scale_rather_than_infinities()
    {
        Assert.Equal(0f, Letterbox.Scale(Vector2.Zero, Letterbox.ReferenceResolution));
        // With scale 0 a plain division would give infinity or NaN; zero is expected instead.
        Assert.Equal(Vector2.Zero, Letterbox.ScreenToReference(new Vector2(5f), Vector2.Zero, Letterbox.ReferenceResolution));
    }
}
