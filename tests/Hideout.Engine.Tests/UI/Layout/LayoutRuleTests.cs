/*
 * Holds a table of layout cases and checks the box each child ends up with. A case gives the
 * container's size, a function that builds the children and the boxes expected for them; one
 * theory builds each case in a fresh LayoutFixture, steps once and compares. Boxes are measured
 * from the bottom-left corner of the child's own parent with y pointing up, so a column that fills
 * from the top has falling y values. Text in the cases measures 22 units a character and 48 a line
 * at font size 40. A separate test covers relations between boxes instead of fixed numbers.
 */
using System.Numerics;
using Hideout.Engine;
using static Hideout.Engine.Tests.UI.Layout.LayoutFixture;

namespace Hideout.Engine.Tests.UI.Layout;

public class LayoutRuleTests
{
    /// <summary>A container built in a box, the boxes whose places are checked, and where they must end up (from the box's bottom left).</summary>
    public sealed record Case(string name, Vector2 box, Func<LayoutFixture, RectTransform[]> build, ScreenRect[] expected)
    {
        public override string ToString() => name;
    }

    /// <summary>
    /// The default container size, used by the cases that don't depend on a particular width.
    /// </summary>
    static readonly Vector2 Box = new(1000f, 600f);

    /// <summary>
    /// Across is the placement at right angles to the axis and along is the placement on it. Unless
    /// told otherwise, children stretch across and start at the beginning.
    /// </summary>
    static StackLayout Stack(LayoutFixture f, LayoutAxis axis, LayoutAlign across = LayoutAlign.Stretch, LayoutAlign along = LayoutAlign.Start)
    {
        var stack = f.Container<StackLayout>();
        stack.axis = axis;
        stack.childAlignment = across;
        stack.justify = along;
        return stack;
    }

