namespace Hideout.Game;

/// <summary>The settings screen: a tall card with a row of tabs, one scrolling list a tab and a close button; and its way in from the settings popup.</summary>
internal static class SettingsScreenBuilder
{
    const float CardHeight = 1560f;
    const float TabsTop = 250f;
    const float TabHeight = 110f;
    const float ListTop = 390f;
    const float ListBottom = 270f;

    public static void Build(UIManager ui, Transform root)
    {
        var card = UISceneBuilder.Popup("SettingsScreen", root, "settings.title", UIPalette.CardHeader, CardHeight, out var panel);
        card.sizeDelta = card.sizeDelta with { X = 980f };
        var screen = panel.AddComponent<SettingsScreen>();
        var body = UISceneBuilder.Body(card);
        SettingsPages.Build(screen, key => Page(screen, body, key));
        BuildTabs(screen, body);
        var close = UIFactory.CardButton(card, "common.ok", screen.Close_OnClick);
        ui.mainButtons.Add(close);
        ui.m_settingsScreen = screen;
        ui.gameObject.AddComponent<SettingsApplier>();
    }

    static SettingsPage Page(SettingsScreen screen, Transform body, string titleKey)
    {
        var view = UIFactory.Box("Page " + titleKey, body, UIPalette.CardHeader.WithAlpha(0.05f), 36f);
        view.rectTransform.Place(Vector2.Zero, Vector2.One, new Vector2(0.5f), new Vector2(0f, (ListBottom - ListTop) * 0.5f), new Vector2(-60f, -(ListTop + ListBottom)));
        view.raycastTarget = true;
        view.AddComponent<RectMask>();
        var content = UIFactory.Node("Content", view.transform);
        content.Place(new Vector2(0f, 1f), Vector2.One, new Vector2(0.5f, 1f), new Vector2(0f, -10f), Vector2.Zero);
        var scroll = view.AddComponent<ScrollRect>();
        scroll.content = content;
        scroll.horizontal = false;
        var page = new SettingsPage(titleKey, view.gameObject, content);
        screen.pages.Add(page);
        return page;
    }

    static void BuildTabs(SettingsScreen screen, Transform body)
    {
        var count = screen.pages.Count;
        var width = (980f - 60f - (count - 1) * 12f) / count;
        for (var i = 0; i < count; i++)
        {
            var index = i;
            var size = new Vector2(width, TabHeight);
            var tab = UIFactory.RoundButton("Tab " + screen.pages[i].TitleKey, body, screen.pages[i].TitleKey, UIPalette.Neutral, size, () => screen.ShowPage(index), 44f);
            ((RectTransform)tab.transform).Place(new Vector2(0.5f, 1f), new Vector2(0.5f, 1f), new Vector2(0.5f), new Vector2((i - (count - 1) * 0.5f) * (width + 12f), -TabsTop), size);
            // A bar under the chosen tab, so the choice does not rest on colour alone.
            var mark = UIFactory.Box("Chosen", tab.transform, UIPalette.CardHeader, 6f);
            mark.rectTransform.Place(new Vector2(0.15f, 0f), new Vector2(0.85f, 0f), new Vector2(0.5f, 1f), new Vector2(0f, -10f), new Vector2(0f, 12f));
            screen.tabs.Add(tab);
            screen.tabMarks.Add(mark.gameObject);
        }
    }

    /// <summary>The settings popup's way to the full screen: a button under its two switches.</summary>
    public static void AddEntry(UIManager ui)
    {
        var popup = ui.m_uiSettingPopup;
        if (popup == null || ui.m_settingsScreen is not { } screen) return;
        var buttons = popup.transform.Find("Card")!.Find("Body")!.Find("Content")!.Find("Buttons")!;
        var more = UIFactory.Growing(UIFactory.RoundButton("MoreSettings", buttons, "settings.more", UIPalette.Blue, new Vector2(UILayout.ButtonWide, 120f), screen.Open, 52f));
        more.transform.SetSiblingIndex(0);
    }
}
