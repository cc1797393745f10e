/*
 * Checks the geometry behind partly filled images: the rectangle a linear fill keeps, the triangle
 * fan of a radial fill, and the outline of a rounded box cut by a linear fill. The fan and outline
 * methods write into spans the caller supplies and return how many points are valid, so the tests
 * read no further than that count. Coordinates have y growing upwards, which puts the top of Box
 * at y = 100.
 */
using System.Numerics;
using Hideout.Engine;

namespace Hideout.Engine.Tests.UI;

public class ImageFillTests
{
    static readonly ScreenRect Box = new(0f, 0f, 200f, 100f);

    /// <summary>
    /// A quarter of the 200 wide box is 50 units, starting at x = 0, or at 150 when filled from the
    /// end. A vertical fill starts at the low y side, and an amount of 7 counts as full.
    /// </summary>
    [Theory]
    [InlineData(FillMethod.Horizontal, 0.25f, false, 0f, 0f, 50f, 100f)]
    [InlineData(FillMethod.Horizontal, 0.25f, true, 150f, 0f, 50f, 100f)]
    [InlineData(FillMethod.Vertical, 0.5f, false, 0f, 0f, 200f, 50f)]
    [InlineData(FillMethod.Vertical, 0.5f, true, 0f, 50f, 200f, 50f)]
    [InlineData(FillMethod.Horizontal, 7f, false, 0f, 0f, 200f, 100f)]
    public void Linear_fills_keep_the_filled_part(FillMethod method, float amount, bool fromEnd, float x, float y, float w, float h)
    {
        Assert.Equal(new ScreenRect(x, y, w, h), ImageFill.LinearPart(Box, method, amount, fromEnd));
    }

    [Fact]
    public void Image_fill_amount_is_kept_in_range()
    {
        var image = new Image { fillAmount = 3f };
        Assert.Equal(1f, image.fillAmount);
        // NaN passes through an ordinary clamp unchanged, so it needs its own handling to end up
        // as empty.
        image.fillAmount = float.NaN;
        Assert.Equal(0f, image.fillAmount);
    }

    /// <summary>
    /// The fan is its centre followed by edge points from the top middle. A clockwise quarter ends
    /// at the middle of the right side, (200, 50), and a counterclockwise one at the left, (0, 50).
    /// </summary>
    [Theory]
    [InlineData(0.25f, true, 200f, 50f)]
    [InlineData(0.25f, false, 0f, 50f)]
    [InlineData(0.5f, true, 100f, 0f)]
    public void Radial_fill_starts_at_the_top_and_ends_on_the_edge(float amount, bool clockwise, float endX, float endY)
    {
        Span<Vector2> points = stackalloc Vector2[66];
        var count = ImageFill.RadialFan(Box, 0f, amount, clockwise, points);
        Assert.Equal(Box.center, points[0]);
        Assert.True(Vector2.Distance(new Vector2(100f, 100f), points[1]) < 0.01f);
        Assert.True(Vector2.Distance(new Vector2(endX, endY), points[count - 1]) < 0.01f);
    }

    [Fact]
    public void Radial_fill_of_a_round_image_follows_the_circle_and_empty_draws_nothing()
    {
        Span<Vector2> points = stackalloc Vector2[66];
        var square = new ScreenRect(0f, 0f, 100f, 100f);
        var count = ImageFill.RadialFan(square, 50f, 1f, true, points);
        // A radius of half the side turns the square into a circle, so each point after the centre
        // lies 50 units from it.
        for (var i = 1; i < count; i++) Assert.Equal(50f, Vector2.Distance(square.center, points[i]), 1);
        Assert.Equal(0, ImageFill.RadialFan(square, 50f, 0f, true, points));
    }

    /// <summary>The cut outline covers exactly the filled part of the rounded box: compared, by area, with a fine grid of samples.</summary>
    [Theory]
    [InlineData(FillMethod.Horizontal, 0.5f, false, 30f)]
    [InlineData(FillMethod.Horizontal, 0.05f, false, 30f)]
    [InlineData(FillMethod.Horizontal, 0.3f, true, 30f)]
    [InlineData(FillMethod.Vertical, 0.7f, false, 50f)]
    [InlineData(FillMethod.Vertical, 0.2f, true, 0f)]
    [InlineData(FillMethod.Horizontal, 0.999f, false, 12f)]
    public void Linear_fill_outline_is_the_rounded_box_cut_to_the_filled_part(FillMethod method, float amount, bool fromEnd, float radius)
    {
        Span<Vector2> points = stackalloc Vector2[112];
        Span<Vector2> scratch = stackalloc Vector2[112];
        var part = ImageFill.LinearPart(Box, method, amount, fromEnd);

        var count = ImageFill.LinearOutline(Box, radius, 24, part, points, scratch);

        Assert.True(count >= 3);
        // Sums the shoelace cross products around the closed outline; the modulo joins the last
        // point to the first. Half the absolute value is the area, whichever way the points wind.
        var area = 0f;
        for (var i = 0; i < count; i++)
        {
            Vector2 a = points[i], b = points[(i + 1) % count];
            Assert.True(a.X >= part.x - 1e-3f && a.X <= part.xMax + 1e-3f && a.Y >= part.y - 1e-3f && a.Y <= part.yMax + 1e-3f, $"{a} is outside the filled part");
            Assert.True(ImageFill.RoundedBoxDistance(a - Box.center, Box.size * 0.5f, radius) <= 1e-2f, $"{a} is outside the box");
            area += a.X * b.Y - b.X * a.Y;
        }
        // Samples sit at the centres of 0.5 x 0.5 cells, so each stands for 0.25 square units.
        // Half the box with radius 30 has 10000 - 2 * 193.1 = 9613.7 units of area, and the
        // tolerance of 1% plus 2 allows about 98.
        var sampled = 0;
        for (var y = 0.25f; y < Box.height; y += 0.5f)
            for (var x = 0.25f; x < Box.width; x += 0.5f)
                if (part.Contains(new Vector2(x, y)) && ImageFill.RoundedBoxDistance(new Vector2(x, y) - Box.center, Box.size * 0.5f, radius) <= 0f) sampled++;
        Assert.Equal(sampled * 0.25f, MathF.Abs(area) * 0.5f, sampled * 0.25f * 0.01f + 2f);
    }
}
