namespace Hideout.Game;

/// <summary>The controls help: what the mouse, the keyboard and a gamepad do, one line each.</summary>
internal static class HelpPopupBuilder
{
    static readonly (string heading, string[] lines)[] Sections =
    [
        ("MOUSE", ["Drag in the lower screen to run", "Let go: hide (hider) or swing (seeker)", "Click buttons to choose"]),
        ("KEYBOARD", ["WASD or arrows to run, Space to swing", "Enter presses the main button", "Esc settings, F11 full screen, F12 picture"]),
        ("GAMEPAD", ["Left stick to run", "A to swing"]),
    ];

    public static void Build(UIManager ui, Transform root)
    {
        var card = UISceneBuilder.Popup("HelpPopup", root, "HOW TO PLAY", UIPalette.Blue, 1380f, out var panel);
        var popup = panel.AddComponent<UIHelpPopup>();
        var body = UISceneBuilder.Body(card);
        var y = 470f;
        foreach (var (heading, lines) in Sections)
        {
            UIFactory.Label(heading, body, heading, UILayout.BodyFont, UIPalette.Blue).InCard(new Vector2(0f, y), new Vector2(820f, 70f));
            y -= 70f;
            foreach (var line in lines)
            {
                UIFactory.Label("Line", body, line, UILayout.BodyFont * 0.8f, UIPalette.Outline).InCard(new Vector2(0f, y), new Vector2(820f, 56f));
                y -= 58f;
            }
            y -= 30f;
        }
        UIFactory.Label("Keys", body, "H or F1 opens and closes this help", UILayout.BodyFont * 0.7f, UIPalette.Neutral).InCard(new Vector2(0f, y - 10f), new Vector2(820f, 50f));
        ui.mainButtons.Add(UIFactory.CardButton(card, "OK", popup.Close_OnClick));
        ui.m_uiHelpPopup = popup;
    }
}
