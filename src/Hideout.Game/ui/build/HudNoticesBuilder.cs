namespace Hideout.Game;

/// <summary>The HUD's passing messages: the hide countdown, "last one" notices, gold-bar timer, bonus time, warning and tutorial hints.</summary>
internal static class HudNoticesBuilder
{
    public static void Build(UIManager ui, UITextManager text, HudColumn column)
    {
        var warning = UIFactory.Box("WarningAlert", column.hud, UIPalette.Danger.WithAlpha(0.25f));
        warning.rectTransform.Stretch();
        warning.AddComponent<UIAnimation>();
        warning.transform.SetSiblingIndex(1);
        ui.m_warningAlert = warning.gameObject;

        // The word beside the number in a wide window, over it in a narrow one, apart by the number's pop at each tick.
        var countParent = Containers.Adaptive("HideCount", column.notices, UILayout.HudRowFromWidth, UILayout.HideCountFont * UILayout.HideCountPop).Fit();
        UIFactory.Label("Caption", countParent.transform, "hud.hidecount", UILayout.HideCountCaptionFont, UIPalette.Gold, 6f).Fit();
        var count = UIFactory.Number("Count", countParent.transform, "5", UILayout.HideCountFont).Fit();
        count.AddComponent<UIAnimation>();
        text.m_hideCount = count;

        ui.m_manLeftNoti = Banner(column.notices, "ManLeftNoti", "hud.onehiderleft", UIPalette.Video);
        ui.m_lastPlayerNoti = Banner(column.notices, "LastPlayerNoti", "hud.lastone", UIPalette.Danger);
        ui.m_bonusTimeNoti = Banner(column.notices, "BonusTimeNoti", "hud.bonustime", UIPalette.Gold);
        ui.m_goldBarTime = GoldBars(column.top);

        // The hints keep to the foot of the column, clear of the character in the middle and the clock at the top.
        ui.m_tutoHide = HudColumn.Hint(column.tips, "TutoHide", "guide.hide.pickspot", UILayout.GuideTipFont, UILayout.GuideHintHeight, pulse: false);
        ui.m_tutoSeekerMove = PromptHint(column.tips, "TutoSeekerMove", Prompts.Move);
        ui.m_tutoSeekerAttack = PromptHint(column.tips, "TutoSeekerAttack", Prompts.Swing);
    }

    internal static Text LabelOf(GameObject hint) => hint.GetComponentInChildren<Text>()!;

    /// <summary>A notice ribbon as wide as its words need, at least the designed width, with a darker base under its face.</summary>
    static GameObject Banner(Transform notices, string name, string message, Color color)
    {
        var plate = UIFactory.Box(name, notices, UIPalette.Shade(color, 0.2f), 50f);
        HudColumn.Plate(plate, new LayoutPadding(0f, 0f, 0f, UILayout.NoticeDepth)).Fit()
            .Bounded(new Vector2(UILayout.NoticeWidth, UILayout.NoticeHeight), new Vector2(UILayout.GuideTipMostWidth, float.PositiveInfinity));
        var face = UIFactory.Box("Face", plate.transform, color, 50f);
        HudColumn.Plate(face, LayoutPadding.All(UILayout.NoticePadding)).Fit();
        UIFactory.Label("Text", face.transform, message, UILayout.NoticeFont, UIPalette.White, 5f).Fit();
        plate.AddComponent<UIAnimation>();
        return plate.gameObject;
    }

    /// <summary>The hider's gold-bar timer under the clock: a coin and the words in a row.</summary>
    static GameObject GoldBars(Transform top)
    {
        var plate = UIFactory.Box("GoldBarTime", top, UIPalette.HudPlate, 40f);
        var row = plate.AddComponent<StackLayout>();
        (row.axis, row.childAlignment, row.spacing) = (LayoutAxis.Horizontal, LayoutAlign.Center, UILayout.HudSpacing);
        row.padding = new LayoutPadding(UILayout.GoldBarsPadding, UILayout.GoldBarsPadding, 0f, 0f);
        plate.Fit().Bounded(new Vector2(0f, UILayout.GoldBarsHeight), new Vector2(float.PositiveInfinity));
        var coin = UIFactory.Node("Coin", plate.transform).Fixed(new Vector2(UILayout.GoldBarsCoin));
        Icons.Coin(coin);
        UIFactory.Label("Text", plate.transform, "hud.goldbars", UILayout.GoldBarsFont, UIPalette.Gold, 3f).Fit().Bounded(Vector2.Zero, new Vector2(UILayout.GuideHintWordsMostWidth, float.PositiveInfinity));
        plate.AddComponent<UIAnimation>();
        return plate.gameObject;
    }

    /// <summary>A hint that names an input: the pad's glyph, when the pad is in hand, before the words.</summary>
    static GameObject PromptHint(Transform tips, string name, string prompt)
    {
        var plate = HudColumn.Hint(tips, name, "", UILayout.GuideHintFont, UILayout.GuideHintHeight);
        var words = LabelOf(plate);
        var line = Containers.Row("Line", plate.transform, DevicePrompt.GlyphGap, justify: LayoutAlign.Center).Fit();
        words.transform.SetParent(line.transform, false);
        words.Bounded(Vector2.Zero, new Vector2(UILayout.GuideHintWordsMostWidth, float.PositiveInfinity));
        DevicePrompt.On(words, prompt);
        return plate;
    }
}
