/*
 * Builds the controls and readouts used during play, each in its own method called once from
 * Build. The methods are independent, but their order sets the sibling order under root, and later
 * siblings draw over earlier ones and get pointer hits first. References go to two owners:
 * objects, images and lists to UIManager, and the changing numbers of the clock and the time offer
 * to UITextManager. Several lists are filled by index, so the loops that fill them must keep their
 * order.
 */
namespace Hideout.Game;

/// <summary>The in-play HUD: joystick, clock, hider icons and caught marks, the extra-time offer, camera and manual-hide buttons.</summary>
internal static class HudBuilder
{
    public static void Build(UIManager ui, UITextManager text, Transform root)
    {
        // Has to come first: the joystick's touch zone spans the lower 55% of the screen, and
        // buttons built later must lie above it to receive their own taps.
        BuildJoystick(ui, root);
        BuildClock(ui, text, root);
        BuildHiderRow(ui, root);
        BuildExtraTime(ui, text, root);
        BuildCameraModes(ui, root);
        BuildManualHide(ui, root);
    }

    static void BuildJoystick(UIManager ui, Transform root)
    {
        // The zone is invisible but takes touches over its whole area, so a drag need not start on
        // the drawn stick.
        var zone = UIFactory.Box("Joystick", root, Color.clear);
        zone.rectTransform.Place(Vector2.Zero, new Vector2(1f, 0.55f), new Vector2(0.5f, 0f), Vector2.Zero, Vector2.Zero);
        zone.raycastTarget = true;
        // The base, ring and hole are nested, so moving the base moves the whole stick. Half the
        // size as corner radius turns each square into a disc.
        var stickBase = UIFactory.Box("Base", zone.transform, Color.white.WithAlpha(0.22f), UILayout.JoystickSize * 0.5f);
        stickBase.rectTransform.At(new Vector2(0.5f, 0f), new Vector2(0f, UILayout.JoystickY), new Vector2(UILayout.JoystickSize));
        var ring = UIFactory.Box("Ring", stickBase.transform, Color.white.WithAlpha(0.35f), UILayout.JoystickSize * 0.5f);
        ring.rectTransform.Stretch(14f);
        var hole = UIFactory.Box("Hole", ring.transform, UIPalette.Ink.WithAlpha(0.35f), UILayout.JoystickSize * 0.5f);
        hole.rectTransform.Stretch(10f);
        var handle = UIFactory.Box("Handle", stickBase.transform, UIPalette.White, UILayout.JoystickHandle * 0.5f);
        handle.rectTransform.At(new Vector2(0.5f), Vector2.Zero, new Vector2(UILayout.JoystickHandle));
        var dot = UIFactory.Box("Dot", handle.transform, UIPalette.Blue, UILayout.JoystickHandle * 0.3f);
        dot.rectTransform.Stretch(UILayout.JoystickHandle * 0.2f);
        // The component sits on the zone, which receives the touches, and moves the base and
        // handle through these references.
        var joystick = zone.AddComponent<Joystick>();
        joystick.background = stickBase.rectTransform;
        joystick.handle = handle.rectTransform;
        ui.m_joystick = joystick;
        // Read after At has placed the base, so this is its resting position; reading it earlier
        // would store the wrong point.
        ui.m_joystickStartPos = stickBase.rectTransform.anchoredPosition;
    }

    static void BuildClock(UIManager ui, UITextManager text, Transform root)
    {
        var size = UILayout.ClockSize;
        var clock = UIFactory.Box("PlayTime", root, UIPalette.Outline, size * 0.5f);
        clock.rectTransform.At(new Vector2(0.5f, 1f), new Vector2(0f, UILayout.ClockY), new Vector2(size));
        var face = UIFactory.Box("Face", clock.transform, UIPalette.ClockFace, size * 0.5f);
        face.rectTransform.Stretch(10f);
        // This disc lies over the clock face and fills radially, so its arc covers the part of the
        // face that counts as spent. The inner disc hides the middle and leaves a ring.
        var spent = UIFactory.Box("Spent", face.transform, UIPalette.ClockSpent, size * 0.5f);
        spent.rectTransform.Stretch();
        spent.fillMethod = FillMethod.Radial360;
        var inner = UIFactory.Box("Inner", face.transform, UIPalette.Ink, size * 0.5f);
        inner.rectTransform.Stretch(22f);
        var number = UIFactory.Number("Time", inner.transform, "60", UILayout.ClockFont);
        number.rectTransform.Stretch();
        ui.m_playTime = clock.gameObject;
        ui.m_playTimeAnimation = clock.AddComponent<UIAnimation>();
        ui.m_playTimeImage = spent;
        // The number belongs to the text manager while the ring belongs to the UI manager, so a
        // change to the clock usually concerns both.
        text.m_stagePlayTime = number;
    }

