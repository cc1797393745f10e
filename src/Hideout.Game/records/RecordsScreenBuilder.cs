namespace Hideout.Game;

/// <summary>
/// Builds the player's record: its keeper, the Records screen above the lobby and the pause menu, and
/// the lobby's chart button beside the settings button. Runs inside the UI build.
/// </summary>
internal static class RecordsScreenBuilder
{
    const float CardHeight = 1540f;
    const float RowWidth = 820f;
    const float LabelWidth = 500f;
    const float TotalsTopY = 560f;
    const float TotalsRowGap = 54f;
    const float TotalsFont = 38f;
    const float DaysTitleY = 180f;
    const float DaysChartY = -80f;
    const float DaysChartHeight = 230f;
    const float DaysAxisY = -103f;
    const float DaysLegendY = -148f;
    const float ColumnShare = 0.7f;
    const float CatchesTitleY = -210f;
    const float CatchesTopY = -268f;
    const float CatchRowGap = 60f;
    const float CatchLabelWidth = 300f;
    const float CatchBarWidth = 420f;
    const float TitleFont = 42f;
    const float SmallFont = 32f;
    const float LobbyButtonGap = 24f;

    public static void Build(UIManager ui, Transform root)
    {
        new GameObject(nameof(PlayRecordKeeper)).AddComponent<PlayRecordKeeper>();
        var screen = BuildScreen(root);
        PlayRecordKeeper.instance!.screen = screen;
        if (ui.m_choiceSeeHide != null) BuildLobbyButton(ui.m_choiceSeeHide.transform, screen);
    }

    static RecordsScreen BuildScreen(Transform root)
    {
        var card = UISceneBuilder.Popup("Records", root, "records.title", UIPalette.CardHeader, CardHeight, out var panel);
        var screen = panel.AddComponent<RecordsScreen>();
        var body = UISceneBuilder.Body(card);
        for (var i = 0; i < RecordsTexts.Labels.Length; i++)
        {
            var y = TotalsTopY - i * TotalsRowGap;
            UIFactory.Label("Label", body, RecordsTexts.Labels[i], TotalsFont, UIPalette.InkSoft, 0f, TextAnchor.MiddleLeft)
                .InCard(new Vector2((LabelWidth - RowWidth) * 0.5f, y), new Vector2(LabelWidth, TotalsRowGap));
            screen.totals.Add(UIFactory.Label("Value", body, "", TotalsFont, UIPalette.Ink, 0f, TextAnchor.MiddleRight)
                .InCard(new Vector2(LabelWidth * 0.5f, y), new Vector2(RowWidth - LabelWidth, TotalsRowGap)));
        }
        screen.days = BuildDays(body);
        screen.catches = BuildCatches(body);

        var close = UIFactory.CardButton(card, "records.close", screen.Close_OnClick);
        var hint = FocusHint.On(close.gameObject);
        hint.first = true;
        hint.back = true;
        return screen;
    }

    static DayBars BuildDays(Transform body)
    {
        UIFactory.Label("DaysTitle", body, "", TitleFont, UIPalette.Blue).Localize("records.lastdays", DayBars.Days)
            .InCard(new Vector2(0f, DaysTitleY), new Vector2(RowWidth, 60f));
        var area = UIFactory.Node("DaysChart", body).At(new Vector2(0.5f), new Vector2(0f, DaysChartY + DaysChartHeight * 0.5f), new Vector2(RowWidth, DaysChartHeight));
        var chart = area.AddComponent<DayBars>();
        chart.area = area;
        UIFactory.Box("Base", area, UIPalette.InkSoft).rectTransform.Place(Vector2.Zero, new Vector2(1f, 0f), new Vector2(0.5f, 1f), Vector2.Zero, new Vector2(0f, 4f));
        var width = RowWidth / DayBars.Days * ColumnShare;
        for (var i = 0; i < DayBars.Days; i++)
        {
            var anchor = new Vector2((i + 0.5f) / DayBars.Days, 0f);
            var cleared = UIFactory.Box("Cleared", area, UIPalette.Primary, 4f).rectTransform.Place(anchor, anchor, new Vector2(0.5f, 0f), Vector2.Zero, new Vector2(width, 0f));
            var failed = FailedSegment(area, width).Place(anchor, anchor, new Vector2(0.5f, 0f), Vector2.Zero, new Vector2(width, 0f));
            chart.columns.Add((cleared, failed));
        }
        chart.top = UIFactory.Label("Most", area, "", SmallFont, UIPalette.InkSoft, 0f, TextAnchor.UpperLeft);
        chart.top.rectTransform.Place(new Vector2(0f, 1f), new Vector2(0f, 1f), new Vector2(1f, 1f), new Vector2(-8f, 4f), new Vector2(40f, 40f));
        chart.top.alignment = TextAnchor.UpperRight;
        chart.empty = UIFactory.Label("Empty", area, "records.nostages", SmallFont, UIPalette.InkSoft);
        chart.empty.rectTransform.Stretch();

        chart.first = UIFactory.Label("First", body, "", SmallFont, UIPalette.InkSoft, 0f, TextAnchor.MiddleLeft)
            .InCard(new Vector2((200f - RowWidth) * 0.5f, DaysAxisY), new Vector2(200f, 44f));
        UIFactory.Label("Today", body, "records.today", SmallFont, UIPalette.InkSoft, 0f, TextAnchor.MiddleRight)
            .InCard(new Vector2((RowWidth - 200f) * 0.5f, DaysAxisY), new Vector2(200f, 44f));
        Legend(body, -1f, "records.cleared", slot => UIFactory.Box("Swatch", slot, UIPalette.Primary, 4f).rectTransform.Stretch());
        Legend(body, 1f, "records.failed", slot => FailedSegment(slot, 0f).Stretch());
        return chart;
    }

