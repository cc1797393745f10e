using System.Numerics;
using Hideout.Engine;

namespace Hideout.Game.Tests.Layout;

public sealed class LayoutCheckTests
{
    public sealed record Case(string name, float textScale, (string text, Vector2 centre, Vector2 size)[] labels, LayoutFigures expected)
    {
        public override string ToString() => name;
    }

    static readonly Vector2 Box = new(200f, 60f);

    static LayoutFigures Figures(int overlaps = 0, int clipped = 0, int shrunk = 0, int outside = 0, int strip = 0) =>
        new() { Overlaps = overlaps, Clipped = clipped, Shrunk = shrunk, Outside = outside, UnderStrip = strip, ArenaCovered = -1f };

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
            label.wrap = false;
            label.rectTransform.At(Vector2.Zero, centre, size);
        }
        world.Step(1f / 60f);
        var faults = new List<string>();
        Assert.Equal(c.expected, LayoutCheck.Screen(world, canvas, faults));
        Assert.Equal(c.expected.Overlaps + c.expected.Clipped + c.expected.Shrunk + c.expected.Outside + c.expected.UnderStrip, faults.Count);
    }
}
