/*
 * Builds the pause menu card and its column of buttons, and has the controls page built after it
 * on the same canvas. Build hands both screens to PauseKeys, which opens them and polls them every
 * frame, and puts PauseHolds on the same object so that open screens stop the clock. The menu
 * component is added to the card's panel before the rows are made, because each row binds one of
 * its click methods.
 */
namespace Hideout.Game;

/// <summary>Builds the pause menu and the controls page on top of the main canvas's popups.</summary>
public static class PauseMenuBuilder
{
    static readonly Vector2 CardSize = new(UILayout.CardWidth, 1150f);
    static readonly Vector2 ButtonSize = new(UILayout.ButtonWide, 118f);
    const float ButtonGap = 27f;

    public static void Build(PauseKeys keys, UIManager ui)
    {
        keys.gameObject.AddComponent<PauseHolds>();
        var root = ui.m_canvas!.transform;
        keys.Menu = BuildMenu(root);
        keys.Controls = ControlsPageBuilder.Build(root);
    }

    static PauseMenu BuildMenu(Transform root)
    {
        var card = PageCard.Build("PauseMenu", root, "pause.title", UIPalette.Blue, CardSize, contentHeight: true);
        var menu = card.Panel.AddComponent<PauseMenu>();
        // The buttons keep their designed width in a card of the designed width and narrow with a narrower one.
        var side = (CardSize.X - ButtonSize.X) * 0.5f;
        var list = PageCard.List("Buttons", card.Face, out _, ButtonGap, new LayoutPadding(side, side, 0f, 0f));
        card.Fit.list = list;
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
        // The names are looked up later: PauseMenu finds the button to refocus by "Settings",
        // "Controls", "Help" or "Records", so a renamed row must be renamed there too.
        foreach (var (name, label, color, onClick) in rows)
        {
            var button = UIFactory.RoundButton(name, list, label, color, ButtonSize, onClick).Fitted(ButtonSize with { X = 0f });
            // Kept apart because PauseMenu.Open shows this button only while a stage is in play.
            if (name == "QuitToLobby") menu.quitToLobby = button.gameObject;
            menu.buttons.Add((RectTransform)button.transform);
        }
        var resume = list.Find("Resume")!.gameObject;
        var hint = FocusHint.On(resume);
        hint.first = true;
        hint.back = true;
        return menu;
    }
}