    /// <summary>A failed stage's segment: a red frame around a pale face, so it differs from a clear by shape as well as colour.</summary>
    static RectTransform FailedSegment(Transform parent, float width)
    {
        var frame = UIFactory.Box("Failed", parent, UIPalette.Danger, 4f);
        frame.rectTransform.sizeDelta = new Vector2(width, 0f);
        UIFactory.Box("Face", frame.transform, Color.Lerp(UIPalette.Danger, UIPalette.White, 0.65f), 2f).rectTransform.Stretch(5f);
        return frame.rectTransform;
    }

    static void Legend(Transform body, float side, string label, Action<RectTransform> swatch)
    {
        var x = side * RowWidth * 0.25f;
        swatch(UIFactory.Node("Swatch", body).At(new Vector2(0.5f), new Vector2(x - 120f, DaysLegendY), new Vector2(36f)));
        UIFactory.Label("LegendText", body, label, SmallFont, UIPalette.Ink, 0f, TextAnchor.MiddleLeft)
            .InCard(new Vector2(x + 44f, DaysLegendY), new Vector2(260f, 44f));
    }

    static CatchBars BuildCatches(Transform body)
    {
        UIFactory.Label("CatchesTitle", body, "", TitleFont, UIPalette.Blue).Localize("records.catches", PlayRecords.KeptCatches)
            .InCard(new Vector2(0f, CatchesTitleY), new Vector2(RowWidth, 60f));
        var holder = UIFactory.Node("CatchChart", body);
        holder.Stretch();
        var chart = holder.AddComponent<CatchBars>();
        chart.fullWidth = CatchBarWidth;
        var barLeft = -RowWidth * 0.5f + CatchLabelWidth + 10f;
        for (var i = 0; i < RecordsTexts.CatchLabels.Length; i++)
        {
            var y = CatchesTopY - i * CatchRowGap;
            UIFactory.Label("Reason", holder, RecordsTexts.CatchLabels[i], SmallFont + 2f, UIPalette.Ink, 0f, TextAnchor.MiddleLeft)
                .InCard(new Vector2((CatchLabelWidth - RowWidth) * 0.5f, y), new Vector2(CatchLabelWidth, CatchRowGap));
            UIFactory.Box("Track", holder, UIPalette.SlotEmpty.WithAlpha(0.08f), 12f).InCard(new Vector2(barLeft + CatchBarWidth * 0.5f, y), new Vector2(CatchBarWidth, 40f));
            var bar = UIFactory.Box("Bar", holder, UIPalette.Purple, 12f).rectTransform;
            bar.Place(new Vector2(0.5f), new Vector2(0.5f), new Vector2(0f, 0.5f), new Vector2(barLeft, y), new Vector2(0f, 40f));
            var count = UIFactory.Label("Count", holder, "0", SmallFont + 2f, UIPalette.Ink, 0f, TextAnchor.MiddleRight)
                .InCard(new Vector2(RowWidth * 0.5f - 40f, y), new Vector2(80f, CatchRowGap));
            chart.rows.Add((bar, count));
        }
        chart.empty = UIFactory.Label("Empty", holder, "records.notcaught", SmallFont, UIPalette.InkSoft)
            .InCard(new Vector2(barLeft + CatchBarWidth * 0.5f, CatchesTopY - CatchRowGap * 1.5f), new Vector2(CatchBarWidth, 60f));
        return chart;
    }

    /// <summary>A round chart button in the lobby's top-right corner, left of the settings button, so it goes with the lobby.</summary>
    static void BuildLobbyButton(Transform lobby, RecordsScreen screen)
    {
        var size = new Vector2(UILayout.SmallButton * 0.9f);
        var button = UIFactory.RoundButton("Records", lobby, "", UIPalette.Purple, size, screen.Open);
        var x = -UILayout.TopBarSide - size.X * 1.5f - LobbyButtonGap;
        ((RectTransform)button.transform).At(Vector2.One, new Vector2(x, UILayout.TopBarMiddleY), size);
        var icon = UIFactory.Node("Icon", button.transform.Find("Face")!);
        icon.Stretch(26f);
        RecordsIcon.Chart(icon, UIPalette.White);
    }
}