    public static TheoryData<Case> Cases => new()
    {
        new("a column of fixed children keeps padding and spacing from the top", Box, f =>
        {
            // The first child's bottom is at 600 - 10 - 100 = 490 and the second's at 490 - 20 -
            // 50 = 420. Padding also moves both to x 10.
            var s = Stack(f, LayoutAxis.Vertical, LayoutAlign.Start);
            s.padding = LayoutPadding.All(10f);
            s.spacing = 20f;
            return [Fixed(f.Box, 300f, 100f), Fixed(f.Box, 200f, 50f)];
        }, [new(10f, 490f, 300f, 100f), new(10f, 420f, 200f, 50f)]),

        new("a row shares what the fixed child leaves by weight and stretches across", Box, f =>
        {
            // The fixed child leaves 800, split 1 to 3 into 200 and 600. Stretching replaces the
            // children's own height of 10 with the full 600.
            Stack(f, LayoutAxis.Horizontal);
            return [Fixed(f.Box, 200f, 10f), Child(f.Box, SizeMode.Share, SizeMode.Fixed, new(0f, 10f), 1f), Child(f.Box, SizeMode.Share, SizeMode.Fixed, new(0f, 10f), 3f)];
        }, [new(0f, 0f, 200f, 600f), new(200f, 0f, 200f, 600f), new(400f, 0f, 600f, 600f)]),

        new("a child its element leaves out keeps its own box and takes no room", Box, f =>
        {
            Stack(f, LayoutAxis.Vertical, LayoutAlign.Start).spacing = 20f;
            var over = Fixed(f.Box, 50f, 50f);
            over.gameObject.GetComponent<LayoutElement>()!.ignoreLayout = true;
            // Anchors and pivot at zero make the anchored position the bottom-left corner, which
            // is what Rect reports. The next child still starts at the very top, so neither this
            // box nor a gap of 20 is counted.
            over.Place(Vector2.Zero, Vector2.Zero, Vector2.Zero, new Vector2(7f, 9f), new Vector2(50f, 50f));
            return [over, Fixed(f.Box, 300f, 100f)];
        }, [new(7f, 9f, 50f, 50f), new(0f, 500f, 300f, 100f)]),

        new("spacing is taken before the shares", Box, f =>
        {
            // The gap comes off first: (1000 - 100) / 2 = 450 for each child.
            Stack(f, LayoutAxis.Horizontal).spacing = 100f;
            return [Child(f.Box, SizeMode.Share, SizeMode.Fixed, new(0f, 10f)), Child(f.Box, SizeMode.Share, SizeMode.Fixed, new(0f, 10f))];
        }, [new(0f, 0f, 450f, 600f), new(550f, 0f, 450f, 600f)]),

        new("a share held at its most gives the rest to the others", Box, f =>
        {
            // By weight the first child would get 250. It is held at 100, and the remaining 900 is
            // split again 1 to 2, giving 300 and 600.
            Stack(f, LayoutAxis.Horizontal);
            return [Child(f.Box, SizeMode.Share, SizeMode.Fixed, new(0f, 10f), 1f, max: new(100f, float.PositiveInfinity)), Child(f.Box, SizeMode.Share, SizeMode.Fixed, new(0f, 10f), 1f), Child(f.Box, SizeMode.Share, SizeMode.Fixed, new(0f, 10f), 2f)];
        }, [new(0f, 0f, 100f, 600f), new(100f, 0f, 300f, 600f), new(400f, 0f, 600f, 600f)]),

        new("a share held at its least takes room from the others", Box, f =>
        {
            // By weight the first child would get 250; its least size lifts it to 500, and the
            // other drops from 750 to 500.
            Stack(f, LayoutAxis.Horizontal);
            return [Child(f.Box, SizeMode.Share, SizeMode.Fixed, new(0f, 10f), 1f, min: new(500f, 0f)), Child(f.Box, SizeMode.Share, SizeMode.Fixed, new(0f, 10f), 3f)];
        }, [new(0f, 0f, 500f, 600f), new(500f, 0f, 500f, 600f)]),

        new("stretch across stops at the child's most size", Box, f =>
        {
            Stack(f, LayoutAxis.Vertical);
            return [Child(f.Box, SizeMode.Fixed, SizeMode.Fixed, new(10f, 100f), max: new(400f, float.PositiveInfinity))];
        }, [new(0f, 500f, 400f, 100f)]),

        new("a text sized by content is its measured line at its font size", Box, f =>
        {
            // Four characters of 22 make 88, and one line of 48 puts the bottom at 600 - 48 = 552.
            Stack(f, LayoutAxis.Vertical, LayoutAlign.Start);
            return [Label(f.Box, "ABCD", SizeMode.Content)];
        }, [new(0f, 552f, 88f, 48f)]),

        new("a text in a narrow column wraps and grows down", new(100f, 600f), f =>
        {
            // Nine characters need 198 but the column gives 100, so the text breaks at the space
            // into two lines, 96 high. The height is measured against the stretched width, not the
            // label's own width of 0.
            Stack(f, LayoutAxis.Vertical);
            return [Label(f.Box, "AAAA AAAA", SizeMode.Fixed)];
        }, [new(0f, 504f, 100f, 96f)]),

        new("an image sized by content keeps its sprite's aspect", Box, f =>
        {
            Stack(f, LayoutAxis.Horizontal, LayoutAlign.Start);
            var picture = Child(f.Box, SizeMode.Content, SizeMode.Fixed, new(0f, 100f));
            // A 2 by 1 sprite at the fixed height of 100 gives a width of 200.
            picture.gameObject.AddComponent<Image>().sprite = new Sprite("wide", 2, 1, new byte[8]);
            return [picture];
        }, [new(0f, 500f, 200f, 100f)]),

        new("a short run sits in the middle both ways when asked", Box, f =>
        {
            // The free room is halved on each axis: (1000 - 200) / 2 = 400 and (600 - 100) / 2 =
            // 250.
            Stack(f, LayoutAxis.Vertical, LayoutAlign.Center, LayoutAlign.Center);
            return [Fixed(f.Box, 200f, 100f)];
        }, [new(400f, 250f, 200f, 100f)]),

        new("a short row sits at the far end and the bottom when asked", Box, f =>
        {
            // In a row the cross axis is vertical, and its end is the bottom, hence y 0.
            Stack(f, LayoutAxis.Horizontal, LayoutAlign.End, LayoutAlign.End);
            return [Fixed(f.Box, 200f, 100f)];
        }, [new(800f, 0f, 200f, 100f)]),

        new("a row sized by content inside a column gets its children's height and lays them out at once", Box, f =>
        {
            Stack(f, LayoutAxis.Vertical);
            // The row takes its height of 50 from its children and its width from the column's
            // stretch. The two inner boxes are measured from the row's corner, so the second is at
            // 100 + 10 = 110.
            var row = Child(f.Box, SizeMode.Fixed, SizeMode.Content, new(0f, 0f));
            var inner = row.gameObject.AddComponent<StackLayout>();
            inner.axis = LayoutAxis.Horizontal;
            inner.spacing = 10f;
            inner.childAlignment = LayoutAlign.Start;
            return [row, Fixed(row, 100f, 50f), Fixed(row, 100f, 50f)];
        }, [new(0f, 550f, 1000f, 50f), new(0f, 0f, 100f, 50f), new(110f, 0f, 100f, 50f)]),

        new("a shrinking child gives up what its column lacks, down to its least size", Box, f =>
        {
            Stack(f, LayoutAxis.Vertical);
            var top = Fixed(f.Box, 10f, 200f);
            var list = Child(f.Box, SizeMode.Fixed, SizeMode.Fixed, new(0f, 600f), min: new(0f, 100f));
            // The children ask for 200 + 600 + 100 = 900 in a box of 600. The list is the one
            // allowed to shrink, so it gives up all 300 and ends at 300, still above its least
            // size of 100.
            list.gameObject.GetComponent<LayoutElement>()!.shrink = true;
            return [top, list, Fixed(f.Box, 10f, 100f)];
        }, [new(0f, 400f, 1000f, 200f), new(0f, 100f, 1000f, 300f), new(0f, 0f, 1000f, 100f)]),

        new("a child left out of the layout keeps its own place and takes no room", Box, f =>
        {
            Stack(f, LayoutAxis.Vertical, LayoutAlign.Start);
            var backdrop = Fixed(f.Box, 10f, 10f);
            backdrop.gameObject.GetComponent<LayoutElement>()!.ignoreLayout = true;
            backdrop.Place(Vector2.Zero, Vector2.Zero, Vector2.Zero, new Vector2(5f, 5f), new Vector2(30f, 30f));
            return [backdrop, Fixed(f.Box, 200f, 100f)];
        }, [new(5f, 5f, 30f, 30f), new(0f, 500f, 200f, 100f)]),

        new("a text that may grow only so wide wraps at that width", Box, f =>
        {
            Stack(f, LayoutAxis.Vertical, LayoutAlign.Start);
            var label = Label(f.Box, "AAAA AAAA", SizeMode.Content);
            // The limit of 100 forces a wrap, but the box then closes round its widest line: four
            // characters, or 88.
            label.gameObject.GetComponent<LayoutElement>()!.maxSize = new Vector2(100f, float.PositiveInfinity);
            return [label];
        }, [new(0f, 504f, 88f, 96f)]),

        new("a grid wraps after as many cells as the width holds", new(660f, 600f), f =>
        {
            var grid = f.Container<GridLayout>();
            // Three cells and two gaps take 640 of the 660; a fourth would need 860. The second
            // row sits at 500 - 10 - 100 = 390. Cells set the size, so the children's own 1 by 1
            // doesn't show.
            grid.cellSize = new(200f, 100f);
            grid.spacing = 20f;
            grid.rowSpacing = 10f;
            return [.. Enumerable.Range(0, 5).Select(_ => Fixed(f.Box, 1f, 1f))];
        }, [new(0f, 500f, 200f, 100f), new(220f, 500f, 200f, 100f), new(440f, 500f, 200f, 100f), new(0f, 390f, 200f, 100f), new(220f, 390f, 200f, 100f)]),

        new("a grid's rows grow to the tallest cell sized by content", new(440f, 600f), f =>
        {
            var grid = f.Container<GridLayout>();
            // Two cells and a gap fill the 440 exactly, which still counts as fitting. The text
            // needs 308 in a 200 cell, so it takes two lines, 96 high. The second row gets that
            // height too, though its only child is small.
            grid.cellSize = new(200f, 30f);
            grid.spacing = 40f;
            return [Label(f.Box, "AAAA AAAA AAAA", SizeMode.Fixed), Fixed(f.Box, 1f, 1f), Fixed(f.Box, 1f, 1f)];
        }, [new(0f, 504f, 200f, 96f), new(240f, 504f, 200f, 96f), new(0f, 408f, 200f, 96f)]),

        new("a centred grid centres its short last row", new(700f, 600f), f =>
        {
            var grid = f.Container<GridLayout>();
            // The three cells use 600 of 700, leaving 50 on each side. The last row is centred by
            // its own count: (700 - 200) / 2 = 250.
            grid.cellSize = new(200f, 100f);
            grid.alignment = LayoutAlign.Center;
            return [.. Enumerate(f, 4)];
        }, [new(50f, 500f, 200f, 100f), new(250f, 500f, 200f, 100f), new(450f, 500f, 200f, 100f), new(250f, 400f, 200f, 100f)]),

        new("a grid narrower than one cell still holds one a row", new(100f, 600f), f =>
        {
            // No whole cell fits, but a row never holds fewer than one, and the cell keeps its 200
            // width and runs past the box.
            f.Container<GridLayout>().cellSize = new(200f, 100f);
            return [.. Enumerate(f, 2)];
        }, [new(0f, 500f, 200f, 100f), new(0f, 400f, 200f, 100f)]),

        new("an adaptive stack just under its width is a column", new(1399f, 600f), f =>
        {
            // One unit below the limit of 1400 that Adaptive sets.
            Adaptive(f);
            return [Fixed(f.Box, 300f, 100f), Fixed(f.Box, 300f, 100f)];
        }, [new(0f, 500f, 300f, 100f), new(0f, 400f, 300f, 100f)]),

        new("an adaptive stack at its width is a row", new(1400f, 600f), f =>
        {
            // The limit itself already counts as wide enough.
            Adaptive(f);
            return [Fixed(f.Box, 300f, 100f), Fixed(f.Box, 300f, 100f)];
        }, [new(0f, 500f, 300f, 100f), new(300f, 500f, 300f, 100f)]),

        new("an adaptive stack that keeps a row only where it fits is a column when its row runs past the box", new(1500f, 600f), f =>
        {
            // The width is past 1400, but the row needs 1600 of the 1500 there is, so the second
            // condition turns it into a column.
            Adaptive(f).rowOnlyWhereItFits = true;
            return [Fixed(f.Box, 800f, 100f), Fixed(f.Box, 800f, 100f)];
        }, [new(0f, 500f, 800f, 100f), new(0f, 400f, 800f, 100f)]),

        new("an adaptive stack that keeps a row only where it fits is a row when it does", new(1600f, 600f), f =>
        {
            // The row needs exactly the 1600 available, and an exact fit is enough.
            Adaptive(f).rowOnlyWhereItFits = true;
            return [Fixed(f.Box, 800f, 100f), Fixed(f.Box, 800f, 100f)];
        }, [new(0f, 500f, 800f, 100f), new(800f, 500f, 800f, 100f)]),

        new("a stretched column sized by content in a row is as wide as its widest child", Box, f =>
        {
            Stack(f, LayoutAxis.Horizontal, LayoutAlign.Start);
            var column = Child(f.Box, SizeMode.Content, SizeMode.Content, Vector2.Zero);
            // The inner stack keeps its defaults, a column that stretches. Its widest child makes
            // it 200 wide, and the 120 child is then stretched to match.
            column.gameObject.AddComponent<StackLayout>();
            return [column, Fixed(column, 200f, 50f), Fixed(column, 120f, 50f)];
        }, [new(0f, 500f, 200f, 100f), new(0f, 50f, 200f, 50f), new(0f, 0f, 200f, 50f)]),

        new("an adaptive stack sized by its content stands as a row where the room offered holds one", new(1500f, 600f), f =>
        {
            Stack(f, LayoutAxis.Vertical, LayoutAlign.Center);
            var adaptive = Child(f.Box, SizeMode.Content, SizeMode.Content, Vector2.Zero);
            var stack = adaptive.gameObject.AddComponent<AdaptiveLayout>();
            (stack.rowFromWidth, stack.childAlignment) = (1400f, LayoutAlign.Start);
            return [adaptive, Fixed(adaptive, 300f, 100f), Fixed(adaptive, 300f, 100f)];
        }, [new(450f, 500f, 600f, 100f), new(0f, 0f, 300f, 100f), new(300f, 0f, 300f, 100f)]),
    };

