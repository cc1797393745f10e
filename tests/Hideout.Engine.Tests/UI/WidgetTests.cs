/*
 * Exercises sliders, toggles, scroll rects, buttons and UI clips through simulated pointer input
 * and frame steps. The tests build widgets with UIFixture, set their properties, step once so the
 * widgets take them up, then press, move and release. Expected values follow from the widget
 * rectangles in canvas units.
 */
using System.Numerics;
using Hideout.Engine;

namespace Hideout.Engine.Tests.UI;

public class WidgetTests
{
    [Fact]
    public void Slider_takes_its_value_from_where_it_is_pressed_and_dragged()
    {
        using var ui = new UIFixture();
        var slider = ui.Widget<Slider>("Volume", new Vector2(540f, 960f), new Vector2(400f, 60f));
        slider.maxValue = 10f;
        slider.wholeNumbers = true;
        var seen = new List<float>();
        slider.onValueChanged.AddListener(seen.Add);
        ui.World.Step(UIFixture.Dt);

        // The slider spans x 340 to 740, so 460 is (460 - 340) / 400 = 0.3 of the way, which is 3
        // of 10.
        ui.Press(new Vector2(460f, 960f));
        Assert.Equal(3f, slider.value);
        // 900 lies past the right end at 740, so the value is held at the maximum.
        ui.MoveTo(new Vector2(900f, 960f));
        ui.Release();
        Assert.Equal(10f, slider.value);
        // One event per change of value; the release adds none.
        Assert.Equal([3f, 10f], seen);
    }

    [Fact]
    public void Toggle_flips_on_tap_and_shows_its_checkmark()
    {
        using var ui = new UIFixture();
        var toggle = ui.Widget<Toggle>("Sound", new Vector2(540f, 960f), new Vector2(100f, 100f));
        // Placed from the toggle's own corner, so (50, 50) is the middle of its 100 by 100 square.
        var check = ui.Widget<Image>("Check", new Vector2(50f, 50f), new Vector2(60f, 60f), toggle.rectTransformOf());
        toggle.graphic = check;
        // The toggle starts off, and this frame brings the newly assigned checkmark into line by
        // hiding it.
        ui.World.Step(UIFixture.Dt);
        Assert.False(check.gameObject.activeSelf);
        ui.Tap(new Vector2(540f, 960f));
        Assert.True(toggle.isOn);
        Assert.True(check.gameObject.activeSelf);
    }

    [Fact]
    public void Scroll_rect_drags_its_content_but_never_past_the_ends()
    {
        using var ui = new UIFixture();
        var view = ui.Widget<ScrollRect>("List", new Vector2(540f, 960f), new Vector2(600f, 800f));
        view.horizontal = false;
        // Without inertia the content stops where the drag leaves it, so the distance can be
        // checked exactly.
        view.inertia = false;
        var content = new GameObject("Content", view.transform, new RectTransform());
        var rt = ((RectTransform)content.transform).Place(new Vector2(0f, 1f), new Vector2(1f, 1f), new Vector2(0.5f, 1f), Vector2.Zero, new Vector2(0f, 2000f));
        view.content = rt;
        ui.World.Step(UIFixture.Dt);

        ui.Press(new Vector2(540f, 700f));
        ui.MoveTo(new Vector2(540f, 900f));
        ui.MoveTo(new Vector2(540f, 1000f));
        ui.Release();
        // The full travel from 700 to 1000 counts, with nothing lost to starting the drag.
        Assert.Equal(300f, rt.anchoredPosition.Y, 1);

        // Content of 2000 in a view of 800 can scroll 2000 - 800 = 1200; larger moves stop there,
        // and moves the other way stop at 0.
        view.MoveContent(new Vector2(0f, 5000f));
        Assert.Equal(1200f, rt.anchoredPosition.Y, 1);
        view.MoveContent(new Vector2(0f, -9000f));
        Assert.Equal(0f, rt.anchoredPosition.Y, 1);
    }

