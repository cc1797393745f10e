/*
 * Builds small canvases with labels at known places and checks the faults that LayoutCheck.Screen
 * counts in them. The table-driven test gives each kind of fault a case of its own and compares
 * all figures at once, so a fault counted under a second heading fails too. The other test turns
 * labels around a wheel to check overlap between rotated boxes. Both step the world once before
 * measuring.
 */
using System.Numerics;
using Hideout.Engine;

namespace Hideout.Game.Tests.Layout;

public sealed class LayoutCheckTests
{
    public sealed record Case(string name, float textScale, (string text, Vector2 centre, Vector2 size)[] labels, LayoutFigures expected)
    {
        /// <summary>
        /// Gives each case a readable name in the test results.
        /// </summary>
        public override string ToString() => name;
    }

    static readonly Vector2 Box = new(200f, 60f);

    /// <summary>
    /// Each case names only the fault it expects and the rest stay zero. ArenaCovered is -1 as
    /// these worlds hold no arena to measure.
    /// </summary>
    static LayoutFigures Figures(int overlaps = 0, int clipped = 0, int shrunk = 0, int outside = 0, int strip = 0) =>
        new() { Overlaps = overlaps, Clipped = clipped, Shrunk = shrunk, Outside = outside, UnderStrip = strip, ArenaCovered = -1f };

    /// <summary>
    /// Centres are measured from the canvas's lower left corner. Boxes 200 wide at 400 and 600
    /// touch without overlapping, while 400 and 450 share most of their width; the one at 1050
    /// reaches to 1150, and the one at height 100 spans 70 to 130.
    /// </summary>
    public static TheoryData<Case> Cases => new()
    {
        new("texts side by side", 1f, [("ABCD", new(400f, 800f), Box), ("ABCD", new(600f, 800f), Box)], Figures()),
        new("two texts over each other", 1f, [("ABCD", new(400f, 800f), Box), ("ABCD", new(450f, 810f), Box)], Figures(overlaps: 1)),
        new("a word wider than its box", 1f, [("ABCDABCDABCD", new(400f, 800f), new(100f, 60f))], Figures(clipped: 1)),
        new("a text the text size cannot grow in its box", 2f, [("ABCD", new(400f, 800f), new(100f, 60f))], Figures(shrunk: 1)),
        new("a text past the window's right edge", 1f, [("ABCD", new(1050f, 800f), Box)], Figures(outside: 1)),
        new("a text under the promotion strip", 1f, [("ABCD", new(400f, 100f), Box)], Figures(strip: 1)),
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void The_check_counts_each_fault_a_player_would_see(Case c)
    {
        using var world = new World(TestWorldOptions.Create(1));
        var canvas = new GameObject("Canvas", null, new RectTransform());
        canvas.AddComponent<Canvas>();
        UIScene.Of(world).textScale = c.textScale;
        foreach (var (text, centre, size) in c.labels)
        {
            var label = UIFactory.Label("Label", canvas.transform, text, 40f, UIPalette.White);
            // With wrapping on, a long text could break into lines instead of running past its
            // box.
            label.wrap = false;
            label.rectTransform.At(Vector2.Zero, centre, size);
        }
        world.Step(1f / 60f);
        var faults = new List<string>();
        Assert.Equal(c.expected, LayoutCheck.Screen(world, canvas, faults));
        // The list must hold one entry for each fault counted, so the messages and the figures
        // cannot drift apart.
        Assert.Equal(c.expected.Overlaps + c.expected.Clipped + c.expected.Shrunk + c.expected.Outside + c.expected.UnderStrip, faults.Count);
    }

    /// <summary>Two numbers on a wheel, each turned with its sector: apart as drawn though their upright bounds cross; turned onto each other they overlap.</summary>
    [Theory]
    [InlineData(30f, 0)]
    [InlineData(8f, 1)]
    public void Turned_siblings_overlap_only_where_their_turned_boxes_do(float apartDegrees, int overlaps)
    {
        using var world = new World(TestWorldOptions.Create(1));
        var canvas = new GameObject("Canvas", null, new RectTransform());
        canvas.AddComponent<Canvas>();
        var wheel = UIFactory.Node("Wheel", canvas.transform);
        wheel.At(Vector2.Zero, new Vector2(540f, 960f), new Vector2(640f));
        foreach (var degrees in new[] { 15f, 15f + apartDegrees })
        {
            var label = UIFactory.Label("Number", wheel, "x2", 40f, UIPalette.White);
            label.wrap = false;
            var turn = degrees * MathF.PI / 180f;
            // Sine for x and cosine for y measure the angle clockwise from the top, and the
            // matching negative rotation lines the label up with its radius. The inner edge lies
            // 237 - 58 = 179 out. At 30 degrees apart, half the gap there is 179 * tan 15, about
            // 48, more than the half width of 44, so the boxes stay clear. At 8 degrees it is
            // about 12.5, so they overlap.
            label.rectTransform.At(new Vector2(0.5f), new Vector2(MathF.Sin(turn), MathF.Cos(turn)) * 237f, new Vector2(88f, 116f));
            label.transform.localRotation = Quat.Euler(0f, 0f, -degrees);
        }
        world.Step(1f / 60f);
        Assert.Equal(overlaps, LayoutCheck.Screen(world, canvas).Overlaps);
    }
}
