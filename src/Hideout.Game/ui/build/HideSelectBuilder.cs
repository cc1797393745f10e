namespace Hideout.Game;

/// <summary>The hide selection: one free disguise and two for a video, each a big tile with the prop's name.</summary>
internal static class HideSelectBuilder
{
    /// <summary>Wide enough for the longest prop name on one line at the usual text size.</summary>
    const float TileWidth = UILayout.HideSlotSize * 1.5f;
    const float TileHeight = UILayout.HideSlotSize * 1.1f;
    static readonly Vector2 PictureSize = new(TileWidth * 0.6f, TileHeight * 0.57f);
    /// <summary>The prop's picture reaches this far past its slot, round the slot's frame.</summary>
    const float PictureBleed = 10f;
    static readonly Vector2 TagSize = new(200f, 64f);
    static readonly Vector2 TagIconSize = new(80f, 50f);
    const float TagPadding = 16f;
    /// <summary>The video tiles side by side from this width; with the free one beside them from the width of all three.</summary>
    const float VideosRowFrom = 2f * TileWidth + UILayout.CardSpacing;
    const float TilesRowFrom = 3f * TileWidth + 2f * UILayout.CardSpacing;

    public static void Build(UIManager ui, Transform root)
    {
        var card = UISceneBuilder.Popup("HideSelectRandom", root, "hide.title", UIPalette.CardHeader, out var panel, UILayout.WideCardWidth);
        var select = panel.AddComponent<UIHideSelectRandom>();
        // The free tile over the two for a video in a narrow window, all three in a row in a wide one.
        var tiles = Containers.Adaptive("Tiles", card.Body, TilesRowFrom, UILayout.CardSpacing, justify: LayoutAlign.Center).Fit();
        Tile(ui, select, tiles.transform, 0, "common.free", UIPalette.Primary, select.HideSelect_OnClick, true);
        var videos = Containers.Adaptive("Videos", tiles.transform, VideosRowFrom, UILayout.CardSpacing, justify: LayoutAlign.Center).Fit();
        Tile(ui, select, videos.transform, 1, "", UIPalette.Video, select.HideChangeAds01_OnClick, false);
        Tile(ui, select, videos.transform, 2, "", UIPalette.Video, select.HideChangeAds02_OnClick, false);
        UIFactory.Label("Hint", card.Body, "hide.hint", 40f, UIPalette.InkSoft).Fit();

        select.btn_Close = UIFactory.CloseCross(card, select.Close_OnClick).gameObject;
        select.random = UIFactory.Node("Random", card.Body).Outside().gameObject;
        select.select = UIFactory.Node("Select", card.Body).Outside().gameObject;
        ui.m_uiHideSelectRandom = select;
    }

    /// <summary>A tile: its tag (free, or a video's mark) over the prop's picture over its name, as tall as they need.</summary>
    static void Tile(UIManager ui, UIHideSelectRandom select, Transform parent, int index, string label, Color color, Action onClick, bool main)
    {
        var button = UIFactory.Growing(UIFactory.RoundButton("Slot" + index, parent, "", color, new Vector2(TileWidth, TileHeight), onClick));
        // A long prop name at a large text size widens its tile rather than breaking inside a word.
        var size = new Vector2(TileWidth, TileHeight);
        button.Sized(SizeMode.Content, SizeMode.Content, size).Bounded(size, new Vector2(float.PositiveInfinity));
        var face = button.transform.Find("Face")!;
        face.Sized(SizeMode.Content, SizeMode.Content, default).Bounded(new Vector2(0f, TileHeight - UILayout.ButtonDepth), new Vector2(float.PositiveInfinity));
        face.gameObject.GetComponent<StackLayout>()!.spacing = UILayout.CardSpacing * 0.5f;

        var tagRow = Containers.Row("TagRow", face, justify: LayoutAlign.Center).Fit();
        var tag = UIFactory.Box("Tag", tagRow.transform, UIPalette.Shade(color, 0.15f), 30f);
        tag.Stack(LayoutAxis.Vertical, 0f, new LayoutPadding(TagPadding, TagPadding, 0f, 0f));
        tag.Fit().Bounded(TagSize, new Vector2(float.PositiveInfinity));
        if (label.Length > 0) UIFactory.Label("Label", tag.transform, label, 42f, UIPalette.White, 3f).Fit();
        else Icons.Video(UIFactory.Node("Video", tag.transform).Fixed(TagIconSize));

        var pictureRow = Containers.Row("PictureRow", face, justify: LayoutAlign.Center).Fit();
        var picture = UIFactory.Node("Picture", pictureRow.transform).Fixed(PictureSize);
        var portrait = UIFactory.Box("Portrait", picture, Color.white, 24f);
        portrait.rectTransform.Stretch(-PictureBleed);
        select.slotPictures.Add(portrait);
        var entry = UIFactory.Node("Entry", face).Outside();
        entry.Stretch();
        select.tr_Hides.Add(entry);
        var name = UIFactory.Label("Name", face, "", 44f, UIPalette.White, 4f).Fit();
        select.slotNames.Add(name);

        select.slotButtons.Add(button.gameObject);
        if (main) ui.mainButtons.Add(button);
    }
}
