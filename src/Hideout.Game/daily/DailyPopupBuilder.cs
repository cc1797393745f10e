namespace Hideout.Game;

/// <summary>The daily arena's card: the day and its draw, this go and the day's best, a two-week calendar with a legend, and its buttons.</summary>
internal static class DailyPopupBuilder
{
    const float CardHeight = 1560f;
    const float LineWidth = 820f;
    const float ColumnWidth = 400f;
    const float CellWidth = 104f;
    const float CellHeight = 136f;
    const float CellGap = 12f;
    const float ButtonWidth = 390f;
    const float ButtonHeight = 130f;
    const float SmallButtonHeight = 90f;
    const int CellsPerRow = 7;
    // Rows from the top of the card's body down, as offsets from its middle.
    const float DateY = 565f;
    const float StageY = 488f;
    const float RoleY = 412f;
    const float RulesY = 364f;
    const float GoalY = 290f;
    const float ThisGoLabelY = 318f;
    const float ThisGoY = 274f;
    const float BestLabelY = 222f;
    const float BestY = 164f;
    const float NoteY = 98f;
    /// <summary>The row a go's gold or, after a failure, its replay button takes.</summary>
    const float RewardRowY = 35f;
    const float DaysY = -62f;
    const float FirstCellRowY = -155f;
    const float LegendY = -415f;
    const float ShareRowY = -497f;
    const float MainRowY = -625f;

    public static UIDailyPopup Build(UIManager ui, DailyArena arena, Transform root)
    {
        var card = UISceneBuilder.Popup("DailyPopup", root, "daily.title", UIPalette.Blue, CardHeight, out var panel);
        var popup = panel.AddComponent<UIDailyPopup>();
        popup.arena = arena;
        var body = UISceneBuilder.Body(card);

        popup.date = Line(body, "Date", DateY, 40f, UIPalette.InkSoft, 60f);
        popup.stage = Line(body, "Stage", StageY, 72f, UIPalette.Ink, 90f);
        popup.role = Line(body, "Role", RoleY, 46f, UIPalette.Blue, 64f);
        Line(body, "Rules", RulesY, 34f, UIPalette.InkSoft, 44f, "daily.rules");

        var thisGo = UIFactory.Node("ThisGo", body);
        thisGo.Stretch();
        Line(thisGo, "Label", ThisGoLabelY, 36f, UIPalette.InkSoft, 50f, "daily.thisgo");
        popup.thisGo = Line(thisGo, "Value", ThisGoY, 46f, UIPalette.Primary, 60f);
        popup.thisGoRow = thisGo.gameObject;
        popup.goal = Line(body, "Goal", GoalY, 42f, UIPalette.Ink, 90f);
        Column(body, "BestLabel", -1f, BestLabelY, 36f, UIPalette.InkSoft, 50f, "daily.best");
        popup.best = Column(body, "Best", -1f, BestY, 40f, UIPalette.Ink, 90f);
        Column(body, "FriendLabel", 1f, BestLabelY, 36f, UIPalette.InkSoft, 50f, "daily.friend");
        popup.friend = Column(body, "Friend", 1f, BestY, 40f, UIPalette.InkSoft, 90f, "daily.friend.none");
        popup.note = Line(body, "Note", NoteY, 32f, UIPalette.InkSoft, 48f);
        BuildGold(popup, body);
        BuildHowFound(popup, arena, body);

        UIFactory.Label("Days", body, "", 40f, UIPalette.InkSoft).InCard(new Vector2(0f, DaysY), new Vector2(LineWidth, 56f)).Localize("daily.days", DailyCalendar.Days);
        for (var i = 0; i < DailyCalendar.Days; i++) popup.cells.Add(BuildCell(body, i));
        BuildLegend(body);

        popup.share = Button(body, "DailyShare", "daily.share", UIPalette.Blue, -1f, ShareRowY, SmallButtonHeight, arena.Share_OnClick);
        Button(body, "DailyPaste", "daily.paste", UIPalette.Blue, 1f, ShareRowY, SmallButtonHeight, arena.PasteCode_OnClick);
        popup.play = Button(body, "DailyPlay", "daily.play", UIPalette.Primary, 1f, MainRowY, ButtonHeight, arena.Play_OnClick);
        popup.again = Button(body, "DailyAgain", "daily.again", UIPalette.Primary, 1f, MainRowY, ButtonHeight, arena.Again_OnClick);
        Button(body, "Close", "daily.lobby", UIPalette.Neutral, -1f, MainRowY, ButtonHeight, arena.Lobby_OnClick);
        ui.mainButtons.Add(popup.play);
        ui.mainButtons.Add(popup.again);
        return popup;
    }

    static Text Line(Transform parent, string name, float y, float size, Color color, float height, string text = "") =>
        UIFactory.Label(name, parent, text, size, color).InCard(new Vector2(0f, y), new Vector2(LineWidth, height));

