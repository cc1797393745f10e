/*
 * Builds the daily arena's card in code and hands back its UIDailyPopup with the parts that change
 * later stored in the popup's fields. Build lays out the card top to bottom and leaves repeated
 * pieces to the helpers below it. Most value labels start empty: ShowStart or ShowResult on the
 * popup writes them and picks which rows and buttons are visible, so one of these has to run
 * before the card reads properly. Clicks go straight to the DailyArena given to Build, which the
 * popup also keeps for its paste shortcut and the friend's go.
 */
namespace Hideout.Game;

/// <summary>The daily arena's card: the day and its draw, this go and the day's best, a two-week calendar with a legend, and its buttons.</summary>
internal static class DailyPopupBuilder
{
    const float ColumnWidth = 400f;
    const float CellWidth = 104f;
    const float CellHeight = 136f;
    /// <summary>Today's frame shows this far round its day's cell.</summary>
    const float FrameWidth = 6f;
    const float CellGap = 12f;
    const float CellRowGap = 14f;
    const float CellMark = 62f;
    const float CellLineGap = 8f;
    const int CellsPerRow = 7;
    const float ButtonWidth = 390f;
    const float ButtonHeight = 130f;
    const float SmallButtonHeight = 90f;
    const float LegendMark = 44f;
    const float LegendGap = 12f;
    const float LineGap = 8f;
    static readonly Vector2 HowFoundSize = new(560f, 100f);

