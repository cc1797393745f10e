/*
 * Builds the key box popup and fills the fields of its UIKeyBoxOpenPopup component. Build lays out
 * the best-prize row, three key slots and a grid of nine boxes, then adds the video offer and the
 * refusal button and stores the popup on the UIManager. Each box is an Item_Box that holds the
 * closed cover and all its possible contents at once, so opening it is a matter of switching
 * objects on and off. Box presses go to the Item_Box, which points back to the popup.
 */
namespace Hideout.Game;

/// <summary>The key box popup: the best prize, the keys left, a 3×3 grid of boxes and the video offer for more keys.</summary>
internal static class KeyBoxBuilder
{
    /// <summary>Gold amounts put in the boxes, one box each; the last is also the best prize when no item is left.</summary>
    static readonly int[] GoldCount = [20, 30, 50, 80, 100, 150, 200, 500];
    const int Columns = 3;
    const int BoxCount = 9;
    const float BoxSize = 220f;
    /// <summary>
    /// Distance between box centres, not the space between boxes: 244 - 220 leaves 24 free.
    /// </summary>
    const float BoxGap = 244f;
    const float GridTop = 170f;

    public static void Build(UIManager ui, Transform root)
    {
        var card = UISceneBuilder.Popup("KeyBoxOpenPopup", root, "keybox.title", UIPalette.Gold, 1500f, out var panel);
        var popup = panel.AddComponent<UIKeyBoxOpenPopup>();
        // The values are copied into the popup's own list, so changing that list leaves the static
        // array as it is. There are eight amounts for nine boxes.
        popup.goldCount.AddRange(GoldCount);
        var body = UISceneBuilder.Body(card);

        BuildBestPrize(popup, body);
        var keys = UIFactory.Node("KeyCount", body);
        keys.At(new Vector2(0.5f), new Vector2(0f, 345f), new Vector2(400f, 90f));
        for (var i = 0; i < 3; i++)
        {
            var slot = UIFactory.Box("KeySlot" + i, keys, UIPalette.SlotEmpty.WithAlpha(0.2f), 20f);
            // Slots lie at x = -110, 0 and 110, so m_onKeys runs from left to right.
            slot.rectTransform.At(new Vector2(0.5f), new Vector2((i - 1) * 110f, 0f), new Vector2(90f));
            var key = UIFactory.Node("Key", slot.transform);
            key.Stretch(8f);
            Icons.Key(key, UIPalette.Key);
            // The list holds the key drawing and not its slot, so hiding an entry leaves the empty
            // slot visible.
            popup.m_onKeys.Add(key.gameObject);
        }
        popup.keyCount = keys.gameObject;

        var grid = UIFactory.Node("Boxes", body);
        grid.Stretch();
        popup.tr_Box = grid;
        for (var i = 0; i < BoxCount; i++)
        {
            // Fills rows from the top left. The division is done on integers before the
            // multiplication, which gives the row: box 5 has column 5 % 3 - 1 = 1 and row 5 / 3 =
            // 1, so it lies at (244, 170 - 244 = -74).
            var position = new Vector2((i % Columns - 1) * BoxGap, GridTop - i / Columns * BoxGap);
            BuildBox(popup, grid, i, position);
        }

        var more = SeekerPopupsBuilder.OfferButton(card, "keybox.more", popup.AddKeyAds_OnClick);
        popup.btn_Ads = more.gameObject;
        popup.btn_NoThanks = SeekerPopupsBuilder.NoThanks(card, popup.NoThanks_OnClick).gameObject;
        ui.mainButtons.Add(more);
        ui.m_uiKeyBoxOpenPopup = popup;
    }

    /// <summary>
    /// Puts the character, hammer and gold variants in one row, where they overlap, so the popup
    /// has to show one and hide the others.
    /// </summary>
    static void BuildBestPrize(UIKeyBoxOpenPopup popup, Transform body)
    {
        var row = UIFactory.Node("BestPrize", body);
        row.At(new Vector2(0.5f), new Vector2(0f, 480f), new Vector2(800f, 170f));
        UIFactory.Label("Caption", row, "keybox.best", 54f, UIPalette.Ink, 0f, TextAnchor.MiddleRight).rectTransform
            .At(new Vector2(0.5f), new Vector2(-170f, 0f), new Vector2(420f, 90f));
        popup.character = MetaWidgets.Prize(row, "Character", new Vector2(130f, 0f), 160f, false, out popup.image_Character, out var chCover);
        // Prize always adds a silhouette cover; the best prize is shown openly, so the cover is
        // switched off here and for the hammer below.
        chCover.gameObject.SetActive(false);
        popup.hammer = MetaWidgets.Prize(row, "Hammer", new Vector2(130f, 0f), 160f, true, out popup.image_Hammer, out var hammerCover);
        hammerCover.gameObject.SetActive(false);
        popup.text_Gold = MetaWidgets.CoinAmount(row, "Gold", new Vector2(170f, 0f), 90f, "+0");
        // CoinAmount returns the text, whose parent is the row that also holds the coin; toggling
        // that parent hides both together.
        popup.gold = popup.text_Gold.transform.parent!.gameObject;
    }

    static void BuildBox(UIKeyBoxOpenPopup popup, Transform grid, int index, Vector2 position)
    {
        var back = UIFactory.Box("Item_Box" + index, grid, UIPalette.CardHeader.WithAlpha(0.12f), 36f);
        back.rectTransform.At(new Vector2(0.5f), position, new Vector2(BoxSize));
        back.raycastTarget = true;
        var item = back.AddComponent<Item_Box>();
        item.popup = popup;
        back.AddComponent<Button>().onClick.AddListener(item.Open_OnClick);

        // Built before the contents, so gold, prize or empty label draws over the closed box while
        // both are active.
        var cover = UIFactory.Node("Box", back.transform);
        cover.Stretch(24f);
        Icons.Box(cover);
        cover.AddComponent<UIAnimation>();
        item.box = cover.gameObject;

        item.text_Gold = MetaWidgets.CoinAmount(back.transform, "Gold", Vector2.Zero, 60f, "+0");
        item.gold = item.text_Gold.transform.parent!.gameObject;
        item.gold.AddComponent<UIAnimation>();
        item.character = Content(MetaWidgets.Prize(back.transform, "Character", Vector2.Zero, BoxSize - 30f, false, out item.image_Character, out var chCover));
        chCover.gameObject.SetActive(false);
        item.hammer = Content(MetaWidgets.Prize(back.transform, "Hammer", Vector2.Zero, BoxSize - 30f, true, out item.image_Hammer, out var hammerCover));
        hammerCover.gameObject.SetActive(false);
        var empty = UIFactory.Label("Empty", back.transform, "keybox.empty", 44f, UIPalette.InkSoft);
        empty.rectTransform.Stretch();
        item.empty = Content(empty.gameObject);
        // Comes last, when the popup link and all the content fields above are set, so Init can
        // use them.
        item.Init(index);
    }

    /// <summary>
    /// Adds the animation component and returns the same object, so a widget can be made, prepared
    /// and assigned in one expression.
    /// </summary>
    static GameObject Content(GameObject widget)
    {
        widget.AddComponent<UIAnimation>();
        return widget;
    }
}
