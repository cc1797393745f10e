namespace Hideout.Game;

/// <summary>
/// The lobby: stage label and progress, the two upgrade cards, the start control, the inventory row
/// and debug buttons. A wide window stands the roster and the upgrades in columns beside the arena,
/// the stage head over it; a narrow one stacks them over the arena, as on a phone. The part left to
/// the arena is the panel's view space, which the camera frames.
/// </summary>
internal static class LobbyBuilder
{
    const float RosterIcon = 64f;
    static readonly LayoutPadding Margins = new(UILayout.TopBarSide, UILayout.TopBarSide, UILayout.LobbyTop, UILayout.LobbyBottom);

    public static void Build(UIManager ui, UITextManager text, Transform root)
    {
        var (progress, left, right) = BuildHead(ui, text, root);

        var lobby = UIFactory.Panel("ChoiceSeeHide", root);
        lobby.AddComponent<UIAnimation>();
        var choice = lobby.AddComponent<UIChoiceSeeHide>();
        ui.m_choiceSeeHide = lobby;
        ui.m_uiChoiceSeeHide = choice;

        var arrangement = Containers.Adaptive("Arrangement", lobby.transform, UILayout.LobbyRowFromWidth, 0f, Margins, LayoutAlign.Stretch);
        arrangement.rectTransform.Stretch();
        HeadRoom("HeadRoom", arrangement.transform, arrangement, progress, forRow: false);
        // At least a side column wide, wider where a large text size widens its buttons; a row on a phone only where they fit side by side.
        var roster = Side(Containers.Adaptive("Roster", arrangement.transform, UILayout.RosterRowFrom, UILayout.RosterGap, default, LayoutAlign.Center, LayoutAlign.Center));
        roster.rowOnlyWhereItFits = true;
        BuildInventoryButtons(ui, roster.transform);
        left.AddComponent<WidthOf>().source = roster.rectTransform;

        var middle = Containers.Column("Middle", arrangement.transform, 0f, new LayoutPadding(0f, 0f, 0f, UILayout.PanelGap)).Grow();
        HeadRoom("HeadRoomBeside", middle.transform, arrangement, progress, forRow: true);
        ViewSpace.In(middle.transform);

        // The cards scroll where the window is short for them; the start button under them stays in view.
        var controls = Side(Containers.Column("Controls", arrangement.transform, UILayout.PanelGap, default, LayoutAlign.Stretch, LayoutAlign.End));
        controls.GetComponent<LayoutElement>()!.shrink = true;
        right.AddComponent<WidthOf>().source = controls.rectTransform;
        // Side by side where they fit, else one under the other; a column too tall for a short window scrolls.
        var cards = PageCard.List("Cards", controls.transform, out _, UILayout.UpgradeCardGap, rowWhenFits: true);
        var cardsView = ((RectTransform)cards.parent!).Fit();
        cardsView.GetComponent<LayoutElement>()!.shrink = true;
        // The gap between the cards is the arena's: only the cards take presses and drags.
        cardsView.GetComponent<Image>()!.raycastTarget = false;
        UpgradeCardBuilder.Build(choice, cards, UpgradeType.Speed);
        UpgradeCardBuilder.Build(choice, cards, UpgradeType.SeekTime);
        var startRow = Side(Containers.Row("StartRow", controls.transform, 0f, default, LayoutAlign.Center, LayoutAlign.Center));
        var startSize = new Vector2(UILayout.StartButtonWidth, UILayout.StartButtonHeight);
        var start = UIFactory.RoundButton("TapToStart", startRow.transform, Prompts.Start, UIPalette.Primary, startSize, ui.TapToStart_OnClikc, 78f)
            .Sized(SizeMode.Share, SizeMode.Content, startSize);
        LabelRoom.On(start, startSize with { X = 0f }, UILayout.ButtonRadius).Bounded(startSize with { X = 0f }, startSize with { Y = float.PositiveInfinity });
        start.GetComponent<LabelRoom>()!.leastFromLabel = true;
        DevicePrompt.On(UIFactory.LabelOf(start)!, Prompts.Start);
        start.AddComponent<UIPulse>();
        ui.mainButtons.Add(start);

        var upgradeBtns = UIFactory.Node("UpgradeBtns", root);
        ui.m_upgradeBtns = upgradeBtns.gameObject;
        BuildDebug(ui, root);
        BuildRestart(ui, root);
    }

    /// <summary>The stage label and progress strip, over the middle of the window in both arrangements.</summary>
    static (RectTransform progress, RectTransform left, RectTransform right) BuildHead(UIManager ui, UITextManager text, Transform root)
    {
        var head = Containers.Adaptive("LobbyHead", root, UILayout.LobbyRowFromWidth, 0f, Margins, LayoutAlign.Stretch);
        head.rectTransform.Stretch();
        var left = UIFactory.Node("Left", head.transform).Fixed(new Vector2(UILayout.LobbySideWidth, 0f));
        var stage = Containers.Column("Stage", head.transform, 0f, default, LayoutAlign.Stretch).Grow();
        var right = UIFactory.Node("Right", head.transform).Fixed(new Vector2(UILayout.LobbySideWidth, 0f));
        var label = UIFactory.Number("PlayStageNo", stage.transform, "", UILayout.StageLabelFont).Localize("stage.label", 1).Fit();
        text.m_stagePlayNo = label;
        ui.m_playStageNo = label.gameObject;
        return (StageProgressBuilder.Build(ui, stage.transform), left, right);
    }

