/*
 * Checks the conversion between window pixels and canvas units, including a window of zero size.
 */
using System.Numerics;
using Hideout.Engine;

namespace Hideout.Engine.Tests.UI;

public class CanvasFitTests
{
    /// <summary>
    /// The scale is the smaller of width / 1080 and height / 1920, so the canvas never drops below
    /// the reference on either axis. For 1280 x 720 that is min(1.185, 0.375) = 0.375, giving a
    /// canvas 1280 / 0.375 = 3413.33 wide.
    /// </summary>
    [Theory]
    [InlineData(540f, 960f, 0.5f, 1080f, 1920f)]
    [InlineData(1280f, 720f, 0.375f, 3413.33f, 1920f)]
    [InlineData(1920f, 1080f, 0.5625f, 3413.33f, 1920f)]
    [InlineData(2560f, 1080f, 0.5625f, 4551.11f, 1920f)]
    [InlineData(800f, 800f, 0.41667f, 1920f, 1920f)]
    [InlineData(540f, 1200f, 0.5f, 1080f, 2400f)]
    public void The_canvas_covers_the_whole_window_at_one_scale(float w, float h, float scale, float canvasW, float canvasH)
    {
        var screen = new Vector2(w, h);
        Assert.Equal(scale, CanvasFit.Scale(screen), 4);
        var size = CanvasFit.CanvasSize(screen);
        Assert.Equal(canvasW, size.X, 1);
        Assert.Equal(canvasH, size.Y, 1);
        var corner = CanvasFit.CanvasToScreen(size, screen);
        Assert.Equal(w, corner.X, 2);
        Assert.Equal(h, corner.Y, 2);
    }

    [Fact]
    public void Points_round_trip_and_a_minimised_window_has_no_scale_rather_than_infinities()
    {
        var screen = new Vector2(1920f, 1080f);
        var p = new Vector2(300f, 1500f);
        Assert.True(Vector2.Distance(p, CanvasFit.ScreenToCanvas(CanvasFit.CanvasToScreen(p, screen), screen)) < 1e-3f);
        // Dividing by a zero scale would give infinities or NaN, so an empty window maps points to
        // zero and reports the reference size as its canvas.
        Assert.Equal(0f, CanvasFit.Scale(Vector2.Zero));
        Assert.Equal(Vector2.Zero, CanvasFit.ScreenToCanvas(new Vector2(5f), Vector2.Zero));
        Assert.Equal(CanvasFit.ReferenceResolution, CanvasFit.CanvasSize(Vector2.Zero));
    }
}
