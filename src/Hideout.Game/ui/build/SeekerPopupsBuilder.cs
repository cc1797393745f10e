/*
 * Builds the seeker's popups from code and hands each finished component to its field on the UI
 * manager. Every popup follows one path: make a card, add the popup component to its panel, fill
 * the body, then wire the buttons to that component's methods. The component has to exist before
 * the buttons, because their handlers are bound to the instance. The video buttons are also listed
 * in the manager's main buttons, while the refusals are not.
 */
namespace Hideout.Game;

/// <summary>The seeker's offers: play as seeker for a video, the bonus before a seeker stage, and extra time at time-up.</summary>
internal static class SeekerPopupsBuilder
{
    static readonly Vector2 PreviewSize = new(640f, 480f);
    /// <summary>
    /// Fits the 640 by 480 preview with 20 units to spare above and below and 100 at each side; a
    /// larger portrait has to stay under 480 to keep inside it.
    /// </summary>
    const float PreviewPortrait = 440f;
    const float BonusPortrait = 420f;
    const float HammerSize = 360f;
    const float HiderIcon = 130f;

    public static void Build(UIManager ui, Transform root)
    {
        BuildSeekerPlay(ui, root);
        BuildSeekerRv(ui, root);
        BuildExtraTime(ui, root);
    }

    static void BuildSeekerPlay(UIManager ui, Transform root)
    {
        var card = UISceneBuilder.Popup("SeekerPlayPopup", root, "seeker.title", UIPalette.Danger, out var panel);
        var popup = panel.AddComponent<UISeekerPlayPopup>();
        var stage = UIFactory.Box("Preview", card.Body, UIPalette.CardHeader.WithAlpha(0.18f), 60f).Fixed(PreviewSize);
        popup.image_Seeker = Portrait(stage.transform, "Seeker", PreviewPortrait, UIPalette.Purple);
        ui.mainButtons.Add(PopupWidgets.Offer(card.Buttons, "common.play", popup.SeekerPlayAds_OnClick));
        PopupWidgets.NoThanks(card.Buttons, popup.Close_OnClick);
        ui.m_uiSeekerPlayPopup = popup;
    }

    /// <summary>
    /// One component on a bare panel owns two complete cards and a separate hammer image. It
    /// receives the root object of each through its rv_ fields, so each can be shown or hidden on
    /// its own. Both cards refuse through the same NoThanks_OnClick.
    /// </summary>
    static void BuildSeekerRv(UIManager ui, Transform root)
    {
        var panel = UIFactory.Panel("SeekerRVPopup", root);
        var popup = panel.AddComponent<UISeekerRVPopup>();

        var character = UISceneBuilder.Popup("RvCharacter", panel.transform, "seeker.freehider", UIPalette.Purple, out var chPanel);
        popup.image_Character = Portrait(character.Body, "Character", BonusPortrait, UIPalette.Purple);
        // Portrait returns the picture, so its parent is the white frame. Here the frame is a
        // direct child of the card's column, which needs a fixed size to lay it out; in the play
        // popup the frame stands in a preview box that has its own size.
        popup.image_Character.transform.parent!.Fixed(new Vector2(BonusPortrait));
        ui.mainButtons.Add(PopupWidgets.Offer(character.Buttons, "common.getit", popup.CharacterGetAds_OnClick));
        PopupWidgets.NoThanks(character.Buttons, popup.NoThanks_OnClick);
        popup.rv_Character = chPanel;

        var speed = UISceneBuilder.Popup("RvSpeed", panel.transform, "seeker.gianthammer", UIPalette.Danger, out var speedPanel);
        var hammer = UIFactory.Node("Hammer", speed.Body).Fixed(new Vector2(HammerSize));
        Icons.Hammer(hammer, UIPalette.Danger);
        UIFactory.Label("Note", speed.Body, "seeker.gianthammer.note", 44f, UIPalette.Ink).Fit();
        ui.mainButtons.Add(PopupWidgets.Offer(speed.Buttons, "common.getit", popup.SpeedUpAds_OnClick));
        PopupWidgets.NoThanks(speed.Buttons, popup.NoThanks_OnClick);
        popup.rv_Speed = speedPanel;

        popup.rv_Hammer = UIFactory.Node("RvHammer", panel.transform).gameObject;
        popup.image_Hammer = UIFactory.Box("HammerImage", popup.rv_Hammer.transform, Color.white);
        ui.m_uiSeekerRVPopup = popup;
    }

    static void BuildExtraTime(UIManager ui, Transform root)
    {
        var card = UISceneBuilder.Popup("SeekerExtraTimePopup", root, "common.timeup", UIPalette.Video, out var panel);
        var popup = panel.AddComponent<UISeekerExtraTimePopup>();
        // Both notes go into the column and neither is switched off here, so the component holds
        // each as an object to show or hide.
        popup.failNoti = UIFactory.Label("FailNoti", card.Body, "seeker.catchmore", 50f, UIPalette.Danger, 0f).Fit().gameObject;
        popup.perfectNoti = UIFactory.Label("PerfectNoti", card.Body, "seeker.goperfect", 50f, UIPalette.Primary, 0f).Fit().gameObject;
        var count = Containers.Row("Caught", card.Body, UILayout.CardSpacing).Fit();
        var person = UIFactory.Node("Hider", count.transform).Fixed(new Vector2(HiderIcon));
        Icons.Person(person, UIPalette.InkSoft);
        popup.text_Count = UIFactory.Label("Count", count.transform, "0/0", 110f, UIPalette.Ink, 0f).Fit();
        // Keeps the count on one line, so a longer value such as 10/12 widens the row beside the
        // icon instead of breaking.
        popup.text_Count.wrap = false;
        ui.mainButtons.Add(PopupWidgets.Offer(card.Buttons, "common.moretime", popup.ExtraTime_OnClick));
        PopupWidgets.NoThanks(card.Buttons, popup.NoThanks_OnClick);
        ui.m_uiSeekerExtraTimePopup = popup;
    }

    /// <summary>A white-framed portrait in the middle of its parent, with a drawn figure until a rendered picture is put on it.</summary>
    internal static Image Portrait(Transform holder, string name, float size, Color placeholder)
    {
        var frame = UIFactory.Box(name + "Frame", holder, UIPalette.White, size * 0.2f);
        frame.rectTransform.At(new Vector2(0.5f), Vector2.Zero, new Vector2(size));
        var picture = UIFactory.Box(name, frame.transform, placeholder, size * 0.17f);
        picture.rectTransform.Stretch(10f);
        // Inside the picture, so the shared picture setter hides it once a rendered portrait is on.
        var figure = UIFactory.Node(MetaWidgets.PictureFigure, picture.transform);
        // The inset is measured from the picture, which already lies 10 inside the frame. For a
        // size of 420 it is 84 - 10 = 74, so the figure is 400 - 148 = 252 wide, 60% of the frame.
        figure.Stretch(size * 0.2f - 10f);
        Icons.Person(figure, UIPalette.White);
        return picture;
    }
}