    [Fact]
    public void Drag_on_a_button_inside_a_scroll_rect_scrolls_instead_of_clicking()
    {
        using var ui = new UIFixture();
        var view = ui.Widget<ScrollRect>("Carousel", new Vector2(540f, 960f), new Vector2(800f, 400f));
        view.vertical = false;
        view.inertia = false;
        var content = ((RectTransform)new GameObject("Content", view.transform, new RectTransform()).transform)
            .Place(new Vector2(0f, 0f), new Vector2(0f, 1f), new Vector2(0f, 0.5f), Vector2.Zero, new Vector2(2400f, 0f));
        view.content = content;
        var button = ui.Widget<Button>("Card", new Vector2(400f, 200f), new Vector2(300f, 300f), content);
        var clicks = 0;
        button.onClick.AddListener(() => clicks++);
        ui.World.Step(UIFixture.Dt);

        var start = button.rectTransformOf().canvasCenter;
        ui.Press(start);
        // The card is 300 wide, so a pointer 100 left of its centre is still within the card's
        // starting rectangle. The click is dropped because of the drag, not because the pointer
        // left the button.
        ui.MoveTo(start - new Vector2(100f, 0f));
        ui.Release();
        Assert.Equal(0, clicks);
        Assert.Equal(-100f, content.anchoredPosition.X, 1);
    }

    [Fact]
    public void Ui_clips_play_by_name_and_unknown_names_only_warn()
    {
        using var ui = new UIFixture();
        var panel = ui.Widget<UIAnimation>("Panel", new Vector2(540f, 960f), new Vector2(300f, 300f));
        panel.Play("PopIn");
        // Play applies the clip's first pose at once, before a frame has run.
        Assert.True(panel.transform.localScale.X < 0.05f);
        ui.World.Run(30, UIFixture.Dt);
        Assert.False(panel.isPlaying);
        Assert.Equal(1f, panel.transform.localScale.X, 3);

        panel.Play("Shake");
        ui.World.Run(5, UIFixture.Dt);
        panel.Stop();
        // Stopping in the middle of a shake takes the shake's offset away again.
        Assert.Equal(new Vector2(540f, 960f), ((RectTransform)panel.transform).anchoredPosition);

        // A container that moves the widget mid-clip keeps its place: the clip ends there, not where it began.
        panel.Play("Shake");
        ui.World.Run(3, UIFixture.Dt);
        ((RectTransform)panel.transform).anchoredPosition += new Vector2(0f, -200f);
        panel.Stop();
        // 960 - 200 = 760: the outside move survives, and only the clip's own offset is removed.
        Assert.Equal(new Vector2(540f, 760f), ((RectTransform)panel.transform).anchoredPosition);

        panel.Play("NoSuchClip");
        panel.Play("NoSuchClip");
        Assert.False(panel.isPlaying);
        // Two plays of the same unknown name leave a single warning in the log.
        Assert.Single(ui.World.Log.RecentLines(), l => l.Contains("unknown ui clip"));
    }

    [Fact]
    public void A_clip_that_only_scales_leaves_the_widget_where_its_container_moves_it_meanwhile()
    {
        using var ui = new UIFixture();
        var panel = ui.Widget<UIAnimation>("Panel", new Vector2(540f, 960f), new Vector2(300f, 300f));
        panel.Play("PopIn");
        ui.World.Step(UIFixture.Dt);
        // A layout pass (a window resize) moves the widget while it pops in.
        panel.rectTransformOf().anchoredPosition = new Vector2(200f, 300f);
        // Thirty frames are half a second, enough for the clip to finish.
        ui.World.Run(30, UIFixture.Dt);
        Assert.False(panel.isPlaying);
        Assert.Equal(new Vector2(200f, 300f), panel.rectTransformOf().anchoredPosition);
    }
}

internal static class WidgetTestExtensions
{
    /// <summary>
    /// The cast throws if the component's object has a plain Transform; fixture widgets are created
    /// with a RectTransform.
    /// </summary>
    public static RectTransform rectTransformOf(this Component c) => (RectTransform)c.transform;
}
