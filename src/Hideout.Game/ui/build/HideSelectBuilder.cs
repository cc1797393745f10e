/*
 * Builds the popup in which a hider picks a disguise, and fills the lists that UIHideSelectRandom
 * works from. Build creates the card, then calls Tile for slots 0, 1 and 2, and last adds the hint
 * and the close button. Tile appends to four lists on the component, so the order of the calls
 * decides which index each slot gets.
 */
namespace Hideout.Game;

/// <summary>The hide selection: one free disguise and two for a video, each a big tile with the prop's name.</summary>
internal static class HideSelectBuilder
{
    public static void Build(UIManager ui, Transform root)
    {
        var card = UISceneBuilder.Popup("HideSelectRandom", root, "hide.title", UIPalette.CardHeader, UILayout.PopupHeight, out var panel);
        var select = panel.AddComponent<UIHideSelectRandom>();
        var body = UISceneBuilder.Body(card);

        // Keep these calls in index order: the index argument only names the tile and picks its
        // height, while its place in the lists comes from when it is added.
        Tile(ui, select, body, 0, new Vector2(0f, 105f), "common.free", UIPalette.Primary, select.HideSelect_OnClick, true);
        // An empty label makes Tile draw the video icon in the tag instead of text.
        Tile(ui, select, body, 1, new Vector2(-205f, -243f), "", UIPalette.Video, select.HideChangeAds01_OnClick, false);
        Tile(ui, select, body, 2, new Vector2(205f, -243f), "", UIPalette.Video, select.HideChangeAds02_OnClick, false);

        var hint = UIFactory.Label("Hint", body, "hide.hint", 40f, UIPalette.InkSoft);
        hint.InCard(new Vector2(0f, -430f), new Vector2(820f, 60f));

        var close = UIFactory.RoundButton("Close", card, "", UIPalette.Danger, new Vector2(100f), select.Close_OnClick);
        ((RectTransform)close.transform).At(Vector2.One, new Vector2(-30f, -30f), new Vector2(100f));
        // RoundButton's child named "Face" is looked up by name, so renaming it there would break
        // this line and the one in Tile.
        var cross = UIFactory.Node("Cross", close.transform.Find("Face")!);
        cross.Stretch(26f);
        Icons.Cross(cross, UIPalette.White);
        select.btn_Close = close.gameObject;
        select.random = UIFactory.Node("Random", body).gameObject;
        select.select = UIFactory.Node("Select", body).gameObject;
        ui.m_uiHideSelectRandom = select;
    }

    /// <summary>
    /// Each call adds exactly one entry to slotPictures, tr_Hides, slotNames and slotButtons, so
    /// one index reaches the matching parts of a tile in all four.
    /// </summary>
    static void Tile(UIManager ui, UIHideSelectRandom select, Transform body, int index, Vector2 position, string label, Color color, Action onClick, bool main)
    {
        // Wide enough for the longest prop name on one line, low enough for the free tile's tag to clear
        // the card's header and the video tiles to clear the hint.
        var size = new Vector2(UILayout.HideSlotSize * 1.5f, UILayout.HideSlotSize * (index == 0 ? 1.15f : 1.1f));
        var button = UIFactory.RoundButton("Slot" + index, body, "", color, size, onClick);
        ((RectTransform)button.transform).InCard(position, size);
        var face = button.transform.Find("Face")!;
        var picture = UIFactory.Node("Picture", face);
        picture.Place(new Vector2(0.2f, 0.35f), new Vector2(0.8f, 0.92f), new Vector2(0.5f), Vector2.Zero, Vector2.Zero);
        var portrait = UIFactory.Box("Portrait", picture, Color.white, 24f);
        // A negative inset makes the portrait reach 10 units past the picture area on every side.
        portrait.rectTransform.Stretch(-10f);
        select.slotPictures.Add(portrait);
        var entry = UIFactory.Node("Entry", face);
        entry.Stretch();
        select.tr_Hides.Add(entry);
        var name = UIFactory.Label("Name", face, "", 44f, UIPalette.White, 4f);
        name.rectTransform.Place(new Vector2(0f, 0.05f), new Vector2(1f, 0.35f), new Vector2(0.5f), Vector2.Zero, new Vector2(-20f, 0f));
        select.slotNames.Add(name);
        var tag = UIFactory.Box("Tag", button.transform, UIPalette.Shade(color, 0.15f), 30f);
        tag.rectTransform.At(new Vector2(0.5f, 1f), new Vector2(0f, 10f), new Vector2(200f, 64f));
        if (label.Length > 0) UIFactory.Label("Label", tag.transform, label, 42f, UIPalette.White, 3f).rectTransform.Stretch();
        else
        {
            var video = UIFactory.Node("Video", tag.transform);
            video.Stretch(10f);
            // Shares of the 200 by 64 tag: the icon gets 0.4 of the width, 80 units, and 0.8 of
            // the height, about 51.
            video.Place(new Vector2(0.3f, 0.1f), new Vector2(0.7f, 0.9f), new Vector2(0.5f), Vector2.Zero, Vector2.Zero);
            Icons.Video(video);
        }
        select.slotButtons.Add(button.gameObject);
        // Only the free tile becomes a main button, so the shortcut for main buttons does not
        // start a video from here.
        if (main) ui.mainButtons.Add(button);
    }
}
