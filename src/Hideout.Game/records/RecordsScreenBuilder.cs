/*
 * Assembles the records UI in one pass and keeps no state of its own. Build makes the keeper, then
 * the screen, and hands the screen to the keeper before adding the lobby button. The bars, rows
 * and value labels made here are stored in RecordsScreen, DayBars and CatchBars, and
 * RecordsScreen.Open fills them later. Values meet their labels by index alone, so the order in
 * which rows are added has to match the order of the arrays in RecordsTexts.
 */
namespace Hideout.Game;

/// <summary>
/// Builds the player's record: its keeper, the Records screen above the lobby and the pause menu, and
/// the lobby's chart button beside the settings button. Runs inside the UI build.
/// </summary>
internal static class RecordsScreenBuilder
{
    static readonly Vector2 CardSize = new(1800f, 1540f);
    // From this list width the totals and the charts stand side by side.
    const float ColumnsFrom = 1500f;
    const float ColumnGap = 60f;
    const float ListSide = 40f;
    const float ChartWidth = 820f;
    const float TotalsMinWidth = 700f;
    const float TotalsGap = 8f;
    const float TotalsFont = 38f;
    const float ChartGap = 16f;
    const float DaysChartHeight = 230f;
    /// <summary>
    /// The part of a day's slot that its column fills; the other 30% is the gap between
    /// neighbouring days.
    /// </summary>
    const float ColumnShare = 0.7f;
    const float CatchRowGap = 20f;
    const float CatchBarWidth = 420f;
    const float BarHeight = 40f;
    const float SwatchSize = 36f;
    const float LegendGap = 60f;
    const float TitleFont = 42f;
    const float SmallFont = 32f;
    const float LobbyButtonGap = 24f;

    public static void Build(UIManager ui, Transform root)
    {
        // The keeper comes first because its instance is read two lines down, where a missing one
        // would throw.
        new GameObject(nameof(PlayRecordKeeper)).AddComponent<PlayRecordKeeper>();
        var screen = BuildScreen(root);
        PlayRecordKeeper.instance!.screen = screen;
        // The button hangs under the lobby object, so a UI without one gets the screen but no
        // button.
        if (ui.m_choiceSeeHide != null) BuildLobbyButton(ui.m_choiceSeeHide.transform, screen);
    }

    static RecordsScreen BuildScreen(Transform root)
    {
        var card = PageCard.Build("Records", root, "records.title", UIPalette.CardHeader, CardSize);
        // The component sits on the card's panel, so its own gameObject is what Open pops in,
        // Close_OnClick hides and IsOpen tests.
        var screen = card.Panel.AddComponent<RecordsScreen>();
        var list = PageCard.List("List", card.Face, out _, 0f, new LayoutPadding(ListSide, ListSide, 0f, 0f));
        var columns = Containers.Adaptive("Columns", list, ColumnsFrom, ColumnGap, align: LayoutAlign.Start, justify: LayoutAlign.Center).Fit();
        var totals = Containers.Column("Totals", columns.transform, TotalsGap).Fit().Bounded(new Vector2(TotalsMinWidth, 0f), new Vector2(float.PositiveInfinity));
        // One row for each label key. The value texts start blank and are stored in the same
        // order, since Open writes values[i] into totals[i] and stops at the shorter list.
        for (var i = 0; i < RecordsTexts.Labels.Length; i++)
        {
            var line = PageCard.Beside("Total", totals.transform, ChartGap).transform;
            UIFactory.Label("Label", line, RecordsTexts.Labels[i], TotalsFont, UIPalette.InkSoft, 0f, TextAnchor.MiddleLeft).Fit();
            PageCard.Spacer(line);
            screen.totals.Add(UIFactory.Label("Value", line, "", TotalsFont, UIPalette.Ink, 0f, TextAnchor.MiddleRight).Fit());
        }
        var charts = Containers.Column("Charts", columns.transform, ChartGap).Fit();
        screen.days = BuildDays(charts.transform);
        screen.catches = BuildCatches(charts.transform);

        var close = card.Button("records.close", screen.Close_OnClick);
        var hint = FocusHint.On(close.gameObject);
        hint.first = true;
        hint.back = true;
        return screen;
    }

