/*
 * Builds the inventory popup and wires it to the UIInventoryPopup component that runs it. Build
 * makes the two tabs, the masked scroll view and the Close button, then hands the popup to the
 * UIManager. The grid starts with no cells: the popup gets two Prefab objects whose lambdas call
 * Cell, so cell trees come from those templates. Cell builds the same tree for both item kinds; T
 * picks the component, and isHammer picks the placeholder's drawing and colour.
 */
namespace Hideout.Game;

/// <summary>The inventory popup: two tabs with their dots, a scrolling grid of cells and Close; the two cell templates.</summary>
internal static class InventoryBuilder
{
    static readonly Vector2 CellSize = new(260f, 330f);
    const float ViewTop = 390f;
    const float ViewHeight = 900f;

    public static void Build(UIManager ui, Transform root)
    {
        var card = UISceneBuilder.Popup("InventoryPopup", root, "inventory.title", UIPalette.Purple, 1500f, out var panel);
        var popup = panel.AddComponent<UIInventoryPopup>();
        var body = UISceneBuilder.Body(card);
        // The tabs are built in Neutral, the same colour as tabDisabledColor, so both look
        // unselected until the popup recolours one.
        popup.tabSelectedColor = UIPalette.Purple;
        popup.tabDisabledColor = UIPalette.Neutral;
        popup.btn_TabCh = Tab(body, "TabCh", "common.hiders", -200f, popup.TabCh_OnClick, out popup.notiCh);
        popup.btn_TabHammer = Tab(body, "TabHammer", "common.hammers", 200f, popup.TabHammer_OnClick, out popup.notiHammer);

        var view = UIFactory.Box("Scroll", body, UIPalette.CardHeader.WithAlpha(0.08f), 36f);
        // The position is the view's centre, hence half the height off ViewTop: 390 - 450 = -60,
        // so the view spans 390 down to -510. The tabs end at 500 - 55 = 445, which leaves 55
        // between them and the view.
        view.rectTransform.At(new Vector2(0.5f), new Vector2(0f, ViewTop - ViewHeight * 0.5f), new Vector2(860f, ViewHeight));
        // Makes the empty space between cells take the pointer too, so a drag can begin there.
        view.raycastTarget = true;
        view.AddComponent<RectMask>();
        var content = UIFactory.Node("Content", view.transform);
        // Anchored along the view's top edge with a top pivot, so the content keeps the view's
        // width and grows downward when its height is raised. It starts exactly as tall as the
        // view, with nothing to scroll.
        content.Place(new Vector2(0f, 1f), Vector2.One, new Vector2(0.5f, 1f), Vector2.Zero, new Vector2(0f, ViewHeight));
        var scroll = view.AddComponent<ScrollRect>();
        scroll.content = content;
        scroll.horizontal = false;
        popup.scrollRect = scroll;
        popup.tr_content = content;
        popup.item_Ch = new Prefab("UI/Item_Character", () => Cell<Item_Character>(false));
        popup.item_Hammer = new Prefab("UI/Item_Hammer", () => Cell<Item_Hammer>(true));

        var close = UIFactory.RoundButton("Close", card, "common.close", UIPalette.Primary, new Vector2(420f, 120f), popup.Close_OnClick, 54f);
        ((RectTransform)close.transform).At(new Vector2(0.5f, 0f), new Vector2(0f, 110f), new Vector2(420f, 120f));
        ui.mainButtons.Add(close);
        ui.m_uiInventoryPopup = popup;
    }

    /// <summary>
    /// Makes one tab at horizontal offset x and passes back its hidden notification dot. With a
    /// width of 370, offsets of -200 and 200 leave a gap of 30 between the two tabs.
    /// </summary>
    static Button Tab(Transform body, string name, string label, float x, Action onClick, out GameObject? dot)
    {
        var size = new Vector2(370f, 110f);
        var tab = UIFactory.RoundButton(name, body, label, UIPalette.Neutral, size, onClick, 52f);
        ((RectTransform)tab.transform).At(new Vector2(0.5f), new Vector2(x, 500f), size);
        dot = MetaWidgets.Dot(tab.transform);
        return tab;
    }