    /// <summary>Boxes whose size depends on the font are checked for their shape, not their numbers.</summary>
    [Fact]
    public void A_text_held_to_a_most_width_wraps_to_it_and_a_square_grows_round_its_content()
    {
        using var f = new LayoutFixture(Box);
        var column = f.Container<StackLayout>();
        column.childAlignment = LayoutAlign.Center;
        var held = Label(f.Box, "a line of words long enough to wrap a few times over", SizeMode.Content);
        var element = held.gameObject.GetComponent<LayoutElement>()!;
        element.maxSize = new(300f, float.PositiveInfinity);
        var square = Child(f.Box, SizeMode.Content, SizeMode.Content, Vector2.Zero);
        var face = square.gameObject.AddComponent<OverlayLayout>();
        face.square = true;
        face.padding = LayoutPadding.All(10f);
        // The backdrop has no LayoutElement, and its size is noted before the step to show that
        // the overlay leaves such a child alone.
        var backdrop = (RectTransform)new GameObject("Backdrop", square, new RectTransform()).transform;
        var number = Label(square, "60", SizeMode.Content);
        var backdropSize = backdrop.sizeDelta;
        f.Step();
        var text = Rect(held);
        // At least three lines at font size 40 shows that the text really wrapped and wasn't just
        // cut at the limit.
        Assert.True(text.width <= 300f && text.height >= 3 * 40f, $"held text {text}");
        var outer = Rect(square);
        var inner = Rect(number);
        Assert.Equal(outer.width, outer.height);
        // The number fills the square less the padding of 10 on each side.
        Assert.Equal(outer.width - 20f, inner.width);
        Assert.Equal(inner.width, inner.height);
        Assert.Equal(backdropSize, backdrop.sizeDelta);
    }