    static void BuildHiderRow(UIManager ui, Transform root)
    {
        var row = UIFactory.Node("Players", root);
        ui.m_playersRow = row.gameObject;
        var width = UILayout.HiderIconGap * UILayout.HiderIconSlots;
        row.At(new Vector2(0.5f, 1f), new Vector2(0f, UILayout.HiderIconY), new Vector2(width, UILayout.HiderIconSize));
        for (var i = 0; i < UILayout.HiderIconSlots; i++)
        {
            // Centres the row on x = 0 for any slot count: with five slots the icons sit at -2,
            // -1, 0, 1 and 2 gaps, with four at -1.5, -0.5, 0.5 and 1.5.
            var x = (i - (UILayout.HiderIconSlots - 1) * 0.5f) * UILayout.HiderIconGap;
            var icon = UIFactory.Box("Player" + i, row, UIPalette.HudPlate, UILayout.HiderIconSize * 0.5f);
            icon.rectTransform.At(new Vector2(0.5f), new Vector2(x, 0f), new Vector2(UILayout.HiderIconSize));
            var figure = UIFactory.Node("Figure", icon.transform);
            figure.Stretch(12f);
            // The last slot gets a gold figure, setting it apart from the white ones.
            Icons.Person(figure, i == UILayout.HiderIconSlots - 1 ? UIPalette.Gold : UIPalette.White);
            // Added after the figure and 4 units larger than the icon on each side, so the mark
            // covers it completely when shown.
            var mark = UIFactory.Box("Caught", icon.transform, UIPalette.Danger, UILayout.HiderIconSize * 0.5f);
            mark.rectTransform.Stretch(-4f);
            var cross = UIFactory.Node("Cross", mark.transform);
            cross.Stretch(16f);
            Icons.Cross(cross, UIPalette.White);
            mark.AddComponent<UIAnimation>();
            // Both lists grow together, so the same index gives a hider's icon and its caught
            // mark.
            ui.m_players.Add(icon.gameObject);
            ui.m_imgPlayersCatch.Add(mark.gameObject);
        }
    }

    static void BuildExtraTime(UIManager ui, UITextManager text, Transform root)
    {
        var button = UIFactory.RoundButton("ExtraTime", root, "", UIPalette.Video, new Vector2(300f, 120f), ui.ExtraTime_OnClick);
        ((RectTransform)button.transform).At(new Vector2(0.5f, 1f), new Vector2(0f, UILayout.ExtraTimeY), new Vector2(300f, 120f));
        Icons.Video(UIFactory.IconSlot(button, 70f));
        var amount = UIFactory.Number("Amount", button.transform.Find("Face")!, "+15s", 58f);
        // Being 110 narrower and 45 to the right takes 100 units off the left of the text area and
        // only 10 off the right, which keeps the amount clear of the icon.
        amount.rectTransform.Place(Vector2.Zero, Vector2.One, new Vector2(0.5f), new Vector2(45f, 0f), new Vector2(-110f, 0f));
        text.m_stageExtraPlayTime = amount;
        button.AddComponent<UIPulse>();
        ui.m_extraTime = button.gameObject;
    }

    static void BuildCameraModes(UIManager ui, Transform root)
    {
        // Button 0 shows while the close camera is on and switches to the top view; button 1 the reverse.
        for (var mode = 0; mode < 2; mode++)
        {
            // A local copy made on each pass, so each click handler keeps its own value. Capturing
            // the loop variable itself would leave both handlers seeing 2 after the loop.
            var target = mode == 0 ? 1 : 0;
            var button = UIFactory.RoundButton("CameraMode" + mode, root, "", mode == 0 ? UIPalette.Purple : UIPalette.Blue,
                new Vector2(UILayout.SmallButton), () => ui.CameraMode(target));
            ((RectTransform)button.transform).At(new Vector2(1f, 0f), new Vector2(UILayout.CameraButtonX, UILayout.CameraButtonY), new Vector2(UILayout.SmallButton));
            var slot = UIFactory.Node("Icon", button.transform.Find("Face")!);
            slot.Stretch(22f);
            // Each button shows the view it switches to.
            if (target == 1) Icons.TopView(slot, UIPalette.White, UIPalette.Purple);
            else Icons.Eye(slot, UIPalette.White, UIPalette.Ink);
            // Index 0 is the button for the close camera and index 1 the one for the top view,
            // matching the mode numbers above.
            ui.m_cameraModes.Add(button.gameObject);
        }
    }

    static void BuildManualHide(UIManager ui, Transform root)
    {
        var group = UIFactory.Node("ManualHideShow", root);
        // Anchored to the bottom left corner. The two 120-unit buttons sit 70 above and below the
        // centre, leaving a gap of 20.
        group.At(new Vector2(0f, 0f), new Vector2(200f, 760f), new Vector2(240f, 300f));
        var hide = UIFactory.RoundButton("Hide", group, "hud.hide", UIPalette.Neutral, new Vector2(220f, 120f), ui.ManualHide_OnClick, 48f);
        ((RectTransform)hide.transform).anchoredPosition = new Vector2(0f, 70f);
        var show = UIFactory.RoundButton("Show", group, "hud.show", UIPalette.Neutral, new Vector2(220f, 120f), ui.ManualShow_OnClick, 48f);
        ((RectTransform)show.transform).anchoredPosition = new Vector2(0f, -70f);
        ui.m_manualHideShow = group.gameObject;
    }
}
