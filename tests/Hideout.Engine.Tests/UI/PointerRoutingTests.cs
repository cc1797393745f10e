/*
 * Checks which widget receives a pointer press and how boxes are placed and hit on the canvas. The
 * routing tests build overlapping or disabled widgets on a UIFixture, step once, then send taps in
 * canvas units and count clicks. The last two tests skip the pointer and query the RectTransform
 * directly.
 */
using System.Numerics;
using Hideout.Engine;

namespace Hideout.Engine.Tests.UI;

public class PointerRoutingTests
{
    [Fact]
    public void A_tap_on_a_button_clicks_it_once_and_a_release_elsewhere_does_not()
    {
        using var ui = new UIFixture();
        var button = ui.Widget<Button>("Play", new Vector2(540f, 960f), new Vector2(300f, 120f));
        var clicks = 0;
        button.onClick.AddListener(() => clicks++);
        ui.World.Step(UIFixture.Dt);

        ui.Tap(new Vector2(540f, 960f));
        Assert.Equal(1, clicks);

        ui.Press(new Vector2(540f, 960f));
        // The button covers y from 900 to 1020, so lifting at 400 is outside it and the press ends
        // without a click.
        ui.MoveTo(new Vector2(540f, 400f));
        ui.Release();
        Assert.Equal(1, clicks);
    }

    [Fact]
    public void The_later_sibling_is_on_top_and_takes_the_press()
    {
        using var ui = new UIFixture();
        var under = ui.Widget<Button>("Under", new Vector2(540f, 960f), new Vector2(400f, 400f));
        var over = ui.Widget<Button>("Over", new Vector2(540f, 960f), new Vector2(200f, 200f));
        int underClicks = 0, overClicks = 0;
        under.onClick.AddListener(() => underClicks++);
        over.onClick.AddListener(() => overClicks++);
        ui.World.Step(UIFixture.Dt);

        ui.Tap(new Vector2(540f, 960f));
        // At x = 690 the point is past Over, which ends at 640, but still within Under, which ends
        // at 740.
        ui.Tap(new Vector2(540f + 150f, 960f));
        Assert.Equal((1, 1), (underClicks, overClicks));

        // The first sibling lies at the bottom, so the same point now belongs to Under.
        over.transform.SetAsFirstSibling();
        ui.Tap(new Vector2(540f, 960f));
        Assert.Equal((2, 1), (underClicks, overClicks));
    }

    [Theory]
    [InlineData("not interactable")]
    [InlineData("inactive")]
    [InlineData("group not interactable")]
    public void A_disabled_button_ignores_taps(string how)
    {
        using var ui = new UIFixture();
        var button = ui.Widget<Button>("Play", new Vector2(540f, 960f), new Vector2(300f, 120f));
        var clicks = 0;
        button.onClick.AddListener(() => clicks++);
        ui.World.Step(UIFixture.Dt);
        switch (how)
        {
            case "not interactable": button.interactable = false; break;
            case "inactive": button.gameObject.SetActive(false); break;
            default: ui.Root.AddComponent<CanvasGroup>().interactable = false; break;
        }
        ui.Tap(new Vector2(540f, 960f));
        // A direct Press respects the button's own interactable flag and active state but not a
        // group above it. The tap is ignored in all three cases, so the single click in the group
        // case comes from this call.
        button.Press();
        Assert.Equal(how == "group not interactable" ? 1 : 0, clicks);
    }

    [Fact]
    public void A_group_that_does_not_block_lets_the_press_through_to_what_is_below()
    {
        using var ui = new UIFixture();
        var below = ui.Widget<Button>("Below", new Vector2(540f, 960f), new Vector2(300f, 300f));
        // A plain image has no click of its own, yet as the later sibling it still swallows
        // presses meant for the button beneath.
        var cover = ui.Widget<Image>("Cover", new Vector2(540f, 960f), new Vector2(600f, 600f));
        var clicks = 0;
        below.onClick.AddListener(() => clicks++);
        ui.World.Step(UIFixture.Dt);

        ui.Tap(new Vector2(540f, 960f));
        Assert.Equal(0, clicks);
        cover.AddComponent<CanvasGroup>().blocksRaycasts = false;
        ui.Tap(new Vector2(540f, 960f));
        Assert.Equal(1, clicks);
    }

    [Fact]
    public void Hit_testing_follows_scale_and_rotation_about_the_pivot()
    {
        using var ui = new UIFixture();
        var image = ui.Widget<Image>("Bar", new Vector2(540f, 960f), new Vector2(400f, 40f));
        var rt = image.rectTransform;
        Assert.True(rt.ContainsCanvasPoint(new Vector2(720f, 960f)));
        // The 400 x 40 bar reaches from x = 340 to 740. Turned upright about its centre it covers
        // y from 760 to 1160, and at half scale only 860 to 1060, so 1140 falls outside again.
        rt.localRotation = Quat.Euler(0f, 0f, 90f);
        Assert.False(rt.ContainsCanvasPoint(new Vector2(720f, 960f)));
        Assert.True(rt.ContainsCanvasPoint(new Vector2(540f, 1140f)));
        rt.localScale = new Vector3(0.5f, 0.5f, 1f);
        Assert.False(rt.ContainsCanvasPoint(new Vector2(540f, 1140f)));
    }

    [Fact]
    public void Anchors_pivot_and_size_place_a_box_in_canvas_units()
    {
        using var ui = new UIFixture();
        var panel = ui.Widget<Image>("Panel", Vector2.Zero, Vector2.Zero).rectTransform;
        // The anchors span the parent's top edge, so the size is relative across and absolute
        // down: 1080 - 80 = 1000 wide and 200 tall. The top sits 40 below 1920, which puts the
        // lower edge at 1680.
        panel.Place(new Vector2(0f, 1f), new Vector2(1f, 1f), new Vector2(0.5f, 1f), new Vector2(0f, -40f), new Vector2(-80f, 200f));
        Assert.Equal(new ScreenRect(40f, 1680f, 1000f, 200f), panel.canvasBounds);
        var child = ui.Widget<Image>("Child", Vector2.Zero, Vector2.Zero, panel).rectTransform;
        // Stretching insets each side by 20, so the child is 40 smaller than the panel both ways.
        child.Stretch(20f);
        Assert.Equal(new ScreenRect(60f, 1700f, 960f, 160f), child.canvasBounds);
    }
}
