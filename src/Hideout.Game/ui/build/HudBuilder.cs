namespace Hideout.Game;

/// <summary>
/// The in-play HUD: joystick, clock, hider icons and caught marks, the extra-time offer, camera and
/// manual-hide buttons. Everything read stands in one column down the window (see <see cref="HudColumn"/>);
/// the joystick and the buttons keep to their corners.
/// </summary>
internal static class HudBuilder
{
    public static HudColumn Build(UIManager ui, UITextManager text, Transform root)
    {
        var hud = UIFactory.Panel("Hud", root).transform;
        BuildJoystick(ui, hud);
        var column = HudColumn.Build(hud);
        // The clock and the hider icons: one under the other in a narrow window, side by side in a wide one.
        var clockGroup = Containers.Adaptive("ClockGroup", column.top, UILayout.HudRowFromWidth, UILayout.HudSpacing).Fit();
        BuildClock(ui, text, clockGroup.transform);
        BuildHiderRow(ui, clockGroup.transform);
        BuildExtraTime(ui, text, column.top);
        BuildCameraModes(ui, hud);
        BuildManualHide(ui, hud);
        return column;
    }

    static void BuildJoystick(UIManager ui, Transform hud)
    {
        var zone = UIFactory.Box("Joystick", hud, Color.clear);
        // The stick answers anywhere in the lower half; it is drawn where the thumb lands.
        zone.rectTransform.Place(Vector2.Zero, new Vector2(1f, 0.55f), new Vector2(0.5f, 0f), Vector2.Zero, Vector2.Zero);
        zone.raycastTarget = true;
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
        var joystick = zone.AddComponent<Joystick>();
        joystick.background = stickBase.rectTransform;
        joystick.handle = handle.rectTransform;
        ui.m_joystick = joystick;
        ui.m_joystickStartPos = stickBase.rectTransform.anchoredPosition;
    }

    /// <summary>A round clock that grows with its number at a larger text size: rim, face with the spent sweep, inner disc.</summary>
    static void BuildClock(UIManager ui, UITextManager text, Transform group)
    {
        // Radii as large as the clock can grow keep every layer round.
        const float round = UILayout.ClockSize * 2f;
        var clock = UIFactory.Box("PlayTime", group, UIPalette.Outline, round);
        Round(clock, UILayout.ClockRim).Fit().Bounded(new Vector2(UILayout.ClockSize), new Vector2(float.PositiveInfinity));
        var face = UIFactory.Box("Face", clock.transform, UIPalette.ClockFace, round);
        Round(face, UILayout.ClockRing).Fit();
        var spent = UIFactory.Box("Spent", face.transform, UIPalette.ClockSpent, round);
        spent.rectTransform.Stretch();
        spent.fillMethod = FillMethod.Radial360;
        var inner = UIFactory.Box("Inner", face.transform, UIPalette.Ink, round);
        Round(inner, 0f).Fit();
        UIFactory.Number("Time", inner.transform, "60", UILayout.ClockFont).Fit();
        ui.m_playTime = clock.gameObject;
        ui.m_playTimeAnimation = clock.AddComponent<UIAnimation>();
        ui.m_playTimeImage = spent;
        text.m_stagePlayTime = inner.transform.Find("Time")!.GetComponent<Text>();
    }

    static Image Round(Image layer, float inset)
    {
        var square = layer.AddComponent<OverlayLayout>();
        square.square = true;
        square.padding = LayoutPadding.All(inset);
        return layer;
    }

