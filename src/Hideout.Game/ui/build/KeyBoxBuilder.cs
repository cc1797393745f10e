namespace Hideout.Game;

/// <summary>The key box popup: the best prize, the keys left, a 3×3 grid of boxes and the video offer for more keys.</summary>
internal static class KeyBoxBuilder
{
    /// <summary>Gold amounts put in the boxes, one box each; the last is also the best prize when no item is left.</summary>
    static readonly int[] GoldCount = [20, 30, 50, 80, 100, 150, 200, 500];
    const int Columns = 3;
    const int BoxCount = 9;
    const float BoxSize = 220f;
    const float BoxGap = 24f;
    const float KeySlot = 90f;
    const float KeyGap = 20f;
    const float BestPrizeSize = 160f;

    public static void Build(UIManager ui, Transform root)
    {
        var card = UISceneBuilder.Popup("KeyBoxOpenPopup", root, "keybox.title", UIPalette.Gold, out var panel, UILayout.WideCardWidth);
        var popup = panel.AddComponent<UIKeyBoxOpenPopup>();
        popup.goldCount.AddRange(GoldCount);
        // The prize and the keys above the boxes, or beside them in a wide window.
        var parts = Containers.Adaptive("Parts", card.Body, UILayout.CardPartsRowFrom, UILayout.CardPadding, justify: LayoutAlign.Center).Fit();
        var prizes = Containers.Column("Prizes", parts.transform, UILayout.CardSpacing, align: LayoutAlign.Center).Fit();

        BuildBestPrize(popup, prizes.transform);
        var keys = Containers.Row("KeyCount", prizes.transform, KeyGap).Fit();
        for (var i = 0; i < 3; i++)
        {
            var slot = UIFactory.Box("KeySlot" + i, keys.transform, UIPalette.SlotEmpty.WithAlpha(0.2f), 20f).Fixed(new Vector2(KeySlot));
            var key = UIFactory.Node("Key", slot.transform);
            key.Stretch(8f);
            Icons.Key(key, UIPalette.Key);
            popup.m_onKeys.Add(key.gameObject);
        }
        popup.keyCount = keys.gameObject;

        var grid = Containers.Grid("Boxes", parts.transform, new Vector2(BoxSize), BoxGap, BoxGap).Fit()
            .Bounded(Vector2.Zero, new Vector2(Columns * BoxSize + (Columns - 1) * BoxGap, float.PositiveInfinity));
        popup.tr_Box = grid.transform;
        for (var i = 0; i < BoxCount; i++) BuildBox(popup, grid.transform, i);

        var more = PopupWidgets.Offer(card.Buttons, "keybox.more", popup.AddKeyAds_OnClick);
        popup.btn_Ads = more.gameObject;
        popup.btn_NoThanks = PopupWidgets.NoThanks(card.Buttons, popup.NoThanks_OnClick).gameObject;
        ui.mainButtons.Add(more);
        ui.m_uiKeyBoxOpenPopup = popup;
    }

    static void BuildBestPrize(UIKeyBoxOpenPopup popup, Transform parent)
    {
        var row = Containers.Row("BestPrize", parent, UILayout.CardSpacing).Fit();
        UIFactory.Label("Caption", row.transform, "keybox.best", 54f, UIPalette.Ink, 0f, TextAnchor.MiddleRight).Fit()
            .Bounded(Vector2.Zero, new Vector2(UILayout.CardWidth - 2f * UILayout.CardPadding - BestPrizeSize - UILayout.CardSpacing, float.PositiveInfinity));
        popup.character = MetaWidgets.Prize(row.transform, "Character", Vector2.Zero, BestPrizeSize, false, out popup.image_Character, out var chCover);
        popup.character.transform.Fixed(new Vector2(BestPrizeSize));
        chCover.gameObject.SetActive(false);
        popup.hammer = MetaWidgets.Prize(row.transform, "Hammer", Vector2.Zero, BestPrizeSize, true, out popup.image_Hammer, out var hammerCover);
        popup.hammer.transform.Fixed(new Vector2(BestPrizeSize));
        hammerCover.gameObject.SetActive(false);
        popup.text_Gold = PopupWidgets.CoinAmount(row.transform, "Gold", 90f, "+0");
        popup.gold = popup.text_Gold.transform.parent!.gameObject;
    }

    static void BuildBox(UIKeyBoxOpenPopup popup, Transform grid, int index)
    {
        var back = UIFactory.Box("Item_Box" + index, grid, UIPalette.CardHeader.WithAlpha(0.12f), 36f);
        // A box is its grid's cell from the start, before the grid first lays it out.
        back.rectTransform.sizeDelta = new Vector2(BoxSize);
        back.raycastTarget = true;
        // What a box holds fills it; only a gold amount is laid out, in its middle, as big as its number.
        back.Stack(LayoutAxis.Vertical);
        var item = back.AddComponent<Item_Box>();
        item.popup = popup;
        back.AddComponent<Button>().onClick.AddListener(item.Open_OnClick);

        var cover = UIFactory.Node("Box", back.transform).Outside();
        cover.Stretch(24f);
        Icons.Box(cover);
        cover.AddComponent<UIAnimation>();
        item.box = cover.gameObject;

        item.text_Gold = PopupWidgets.CoinAmount(back.transform, "Gold", 60f, "+0");
        item.gold = item.text_Gold.transform.parent!.gameObject;
        item.gold.AddComponent<UIAnimation>();
        item.character = Content(MetaWidgets.Prize(back.transform, "Character", Vector2.Zero, BoxSize - 30f, false, out item.image_Character, out var chCover));
        chCover.gameObject.SetActive(false);
        item.hammer = Content(MetaWidgets.Prize(back.transform, "Hammer", Vector2.Zero, BoxSize - 30f, true, out item.image_Hammer, out var hammerCover));
        hammerCover.gameObject.SetActive(false);
        var empty = UIFactory.Label("Empty", back.transform, "keybox.empty", 44f, UIPalette.InkSoft);
        empty.rectTransform.Stretch();
        item.empty = Content(empty.gameObject);
        item.Init(index);
    }

    /// <summary>A box's prize or empty note: it fills the box, out of its layout, and pops in when opened.</summary>
    static GameObject Content(GameObject widget)
    {
        widget.transform.Outside();
        widget.AddComponent<UIAnimation>();
        return widget;
    }
}
