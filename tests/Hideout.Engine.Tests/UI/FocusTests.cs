/*
 * Checks which widget FocusNavigator focuses and when and where it draws its ring. Each test
 * builds a screen with UIFixture and steps the world once so that the navigator can see the
 * widgets. It then sends keys or pointer moves through the world's input, steps again, and reads
 * the focused widget, the ring or the targets. Canvas Y grows upwards, so a widget at 1500 is
 * above one at 1000.
 */
using System.Numerics;

namespace Hideout.Engine.Tests.UI;

/// <summary>Keyboard focus over a small screen: a grid of buttons, a video offer, a cover popup and a scroll list.</summary>
public sealed class FocusTests
{
    /// <summary>
    /// One full key press takes two frames, down and up. Without the release, a repeat of the same
    /// key would look like a key still held and not like a new press.
    /// </summary>
    static void Key(UIFixture ui, Key key)
    {
        ui.World.Input.SetKey(key, true);
        ui.World.Step(UIFixture.Dt);
        ui.World.Input.SetKey(key, false);
        ui.World.Step(UIFixture.Dt);
    }

    /// <summary>
    /// When a list is passed, each click adds the button's name to it, so a test can see which
    /// button was activated and how often.
    /// </summary>
    static Button Button(UIFixture ui, string name, Vector2 at, RectTransform? parent = null, List<string>? pressed = null)
    {
        var button = ui.Widget<Button>(name, at, new Vector2(200f, 100f), parent);
        button.GetComponent<Image>()!.raycastTarget = true;
        if (pressed is not null) button.onClick.AddListener(() => pressed.Add(name));
        return button;
    }

    [Fact]
    public void Arrows_and_tab_walk_the_widgets_and_the_first_focus_is_never_a_video_offer()
    {
        using var ui = new UIFixture();
        var pressed = new List<string>();
        // The video button is first in reading order, so only the offer mark keeps the first focus
        // off it.
        FocusHint.On(Button(ui, "Video", new Vector2(300f, 1500f), pressed: pressed).gameObject).offer = true;
        Button(ui, "TopRight", new Vector2(800f, 1500f), pressed: pressed);
        Button(ui, "BottomLeft", new Vector2(300f, 1000f), pressed: pressed);
        Button(ui, "BottomRight", new Vector2(800f, 1000f), pressed: pressed);
        // The widgets get their first focus during a step, so it has to come before the check.
        ui.World.Step(UIFixture.Dt);
        var nav = FocusNavigator.Of(ui.World);
        Assert.Equal("TopRight", nav.Focused?.name); // reading order, skipping the video

        (Key key, string lands)[] walk =
        [
            (Engine.Key.Down, "BottomRight"), (Engine.Key.Left, "BottomLeft"), (Engine.Key.Up, "Video"),
            (Engine.Key.Left, "Video"), // nothing further left: focus stays
            (Engine.Key.Tab, "TopRight"), (Engine.Key.Tab, "BottomLeft"), (Engine.Key.D, "BottomRight"),
        ];
        // The steps build on each other: each key starts from where the previous one landed. Tab
        // follows reading order, while arrows and D move by position.
        foreach (var (key, lands) in walk)
        {
            Key(ui, key);
            Assert.Equal(lands, nav.Focused?.name);
        }
        Assert.True(nav.RingVisible);
        Key(ui, Engine.Key.Enter);
        // A single entry shows that Enter clicked the focused button once and that walking the
        // focus clicked nothing.
        Assert.Equal(["BottomRight"], pressed);

        ui.MoveTo(new Vector2(10f, 10f)); // the pointer takes over: no ring
        ui.World.Input.SetPointerHeld(false);
        ui.World.Step(UIFixture.Dt);
        Assert.False(nav.RingVisible);
    }

    [Fact]
    public void The_ring_stays_when_the_window_goes_fullscreen_under_a_pointer_left_alone()
    {
        using var ui = new UIFixture();
        Button(ui, "Only", new Vector2(540f, 960f));
        var input = ui.World.Input;
        input.screenSize = new Vector2(1280f, 720f);
        // Pointer Y is counted from the bottom of the window, so 300 below the top is 420 here.
        input.pointerPosition = new Vector2(600f, 720f - 300f);
        ui.World.Step(UIFixture.Dt);
        Key(ui, Engine.Key.Tab);
        var nav = FocusNavigator.Of(ui.World);
        Assert.True(nav.RingVisible);

        // Still 300 below the window's top edge, so bottom-up it is somewhere else now.
        input.screenSize = new Vector2(1920f, 1200f);
        // The pointer value jumps from 420 to 900 only because the window grew. Taking that for a
        // mouse move would wrongly hide the ring.
        input.pointerPosition = new Vector2(600f, 1200f - 300f);
        ui.World.Step(UIFixture.Dt);
        ui.World.Step(UIFixture.Dt);
        Assert.True(nav.RingVisible);

        input.pointerPosition += new Vector2(40f, 0f); // a real move hides it
        ui.World.Step(UIFixture.Dt);
        Assert.False(nav.RingVisible);
    }

