namespace Hideout.Game;

internal static partial class UIFactory
{
    /// <summary>
    /// A rounded white card that is a column: a coloured header with its title, a body that scrolls
    /// when the window is too short for it, and a row of buttons; as wide as a card may be and the
    /// window allows (a card of two parts may be wider, to put them side by side), as tall as its content.
    /// </summary>
    public static PopupCard ContentCard(string name, Transform parent, string title, Color header, float width = UILayout.CardWidth)
    {
        var shadow = Box(name, parent, UIPalette.Shade(UIPalette.Card, 0.35f), UILayout.CardRadius);
        shadow.raycastTarget = true;
        shadow.Stack(LayoutAxis.Vertical, 0f, new LayoutPadding(0f, 0f, 0f, UILayout.CardDepth), LayoutAlign.Stretch, LayoutAlign.Start);
        shadow.Fit().Bounded(Vector2.Zero, new Vector2(width, float.PositiveInfinity)).Shrinks();
        var face = Box("Face", shadow.transform, UIPalette.Card, UILayout.CardRadius).Outside();
        face.rectTransform.Place(Vector2.Zero, Vector2.One, new Vector2(0.5f), new Vector2(0f, UILayout.CardDepth), new Vector2(0f, -UILayout.CardDepth));

        var strip = Box("Header", shadow.transform, header, UILayout.CardRadius);
        strip.Stack(LayoutAxis.Vertical, 0f, new LayoutPadding(UILayout.CardPadding, UILayout.CardPadding, UILayout.CardSpacing, UILayout.CardSpacing), LayoutAlign.Stretch);
        strip.Sized(SizeMode.Fixed, SizeMode.Content, default).Bounded(new Vector2(0f, UILayout.CardHeaderHeight), new Vector2(float.PositiveInfinity));
        Label("Title", strip.transform, title, UILayout.TitleFont * 0.8f, UIPalette.White, 5f).Fit();

        // The view clips what is under the header and scrolls it, buttons too, when the window is too
        // short for all of it; it is transparent but takes the drag.
        var view = Box("Body", shadow.transform, Color.clear);
        view.raycastTarget = true;
        view.AddComponent<RectMask>();
        view.Stack(LayoutAxis.Vertical, 0f, default, LayoutAlign.Stretch, LayoutAlign.Start);
        view.Sized(SizeMode.Fixed, SizeMode.Content, default).Bounded(new Vector2(0f, UILayout.CardBodyLeast), new Vector2(float.PositiveInfinity)).Shrinks();
        var content = Containers.Column("Content", view.transform, UILayout.CardSpacing, new LayoutPadding(UILayout.CardPadding, UILayout.CardPadding, UILayout.CardPadding, UILayout.CardPadding), LayoutAlign.Center).Fit();
        var scroll = view.AddComponent<ScrollRect>();
        scroll.content = content.rectTransform;
        scroll.horizontal = false;
        // A wide card's body holds two parts that stand side by side when its full width allows, so it stretches them across.
        var body = Containers.Column("Main", content.transform, UILayout.CardSpacing, align: width > UILayout.CardWidth ? LayoutAlign.Stretch : LayoutAlign.Center).Fit();
        var buttons = Containers.Column("Buttons", content.transform, UILayout.CardSpacing, align: LayoutAlign.Center).Fit();
        shadow.AddComponent<UIAnimation>();
        return new PopupCard(shadow.rectTransform, body.transform, buttons.transform);
    }

    /// <summary>A card's wide main button, in its row of buttons.</summary>
    public static Button CardButton(PopupCard card, string label, Action onClick) =>
        Growing(RoundButton("Continue", card.Buttons, label, UIPalette.Primary, new Vector2(UILayout.ButtonWide, UILayout.ButtonHeight), onClick));

    /// <summary>
    /// Makes a round button keep its designed width and grow taller, never smaller, when its label
    /// needs more lines at a large text size or in a long language; an icon slot keeps its room on the left.
    /// </summary>
    public static Button Growing(Button button)
    {
        var root = (RectTransform)button.transform;
        var size = root.sizeDelta;
        root.Stack(LayoutAxis.Vertical, 0f, new LayoutPadding(0f, 0f, 0f, UILayout.ButtonDepth), LayoutAlign.Stretch, LayoutAlign.Start);
        root.Sized(SizeMode.Fixed, SizeMode.Content, size).Bounded(size, new Vector2(size.X, float.PositiveInfinity));
        var face = (RectTransform)root.Find("Face")!;
        var left = UILayout.ButtonLabelPadding;
        if (face.Find("Icon") is RectTransform icon)
        {
            icon.Outside();
            left += icon.sizeDelta.X + UILayout.ButtonLabelPadding;
        }
        face.Find("Gloss")!.Outside();
        face.Stack(LayoutAxis.Vertical, 0f, new LayoutPadding(left, UILayout.ButtonLabelPadding, UILayout.ButtonDepth, UILayout.ButtonDepth), LayoutAlign.Stretch);
        face.Sized(SizeMode.Fixed, SizeMode.Content, default).Bounded(new Vector2(0f, size.Y - UILayout.ButtonDepth), new Vector2(float.PositiveInfinity));
        LabelOf(button)?.Fit();
        return button;
    }

    /// <summary>A round red button with a cross, at the right end of a card's header, that closes the card.</summary>
    public static Button CloseCross(PopupCard card, Action onClick)
    {
        var header = (RectTransform)card.Card.Find("Header")!;
        var close = RoundButton("Close", header, "", UIPalette.Danger, new Vector2(UILayout.CloseCrossSize), onClick).Outside();
        ((RectTransform)close.transform).At(new Vector2(1f, 0.5f), new Vector2(-UILayout.CardPadding - UILayout.CloseCrossSize * 0.5f, 0f), new Vector2(UILayout.CloseCrossSize));
        var cross = Node("Cross", close.transform.Find("Face")!);
        cross.Stretch(26f);
        Icons.Cross(cross, UIPalette.White);
        // The title keeps clear of the cross on both sides, so it stays centred.
        var stack = header.gameObject.GetComponent<StackLayout>()!;
        var side = UILayout.CardPadding * 2f + UILayout.CloseCrossSize;
        stack.padding = stack.padding with { left = side, right = side };
        return close;
    }
}
