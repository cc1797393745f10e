namespace Hideout.Game;

/// <summary>The help: the rules of each role, then what the mouse, the keyboard and a gamepad do, one line each.</summary>
internal static class HelpPopupBuilder
{
    const float LineStep = 58f;
    /// <summary>A rule is a sentence and gets room for two lines.</summary>
    const float RuleStep = 100f;
    const float RulesHeight = 70f + 2f * RuleStep + 30f;

    static readonly (string heading, string[] lines, float step)[] Sections =
    [
        ("help.rules", ["help.rules.hide", "help.rules.seek"], RuleStep),
        ("help.mouse", ["help.mouse.run", "help.mouse.release", "help.mouse.click"], LineStep),
        ("help.keyboard", ["help.keyboard.run", "help.keyboard.enter", "help.keyboard.keys"], LineStep),
        ("help.gamepad", ["help.gamepad.run", "help.gamepad.swing"], LineStep),
    ];

    public static void Build(UIManager ui, Transform root)
    {
        var card = UISceneBuilder.Popup("HelpPopup", root, "help.title", UIPalette.Blue, 1380f + RulesHeight, out var panel);
        var popup = panel.AddComponent<UIHelpPopup>();
        var body = UISceneBuilder.Body(card);
        var y = 470f + RulesHeight * 0.5f;
        foreach (var (heading, lines, step) in Sections)
        {
            UIFactory.Label(heading, body, heading, UILayout.BodyFont, UIPalette.Blue).InCard(new Vector2(0f, y), new Vector2(820f, 70f));
            y -= 70f;
            foreach (var line in lines)
            {
                var centre = y - (step - LineStep) * 0.5f;
                popup.keyLines.Add((UIFactory.Label("Line", body, "", UILayout.BodyFont * 0.8f, UIPalette.Outline).InCard(new Vector2(0f, centre), new Vector2(820f, step - 2f)), line));
                y -= step;
            }
            y -= 30f;
        }
        popup.keyLines.Add((UIFactory.Label("Keys", body, "", UILayout.BodyFont * 0.7f, UIPalette.Neutral).InCard(new Vector2(0f, y - 10f), new Vector2(820f, 50f)), "help.toggle"));
        ui.mainButtons.Add(UIFactory.CardButton(card, "common.ok", popup.Close_OnClick));
        ui.m_uiHelpPopup = popup;
    }
}