    public static UIDailyPopup Build(UIManager ui, DailyArena arena, Transform root)
    {
        var card = UISceneBuilder.Popup("DailyPopup", root, "daily.title", UIPalette.Blue, out var panel, UILayout.WideCardWidth);
        var popup = panel.AddComponent<UIDailyPopup>();
        // Needed before the popup is first filled: Fill reads the friend's go from the arena, and
        // the paste shortcut calls it.
        popup.arena = arena;
        // The day's draw and scores, then the calendar under them, or beside them in a wide window.
        var parts = Containers.Adaptive("Parts", card.Body, UILayout.CardPartsRowFrom, UILayout.CardPadding, align: LayoutAlign.Start, justify: LayoutAlign.Center).Fit();
        // Wide enough for a normal card less its padding on both sides, so long lines wrap there
        // even when the calendar stands beside this column; the height is left open.
        var info = Containers.Column("Info", parts.transform, LineGap, align: LayoutAlign.Center).Fit().Bounded(Vector2.Zero, new Vector2(UILayout.CardWidth - 2f * UILayout.CardPadding, float.PositiveInfinity));

        popup.date = Line(info.transform, "Date", 40f, UIPalette.InkSoft);
        popup.stage = Line(info.transform, "Stage", 72f, UIPalette.Ink);
        popup.role = Line(info.transform, "Role", 46f, UIPalette.Blue);
        Line(info.transform, "Rules", 34f, UIPalette.InkSoft, "daily.rules");

        // Label and value share a column so that one switch on thisGoRow hides both. The goal line
        // below takes turns with it: the goal shows before a go, this row after one.
        var thisGo = Containers.Column("ThisGo", info.transform, LineGap, align: LayoutAlign.Center).Fit();
        Line(thisGo.transform, "Label", 36f, UIPalette.InkSoft, "daily.thisgo");
        popup.thisGo = Line(thisGo.transform, "Value", 46f, UIPalette.Primary);
        popup.thisGoRow = thisGo.gameObject;
        popup.goal = Line(info.transform, "Goal", 42f, UIPalette.Ink);
        // The player's side on the left, the friend's on the right.
        var scores = Containers.Row("Scores", info.transform, UILayout.CardSpacing, align: LayoutAlign.Start).Fit();
        var mine = Side(scores.transform, "Mine");
        Line(mine, "BestLabel", 36f, UIPalette.InkSoft, "daily.best");
        popup.best = Line(mine, "Best", 40f, UIPalette.Ink);
        var friend = Side(scores.transform, "Theirs");
        Line(friend, "FriendLabel", 36f, UIPalette.InkSoft, "daily.friend");
        // The text for no friend's code stands here until ShowFriend writes a result over it.
        popup.friend = Line(friend, "Friend", 40f, UIPalette.InkSoft, "daily.friend.none");
        popup.note = Line(info.transform, "Note", 32f, UIPalette.InkSoft);
        BuildGold(popup, info.transform);
        BuildHowFound(popup, arena, info.transform);

        var calendar = Containers.Column("Calendar", parts.transform, UILayout.CardSpacing, align: LayoutAlign.Center).Fit();
        Line(calendar.transform, "Days", 40f, UIPalette.InkSoft).Localize("daily.days", DailyCalendar.Days);
        // The grid's box includes the frame's room on both sides: 104 + 2 × 6 = 116 wide and 136 +
        // 2 × 6 = 148 high.
        var cellBox = new Vector2(CellWidth + 2f * FrameWidth, CellHeight + 2f * FrameWidth);
        // The frame's room is taken off the gaps again, so the faces themselves stay 12 apart
        // across (6 + 0 + 6) and 14 down (6 + 2 + 6). The greatest width, 7 × 116 + 6 × 0 = 812,
        // breaks the row after seven days. A FrameWidth above half of CellGap would make the gap
        // negative.
        var grid = Containers.Grid("Cells", calendar.transform, cellBox, CellGap - 2f * FrameWidth, CellRowGap - 2f * FrameWidth).Fit()
            .Bounded(Vector2.Zero, new Vector2(CellsPerRow * cellBox.X + (CellsPerRow - 1) * (CellGap - 2f * FrameWidth), float.PositiveInfinity));
        // Order matters: Fill pairs cells[i] with calendar[i].
        for (var i = 0; i < DailyCalendar.Days; i++) popup.cells.Add(BuildCell(grid.transform, i));
        BuildLegend(calendar.transform);

        var share = Containers.Row("ShareRow", card.Buttons, UILayout.CardSpacing, align: LayoutAlign.Start).Fit();
        // Kept in a field because Fill hides it until the day has a counted go; pasting stays on
        // offer, so its button needs no field.
        popup.share = Button(share.transform, "DailyShare", "daily.share", UIPalette.Blue, SmallButtonHeight, arena.Share_OnClick);
        Button(share.transform, "DailyPaste", "daily.paste", UIPalette.Blue, SmallButtonHeight, arena.PasteCode_OnClick);
        var main = Containers.Row("MainRow", card.Buttons, UILayout.CardSpacing, align: LayoutAlign.Start).Fit();
        Button(main.transform, "Close", "daily.lobby", UIPalette.Neutral, ButtonHeight, arena.Lobby_OnClick);
        // Play and again are both built into this row; ShowStart shows the first and ShowResult
        // the second, never the two together.
        popup.play = Button(main.transform, "DailyPlay", "daily.play", UIPalette.Primary, ButtonHeight, arena.Play_OnClick);
        popup.again = Button(main.transform, "DailyAgain", "daily.again", UIPalette.Primary, ButtonHeight, arena.Again_OnClick);
        ui.mainButtons.Add(popup.play);
        ui.mainButtons.Add(popup.again);
        return popup;
    }

    static Text Line(Transform parent, string name, float size, Color color, string text = "") =>
        UIFactory.Label(name, parent, text, size, color).Fit();

    /// <summary>
    /// A fixed width for both columns keeps a long result on one side from pushing the other; the
    /// zero height is a placeholder, as the content sets it.
    /// </summary>
    static Transform Side(Transform row, string name) =>
        Containers.Column(name, row, LineGap, align: LayoutAlign.Center).Sized(SizeMode.Fixed, SizeMode.Content, new Vector2(ColumnWidth, 0f)).transform;

    static void BuildGold(UIDailyPopup popup, Transform parent)
    {
        popup.gold = PopupWidgets.CoinAmount(parent, "Gold", 64f, "+0");
        // The amount's parent is the row, so hiding it takes along whatever stands beside the
        // number. ShowResult shows it when the go paid more than zero.
        popup.goldRow = popup.gold.transform.parent!.gameObject;
    }

