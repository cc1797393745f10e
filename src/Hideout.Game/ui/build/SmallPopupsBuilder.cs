namespace Hideout.Game;

/// <summary>The settings, rating and consent popups.</summary>
internal static class SmallPopupsBuilder
{
    public static void Build(UIManager ui, Transform root)
    {
        BuildRate(ui, root);
        BuildAgreement(ui, root);
        BuildSetting(ui, root);
    }

    static void BuildSetting(UIManager ui, Transform root)
    {
        var card = UISceneBuilder.Popup("SettingPopup", root, "settings.title", UIPalette.Blue, UILayout.PopupHeight, out var panel);
        var popup = panel.AddComponent<UISettingPopup>();
        var body = UISceneBuilder.Body(card);
        popup.check_Sound = Switch(body, "Sound", "settings.sound", 200f, Icons.Speaker, popup.Sound_OnClick);
        popup.check_Vibrate = Switch(body, "Vibrate", "settings.vibration", 20f, Icons.Phone, popup.Vibrate_OnClick);
        popup.privacy = UIFactory.Node("Privacy", body).gameObject;
        ui.mainButtons.Add(UIFactory.CardButton(card, "common.ok", popup.Close_OnClick));
        // Under the OK button, where a player reporting a fault finds it.
        UIFactory.Label("Version", card, ProductInfo.NameAndVersion, 32f, UIPalette.InkSoft).rectTransform.At(new Vector2(0.5f, 0f), new Vector2(0f, 36f), new Vector2(760f, 40f));
        ui.m_uiSettingPopup = popup;
    }

    /// <summary>A settings row: icon, name and a round switch whose check mark is returned.</summary>
    static GameObject Switch(Transform body, string name, string captionKey, float y, Action<Transform, Color> icon, Action onClick)
    {
        var row = UIFactory.Node(name, body);
        row.At(new Vector2(0.5f), new Vector2(0f, y), new Vector2(760f, 140f));
        var slot = UIFactory.Node("Icon", row);
        slot.At(new Vector2(0f, 0.5f), new Vector2(60f, 0f), new Vector2(100f));
        icon(slot, UIPalette.Ink);
        UIFactory.Label("Caption", row, captionKey, 56f, UIPalette.Ink, 0f, TextAnchor.MiddleLeft)
            .rectTransform.Place(Vector2.Zero, Vector2.One, new Vector2(0.5f), new Vector2(20f, 0f), new Vector2(-260f, 0f));
        var toggle = UIFactory.RoundButton("Switch", row, "", UIPalette.Neutral, new Vector2(130f), onClick);
        ((RectTransform)toggle.transform).At(new Vector2(1f, 0.5f), new Vector2(-70f, 0f), new Vector2(130f));
        var check = UIFactory.Box("Check", toggle.transform.Find("Face")!, UIPalette.Primary, UILayout.ButtonRadius);
        check.rectTransform.Stretch();
        var mark = UIFactory.Node("Mark", check.transform);
        mark.Stretch(26f);
        Icons.Check(mark, UIPalette.White);
        return check.gameObject;
    }

    static void BuildRate(UIManager ui, Transform root)
    {
        var card = UISceneBuilder.Popup("RatePopup", root, "rate.title", UIPalette.Gold, UILayout.PopupHeight * 0.8f, out var panel);
        var popup = panel.AddComponent<UIRatePopup>();
        var body = UISceneBuilder.Body(card);
        var question = UIFactory.Node("Rate", body);
        question.Stretch();
        DevicePrompt.On(UIFactory.Label("Ask", question, Prompts.Rate, 50f, UIPalette.Ink).InCard(new Vector2(0f, 200f), new Vector2(800f, 80f)), Prompts.Rate);
        for (var i = 0; i < 5; i++)
        {
            var stars = i + 1;
            var button = UIFactory.RoundButton("Star" + stars, question, "", UIPalette.Card, new Vector2(140f), () => popup.RateSelect_OnClick(stars));
            ((RectTransform)button.transform).InCard(new Vector2((i - 2) * 155f, 40f), new Vector2(140f));
            var off = UIFactory.Node("Off", button.transform.Find("Face")!);
            off.Stretch(12f);
            Icons.Star(off, UIPalette.StarOff);
            var on = UIFactory.Node("On", button.transform.Find("Face")!);
            on.Stretch(12f);
            Icons.Star(on, UIPalette.Star);
            popup.rates.Add(on.gameObject);
        }
        var rate = UIFactory.CardButton(card, "rate.rate", popup.Rate_OnClick);
        rate.transform.SetParent(question, false);
        var disabled = UIFactory.Box("RateDis", question, UIPalette.Neutral.WithAlpha(0.6f), UILayout.ButtonRadius);
        disabled.rectTransform.Place(new Vector2(0.5f, 0f), new Vector2(0.5f, 0f), new Vector2(0.5f), new Vector2(0f, 130f), new Vector2(UILayout.ButtonWide, UILayout.ButtonHeight - 12f));
        UIFactory.Label("Label", disabled.transform, "rate.rate", UILayout.ButtonFont, UIPalette.White.WithAlpha(0.8f)).rectTransform.Stretch();
        popup.btn_Rate = rate.gameObject;
        popup.btn_Rate_Dis = disabled.gameObject;
        popup.rate = question.gameObject;
        var thanks = UIFactory.Label("Thanks", body, "rate.thanks", 90f, UIPalette.Primary, 0f).InCard(new Vector2(0f, 80f), new Vector2(800f, 200f));
        thanks.AddComponent<UIAnimation>();
        popup.thanks = thanks.gameObject;
        var close = UIFactory.RoundButton("Close", card, "", UIPalette.Danger, new Vector2(100f), popup.Close_OnClick);
        ((RectTransform)close.transform).At(Vector2.One, new Vector2(-30f, -30f), new Vector2(100f));
        var cross = UIFactory.Node("Cross", close.transform.Find("Face")!);
        cross.Stretch(26f);
        Icons.Cross(cross, UIPalette.White);
        ui.mainButtons.Add(rate);
        ui.m_uiRatePopup = popup;
    }

    static void BuildAgreement(UIManager ui, Transform root)
    {
        var card = UISceneBuilder.Popup("AgreementPopup", root, "agreement.title", UIPalette.CardHeader, UILayout.PopupHeight * 0.85f, out var panel);
        var popup = panel.AddComponent<UIAgreementPopup>();
        var body = UISceneBuilder.Body(card);
        UIFactory.Label("Text", body, "agreement.text", 44f, UIPalette.Ink).InCard(new Vector2(0f, 150f), new Vector2(820f, 160f));
        var terms = UIFactory.RoundButton("Terms", body, "agreement.terms", UIPalette.Blue, new Vector2(360f, 110f), popup.Terms_OnClick, 44f);
        ((RectTransform)terms.transform).InCard(new Vector2(-190f, -20f), new Vector2(360f, 110f));
        var policy = UIFactory.RoundButton("Policy", body, "agreement.policy", UIPalette.Blue, new Vector2(360f, 110f), popup.Policy_OnClick, 40f);
        ((RectTransform)policy.transform).InCard(new Vector2(190f, -20f), new Vector2(360f, 110f));
        ui.mainButtons.Add(UIFactory.CardButton(card, "agreement.agree", popup.Agreement_OnClick));
        ui.m_uiAgreementPopup = popup;
        panel.SetActive(false);
    }
}
