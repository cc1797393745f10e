namespace Hideout.Game;

/// <summary>
/// Builds the replay screen above the result screens and puts its button on the caught screen and on
/// the seeker's time-up screen. Runs inside the UI build, after the failure screens exist.
/// </summary>
internal static class ReplayScreenBuilder
{
    static readonly Vector2 CardSize = new(1900f, 1600f);
    // From this body width the map stands beside the lines under it in a tall window.
    const float BesideFrom = 1300f;
    const float BodyGap = 30f;
    const float BodySide = 40f;
    const float InfoGap = 24f;
    const float InfoMinWidth = 700f;
    const float InfoMaxWidth = 1000f;
    const float MapMinSide = 240f;
    const float CaptionFont = 64f;
    const float CaptionTop = 20f;
    const float BarHeight = 24f;
    const float PlayheadWidth = 14f;
    const float PlayheadHeight = 56f;
    const float GaugeFont = 34f;
    const float GaugeHeight = 52f;

    public static void Build(UIManager ui, Transform root)
    {
        var card = PageCard.Build("Replay", root, ReplayTexts.CaughtTitle, UIPalette.CardHeader, CardSize);
        var screen = card.Panel.AddComponent<ReplayScreen>();
        screen.title = card.Card.Find("Face")!.Find("Header")!.Find("Title")!.GetComponent<Text>();
        var body = Containers.Adaptive("Body", card.Face, BesideFrom, BodyGap, new LayoutPadding(BodySide, BodySide, 0f, 0f), LayoutAlign.Stretch).Grow();

        // The map takes the room the lines leave; the layer on it keeps the stage's shape inside.
        var floor = UIFactory.Box("Map", body.transform, new Color(0.42f, 0.62f, 0.4f), 28f).Grow().Bounded(new Vector2(MapMinSide), new Vector2(float.PositiveInfinity));
        floor.AddComponent<RectMask>();
        screen.map = floor.rectTransform;
        screen.caption = UIFactory.Label("Caption", floor.transform, "", CaptionFont, UIPalette.White, 6f);
        screen.caption.rectTransform.Place(new Vector2(0f, 1f), Vector2.One, new Vector2(0.5f, 1f), new Vector2(0f, -CaptionTop), new Vector2(0f, CaptionFont * 1.3f));

        var info = Containers.Column("Info", body.transform, InfoGap, justify: LayoutAlign.Center).Fit().Bounded(new Vector2(InfoMinWidth, 0f), new Vector2(InfoMaxWidth, float.PositiveInfinity));
        screen.reasonLine = UIFactory.Label("Reason", info.transform, "", UILayout.BodyFont, UIPalette.Ink).Fit();

        var bar = UIFactory.Box("Timeline", info.transform, UIPalette.SlotEmpty, 12f).Fixed(new Vector2(InfoMinWidth, BarHeight));
        screen.timeline = bar.rectTransform;
        screen.playhead = UIFactory.Box("Playhead", bar.transform, UIPalette.CardHeader, 6f);
        screen.playhead.rectTransform.At(new Vector2(0.5f), Vector2.Zero, new Vector2(PlayheadWidth, PlayheadHeight));
        screen.playhead.AddComponent<LayoutElement>().ignoreLayout = true;
        ReplayTimeline.Legend(PageCard.Beside("Legend", info.transform, InfoGap).transform);

        var gauge = Containers.Row("Gauge", info.transform, InfoGap).Fit();
        UIFactory.Label("Label", gauge.transform, ReplayTexts.Gauge, GaugeFont, UIPalette.InkSoft, 0f, TextAnchor.MiddleLeft).Fit();
        var track = UIFactory.Box("Track", gauge.transform, UIPalette.SlotEmpty, 14f).Grow().Bounded(new Vector2(0f, GaugeHeight), new Vector2(float.PositiveInfinity, GaugeHeight));
        var fill = UIFactory.Box("Fill", track.transform, UIPalette.Primary, 14f);
        fill.rectTransform.Stretch(4f);
        fill.fillMethod = FillMethod.Horizontal;
        screen.gaugeFill = fill;
        screen.gaugeRow = gauge.gameObject;

        screen.closeButton = card.Button(ReplayTexts.Close, screen.Close_OnClick);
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