    [Fact]
    public void The_ring_goes_round_a_tag_sticking_out_of_the_focused_widget_but_not_round_hidden_parts()
    {
        using var ui = new UIFixture();
        var card = Button(ui, "Card", new Vector2(540f, 960f));
        var widget = (RectTransform)card.transform;
        var tag = ui.Widget<Image>("Tag", new Vector2(100f, 100f), new Vector2(80f, 40f), widget); // astride the top edge
        // Sits below the card, so the ring's lower edge would move if an inactive part were
        // counted.
        var hidden = ui.Widget<Image>("Hidden", new Vector2(100f, -200f), new Vector2(80f, 40f), widget);
        hidden.gameObject.SetActive(false);
        // Sits left of the card and is active but fully transparent, so the ring's left edge would
        // move if it were counted.
        var clear = ui.Widget<Image>("HitZone", new Vector2(-300f, 50f), new Vector2(80f, 40f), widget);
        clear.color = Color.clear;
        ui.World.Step(UIFixture.Dt);
        var ring = FocusNavigator.Of(ui.World).RingBounds!.Value;
        var box = widget.canvasBounds;
        // Three edges match the card itself; only the top one is raised, to the upper edge of the
        // tag.
        Assert.Equal((box.x, box.y, box.xMax), (ring.x, ring.y, ring.xMax));
        Assert.Equal(tag.rectTransform.canvasBounds.yMax, ring.yMax);
    }

    [Fact]
    public void A_popup_over_the_screen_takes_focus_with_its_declared_first_and_gives_it_back()
    {
        using var ui = new UIFixture();
        Button(ui, "Behind", new Vector2(540f, 960f));
        ui.World.Step(UIFixture.Dt);
        var nav = FocusNavigator.Of(ui.World);
        Assert.Equal("Behind", nav.Focused?.name);

        var popup = ui.Widget<Image>("Popup", new Vector2(540f, 960f), new Vector2(1080f, 1920f));
        // The popup covers the screen and catches the pointer, which is what takes the button
        // behind it out of the focus targets.
        popup.raycastTarget = true;
        var popupRoot = (RectTransform)popup.transform;
        Button(ui, "Video", new Vector2(0f, 100f), popupRoot);
        // Video is higher up and would come first in reading order, so this mark has to win over
        // position. Both buttons are anchored to the popup's middle below, which makes their
        // offsets of 100 and -100 count from there.
        FocusHint.On(Button(ui, "NoThanks", new Vector2(0f, -100f), popupRoot).gameObject).first = true;
        ((RectTransform)popupRoot.Find("Video")!).anchorMin = ((RectTransform)popupRoot.Find("Video")!).anchorMax = new Vector2(0.5f);
        ((RectTransform)popupRoot.Find("NoThanks")!).anchorMin = ((RectTransform)popupRoot.Find("NoThanks")!).anchorMax = new Vector2(0.5f);
        ui.World.Step(UIFixture.Dt);
        Assert.Equal("NoThanks", nav.Focused?.name);
        // The covered button must leave the target list, or the arrow keys could still reach it.
        Assert.DoesNotContain(nav.Targets, t => t.widget.name == "Behind");

        popup.gameObject.SetActive(false);
        ui.World.Step(UIFixture.Dt);
        // Hiding the popup is enough for focus to return; no key is pressed.
        Assert.Equal("Behind", nav.Focused?.name);
    }

    [Fact]
    public void A_scroll_list_follows_the_focus_to_a_row_out_of_view()
    {
        using var ui = new UIFixture();
        var view = ui.Widget<Image>("View", new Vector2(540f, 960f), new Vector2(600f, 400f));
        view.raycastTarget = true;
        view.AddComponent<RectMask>();
        var content = new GameObject("Content", view.transform, new RectTransform());
        // The content is 1200 tall inside a view of 400, so most of the rows start out of sight.
        var contentRt = ((RectTransform)content.transform).Place(new Vector2(0f, 1f), Vector2.One, new Vector2(0.5f, 1f), Vector2.Zero, new Vector2(0f, 1200f));
        var scroll = view.AddComponent<ScrollRect>();
        scroll.content = contentRt;
        scroll.horizontal = false;
        // Rows are 100 tall and placed every 120, the first one 10 below the top. Row 7 therefore
        // spans 850 to 950 and needs a scroll of at least 550 to be fully visible.
        for (var i = 0; i < 10; i++)
        {
            var row = Button(ui, "Row" + i, Vector2.Zero, contentRt);
            ((RectTransform)row.transform).Place(new Vector2(0.5f, 1f), new Vector2(0.5f, 1f), new Vector2(0.5f, 1f), new Vector2(0f, -10f - 120f * i), new Vector2(500f, 100f));
        }
        ui.World.Step(UIFixture.Dt);
        var nav = FocusNavigator.Of(ui.World);
        Assert.Equal("Row0", nav.Focused?.name);
        for (var i = 0; i < 7; i++) Key(ui, Engine.Key.Down);
        Assert.Equal("Row7", nav.Focused?.name);
        var row7 = ((RectTransform)nav.Focused!.transform).canvasBounds;
        var box = ((RectTransform)view.transform).canvasBounds;
        // Both edges are tested, because a row that is only partly scrolled in must fail.
        Assert.True(row7.y >= box.y && row7.yMax <= box.yMax, "the focused row is not in view");
    }
}