    static DayBars BuildDays(Transform charts)
    {
        // The day count is passed as a format argument, so the title follows DayBars.Days when
        // that changes.
        UIFactory.Label("DaysTitle", charts, "", TitleFont, UIPalette.Blue).Localize("records.lastdays", DayBars.Days).Fit();
        // The most stages of a day, over the chart's left end: the scale the columns stand against.
        var top = UIFactory.Label("Most", charts, "", SmallFont, UIPalette.InkSoft, 0f, TextAnchor.MiddleLeft).Fit();
        var size = new Vector2(ChartWidth, DaysChartHeight);
        var area = UIFactory.Node("DaysChart", charts).At(new Vector2(0.5f), Vector2.Zero, size).Fixed(size);
        var chart = area.AddComponent<DayBars>();
        chart.area = area;
        chart.top = top;
        UIFactory.Box("Base", area, UIPalette.InkSoft).rectTransform.Place(Vector2.Zero, new Vector2(1f, 0f), new Vector2(0.5f, 1f), Vector2.Zero, new Vector2(0f, 4f));
        // Each day owns an equal slice of the chart's width, and its column takes ColumnShare of
        // that slice.
        var width = ChartWidth / DayBars.Days * ColumnShare;
        for (var i = 0; i < DayBars.Days; i++)
        {
            // The middle of day i's slice on the base line: the first column stands half a slice
            // in from the left edge, the last half a slice from the right.
            var anchor = new Vector2((i + 0.5f) / DayBars.Days, 0f);
            // Both segments of a day start at the same spot with no height. The pivot is at the
            // bottom centre, so a height set later grows upward from the base line.
            var cleared = UIFactory.Box("Cleared", area, UIPalette.Primary, 4f).rectTransform.Place(anchor, anchor, new Vector2(0.5f, 0f), Vector2.Zero, new Vector2(width, 0f));
            var failed = FailedSegment(area, width).Place(anchor, anchor, new Vector2(0.5f, 0f), Vector2.Zero, new Vector2(width, 0f));
            // Pairs run left to right, and the axis below puts today at the right end, so the last
            // pair belongs to the newest day. Keep cleared before failed: both are RectTransforms,
            // so a swap would still compile.
            chart.columns.Add((cleared, failed));
        }
        chart.empty = UIFactory.Label("Empty", area, "records.nostages", SmallFont, UIPalette.InkSoft);
        chart.empty.rectTransform.Stretch();

        var axis = Containers.Row("Axis", charts).Fit().transform;
        chart.first = UIFactory.Label("First", axis, "", SmallFont, UIPalette.InkSoft, 0f, TextAnchor.MiddleLeft).Fit();
        PageCard.Spacer(axis);
        UIFactory.Label("Today", axis, "records.today", SmallFont, UIPalette.InkSoft, 0f, TextAnchor.MiddleRight).Fit();
        var legend = Containers.Row("Legend", charts, ChartGap, justify: LayoutAlign.Center).Fit().transform;
        Legend(legend, "records.cleared", slot => UIFactory.Box("Swatch", slot, UIPalette.Primary, 4f).rectTransform.Stretch());
        UIFactory.Node("Gap", legend).Fixed(new Vector2(LegendGap, 0f));
        // The swatches are built like the columns, so legend and chart keep the same look. The
        // width of 0 does not matter here, as Stretch then fits the segment to its slot.
        Legend(legend, "records.failed", slot => FailedSegment(slot, 0f).Stretch());
        return chart;
    }

    /// <summary>A failed stage's segment: a red frame around a pale face, so it differs from a clear by shape as well as colour.</summary>
    static RectTransform FailedSegment(Transform parent, float width)
    {
        var frame = UIFactory.Box("Failed", parent, UIPalette.Danger, 4f);
        frame.rectTransform.sizeDelta = new Vector2(width, 0f);
        // The face is stretched inside the frame with a 5 unit border, so resizing the frame is
        // enough to resize both.
        UIFactory.Box("Face", frame.transform, Color.Lerp(UIPalette.Danger, UIPalette.White, 0.65f), 2f).rectTransform.Stretch(5f);
        return frame.rectTransform;
    }

