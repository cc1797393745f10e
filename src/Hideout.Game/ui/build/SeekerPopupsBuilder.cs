/*
 * Builds three seeker popups from shared pieces: Portrait draws a framed picture, OfferButton the
 * video button and NoThanks the way out. Each builder adds its popup component first, since the
 * buttons bind to that instance's methods, then fills in the component's references and stores it
 * on the UIManager. The offer buttons also join ui.mainButtons, while the NoThanks buttons do not.
 * Portrait and the two button helpers are internal, and RouletteBuilder places its own Next button
 * below an OfferButton, so moving that button affects the roulette as well.
 */
namespace Hideout.Game;

/// <summary>The seeker's offers: play as seeker for a video, the bonus before a seeker stage, and extra time at time-up.</summary>
internal static class SeekerPopupsBuilder
{
    public static void Build(UIManager ui, Transform root)
    {
        BuildSeekerPlay(ui, root);
        BuildSeekerRv(ui, root);
        BuildExtraTime(ui, root);
    }

    static void BuildSeekerPlay(UIManager ui, Transform root)
    {
        var card = UISceneBuilder.Popup("SeekerPlayPopup", root, "seeker.title", UIPalette.Danger, UILayout.PopupHeight, out var panel);
        var popup = panel.AddComponent<UISeekerPlayPopup>();
        var body = UISceneBuilder.Body(card);
        var stage = UIFactory.Box("Preview", body, UIPalette.CardHeader.WithAlpha(0.18f), 60f);
        stage.InCard(new Vector2(0f, 90f), new Vector2(640f, 480f));
        popup.image_Seeker = Portrait(stage.transform, "Seeker", Vector2.Zero, 440f, UIPalette.Purple);
        var play = OfferButton(card, "common.play", popup.SeekerPlayAds_OnClick);
        ui.mainButtons.Add(play);
        NoThanks(card, popup.Close_OnClick);
        ui.m_uiSeekerPlayPopup = popup;
    }

    static void BuildSeekerRv(UIManager ui, Transform root)
    {
        // One component serves two complete popups, so it sits on a plain outer panel and gets
        // each inner panel as a reference, which lets either be switched without the other. Both
        // NoThanks buttons call the same handler.
        var panel = UIFactory.Panel("SeekerRVPopup", root);
        var popup = panel.AddComponent<UISeekerRVPopup>();

        var character = UISceneBuilder.Popup("RvCharacter", panel.transform, "seeker.freehider", UIPalette.Purple, UILayout.PopupHeight, out var chPanel);
        popup.image_Character = Portrait(UISceneBuilder.Body(character), "Character", new Vector2(0f, 90f), 420f, UIPalette.Purple);
        ui.mainButtons.Add(OfferButton(character, "common.getit", popup.CharacterGetAds_OnClick));
        NoThanks(character, popup.NoThanks_OnClick);
        popup.rv_Character = chPanel;

        var speed = UISceneBuilder.Popup("RvSpeed", panel.transform, "seeker.gianthammer", UIPalette.Danger, UILayout.PopupHeight, out var speedPanel);
        var hammer = UIFactory.Node("Hammer", UISceneBuilder.Body(speed));
        hammer.At(new Vector2(0.5f), new Vector2(0f, 120f), new Vector2(360f));
        Icons.Hammer(hammer, UIPalette.Danger);
        UIFactory.Label("Note", UISceneBuilder.Body(speed), "seeker.gianthammer.note", 44f, UIPalette.Ink)
            .InCard(new Vector2(0f, -110f), new Vector2(800f, 70f));
        ui.mainButtons.Add(OfferButton(speed, "common.getit", popup.SpeedUpAds_OnClick));
        NoThanks(speed, popup.NoThanks_OnClick);
        popup.rv_Speed = speedPanel;

        popup.rv_Hammer = UIFactory.Node("RvHammer", panel.transform).gameObject;
        popup.image_Hammer = UIFactory.Box("HammerImage", popup.rv_Hammer.transform, Color.white);
        ui.m_uiSeekerRVPopup = popup;
    }

