namespace Hideout.Game;

/// <summary>Builds the pause menu and the controls page on top of the main canvas's popups.</summary>
public static class PauseMenuBuilder
{
    const float ButtonGap = 145f;

    public static void Build(PauseKeys keys, UIManager ui)
    {
        keys.gameObject.AddComponent<PauseHolds>();
        var root = ui.m_canvas!.transform;
        keys.Menu = BuildMenu(root);
        keys.Controls = ControlsPageBuilder.Build(root);
    }

    static PauseMenu BuildMenu(Transform root)
    {
        var card = UISceneBuilder.Popup("PauseMenu", root, "pause.title", UIPalette.Blue, 1150f, out var panel);
        var menu = panel.AddComponent<PauseMenu>();
        var body = UISceneBuilder.Body(card);
        (string name, string label, Color color, Action onClick)[] rows =
        [
            ("Resume", "pause.resume", UIPalette.Primary, menu.Resume_OnClick),
            ("Settings", "pause.settings", UIPalette.Blue, menu.Settings_OnClick),
            ("Controls", "pause.controls", UIPalette.Blue, menu.Controls_OnClick),
            ("Help", "pause.help", UIPalette.Blue, menu.Help_OnClick),
            ("Records", "pause.records", UIPalette.Purple, menu.Records_OnClick),
            ("QuitToLobby", "pause.quitlobby", UIPalette.Neutral, menu.QuitToLobby_OnClick),
            ("QuitGame", "pause.quitgame", UIPalette.Danger, menu.QuitGame_OnClick),
        ];
        var size = new Vector2(UILayout.ButtonWide, 118f);
        (menu.card, menu.gap, menu.headerHeight) = (card, ButtonGap, 170f);
        foreach (var (name, label, color, onClick) in rows)
        {
            var button = UIFactory.RoundButton(name, body, label, color, size, onClick);
            button.InCard(Vector2.Zero, size);
            if (name == "QuitToLobby") menu.quitToLobby = button.gameObject;
            menu.buttons.Add((RectTransform)button.transform);
        }
        var resume = body.Find("Resume")!.gameObject;
        var hint = FocusHint.On(resume);
        hint.first = true;
        hint.back = true;
        return menu;
    }
}