    /// <summary>A side column beside the arena: its designed width, or its widest child's where that is wider.</summary>
    static T Side<T>(T column) where T : Component =>
        column.Sized(SizeMode.Content, SizeMode.Content, new Vector2(UILayout.LobbySideWidth, 0f))
            .Bounded(new Vector2(UILayout.LobbySideWidth, 0f), new Vector2(float.PositiveInfinity));

    static void HeadRoom(string name, Transform parent, AdaptiveLayout arrangement, RectTransform progress, bool forRow)
    {
        var room = UIFactory.Node(name, parent).Fixed(Vector2.Zero).AddComponent<LobbyHeadRoom>();
        (room.arrangement, room.headBottom, room.forRow) = (arrangement, progress, forRow);
    }

    static void BuildInventoryButtons(UIManager ui, Transform roster)
    {
        var ch = SideButton(roster, "InventoryCh", "common.hiders", UIPalette.Purple, ui.InventoryCh_OnClick, out ui.m_getChNoti);
        Icons.Person(UIFactory.IconSlot(ch, RosterIcon), UIPalette.White);
        var hammer = SideButton(roster, "InventoryHammer", "common.hammers", UIPalette.Danger, ui.InventoryHammer_OnClick, out ui.m_getHammerNoti);
        Icons.Hammer(UIFactory.IconSlot(hammer, RosterIcon), UIPalette.White);
        // Stands for either badge; it is no widget of its own, so the roster leaves it out.
        var any = UIFactory.Box("GetItemNoti", ui.m_choiceSeeHide!.transform, Color.clear);
        ui.m_getItemNoti = any.gameObject;
    }

    static Button SideButton(Transform parent, string name, string label, Color color, Action onClick, out GameObject? badge)
    {
        var size = new Vector2(UILayout.InventoryButtonWidth, UILayout.InventoryButtonHeight);
        var button = UIFactory.RoundButton(name, parent, label, color, size, onClick, 44f).Fit(size);
        LabelRoom.On(button, size, RosterIcon + 2f * UILayout.ButtonRadius);
        var dot = UIFactory.Box("Noti", button.transform, UIPalette.Danger, 24f);
        dot.rectTransform.At(new Vector2(1f, 1f), new Vector2(-12f, -12f), new Vector2(48f));
        UIFactory.Label("Mark", dot.transform, "!", 40f, UIPalette.White, 3f).rectTransform.Stretch();
        dot.AddComponent<UIAnimation>();
        dot.AddComponent<UIPulse>();
        badge = dot.gameObject;
        return button;
    }

    /// <summary>
    /// Stacks three buttons of height 120 at steps of 140, leaving 20 between them, in a group at
    /// the right edge.
    /// </summary>
    static void BuildDebug(UIManager ui, Transform root)
    {
        var debug = UIFactory.Node("DebugBtn", root);
        debug.At(new Vector2(1f, 0.5f), new Vector2(-110f, 300f), new Vector2(180f, 420f));
        Small(debug, "Prev", "<", new Vector2(0f, 140f), ui.DebugPrevStage_OnClick);
        Small(debug, "Next", ">", Vector2.Zero, ui.DebugNextStage_OnClick);
        Small(debug, "Ads", "AD", new Vector2(0f, -140f), ui.ShowMediationDebugger_OnClick);
        ui.m_debugBtn = debug.gameObject;
        // Parented to the root and not to DebugBtn, so hiding the debug group leaves this toggle
        // on screen.
        var toggle = UIFactory.RoundButton("DebugUIOnOff", root, "UI", UIPalette.Neutral, new Vector2(110f), ui.UIOnOff, 40f);
        ((RectTransform)toggle.transform).At(new Vector2(0f, 0.5f), new Vector2(80f, 300f), new Vector2(110f));
        ui.m_debugUIOnOff = toggle.gameObject;
    }

    /// <summary>
    /// Sets just the position; size and anchors stay as RoundButton made them, so positions count
    /// from that anchor within the parent.
    /// </summary>
    static void Small(Transform parent, string name, string label, Vector2 position, Action onClick)
    {
        var button = UIFactory.RoundButton(name, parent, label, UIPalette.Neutral, new Vector2(120f), onClick, 48f);
        ((RectTransform)button.transform).anchoredPosition = position;
    }

    static void BuildRestart(UIManager ui, Transform root)
    {
        var panel = UIFactory.Panel("Start", root);
        // Added before the button so that the dimming layer draws behind it.
        UIFactory.Dim(panel.transform, 0.5f);
        var button = UIFactory.RoundButton("GameStart", panel.transform, "lobby.start", UIPalette.Primary,
            new Vector2(UILayout.ButtonWide, UILayout.ButtonHeight), ui.GameStart_OnClick);
        ui.mainButtons.Add(button);
        ui.m_start = panel;
    }
}
