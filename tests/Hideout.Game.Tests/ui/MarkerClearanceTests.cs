using System.Numerics;
using Hideout.Engine;
using Hideout.Game;

namespace Hideout.Game.Tests.UI;

public class MarkerClearanceTests
{
    static readonly ScreenRect Clock = new(-95f, 700f, 190f, 190f);
    static readonly Vector2 Half = new(180f, 35f);

    [Theory]
    [InlineData(0f, 790f, true)]     // on the clock
    [InlineData(250f, 720f, true)]   // a plate's edge reaches under it
    [InlineData(0f, 660f, true)]     // just below, inside the gap
    [InlineData(0f, 640f, false)]    // below, inside the gap but never moved up
    [InlineData(400f, 790f, false)]  // beside it
    [InlineData(0f, 400f, false)]    // well below
    [InlineData(0f, 1000f, false)]   // above
    public void A_plate_that_would_cover_the_clock_moves_just_below_it(float x, float y, bool moved)
    {
        var placed = MarkerClearance.KeepBelow(new Vector2(x, y), Half, Clock);
        Assert.Equal(x, placed.X);
        if (!moved)
        {
            Assert.Equal(y, placed.Y);
            return;
        }
        Assert.Equal(Clock.y - MarkerClearance.Gap - Half.Y, placed.Y, 3);
        Assert.Equal(new Vector2(x, placed.Y), MarkerClearance.KeepBelow(placed, Half, Clock));
    }
}