    static void Legend(Transform row, string label, Action<RectTransform> swatch)
    {
        // The callback draws into a square of fixed size, so it only has to fill the node it is
        // given.
        swatch(UIFactory.Node("Swatch", row).Fixed(new Vector2(SwatchSize)));
        UIFactory.Label("LegendText", row, label, SmallFont, UIPalette.Ink, 0f, TextAnchor.MiddleLeft).Fit();
    }

    static CatchBars BuildCatches(Transform charts)
    {
        UIFactory.Label("CatchesTitle", charts, "", TitleFont, UIPalette.Blue).Localize("records.catches", PlayRecords.KeptCatches).Fit();
        var holder = Containers.Column("CatchChart", charts, CatchRowGap).Fit();
        var chart = holder.AddComponent<CatchBars>();
        // The same constant sizes the track below; keep them equal, or a full bar would end short
        // of its track or run past it.
        chart.fullWidth = CatchBarWidth;
        // Rows follow CatchLabels, which is ordered by CatchKind number. A label added or moved
        // there without the enum would put counts beside the wrong reason.
        for (var i = 0; i < RecordsTexts.CatchLabels.Length; i++)
        {
            var line = PageCard.Beside("Catch", holder.transform, ChartGap).transform;
            UIFactory.Label("Reason", line, RecordsTexts.CatchLabels[i], SmallFont + 2f, UIPalette.Ink, 0f, TextAnchor.MiddleLeft).Fit();
            PageCard.Spacer(line);
            var bars = Containers.Row("Bars", line, ChartGap, justify: LayoutAlign.End).Fit().transform;
            var track = UIFactory.Box("Track", bars, UIPalette.SlotEmpty.WithAlpha(0.08f), 12f).Fixed(new Vector2(CatchBarWidth, BarHeight));
            var bar = UIFactory.Box("Bar", track.transform, UIPalette.Purple, 12f).rectTransform;
            // Anchor and pivot are both at the left middle and the width starts at 0, so a width
            // set later grows to the right from the track's left end.
            bar.Place(new Vector2(0f, 0.5f), new Vector2(0f, 0.5f), new Vector2(0f, 0.5f), Vector2.Zero, new Vector2(0f, BarHeight));
            var count = UIFactory.Label("Count", bars, "0", SmallFont + 2f, UIPalette.Ink, 0f, TextAnchor.MiddleRight).Fit();
            chart.rows.Add((bar, count));
        }
        chart.empty = UIFactory.Label("Empty", holder.transform, "records.notcaught", SmallFont, UIPalette.InkSoft).Fit();
        return chart;
    }

    /// <summary>A round chart button in the lobby's top-right corner, left of the settings button, so it goes with the lobby.</summary>
    static void BuildLobbyButton(Transform lobby, RecordsScreen screen)
    {
        var size = new Vector2(UILayout.SmallButton * 0.9f);
        var button = UIFactory.RoundButton("Records", lobby, "", UIPalette.Purple, size, screen.Open);
        // Measured leftward from the lobby's top-right corner to the button's centre: the side
        // margin, one width for the settings button, the gap, then half of this button. With a
        // size of 100 the centre lies 174 beyond the margin.
        var x = -UILayout.TopBarSide - size.X * 1.5f - LobbyButtonGap;
        ((RectTransform)button.transform).At(Vector2.One, new Vector2(x, UILayout.TopBarMiddleY), size);
        // The icon goes on the button's face, found by name, so RoundButton has to keep a child
        // called "Face".
        var icon = UIFactory.Node("Icon", button.transform.Find("Face")!);
        icon.Stretch(26f);
        RecordsIcon.Chart(icon, UIPalette.White);
    }
}
