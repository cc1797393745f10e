/*
 * Builds the inventory popup once and hands it to the UIManager, with its cells described as
 * templates rather than built in place. Build asks UISceneBuilder for the card, attaches
 * UIInventoryPopup to the panel, then fills that component's fields with the tabs, grid and scroll
 * view it creates. The two Prefab objects carry factories that call Cell, which wires a cell
 * component's fields and click handlers in the same way. Colours, texts and visibility set here
 * are only starting values.
 */
namespace Hideout.Game;

/// <summary>The inventory popup: two tabs with their dots, a scrolling grid of cells as wide as the card and Close; the two cell templates.</summary>
internal static class InventoryBuilder
{
    /// <summary>
    /// The width is fixed, while the height is only a starting value that Cell lets its content
    /// replace. Inside the padding 260 - 2 × 12 = 236 units remain, enough for the 186 picture and
    /// the 220 price button.
    /// </summary>
    static readonly Vector2 CellSize = new(260f, 330f);
    const float CellGap = 20f;
    const float CellPadding = 12f;
    const float PictureSize = 186f;
    static readonly Vector2 TabSize = new(370f, 110f);
    static readonly Vector2 CloseSize = new(420f, 120f);
    static readonly Vector2 PriceSize = new(220f, 62f);

    public static void Build(UIManager ui, Transform root)
    {
        var card = UISceneBuilder.Popup("InventoryPopup", root, "inventory.title", UIPalette.Purple, out var panel, UILayout.WideCardWidth);
        var popup = panel.AddComponent<UIInventoryPopup>();
        popup.tabSelectedColor = UIPalette.Purple;
        popup.tabDisabledColor = UIPalette.Neutral;
        // The tabs stay put under the header while the grid scrolls.
        var tabs = Containers.Row("Tabs", card.Card, UILayout.CardSpacing, new LayoutPadding(0f, 0f, UILayout.CardPadding, 0f), justify: LayoutAlign.Center)
            .Sized(SizeMode.Fixed, SizeMode.Content, default);
        // A new row joins the card as its last child, so it is moved to just after the header;
        // with the header at index 0 the tabs take 1 and the body follows them.
        tabs.transform.SetSiblingIndex(card.Card.Find("Header")!.GetSiblingIndex() + 1);
        popup.btn_TabCh = Tab(tabs.transform, "TabCh", "common.hiders", popup.TabCh_OnClick, out popup.notiCh);
        popup.btn_TabHammer = Tab(tabs.transform, "TabHammer", "common.hammers", popup.TabHammer_OnClick, out popup.notiHammer);

        var grid = Containers.Grid("Cells", card.Body, CellSize, CellGap, CellGap).Fit();
        // Found by child name: the "!" only quiets the compiler, so renaming "Body" or "Header"
        // breaks this method at run time.
        popup.scrollRect = card.Card.Find("Body")!.GetComponent<ScrollRect>();
        popup.tr_content = grid.rectTransform;
        // The lambda runs only when the Prefab calls it, so no cell exists yet. The type argument
        // picks the component and the flag only the drawings, so the two must agree.
        popup.item_Ch = new Prefab("UI/Item_Character", () => Cell<Item_Character>(false));
        popup.item_Hammer = new Prefab("UI/Item_Hammer", () => Cell<Item_Hammer>(true));

        var close = UIFactory.Growing(UIFactory.RoundButton("Close", card.Buttons, "common.close", UIPalette.Primary, CloseSize, popup.Close_OnClick, 54f));
        ui.mainButtons.Add(close);
        ui.m_uiInventoryPopup = popup;
    }

    static Button Tab(Transform row, string name, string label, Action onClick, out GameObject? dot)
    {
        var tab = UIFactory.Growing(UIFactory.RoundButton(name, row, label, UIPalette.Neutral, TabSize, onClick, 52f));
        dot = MetaWidgets.Dot(tab.transform);
        // Taken out of the tab's layout, so the dot doesn't shift or widen the label.
        dot.transform.Outside();
        return tab;
    }

