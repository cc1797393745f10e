/*
 * Checks when a layout container lays its children out again and when it stays idle. The tests
 * build a container in a LayoutFixture, step until it has settled, change one thing and step
 * again. They then compare either the container's layoutPasses counter or the boxes the children
 * end up with. The counter is compared with a value taken at rest, so the passes spent on settling
 * don't matter.
 */
using System.Numerics;
using Hideout.Engine;
using static Hideout.Engine.Tests.UI.Layout.LayoutFixture;

namespace Hideout.Engine.Tests.UI.Layout;

public class LayoutRefreshTests
{
    /// <summary>
    /// One thing a layout depends on. The action receives the fixture and the test's label, and
    /// runs only after the container has come to rest.
    /// </summary>
    public sealed record Change(string name, Action<LayoutFixture, RectTransform> apply)
    {
        /// <summary>
        /// The record's generated text would include the delegate; the bare name keeps the test's
        /// display readable.
        /// </summary>
        public override string ToString() => name;
    }

    public static TheoryData<Change> Changes => new()
    {
        new("its box is resized", (f, _) => f.Box.sizeDelta -= new Vector2(200f, 0f)),
        new("the window changes shape", (f, _) => f.World.Input.screenSize = new Vector2(1920f, 1080f)),
        new("the interface size changes", (f, _) => UIScene.Of(f.World).uiScale = 1.5f),
        new("the text size changes", (f, _) => UIScene.Of(f.World).textScale = 2f),
        new("the language changes", (f, _) => LayoutContext.Of(f.World).ContentChanged()),
        new("a text says something else", (f, label) => label.gameObject.GetComponent<Text>()!.text = "ABCDEFGH"),
        new("a child is hidden", (f, label) => label.gameObject.SetActive(false)),
        new("the font brings a new measure", (f, _) => LayoutContext.Of(f.World).Use(new ApproximateTextMeasure())),
        new("a builder marks it", (f, _) => f.Box.gameObject.GetComponent<LayoutGroup>()!.SetDirty()),
    };

    [Theory]
    [MemberData(nameof(Changes))]
    public void A_change_it_depends_on_lays_it_out_once_and_then_it_rests(Change change)
    {
        using var f = new LayoutFixture(new Vector2(1000f, 600f));
        var stack = f.Container<StackLayout>();
        stack.childAlignment = LayoutAlign.Start;
        var label = Label(f.Box, "ABCD", SizeMode.Content);
        Fixed(f.Box, 100f, 100f);
        f.Step(3);
        var rested = stack.layoutPasses;
        f.Step(10);
        Assert.Equal(rested, stack.layoutPasses);

        change.apply(f, label);
        f.Step(10);
        // Exactly one more pass over ten frames: none would mean the change was missed, and more
        // would mean the container keeps marking itself as changed.
        Assert.Equal(rested + 1, stack.layoutPasses);
    }

    [Fact]
    public void A_larger_text_size_widens_a_label_sized_by_content()
    {
        using var f = new LayoutFixture(new Vector2(1000f, 600f));
        f.Container<StackLayout>().childAlignment = LayoutAlign.Start;
        var label = Label(f.Box, "ABCD", SizeMode.Content);
        f.Step();
        UIScene.Of(f.World).textScale = 2f;
        f.Step();
        // At text scale 1 the same label measures 88 by 48, so both sides double.
        Assert.Equal(new Vector2(176f, 96f), label.sizeDelta);
    }

    [Fact]
    public void A_text_that_grows_inside_a_row_makes_room_for_it_in_the_column_around_it_at_once()
    {
        using var f = new LayoutFixture(new Vector2(1000f, 600f));
        f.Container<StackLayout>();
        var row = Child(f.Box, SizeMode.Fixed, SizeMode.Content, Vector2.Zero);
        row.gameObject.AddComponent<StackLayout>().axis = LayoutAxis.Horizontal;
        var label = Label(row, "ABCD", SizeMode.Content);
        var below = Fixed(f.Box, 100f, 100f);
        f.Step();
        label.gameObject.GetComponent<Text>()!.text = "ABCD\nABCD";
        f.Step();
        Assert.Equal(96f, row.sizeDelta.Y);
        // Two lines of 48 make the row 96 high, so the next child's top is at 600 - 96 = 504 and
        // its bottom at 404. A single step has to carry the change from the label through the row
        // to the column.
        Assert.Equal(new ScreenRect(0f, 404f, 1000f, 100f), Rect(below));
    }

    [Fact]
    public void The_same_font_measure_again_lays_nothing_out()
    {
        using var f = new LayoutFixture(new Vector2(1000f, 600f));
        var stack = f.Container<StackLayout>();
        Label(f.Box, "ABCD", SizeMode.Content);
        LayoutContext.Of(f.World).Use(ApproximateTextMeasure.Instance);
        f.Step(3);
        var rested = stack.layoutPasses;
        for (var i = 0; i < 10; i++)
        {
            // Passing the instance already in use must not count as a change, whereas a new
            // measure object does, as the list of changes above shows.
            LayoutContext.Of(f.World).Use(ApproximateTextMeasure.Instance);
            f.Step();
        }
        Assert.Equal(rested, stack.layoutPasses);
    }

    [Fact]
    public void A_container_at_rest_allocates_nothing()
    {
        using var f = new LayoutFixture(new Vector2(1000f, 600f));
        var stack = f.Container<StackLayout>();
        Label(f.Box, "ABCD", SizeMode.Content);
        for (var i = 0; i < 8; i++) Fixed(f.Box, 100f, 50f);
        f.Step(2);
        // One call before the count starts keeps first-use allocations out of the measured span.
        stack.Refresh();
        var before = GC.GetAllocatedBytesForCurrentThread();
        // With a thousand calls, even a small allocation made now and then would show up in the
        // total.
        for (var i = 0; i < 1000; i++) stack.Refresh();
        Assert.Equal(0L, GC.GetAllocatedBytesForCurrentThread() - before);
    }
    [Fact]
    public void A_child_that_pops_in_before_its_first_layout_ends_where_the_layout_puts_it()
    {
        // The clip has to be registered before Play asks for it by name. It changes only the
        // scale, from half to full size.
        UIClip.Register(new UIClip("LayoutTestPop", 0.2f, false, static (t, p) => p with { scale = p.scale * (0.5f + 0.5f * t) }));
        using var f = new LayoutFixture(new Vector2(1000f, 600f));
        var stack = f.Container<StackLayout>();
        stack.childAlignment = LayoutAlign.Start;
        Fixed(f.Box, 100f, 100f);
        var popping = Fixed(f.Box, 200f, 50f);
        popping.gameObject.AddComponent<UIAnimation>().Play("LayoutTestPop");
        // Thirty steps last 0.5 seconds, well past the 0.2-second clip. The animation began before
        // the child had been placed, so its end must not put back that earlier position; the
        // layout's 600 - 100 - 50 = 450 has to stand.
        f.Step(30);
        Assert.Equal(new ScreenRect(0f, 450f, 200f, 50f), Rect(popping));
    }
}