    /// <summary>One half of a row: the player's side on the left, the friend's on the right.</summary>
    static Text Column(Transform parent, string name, float side, float y, float size, Color color, float height, string text = "") =>
        UIFactory.Label(name, parent, text, size, color).InCard(new Vector2(side * (LineWidth - ColumnWidth) * 0.5f, y), new Vector2(ColumnWidth, height));

    static void BuildGold(UIDailyPopup popup, Transform body)
    {
        var row = UIFactory.Node("Gold", body);
        row.At(new Vector2(0.5f), new Vector2(0f, RewardRowY), new Vector2(300f, 70f));
        var coin = UIFactory.Node("Coin", row);
        coin.At(new Vector2(0f, 0.5f), new Vector2(35f, 0f), new Vector2(64f));
        Icons.Coin(coin);
        popup.gold = UIFactory.Number("Amount", row, "+0", 56f);
        popup.gold.alignment = TextAnchor.MiddleLeft;
        popup.gold.rectTransform.Place(Vector2.Zero, Vector2.One, new Vector2(0.5f), new Vector2(45f, 0f), new Vector2(-90f, 0f));
        popup.goldRow = row.gameObject;
    }

    /// <summary>After a failed go, in the gold's place: the replay of the last seconds, as the caught and time-up screens offer it.</summary>
    static void BuildHowFound(UIDailyPopup popup, DailyArena arena, Transform body)
    {
        var size = new Vector2(560f, 100f);
        var button = UIFactory.RoundButton("HowFound", body, "", UIPalette.Blue, size, arena.HowFound_OnClick, 40f);
        ((RectTransform)button.transform).At(new Vector2(0.5f), new Vector2(0f, RewardRowY), size);
        Icons.Magnifier(UIFactory.IconSlot(button, 64f), UIPalette.White, UIPalette.Blue);
        popup.howFoundLabel = UIFactory.Label("Label", button.transform.Find("Face")!, ReplayTexts.CaughtTitle, 40f, UIPalette.White, 4f);
        popup.howFoundLabel.outlineColor = UIPalette.Shade(UIPalette.Blue, 0.55f);
        popup.howFoundLabel.rectTransform.Place(Vector2.Zero, Vector2.One, new Vector2(0.5f), new Vector2(42f, 0f), new Vector2(-104f, 0f));
        popup.howFound = button;
    }

    static DailyCell BuildCell(Transform body, int index)
    {
        var row = index / CellsPerRow;
        var col = index % CellsPerRow;
        var position = new Vector2((col - (CellsPerRow - 1) * 0.5f) * (CellWidth + CellGap), FirstCellRowY - row * (CellHeight + 14f));
        var frame = UIFactory.Box("Today", body, UIPalette.Blue, 22f).InCard(position, new Vector2(CellWidth + 12f, CellHeight + 12f));
        var face = UIFactory.Box("Day" + index, body, DailyIcons.CellColor, 18f).InCard(position, new Vector2(CellWidth, CellHeight));
        var cell = face.gameObject.AddComponent<DailyCell>();
        cell.todayFrame = frame.gameObject;
        cell.dayNumber = UIFactory.Label("Number", face.transform, "", 36f, UIPalette.Ink);
        cell.dayNumber.wrap = false;
        cell.dayNumber.rectTransform.Place(new Vector2(0f, 1f), Vector2.One, new Vector2(0.5f, 1f), new Vector2(0f, -6f), new Vector2(0f, 46f));
        var slot = UIFactory.Node("Mark", face.transform);
        slot.At(new Vector2(0.5f, 0f), new Vector2(0f, 44f), new Vector2(62f));
        cell.cleared = DailyIcons.Cleared(slot);
        cell.failed = DailyIcons.Failed(slot);
        cell.notPlayed = DailyIcons.NotPlayed(slot);
        return cell;
    }

    /// <summary>What each mark means, in words beside its shape.</summary>
    static void BuildLegend(Transform body)
    {
        var marks = new (string text, Func<Transform, GameObject> shape)[]
        {
            ("daily.cleared", DailyIcons.Cleared), ("daily.failed", DailyIcons.Failed), ("daily.notplayedmark", DailyIcons.NotPlayed),
        };
        for (var i = 0; i < marks.Length; i++)
        {
            var x = (i - 1) * 280f;
            var slot = UIFactory.Node("Legend", body);
            slot.At(new Vector2(0.5f), new Vector2(x - 95f, LegendY), new Vector2(44f));
            marks[i].shape(slot);
            UIFactory.Label("LegendText", body, marks[i].text, 34f, UIPalette.Ink, 0f, TextAnchor.MiddleLeft).InCard(new Vector2(x + 32f, LegendY), new Vector2(200f, 50f));
        }
    }

    static Button Button(Transform body, string name, string label, Color color, float side, float y, float height, Action onClick)
    {
        var size = new Vector2(ButtonWidth, height);
        var button = UIFactory.RoundButton(name, body, label, color, size, onClick, height < ButtonHeight ? 48f : UILayout.ButtonFont);
        ((RectTransform)button.transform).At(new Vector2(0.5f), new Vector2(side * (ButtonWidth * 0.5f + 20f), y), size);
        return button;
    }
}