    /// <summary>A cell: the picture, the name under it and the price, as tall as the name needs; backgrounds and badges fill or mark it.</summary>
    static GameObject Cell<T>(bool isHammer) where T : InventoryCell, new()
    {
        // A template has no parent yet.
        var root = UIFactory.Node(typeof(T).Name, null!);
        root.Place(new Vector2(0.5f, 1f), new Vector2(0.5f, 1f), new Vector2(0.5f), Vector2.Zero, CellSize);
        root.Stack(LayoutAxis.Vertical, CellPadding, LayoutPadding.All(CellPadding), LayoutAlign.Center, LayoutAlign.Start);
        root.Sized(SizeMode.Fixed, SizeMode.Content, CellSize);
        var cell = root.AddComponent<T>();
        // The backgrounds come first among the children so that the picture, name and prices draw
        // over them; the check belongs to the selected one and shows only with it.
        cell.bg_Unavailable = Background(root, "BgUnavailable", UIPalette.Neutral.WithAlpha(0.45f));
        cell.bg_Available = Background(root, "BgAvailable", UIPalette.White);
        cell.bg_Select = Background(root, "BgSelect", UIPalette.Primary);
        var check = UIFactory.Node("Check", cell.bg_Select.transform);
        check.At(Vector2.One, new Vector2(-34f, -34f), new Vector2(52f));
        Icons.Check(check, UIPalette.White);

        var frame = UIFactory.Box("Frame", root, UIPalette.Card, 34f).Fixed(new Vector2(PictureSize));
        // Selecting works through the picture frame alone; the price buttons below have their own
        // handlers.
        frame.raycastTarget = true;
        frame.AddComponent<Button>().onClick.AddListener(cell.Select_OnClick);
        cell.silhouette = UIFactory.Box("Silhouette", frame.transform, UIPalette.Ink, 28f);
        cell.silhouette.rectTransform.Stretch(6f);
        UIFactory.Number("Mark", cell.silhouette.transform, "?", 70f).rectTransform.Stretch();
        // Added after the silhouette with the same inset, so it covers the silhouette while both
        // are active.
        cell.picture = UIFactory.Box("Picture", frame.transform, Color.white, 28f);
        cell.picture.rectTransform.Stretch(6f);
        var placeholder = UIFactory.Box(MetaWidgets.PictureFigure, cell.picture.transform, (isHammer ? UIPalette.Danger : UIPalette.Purple).WithAlpha(0.85f), 28f);
        placeholder.rectTransform.Stretch();
        var figure = UIFactory.Node("Icon", placeholder.transform);
        figure.Stretch(30f);
        if (isHammer) Icons.Hammer(figure, UIPalette.White);
        else Icons.Person(figure, UIPalette.White);

        cell.text_Name = UIFactory.Label("Name", root, "", 34f, UIPalette.Ink).Fit();
        var gold = UIFactory.Growing(UIFactory.RoundButton("PriceGold", root, "", UIPalette.Gold, PriceSize, cell.BuyGold_OnClick));
        cell.text_PriceGold = PopupWidgets.CoinAmount(gold.transform.Find("Face")!, "Price", 44f, "0");
        cell.btn_PriceGold = gold.gameObject;
        var ads = UIFactory.RoundButton("PriceAds", root, "common.free", UIPalette.Video, PriceSize, cell.BuyAds_OnClick, 36f);
        Icons.Video(UIFactory.IconSlot(ads, 46f));
        cell.btn_PriceAds = UIFactory.Growing(ads).gameObject;
        cell.noti = MetaWidgets.Dot(root);
        cell.noti.transform.Outside();
        return root.gameObject;
    }

    static GameObject Background(Transform cell, string name, Color color)
    {
        // Outside the stack it takes up no row, and stretching makes it follow the cell's height
        // when a long name makes it taller.
        var box = UIFactory.Box(name, cell, color, 36f).Outside();
        box.rectTransform.Stretch();
        box.gameObject.SetActive(false);
        return box.gameObject;
    }
}
