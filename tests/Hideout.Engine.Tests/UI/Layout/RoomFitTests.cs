/*
 * Checks how FitToRoom sizes and places a card inside a box of given size, and how HeightToContent
 * carries a list's height outward. The tests build their objects under the fixture's Box, step it
 * so layout runs, then read sizeDelta and anchoredPosition. Expected numbers come from box size
 * less Margin, the design size, or the sum of rows and spacing.
 */
using System.Numerics;
using Hideout.Engine;
using static Hideout.Engine.Tests.UI.Layout.LayoutFixture;

namespace Hideout.Engine.Tests.UI.Layout;

public class RoomFitTests
{
    /// <summary>
    /// The last value is the bottom margin, so 40 + 190 = 230 of height is lost: a 960 box leaves
    /// 730.
    /// </summary>
    static readonly LayoutPadding Margin = new(40f, 40f, 40f, 190f);

    /// <summary>
    /// Attaches the fit and a StackLayout to one object; the column is handed out so a test can
    /// make it the fit's content.
    /// </summary>
    static RectTransform Card(LayoutFixture f, Vector2 most, out StackLayout column)
    {
        var card = (RectTransform)new GameObject("Card", f.Box, new RectTransform()).transform;
        var fit = card.gameObject.AddComponent<FitToRoom>();
        fit.margin = Margin;
        fit.maxSize = most;
        column = card.gameObject.AddComponent<StackLayout>();
        return card;
    }

    /// <summary>A card keeps its designed size where the room allows, takes the room where it does not, and stays clear of the margin (the promotion strip below).</summary>
    [Theory]
    [InlineData(1080f, 1920f, 900f, 1150f)]
    [InlineData(1707f, 960f, 900f, 730f)]
    [InlineData(600f, 960f, 520f, 730f)]
    public void A_card_takes_its_design_or_the_room_whichever_is_smaller(float boxWidth, float boxHeight, float width, float height)
    {
        using var f = new LayoutFixture(new Vector2(boxWidth, boxHeight));
        var card = Card(f, new Vector2(900f, 1150f), out _);
        f.Step(2);
        Assert.Equal(new Vector2(width, height), card.sizeDelta);
        // Bottom edge measured up from the box's floor, with the card placed by its centre. In the
        // 960 box a centred 730 card would end at 480 - 365 = 115, inside the 190 strip, so it has
        // to move up by at least 75.
        var bottom = boxHeight * 0.5f + card.anchoredPosition.Y - height * 0.5f;
        Assert.True(bottom >= Margin.bottom - 0.01f, $"bottom {bottom}");
        Assert.Equal(0f, card.anchoredPosition.X, 3);
    }

    [Fact]
    public void A_card_sized_by_its_content_is_as_tall_as_its_rows_and_its_list()
    {
        using var f = new LayoutFixture(new Vector2(1080f, 1920f));
        var card = Card(f, new Vector2(900f, 1500f), out var column);
        var fit = card.gameObject.GetComponent<FitToRoom>()!;
        fit.content = column;
        Fixed(card, 100f, 200f);
        // The list stands under the box, not the card, so its 300 reaches the card's height only
        // through fit.list: 200 + 300 = 500.
        var list = (RectTransform)new GameObject("List", f.Box, new RectTransform()).transform;
        list.sizeDelta = new Vector2(0f, 300f);
        fit.list = list;
        f.Step(3);
        Assert.Equal(500f, card.sizeDelta.Y, 3);
        // Now 200 + 3000 exceeds the design height. The room would allow 1920 - 230 = 1690, so the
        // cap that applies is maxSize's 1500.
        list.sizeDelta = new Vector2(0f, 3000f);
        f.Step(3);
        Assert.Equal(1500f, card.sizeDelta.Y, 3);
    }

    /// <summary>A scrolled list's content is as tall as its rows, and the list wants that height from the container it stands in.</summary>
    [Fact]
    public void A_scrolled_list_is_as_tall_as_its_rows_and_wants_that_height()
    {
        using var f = new LayoutFixture(new Vector2(1000f, 600f));
        var outer = f.Container<StackLayout>();
        outer.childAlignment = LayoutAlign.Start;
        var view = Child(f.Box, SizeMode.Fixed, SizeMode.Content, new Vector2(400f, 0f));
        var content = (RectTransform)new GameObject("Content", view, new RectTransform()).transform;
        // Stretched across the view's width and hung from its top edge.
        content.Place(new Vector2(0f, 1f), Vector2.One, new Vector2(0.5f, 1f), Vector2.Zero, Vector2.Zero);
        content.gameObject.AddComponent<StackLayout>().spacing = 10f;
        content.gameObject.AddComponent<HeightToContent>();
        view.gameObject.AddComponent<ScrollRect>().content = content;
        for (var i = 0; i < 3; i++) Fixed(content, 100f, 100f);
        f.Step(3);
        // Three rows of 100 and two gaps of 10 make 320.
        Assert.Equal(320f, content.sizeDelta.Y, 3);
        Assert.Equal(320f, view.sizeDelta.Y, 3);
    }
}