    /// <summary>
    /// The children are created as the sequence is read, so the callers spread it into an array at
    /// once. Reading it twice would add a second set to the box.
    /// </summary>
    static IEnumerable<RectTransform> Enumerate(LayoutFixture f, int count) => Enumerable.Range(0, count).Select(_ => Fixed(f.Box, 1f, 1f));

    static AdaptiveLayout Adaptive(LayoutFixture f)
    {
        var adaptive = f.Container<AdaptiveLayout>();
        adaptive.rowFromWidth = 1400f;
        adaptive.childAlignment = LayoutAlign.Start;
        return adaptive;
    }

    [Theory]
    [MemberData(nameof(Cases))]
    public void Children_end_up_where_the_rules_put_them(Case c)
    {
        // The container gets the case's size before its children are built, and one step has to be
        // enough to settle them, nested containers included.
        using var f = new LayoutFixture(c.box);
        var boxes = c.build(f);
        f.Step();
        // Boxes are matched with expected values by position, so build must return them in the
        // order in which they are listed.
        for (var i = 0; i < boxes.Length; i++)
        {
            var actual = Rect(boxes[i]);
            Assert.True(Near(actual, c.expected[i]), $"box {i}: expected {c.expected[i]}, got {actual}");
        }
    }

    /// <summary>
    /// The tolerance covers float rounding in the divided sizes and in turning positions back into
    /// corners.
    /// </summary>
    static bool Near(ScreenRect a, ScreenRect b) =>
        MathF.Abs(a.x - b.x) < 0.01f && MathF.Abs(a.y - b.y) < 0.01f && MathF.Abs(a.width - b.width) < 0.01f && MathF.Abs(a.height - b.height) < 0.01f;
}