    /// <summary>The hider icons in a row that wraps onto a second line when the window is too narrow for all of them.</summary>
    static void BuildHiderRow(UIManager ui, Transform group)
    {
        var size = UILayout.HiderIconSize;
        var row = Containers.Grid("Players", group, new Vector2(size), UILayout.HiderIconGap, UILayout.HiderIconGap).Fit();
        ui.m_playersRow = row.gameObject;
        for (var i = 0; i < UILayout.HiderIconSlots; i++)
        {
            var icon = UIFactory.Box("Player" + i, row.transform, UIPalette.HudPlate, size * 0.5f);
            var figure = UIFactory.Node("Figure", icon.transform);
            figure.Stretch(12f);
            Icons.Person(figure, i == UILayout.HiderIconSlots - 1 ? UIPalette.Gold : UIPalette.White);
            var mark = UIFactory.Box("Caught", icon.transform, UIPalette.Danger, size * 0.5f);
            mark.rectTransform.Stretch(-4f);
            var cross = UIFactory.Node("Cross", mark.transform);
            cross.Stretch(16f);
            Icons.Cross(cross, UIPalette.White);
            mark.AddComponent<UIAnimation>();
            ui.m_players.Add(icon.gameObject);
            ui.m_imgPlayersCatch.Add(mark.gameObject);
        }
    }

    /// <summary>The extra-time offer: a video icon and the seconds it buys, as wide as the seconds need.</summary>
    static void BuildExtraTime(UIManager ui, UITextManager text, Transform top)
    {
        var button = UIFactory.RoundButton("ExtraTime", top, "", UIPalette.Video, new Vector2(UILayout.ExtraTimeHeight), ui.ExtraTime_OnClick);
        var face = button.transform.Find("Face")!;
        HudColumn.Plate(button, new LayoutPadding(0f, 0f, 0f, UILayout.ButtonDepth)).Fit().Bounded(new Vector2(0f, UILayout.ExtraTimeHeight), new Vector2(float.PositiveInfinity));
        HudColumn.Plate(face, new LayoutPadding(UILayout.ExtraTimeIconRoom, UILayout.ExtraTimeMargin, 0f, 0f)).Fit();
        Icons.Video(UIFactory.IconSlot(button, UILayout.ExtraTimeIcon));
        text.m_stageExtraPlayTime = UIFactory.Number("Amount", face, "+15s", UILayout.ExtraTimeFont).Fit();
        button.AddComponent<UIPulse>();
        ui.m_extraTime = button.gameObject;
    }

    static void BuildCameraModes(UIManager ui, Transform hud)
    {
        var corner = Containers.Column("CameraCorner", hud, 0f,
            new LayoutPadding(0f, UILayout.CameraButtonMargin, 0f, UILayout.CameraButtonLift), LayoutAlign.End, LayoutAlign.End);
        corner.rectTransform.Stretch();
        // Button 0 shows while the close camera is on and switches to the top view; button 1 the reverse.
        for (var mode = 0; mode < 2; mode++)
        {
            var target = mode == 0 ? 1 : 0;
            var button = UIFactory.RoundButton("CameraMode" + mode, corner.transform, "", mode == 0 ? UIPalette.Purple : UIPalette.Blue,
                new Vector2(UILayout.SmallButton), () => ui.CameraMode(target)).Fixed(new Vector2(UILayout.SmallButton));
            var slot = UIFactory.Node("Icon", button.transform.Find("Face")!);
            slot.Stretch(22f);
            // Each button shows the view it switches to.
            if (target == 1) Icons.TopView(slot, UIPalette.White, UIPalette.Purple);
            else Icons.Eye(slot, UIPalette.White, UIPalette.Ink);
            ui.m_cameraModes.Add(button.gameObject);
        }
    }

    /// <summary>The manual hide and show buttons, one over the other at the left edge above the joystick's reach.</summary>
    static void BuildManualHide(UIManager ui, Transform hud)
    {
        var group = Containers.Column("ManualHideShow", hud, UILayout.HudSpacing,
            new LayoutPadding(UILayout.HudSideMargin, 0f, 0f, UILayout.CameraButtonLift), LayoutAlign.Start, LayoutAlign.End);
        group.rectTransform.Stretch();
        var size = new Vector2(UILayout.ManualHideWidth, UILayout.SmallButton);
        UIFactory.RoundButton("Hide", group.transform, "hud.hide", UIPalette.Neutral, size, ui.ManualHide_OnClick, UILayout.ManualHideFont).Fixed(size);
        UIFactory.RoundButton("Show", group.transform, "hud.show", UIPalette.Neutral, size, ui.ManualShow_OnClick, UILayout.ManualHideFont).Fixed(size);
        ui.m_manualHideShow = group.gameObject;
    }
}