    /// <summary>After a failed go, in the gold's place: the replay of the last seconds, as the caught and time-up screens offer it.</summary>
    static void BuildHowFound(UIDailyPopup popup, DailyArena arena, Transform parent)
    {
        // The caught title is a starting text; ShowResult replaces it through howFoundLabel to
        // suit how the go ended.
        var button = UIFactory.RoundButton("HowFound", parent, ReplayTexts.CaughtTitle, UIPalette.Blue, HowFoundSize, arena.HowFound_OnClick, 40f);
        Icons.Magnifier(UIFactory.IconSlot(button, 64f), UIPalette.White, UIPalette.Blue);
        popup.howFoundLabel = UIFactory.LabelOf(button);
        popup.howFound = UIFactory.Growing(button);
    }

    /// <summary>A day of the calendar: its cell, and round it the frame that marks today; the date over the mark, the cell as tall as they need.</summary>
    static DailyCell BuildCell(Transform grid, int index)
    {
        var holder = UIFactory.Node("Cell" + index, grid);
        holder.Stack(LayoutAxis.Vertical, 0f, LayoutPadding.All(FrameWidth), LayoutAlign.Stretch, LayoutAlign.Start);
        holder.Sized(SizeMode.Fixed, SizeMode.Content, default);
        // Made before the face and stretched over the whole holder, so the face covers its middle
        // and a rim of FrameWidth remains visible.
        var frame = UIFactory.Box("Today", holder, UIPalette.Blue, 22f).Outside();
        frame.rectTransform.Stretch();
        var face = UIFactory.Box("Day" + index, holder, DailyIcons.CellColor, 18f);
        face.Stack(LayoutAxis.Vertical, CellLineGap, new LayoutPadding(0f, 0f, CellLineGap, CellLineGap), LayoutAlign.Center, LayoutAlign.Center);
        // CellHeight is a minimum: the face grows when the date and mark need more.
        face.Sized(SizeMode.Fixed, SizeMode.Content, default).Bounded(new Vector2(0f, CellHeight), new Vector2(float.PositiveInfinity));
        var cell = face.gameObject.AddComponent<DailyCell>();
        cell.todayFrame = frame.gameObject;
        cell.dayNumber = UIFactory.Label("Number", face.transform, "", 36f, UIPalette.Ink).Fit();
        cell.dayNumber.wrap = false;
        var slot = UIFactory.Node("Mark", face.transform).Fixed(new Vector2(CellMark));
        // The three marks fill the same slot, so they overlap unless a single one is active.
        cell.cleared = DailyIcons.Cleared(slot);
        cell.failed = DailyIcons.Failed(slot);
        cell.notPlayed = DailyIcons.NotPlayed(slot);
        return cell;
    }

    /// <summary>What each mark means, in words beside its shape.</summary>
    static void BuildLegend(Transform parent)
    {
        // The legend draws with the same functions as the cells, so a changed shape changes in
        // both places.
        var marks = new (string text, Func<Transform, GameObject> shape)[]
        {
            ("daily.cleared", DailyIcons.Cleared), ("daily.failed", DailyIcons.Failed), ("daily.notplayedmark", DailyIcons.NotPlayed),
        };
        var legend = Containers.Row("Legend", parent, UILayout.CardPadding).Fit();
        foreach (var (text, shape) in marks)
        {
            var entry = Containers.Row("Entry", legend.transform, LegendGap).Fit();
            var slot = UIFactory.Node("Legend", entry.transform).Fixed(new Vector2(LegendMark));
            shape(slot);
            UIFactory.Label("LegendText", entry.transform, text, 34f, UIPalette.Ink, 0f, TextAnchor.MiddleLeft).Fit();
        }
    }

    /// <summary>
    /// A button lower than ButtonHeight gets the smaller font: 90 gives 48, while 130 gives the
    /// usual button font.
    /// </summary>
    static Button Button(Transform row, string name, string label, Color color, float height, Action onClick) =>
        UIFactory.Growing(UIFactory.RoundButton(name, row, label, color, new Vector2(ButtonWidth, height), onClick, height < ButtonHeight ? 48f : UILayout.ButtonFont));
}