    static void BuildExtraTime(UIManager ui, Transform root)
    {
        var card = UISceneBuilder.Popup("SeekerExtraTimePopup", root, "common.timeup", UIPalette.Video, UILayout.PopupHeight * 0.85f, out var panel);
        var popup = panel.AddComponent<UISeekerExtraTimePopup>();
        var body = UISceneBuilder.Body(card);
        // This line and the next take the same spot, so only one of them can be readable at a
        // time; the popup gets both objects to choose between.
        popup.failNoti = UIFactory.Label("FailNoti", body, "seeker.catchmore", 50f, UIPalette.Danger, 0f).InCard(new Vector2(0f, 190f), new Vector2(820f, 80f)).gameObject;
        popup.perfectNoti = UIFactory.Label("PerfectNoti", body, "seeker.goperfect", 50f, UIPalette.Primary, 0f).InCard(new Vector2(0f, 190f), new Vector2(820f, 80f)).gameObject;
        var person = UIFactory.Node("Hider", body);
        person.At(new Vector2(0.5f), new Vector2(-120f, 40f), new Vector2(130f));
        Icons.Person(person, UIPalette.InkSoft);
        // The text is a starting value, shown as it stands unless the text tables have such a key.
        // Person and count sit left and right of the centre to read as a pair.
        popup.text_Count = UIFactory.Label("Count", body, "0/0", 110f, UIPalette.Ink, 0f).InCard(new Vector2(90f, 40f), new Vector2(300f, 140f));
        ui.mainButtons.Add(OfferButton(card, "common.moretime", popup.ExtraTime_OnClick));
        NoThanks(card, popup.NoThanks_OnClick);
        ui.m_uiSeekerExtraTimePopup = popup;
    }

    /// <summary>
    /// Builds three layers, each inside the last: a white frame, the picture and a placeholder
    /// figure. It returns the picture, not the frame, because that is the graphic the popup later
    /// fills. Sizes follow from size: at 440 the frame's corner radius is 88 and the picture's
    /// 74.8, a little tighter as it lies 10 further in.
    /// </summary>
    internal static Image Portrait(Transform parent, string name, Vector2 position, float size, Color placeholder)
    {
        var frame = UIFactory.Box(name + "Frame", parent, UIPalette.White, size * 0.2f);
        frame.rectTransform.At(new Vector2(0.5f), position, new Vector2(size));
        var picture = UIFactory.Box(name, frame.transform, placeholder, size * 0.17f);
        picture.rectTransform.Stretch(10f);
        // Inside the picture, so the shared picture setter hides it once a rendered portrait is on.
        var figure = UIFactory.Node(MetaWidgets.PictureFigure, picture.transform);
        // The picture is already 10 inside the frame, so taking 10 off leaves the figure a fifth
        // of the size from the frame's edge: 78 + 10 = 88 at size 440.
        figure.Stretch(size * 0.2f - 10f);
        Icons.Person(figure, UIPalette.White);
        return picture;
    }

    internal static Button OfferButton(RectTransform card, string label, Action onClick)
    {
        var size = new Vector2(UILayout.ButtonWide, UILayout.ButtonHeight);
        var button = UIFactory.RoundButton("Offer", card, label, UIPalette.Video, size, onClick);
        ((RectTransform)button.transform).At(new Vector2(0.5f, 0f), new Vector2(0f, 250f), size);
        // IconSlot also moves the label aside, so the button must already have its text. With 80
        // the icon ends 108 from the face's left edge and the label starts at 110.
        Icons.Video(UIFactory.IconSlot(button, 80f));
        button.AddComponent<UIPulse>();
        return button;
    }

    /// <summary>
    /// Its top edge lies 150 above the card's bottom and the offer button is centred at 250, so the
    /// two stay apart while ButtonHeight is below 200.
    /// </summary>
    internal static Button NoThanks(RectTransform card, Action onClick)
    {
        var button = UIFactory.RoundButton("NoThanks", card, "common.nothanks", UIPalette.Neutral, new Vector2(420f, 100f), onClick, 44f);
        ((RectTransform)button.transform).At(new Vector2(0.5f, 0f), new Vector2(0f, 100f), new Vector2(420f, 100f));
        return button;
    }
}
