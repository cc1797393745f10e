/*
 * Builds three independent popups and stores each component on the UI manager, where the rest of
 * the game reaches them. In each, the component is added to the panel first, since the button
 * handlers are its methods. The parts that change at run time, such as check marks, lit stars and
 * the two rate buttons, are handed over as objects to be switched on and off. Nothing here reads
 * or sets the current settings or rating.
 */
namespace Hideout.Game;

/// <summary>The settings, rating and consent popups.</summary>
internal static class SmallPopupsBuilder
{
    const float SwitchRowWidth = 760f;
    const float SwitchIcon = 100f;
    const float SwitchSize = 130f;
    const float SwitchSpacing = 30f;
    const float StarSize = 140f;
    const float StarSpacing = 15f;
    static readonly Vector2 LinkSize = new(360f, 110f);

    public static void Build(UIManager ui, Transform root)
    {
        BuildRate(ui, root);
        BuildAgreement(ui, root);
        BuildSetting(ui, root);
    }

    static void BuildSetting(UIManager ui, Transform root)
    {
        var card = UISceneBuilder.Popup("SettingPopup", root, "settings.title", UIPalette.Blue, out var panel);
        var popup = panel.AddComponent<UISettingPopup>();
        popup.check_Sound = Switch(card.Body, "Sound", "settings.sound", Icons.Speaker, popup.Sound_OnClick);
        popup.check_Vibrate = Switch(card.Body, "Vibrate", "settings.vibration", Icons.Phone, popup.Vibrate_OnClick);
        // An empty node of zero size that draws nothing; it only gives the component an object to
        // hold.
        popup.privacy = UIFactory.Node("Privacy", card.Body).Fixed(Vector2.Zero).gameObject;
        ui.mainButtons.Add(UIFactory.CardButton(card, "common.ok", popup.Close_OnClick));
        // Under the OK button, where a player reporting a fault finds it.
        UIFactory.Label("Version", card.Buttons, ProductInfo.NameAndVersion, 32f, UIPalette.InkSoft).Fit();
        ui.m_uiSettingPopup = popup;
    }

    /// <summary>A settings row: icon, name and a round switch whose check mark is returned.</summary>
    static GameObject Switch(Transform body, string name, string captionKey, Action<Transform, Color> icon, Action onClick)
    {
        var row = Containers.Row(name, body, SwitchSpacing).Sized(SizeMode.Fixed, SizeMode.Content, new Vector2(SwitchRowWidth, SwitchSize));
        var slot = UIFactory.Node("Icon", row.transform).Fixed(new Vector2(SwitchIcon));
        icon(slot, UIPalette.Ink);
        // The caption gets what the icon, the switch and the gaps leave: 760 - 100 - 130 - 2 * 30
        // = 470. The two gaps belong to a row of three children, so another child in the row means
        // changing this sum.
        UIFactory.Label("Caption", row.transform, captionKey, 56f, UIPalette.Ink, 0f, TextAnchor.MiddleLeft)
            .Sized(SizeMode.Share, SizeMode.Content, new Vector2(SwitchRowWidth - SwitchIcon - SwitchSize - 2f * SwitchSpacing, 0f));
        var toggle = UIFactory.RoundButton("Switch", row.transform, "", UIPalette.Neutral, new Vector2(SwitchSize), onClick).Fixed(new Vector2(SwitchSize));
        // The check covers the button's whole face in the primary colour and carries the mark as
        // its child. Hiding this one object therefore removes both and bares the neutral face,
        // which is how the switch looks when off. It needs the button to have a child named
        // "Face".
        var check = UIFactory.Box("Check", toggle.transform.Find("Face")!, UIPalette.Primary, UILayout.ButtonRadius);
        check.rectTransform.Stretch();
        var mark = UIFactory.Node("Mark", check.transform);
        mark.Stretch(26f);
        Icons.Check(mark, UIPalette.White);
        return check.gameObject;
    }