    static GameObject Cell<T>(bool isHammer) where T : InventoryCell, new()
    {
        // The root has no parent, because this tree is a template and belongs to no grid yet.
        var root = UIFactory.Node(typeof(T).Name, null!);
        root.Place(new Vector2(0.5f, 1f), new Vector2(0.5f, 1f), new Vector2(0.5f), Vector2.Zero, CellSize);
        var cell = root.AddComponent<T>();
        // The three backgrounds fill the same rect and start hidden; the cell has to turn on the
        // one that fits its state. They come first among the children so that the picture, name
        // and prices draw over them.
        cell.bg_Unavailable = Background(root, "BgUnavailable", UIPalette.Neutral.WithAlpha(0.45f));
        cell.bg_Available = Background(root, "BgAvailable", UIPalette.White);
        cell.bg_Select = Background(root, "BgSelect", UIPalette.Primary);
        // Hangs under the selected background, so the tick appears and disappears with it and
        // needs no field of its own.
        var check = UIFactory.Node("Check", cell.bg_Select.transform);
        check.At(Vector2.One, new Vector2(-34f, -34f), new Vector2(52f));
        Icons.Check(check, UIPalette.White);

        var frame = UIFactory.Box("Frame", root, UIPalette.Card, 34f);
        frame.rectTransform.At(new Vector2(0.5f), new Vector2(0f, 48f), new Vector2(186f));
        frame.raycastTarget = true;
        frame.AddComponent<Button>().onClick.AddListener(cell.Select_OnClick);
        cell.silhouette = UIFactory.Box("Silhouette", frame.transform, UIPalette.Ink, 28f);
        cell.silhouette.rectTransform.Stretch(6f);
        UIFactory.Number("Mark", cell.silhouette.transform, "?", 90f).rectTransform.Stretch();
        // Same rect as the silhouette but a later sibling, so an active picture covers the
        // silhouette and its question mark.
        cell.picture = UIFactory.Box("Picture", frame.transform, Color.white, 28f);
        cell.picture.rectTransform.Stretch(6f);
        // Must keep this name and stay a direct child of the picture: MetaWidgets.SetPicture finds
        // it by name and hides it once a sprite is set.
        var placeholder = UIFactory.Box(MetaWidgets.PictureFigure, cell.picture.transform, (isHammer ? UIPalette.Danger : UIPalette.Purple).WithAlpha(0.85f), 28f);
        placeholder.rectTransform.Stretch();
        var figure = UIFactory.Node("Icon", placeholder.transform);
        figure.Stretch(30f);
        if (isHammer) Icons.Hammer(figure, UIPalette.White);
        else Icons.Person(figure, UIPalette.White);

        cell.text_Name = UIFactory.Label("Name", root, "", 34f, UIPalette.Ink);
        cell.text_Name.rectTransform.At(new Vector2(0.5f, 0f), new Vector2(0f, 88f), new Vector2(250f, 44f));
        var gold = UIFactory.RoundButton("PriceGold", root, "", UIPalette.Gold, new Vector2(220f, 62f), cell.BuyGold_OnClick);
        ((RectTransform)gold.transform).At(new Vector2(0.5f, 0f), new Vector2(0f, 34f), new Vector2(220f, 62f));
        // The amount goes under the button's Face child, looked up by name, so this line depends
        // on RoundButton creating a child called Face.
        cell.text_PriceGold = MetaWidgets.CoinAmount(gold.transform.Find("Face")!, "Price", new Vector2(-10f, 0f), 44f, "0");
        cell.btn_PriceGold = gold.gameObject;
        // Takes the same rect as the gold button, so the two are alternatives and would overlap if
        // both were shown.
        var ads = UIFactory.RoundButton("PriceAds", root, "common.free", UIPalette.Video, new Vector2(220f, 62f), cell.BuyAds_OnClick, 36f);
        ((RectTransform)ads.transform).At(new Vector2(0.5f, 0f), new Vector2(0f, 34f), new Vector2(220f, 62f));
        Icons.Video(UIFactory.IconSlot(ads, 46f));
        cell.btn_PriceAds = ads.gameObject;
        cell.noti = MetaWidgets.Dot(root);
        return root.gameObject;
    }

    static GameObject Background(Transform cell, string name, Color color)
    {
        var box = UIFactory.Box(name, cell, color, 36f);
        box.rectTransform.Stretch();
        box.gameObject.SetActive(false);
        return box.gameObject;
    }
}
