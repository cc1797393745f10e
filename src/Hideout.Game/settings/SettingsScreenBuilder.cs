namespace Hideout.Game;

/// <summary>
/// The settings screen: a card as wide as the window allows, its tabs on top in a narrow card and
/// down the left in a wide one, one scrolling list a tab and a close button; and its way in from the
/// settings popup.
/// </summary>
internal static class SettingsScreenBuilder
{
    static readonly Vector2 CardSize = new(1700f, 1560f);
    // From this card width the tabs stand in a column beside the rows instead of a row above them.
    const float TabsBesideFrom = 1100f;
    const float BodyGap = 24f;
    const float BodySide = 30f;
    const float TabGap = 28f;
    const float TabFont = 44f;
    const float TabSide = 24f;
    static readonly Vector2 TabSize = new(150f, 110f);
    const float MarkHeight = 12f;
    const float MarkDrop = 10f;

    public static void Build(UIManager ui, Transform root)
    {
        var card = PageCard.Build("SettingsScreen", root, "settings.title", UIPalette.CardHeader, CardSize);
        var screen = card.Panel.AddComponent<SettingsScreen>();
        var body = Containers.Adaptive("Body", card.Face, TabsBesideFrom, BodyGap, new LayoutPadding(BodySide, BodySide, 0f, 0f), LayoutAlign.Stretch).Grow();
        // The tabs scroll too, for a short landscape window at a large size where they stand in a column.
        var tabs = PageCard.List("Tabs", body.transform, out var tabScroll, TabGap, new LayoutPadding(0f, 0f, 0f, MarkDrop + MarkHeight), rowWhenFits: true);
        tabScroll.Fit();
        var pages = Containers.Column("Pages", body.transform).Grow();
        SettingsPages.Build(screen, key => Page(screen, pages.transform, key));
        BuildTabs(screen, tabs);
        var close = card.Button("common.ok", screen.Close_OnClick);
        ui.mainButtons.Add(close);
        ui.m_settingsScreen = screen;
        ui.gameObject.AddComponent<SettingsApplier>();
    }

    static SettingsPage Page(SettingsScreen screen, Transform pages, string titleKey)
    {
        var content = PageCard.List("Page " + titleKey, pages, out var scroll, 0f, LayoutPadding.All(10f), UIPalette.CardHeader.WithAlpha(0.05f));
        scroll.AddComponent<FocusStaysInView>();
        var page = new SettingsPage(titleKey, scroll.gameObject, content);
        screen.pages.Add(page);
        return page;
    }

    static void BuildTabs(SettingsScreen screen, Transform tabs)
    {
        for (var i = 0; i < screen.pages.Count; i++)
        {
            var index = i;
            var tab = UIFactory.RoundButton("Tab " + screen.pages[i].TitleKey, tabs, screen.pages[i].TitleKey, UIPalette.Neutral, TabSize, () => screen.ShowPage(index), TabFont);
            // A bar under the chosen tab, so the choice does not rest on colour alone.
            var mark = UIFactory.Box("Chosen", tab.transform, UIPalette.CardHeader, MarkHeight * 0.5f);
            mark.rectTransform.Place(new Vector2(0.15f, 0f), new Vector2(0.85f, 0f), new Vector2(0.5f, 1f), new Vector2(0f, -MarkDrop), new Vector2(0f, MarkHeight));
            mark.AddComponent<LayoutElement>().ignoreLayout = true;
            tab.Fitted(TabSize, TabSide);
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
