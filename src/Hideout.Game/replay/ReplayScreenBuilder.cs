namespace Hideout.Game;

/// <summary>
/// Builds the replay screen above the result screens and puts its button on the caught screen and on
/// the seeker's time-up screen. Runs inside the UI build, after the failure screens exist.
/// </summary>
internal static class ReplayScreenBuilder
{
    const float CardHeight = 1600f;
    const float MapSize = 820f;

    public static void Build(UIManager ui, Transform root)
    {
        var card = UISceneBuilder.Popup("Replay", root, ReplayTexts.CaughtTitle, UIPalette.CardHeader, CardHeight, out var panel);
        var screen = panel.AddComponent<ReplayScreen>();
        var body = UISceneBuilder.Body(card);
        screen.title = card.Find("Face")!.Find("Header")!.Find("Title")!.GetComponent<Text>();

        var floor = UIFactory.Box("Map", body, new Color(0.42f, 0.62f, 0.4f), 28f).InCard(new Vector2(0f, 190f), new Vector2(MapSize));
        floor.AddComponent<RectMask>();
        screen.map = floor.rectTransform;
        screen.caption = UIFactory.Label("Caption", floor.transform, "", 64f, UIPalette.White, 6f);
        screen.caption.rectTransform.At(new Vector2(0.5f, 1f), new Vector2(0f, -50f), new Vector2(MapSize, 80f));

        screen.reasonLine = UIFactory.Label("Reason", body, "", UILayout.BodyFont, UIPalette.Ink).InCard(new Vector2(0f, -290f), new Vector2(880f, 110f));

        var bar = UIFactory.Box("Timeline", body, UIPalette.SlotEmpty, 12f).InCard(new Vector2(0f, -405f), new Vector2(MapSize, 24f));
        screen.timeline = bar.rectTransform;
        screen.playhead = UIFactory.Box("Playhead", bar.transform, UIPalette.CardHeader, 6f);
        screen.playhead.rectTransform.At(new Vector2(0.5f), Vector2.Zero, new Vector2(14f, 56f));
        ReplayTimeline.Legend(UIFactory.Node("Legend", body).At(new Vector2(0.5f), new Vector2(0f, -475f), new Vector2(MapSize, 44f)));

        var gauge = UIFactory.Node("Gauge", body).At(new Vector2(0.5f), new Vector2(0f, -545f), new Vector2(MapSize, 52f));
        UIFactory.Label("Label", gauge, ReplayTexts.Gauge, 34f, UIPalette.InkSoft, 0f, TextAnchor.MiddleLeft).rectTransform.Place(Vector2.Zero, new Vector2(0.35f, 1f), new Vector2(0.5f), Vector2.Zero, Vector2.Zero);
        var track = UIFactory.Box("Track", gauge, UIPalette.SlotEmpty, 14f);
        track.rectTransform.Place(new Vector2(0.35f, 0f), Vector2.One, new Vector2(0.5f), Vector2.Zero, Vector2.Zero);
        var fill = UIFactory.Box("Fill", track.transform, UIPalette.Primary, 14f);
        fill.rectTransform.Stretch(4f);
        fill.fillMethod = FillMethod.Horizontal;
        screen.gaugeFill = fill;
        screen.gaugeRow = gauge.gameObject;

        screen.closeButton = UIFactory.CardButton(card, ReplayTexts.Close, screen.Close_OnClick);
        var hint = FocusHint.On(screen.closeButton.gameObject);
        hint.first = true;
        hint.back = true;

        AddOpenButton(ui.m_failHide, ReplayTexts.CaughtTitle, () => screen.Open(ReplayKind.Caught));
        AddOpenButton(ui.m_failSeek, ReplayTexts.GotAwayTitle, () => screen.Open(ReplayKind.GotAway));
    }

    /// <summary>A round magnifier button in the screen's extras row, beside its countdown or clock, with its question under it.</summary>
    static void AddOpenButton(GameObject? screen, string label, Action open)
    {
        if (screen == null) return;
        var size = new Vector2(150f);
        var ask = Containers.Column("Ask", ResultLayout.SlotOf(screen, "Extras"), 10f, align: LayoutAlign.Center).Fit();
        var button = UIFactory.RoundButton("HowFound", ask.transform, "", UIPalette.Blue, size, open).Fixed(size);
        var slot = UIFactory.Node("Icon", button.transform.Find("Face")!);
        slot.Stretch(28f);
        Icons.Magnifier(slot, UIPalette.White, UIPalette.Blue);
        UIFactory.Label("Caption", ask.transform, label, 36f, UIPalette.White, 4f).Fit();
    }
}