    static void BuildRate(UIManager ui, Transform root)
    {
        var card = UISceneBuilder.Popup("RatePopup", root, "rate.title", UIPalette.Gold, out var panel);
        var popup = panel.AddComponent<UIRatePopup>();
        var question = Containers.Column("Rate", card.Body, UILayout.CardSpacing, align: LayoutAlign.Center).Fit();
        DevicePrompt.On(UIFactory.Label("Ask", question.transform, Prompts.Rate, 50f, UIPalette.Ink).Fit(), Prompts.Rate);
        var stars = Containers.Row("Stars", question.transform, StarSpacing).Fit();
        for (var i = 0; i < 5; i++)
        {
            // A fresh copy for each turn of the loop, because the click handler captures the
            // variable and not its value. Using i + 1 inside the handler would make every star
            // report 6, as i ends at 5.
            var count = i + 1;
            var button = UIFactory.RoundButton("Star" + count, stars.transform, "", UIPalette.Card, new Vector2(StarSize), () => popup.RateSelect_OnClick(count)).Fixed(new Vector2(StarSize));
            var off = UIFactory.Node("Off", button.transform.Find("Face")!);
            off.Stretch(12f);
            Icons.Star(off, UIPalette.StarOff);
            var on = UIFactory.Node("On", button.transform.Find("Face")!);
            on.Stretch(12f);
            Icons.Star(on, UIPalette.Star);
            // The lit star lies over the grey one, so hiding it shows the star as off. The list
            // keeps the order of the row: the star that reports 3 is at index 2.
            popup.rates.Add(on.gameObject);
        }
        var size = new Vector2(UILayout.ButtonWide, UILayout.ButtonHeight);
        var rate = UIFactory.Growing(UIFactory.RoundButton("Continue", question.transform, "rate.rate", UIPalette.Primary, size, popup.Rate_OnClick));
        // Until a star is picked the rate button shows greyed in its place.
        var disabled = UIFactory.Box("RateDis", question.transform, UIPalette.Neutral.WithAlpha(0.6f), UILayout.ButtonRadius);
        disabled.Stack(LayoutAxis.Vertical, 0f, LayoutPadding.All(UILayout.ButtonLabelPadding), LayoutAlign.Stretch);
        // Takes the same starting size as the real button, so either can stand in the same place.
        // The width stays fixed while the height starts at the button height and has no upper
        // limit, leaving room for a label that wraps.
        disabled.Sized(SizeMode.Fixed, SizeMode.Content, size).Bounded(size, new Vector2(size.X, float.PositiveInfinity));
        UIFactory.Label("Label", disabled.transform, "rate.rate", UILayout.ButtonFont, UIPalette.White.WithAlpha(0.8f)).Fit();
        popup.btn_Rate = rate.gameObject;
        popup.btn_Rate_Dis = disabled.gameObject;
        // The question column holds the prompt, the stars and both rate buttons, so hiding it
        // clears them together. The thanks label is its sibling in the card's body and is not
        // affected.
        popup.rate = question.gameObject;
        var thanks = UIFactory.Label("Thanks", card.Body, "rate.thanks", 90f, UIPalette.Primary, 0f).Fit();
        thanks.AddComponent<UIAnimation>();
        popup.thanks = thanks.gameObject;
        UIFactory.CloseCross(card, popup.Close_OnClick);
        ui.mainButtons.Add(rate);
        ui.m_uiRatePopup = popup;
    }

    static void BuildAgreement(UIManager ui, Transform root)
    {
        var card = UISceneBuilder.Popup("AgreementPopup", root, "agreement.title", UIPalette.CardHeader, out var panel);
        var popup = panel.AddComponent<UIAgreementPopup>();
        UIFactory.Label("Text", card.Body, "agreement.text", 44f, UIPalette.Ink).Fit();
        // Aligned to the start so that the tops of the two links stay level if one grows taller
        // than the other.
        var links = Containers.Row("Links", card.Body, UILayout.CardSpacing, align: LayoutAlign.Start).Fit();
        UIFactory.Growing(UIFactory.RoundButton("Terms", links.transform, "agreement.terms", UIPalette.Blue, LinkSize, popup.Terms_OnClick, 44f));
        UIFactory.Growing(UIFactory.RoundButton("Policy", links.transform, "agreement.policy", UIPalette.Blue, LinkSize, popup.Policy_OnClick, 40f));
        ui.mainButtons.Add(UIFactory.CardButton(card, "agreement.agree", popup.Agreement_OnClick));
        ui.m_uiAgreementPopup = popup;
        // Switched off only after the component is wired and stored, so the manager can reach the
        // popup through its field while the panel is inactive.
        panel.SetActive(false);
    }
}
