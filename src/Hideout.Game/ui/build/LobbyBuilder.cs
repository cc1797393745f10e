namespace Hideout.Game;

/// <summary>The lobby: stage label and progress, the two upgrade cards, the start control, inventory and debug buttons.</summary>
internal static class LobbyBuilder
{
    public static void Build(UIManager ui, UITextManager text, Transform root)
    {
        var label = UIFactory.Number("PlayStageNo", root, "", UILayout.StageLabelFont).Localize("stage.label", 1);
        label.rectTransform.At(new Vector2(0.5f, 1f), new Vector2(0f, UILayout.StageLabelY), new Vector2(900f, 130f));
        text.m_stagePlayNo = label;
        ui.m_playStageNo = label.gameObject;
        StageProgressBuilder.Build(ui, root);

        var lobby = UIFactory.Panel("ChoiceSeeHide", root);
        lobby.AddComponent<UIAnimation>();
        var choice = lobby.AddComponent<UIChoiceSeeHide>();
        UpgradeCardBuilder.Build(choice, lobby.transform, UpgradeType.Speed, -UILayout.UpgradeCardGap * 0.5f);
        UpgradeCardBuilder.Build(choice, lobby.transform, UpgradeType.SeekTime, UILayout.UpgradeCardGap * 0.5f);
        ui.m_choiceSeeHide = lobby;
        ui.m_uiChoiceSeeHide = choice;

        var start = UIFactory.RoundButton("TapToStart", lobby.transform, Prompts.Start, UIPalette.Primary,
            new Vector2(UILayout.ButtonWide + 120f, UILayout.ButtonHeight + 20f), ui.TapToStart_OnClikc, 78f);
        DevicePrompt.On(UIFactory.LabelOf(start)!, Prompts.Start);
        ((RectTransform)start.transform).At(new Vector2(0.5f, 0f), new Vector2(0f, UILayout.TapToStartY + (UILayout.ButtonHeight + 20f) * 0.5f), new Vector2(UILayout.ButtonWide + 120f, UILayout.ButtonHeight + 20f));
        start.AddComponent<UIPulse>();
        ui.mainButtons.Add(start);

        BuildInventoryButtons(ui, lobby.transform);
        var upgradeBtns = UIFactory.Node("UpgradeBtns", root);
        ui.m_upgradeBtns = upgradeBtns.gameObject;
        BuildDebug(ui, root);
        BuildRestart(ui, root);
    }

    static void BuildInventoryButtons(UIManager ui, Transform lobby)
    {
        var ch = SideButton(lobby, "InventoryCh", "common.hiders", UIPalette.Purple, UILayout.HidersButtonX, ui.InventoryCh_OnClick, out ui.m_getChNoti);
        Icons.Person(UIFactory.IconSlot(ch, 64f), UIPalette.White);
        var hammer = SideButton(lobby, "InventoryHammer", "common.hammers", UIPalette.Danger, UILayout.HammersButtonX, ui.InventoryHammer_OnClick, out ui.m_getHammerNoti);
        Icons.Hammer(UIFactory.IconSlot(hammer, 64f), UIPalette.White);
        var any = UIFactory.Box("GetItemNoti", lobby, Color.clear);
        ui.m_getItemNoti = any.gameObject;
    }

    static Button SideButton(Transform parent, string name, string label, Color color, float x, Action onClick, out GameObject? badge)
    {
        var size = new Vector2(330f, 120f);
        var button = UIFactory.RoundButton(name, parent, label, color, size, onClick, 44f);
        ((RectTransform)button.transform).At(new Vector2(0.5f, 1f), new Vector2(x, UILayout.InventoryButtonY), size);
        var dot = UIFactory.Box("Noti", button.transform, UIPalette.Danger, 24f);
        dot.rectTransform.At(new Vector2(1f, 1f), new Vector2(-12f, -12f), new Vector2(48f));
        UIFactory.Label("Mark", dot.transform, "!", 40f, UIPalette.White, 3f).rectTransform.Stretch();
        dot.AddComponent<UIAnimation>();
        dot.AddComponent<UIPulse>();
        badge = dot.gameObject;
        return button;
    }

    static void BuildDebug(UIManager ui, Transform root)
    {
        var debug = UIFactory.Node("DebugBtn", root);
        debug.At(new Vector2(1f, 0.5f), new Vector2(-110f, 300f), new Vector2(180f, 420f));
        Small(debug, "Prev", "<", new Vector2(0f, 140f), ui.DebugPrevStage_OnClick);
        Small(debug, "Next", ">", Vector2.Zero, ui.DebugNextStage_OnClick);
        Small(debug, "Ads", "AD", new Vector2(0f, -140f), ui.ShowMediationDebugger_OnClick);
        ui.m_debugBtn = debug.gameObject;
        var toggle = UIFactory.RoundButton("DebugUIOnOff", root, "UI", UIPalette.Neutral, new Vector2(110f), ui.UIOnOff, 40f);
        ((RectTransform)toggle.transform).At(new Vector2(0f, 0.5f), new Vector2(80f, 300f), new Vector2(110f));
        ui.m_debugUIOnOff = toggle.gameObject;
    }

    static void Small(Transform parent, string name, string label, Vector2 position, Action onClick)
    {
        var button = UIFactory.RoundButton(name, parent, label, UIPalette.Neutral, new Vector2(120f), onClick, 48f);
        ((RectTransform)button.transform).anchoredPosition = position;
    }

    static void BuildRestart(UIManager ui, Transform root)
    {
        var panel = UIFactory.Panel("Start", root);
        UIFactory.Dim(panel.transform, 0.5f);
        var button = UIFactory.RoundButton("GameStart", panel.transform, "lobby.start", UIPalette.Primary,
            new Vector2(UILayout.ButtonWide, UILayout.ButtonHeight), ui.GameStart_OnClick);
        ui.mainButtons.Add(button);
        ui.m_start = panel;
    }
}
