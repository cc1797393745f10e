/*
 * Builds the help popup from the Sections table. Headings are given their text key at once, while
 * each line starts empty and is paired with its key in keyLines, which the UIHelpPopup component
 * holds to fill in the text.
 */
namespace Hideout.Game;

/// <summary>The help: the rules of each role, then what the mouse, the keyboard and a gamepad do, one line each.</summary>
internal static class HelpPopupBuilder
{
    /// <summary>
    /// The order here is the order on the card. A new line needs only its key in this table, as the
    /// loop in Build creates the label.
    /// </summary>
    static readonly (string heading, string[] lines)[] Sections =
    [
        ("help.rules", ["help.rules.hide", "help.rules.seek"]),
        ("help.mouse", ["help.mouse.run", "help.mouse.release", "help.mouse.click"]),
        ("help.keyboard", ["help.keyboard.run", "help.keyboard.enter", "help.keyboard.keys"]),
        ("help.gamepad", ["help.gamepad.run", "help.gamepad.swing"]),
    ];

    public static void Build(UIManager ui, Transform root)
    {
        var card = UISceneBuilder.Popup("HelpPopup", root, "help.title", UIPalette.Blue, out var panel);
        var popup = panel.AddComponent<UIHelpPopup>();
        foreach (var (heading, lines) in Sections)
        {
            UIFactory.Label(heading, card.Body, heading, UILayout.BodyFont, UIPalette.Blue).Fit();
            foreach (var line in lines)
                popup.keyLines.Add((UIFactory.Label("Line", card.Body, "", UILayout.BodyFont * 0.8f, UIPalette.Outline).Fit(), line));
        }
        // Joins keyLines like the others, but stands outside the table because of its smaller,
        // neutral style.
        popup.keyLines.Add((UIFactory.Label("Keys", card.Body, "", UILayout.BodyFont * 0.7f, UIPalette.Neutral).Fit(), "help.toggle"));
        ui.mainButtons.Add(UIFactory.CardButton(card, "common.ok", popup.Close_OnClick));
        ui.m_uiHelpPopup = popup;
    }
}
