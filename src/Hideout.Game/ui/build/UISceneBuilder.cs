namespace Hideout.Game;

/// <summary>
/// Builds the whole UI tree under the UI manager, like a scene file: the main canvas with the HUD,
/// lobby, result screens and popups in drawing order, and the overlay canvas with the loading covers,
/// error notices and house-ad cards. Runs inside the main scene's build scope, before the managers wake.
/// </summary>
public static class UISceneBuilder
{
    public static void Build(UIManager ui)
    {
        UIClips.Register();
        ui.m_canvas = NewCanvas("Canvas", ui.transform, 0);
        var root = ui.m_canvas.transform;
        var text = new GameObject("UITextManager", ui.transform).AddComponent<UITextManager>();
        ui.uiTextManager = text;
        ui.resultScreenCover = new GameObject("ResultScreenCover", ui.transform).AddComponent<ResultScreenCover>();

        MarkerTemplates.Register(ui);
        HudNoticesBuilder.Build(ui, text, HudBuilder.Build(ui, text, root));
        LobbyBuilder.Build(ui, text, root);
        ClearScreenBuilder.Build(ui, text, root);
        FailScreensBuilder.Build(ui, root);
        TopBarBuilder.Build(ui, text, root);
        // The house-ad strip lies over the lobby and the result screens and under every popup, so a
        // popup covers it for the pointer and for focus alike.
        var strip = UIFactory.Node("HouseAdStrip", root);
        strip.Stretch();
        ui.m_trItem = UIFactory.Node("Items", root);
        ui.m_trItem.Stretch();
        HideSelectBuilder.Build(ui, root);
        DailyBuilder.Build(ui, root);
        RecordsScreenBuilder.Build(ui, root);
        SeekerPopupsBuilder.Build(ui, root);
        MetaPopupsBuilder.Build(ui, root);
        SmallPopupsBuilder.Build(ui, root);
        ReplayScreenBuilder.Build(ui, root);
        SettingsScreenBuilder.Build(ui, root);
        SettingsScreenBuilder.AddEntry(ui);
        HelpPopupBuilder.Build(ui, root);

        ui.m_canvasOverlay = NewCanvas("CanvasOverlay", ui.transform, 10);
        var overlay = ui.m_canvasOverlay.transform;
        ErrorPopupBuilder.Build(ui, overlay);
        SaveNoticeBuilder.Build(overlay);
        LoadingBuilder.Build(ui, overlay);
        HouseAdViewBuilder.Build(overlay, strip);
    }

    static Canvas NewCanvas(string name, Transform parent, int order)
    {
        var go = new GameObject(name, parent, new RectTransform());
        var canvas = go.AddComponent<Canvas>();
        canvas.sortingOrder = order;
        return canvas;
    }

    /// <summary>A popup root: full screen, hidden, with a dim backdrop and a centred card.</summary>
    internal static RectTransform Popup(string name, Transform root, string title, Color header, float height, out GameObject panel)
    {
        panel = UIFactory.Panel(name, root);
        UIFactory.Dim(panel.transform);
        var card = UIFactory.Card("Card", panel.transform, new Vector2(UILayout.CardWidth, height), title, header);
        card.AddComponent<ScaleToFit>();
        panel.AddComponent<UIAnimation>();
        panel.SetActive(false);
        return card;
    }

    /// <summary>A popup root: full screen, hidden, with a dim backdrop and a centred card that sizes to its content and fits the window.</summary>
    internal static PopupCard Popup(string name, Transform root, string title, Color header, out GameObject panel, float width = UILayout.CardWidth)
    {
        panel = UIFactory.Panel(name, root);
        UIFactory.Dim(panel.transform).Outside();
        var margin = UILayout.PopupMargin;
        ((RectTransform)panel.transform).Stack(LayoutAxis.Vertical, 0f, new LayoutPadding(margin, margin, margin, UILayout.PopupBottomMargin));
        var card = UIFactory.ContentCard("Card", panel.transform, title, header, width);
        panel.AddComponent<UIAnimation>();
        panel.SetActive(false);
        return card;
    }

    /// <summary>The body of a card: the area below its header.</summary>
    internal static Transform Body(RectTransform card) => card.Find("Face")!;

    /// <summary>Places a widget in a card's body by its offset from the body's centre.</summary>
    internal static T InCard<T>(this T widget, Vector2 position, Vector2 size) where T : Component
    {
        ((RectTransform)widget.transform).At(new Vector2(0.5f), position, size);
        return widget;
    }
}
