namespace Hideout.Game;

/// <summary>
/// A full-screen page's card (settings, controls, records, replay, pause): as large as its design in
/// a big window and as large as the window in a small one, clear of the promotion strip; a header that
/// grows with its title, a body the page fills (most often a scrolled list) and a footer of buttons.
/// </summary>
internal sealed class PageCard
{
    public const float Margin = 40f;
    public const float HeaderHeight = 170f;
    const float FaceGap = 24f;
    const float FaceBottom = 30f;
    const float TitlePadding = 24f;
    const float ListGap = 20f;
    const float ListRadius = 36f;

    PageCard(GameObject panel, RectTransform card, Transform face, FitToRoom fit)
    {
        Panel = panel;
        Card = card;
        Face = face;
        Fit = fit;
    }

    public GameObject Panel { get; }
    /// <summary>The card's shadow box, "Card" under the panel.</summary>
    public RectTransform Card { get; }
    /// <summary>The column under the header that the page's body and footer go in, in order.</summary>
    public Transform Face { get; }
    public FitToRoom Fit { get; }

    /// <summary>A hidden popup page whose card is at most <paramref name="maxSize"/>; with <paramref name="contentHeight"/> it is no taller than what it holds.</summary>
    public static PageCard Build(string name, Transform root, string title, Color header, Vector2 maxSize, bool contentHeight = false)
    {
        var card = UISceneBuilder.Popup(name, root, title, header, maxSize.Y, out var panel);
        // The card fits the room by its layout, so it is never scaled down.
        EngineObject.DestroyImmediate(card.GetComponent<ScaleToFit>());
        var fit = card.AddComponent<FitToRoom>();
        fit.margin = new LayoutPadding(Margin, Margin, Margin, UILayout.PromoStripHeight + Margin);
        fit.maxSize = maxSize;
        // The face keeps its anchors on the card, standing on the shadow's lower edge.
        var face = UISceneBuilder.Body(card);
        var column = face.gameObject.AddComponent<StackLayout>();
        column.spacing = FaceGap;
        column.padding = new LayoutPadding(0f, 0f, 0f, FaceBottom);
        if (contentHeight) fit.content = column;
        TitleGrows(face.Find("Header")!);
        return new PageCard(panel, card, face, fit);
    }

    /// <summary>
    /// A scrolled list in <paramref name="parent"/> taking the room left along it; returns the column its
    /// rows go in, which with <paramref name="rowWhenFits"/> is a row while its items fit side by side.
    /// </summary>
    public static RectTransform List(string name, Transform parent, out ScrollRect scroll, float spacing = ListGap, LayoutPadding padding = default, Color tint = default, bool rowWhenFits = false)
    {
        var plate = UIFactory.Box(name, parent, tint, ListRadius);
        plate.raycastTarget = true;
        var view = plate.rectTransform.Grow();
        view.AddComponent<RectMask>();
        var content = rowWhenFits ? Containers.Adaptive("Content", view, 0f, spacing, padding, LayoutAlign.Stretch, LayoutAlign.Center) : Containers.Column("Content", view, spacing, padding);
        if (content is AdaptiveLayout reflowing) reflowing.rowOnlyWhereItFits = true;
        var box = content.rectTransform;
        box.Place(new Vector2(0f, 1f), Vector2.One, new Vector2(0.5f, 1f), Vector2.Zero, Vector2.Zero);
        content.AddComponent<HeightToContent>();
        scroll = view.AddComponent<ScrollRect>();
        scroll.content = box;
        scroll.horizontal = false;
        return box;
    }

    /// <summary>A line of things side by side while they fit the width, one under another when they do not, as tall as they are.</summary>
    public static AdaptiveLayout Beside(string name, Transform parent, float spacing, LayoutPadding padding = default)
    {
        var line = Containers.Adaptive(name, parent, 0f, spacing, padding, LayoutAlign.Stretch);
        line.rowOnlyWhereItFits = true;
        line.Fit();
        return line;
    }

    /// <summary>Takes what the others of a line leave, so what follows it stands at the line's far end.</summary>
    public static void Spacer(Transform line) => UIFactory.Node("Gap", line).Grow();

    /// <summary>The card's main button at the foot, as tall as its label wants.</summary>
    public Button Button(string label, Action onClick)
    {
        var foot = Containers.Row("Foot", Face, justify: LayoutAlign.Center).Fit();
        var button = UIFactory.RoundButton("Continue", foot.transform, label, UIPalette.Primary, new Vector2(UILayout.ButtonWide, UILayout.ButtonHeight), onClick);
        return button.Fitted(new Vector2(UILayout.ButtonWide, UILayout.ButtonHeight));
    }

    static void TitleGrows(Transform header)
    {
        var column = header.gameObject.AddComponent<StackLayout>();
        column.padding = LayoutPadding.All(TitlePadding);
        column.justify = LayoutAlign.Center;
        ((RectTransform)header).Fit().Bounded(new Vector2(0f, HeaderHeight), new Vector2(float.PositiveInfinity));
        header.Find("Title")!.GetComponent<Text>()!.Fit();
    }
}
