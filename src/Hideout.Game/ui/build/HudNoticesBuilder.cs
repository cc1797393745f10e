namespace Hideout.Game;

/// <summary>The HUD's passing messages: the hide countdown, "last one" notices, gold-bar timer, bonus time, warning and tutorial hints.</summary>
internal static class HudNoticesBuilder
{
    public static void Build(UIManager ui, UITextManager text, Transform root)
    {
        var warning = UIFactory.Box("WarningAlert", root, UIPalette.Danger.WithAlpha(0.25f));
        warning.rectTransform.Stretch();
        warning.AddComponent<UIAnimation>();
        ui.m_warningAlert = warning.gameObject;

        var countParent = UIFactory.Node("HideCount", root);
        countParent.At(new Vector2(0.5f, 0.5f), new Vector2(0f, 200f), new Vector2(600f, 400f));
        var caption = UIFactory.Label("Caption", countParent, "hud.hidecount", 80f, UIPalette.Gold, 6f);
        caption.rectTransform.Place(new Vector2(0f, 1f), Vector2.One, new Vector2(0.5f, 1f), Vector2.Zero, new Vector2(0f, 100f));
        var count = UIFactory.Number("Count", countParent, "5", UILayout.HideCountFont);
        count.rectTransform.Place(Vector2.Zero, new Vector2(1f, 0.8f), new Vector2(0.5f), Vector2.Zero, Vector2.Zero);
        count.AddComponent<UIAnimation>();
        text.m_hideCount = count;

        ui.m_manLeftNoti = Banner(root, "ManLeftNoti", "hud.onehiderleft", UIPalette.Video);
        ui.m_lastPlayerNoti = Banner(root, "LastPlayerNoti", "hud.lastone", UIPalette.Danger);
        ui.m_bonusTimeNoti = Banner(root, "BonusTimeNoti", "hud.bonustime", UIPalette.Gold);

        var goldBar = UIFactory.Box("GoldBarTime", root, UIPalette.HudPlate, 40f);
        goldBar.rectTransform.At(new Vector2(0.5f, 1f), new Vector2(0f, -470f), new Vector2(520f, 90f));
        var coin = UIFactory.Node("Coin", goldBar.transform);
        coin.At(new Vector2(0f, 0.5f), new Vector2(55f, 0f), new Vector2(64f));
        Icons.Coin(coin);
        UIFactory.Label("Text", goldBar.transform, "hud.goldbars", 40f, UIPalette.Gold, 3f)
            .rectTransform.Place(Vector2.Zero, Vector2.One, new Vector2(0.5f), new Vector2(40f, 0f), new Vector2(-90f, 0f));
        goldBar.AddComponent<UIAnimation>();
        ui.m_goldBarTime = goldBar.gameObject;

        // The hints keep to the bottom edge, clear of the character in the middle and the clock at the top.
        ui.m_tutoSeekerMove = Hint(root, "TutoSeekerMove", Prompts.Move, UILayout.GuideHintY, UILayout.GuideHintSize, UILayout.GuideHintFont);
        ui.m_tutoSeekerAttack = Hint(root, "TutoSeekerAttack", Prompts.Swing, UILayout.GuideHintY, UILayout.GuideHintSize, UILayout.GuideHintFont);
        ui.m_tutoHide = Hint(root, "TutoHide", "guide.hide.pickspot", UILayout.GuideTipY, UILayout.GuideTipSize, UILayout.GuideTipFont, pulse: false);
        DevicePrompt.On(LabelOf(ui.m_tutoSeekerMove), Prompts.Move);
        DevicePrompt.On(LabelOf(ui.m_tutoSeekerAttack), Prompts.Swing);
    }

    internal static Text LabelOf(GameObject hint) => hint.transform.Find("Text")!.GetComponent<Text>()!;

    static GameObject Banner(Transform root, string name, string message, Color color)
    {
        var plate = UIFactory.Box(name, root, UIPalette.Shade(color, 0.2f), 50f);
        plate.rectTransform.At(new Vector2(0.5f, 0.5f), new Vector2(0f, UILayout.NoticeY), new Vector2(940f, 150f));
        var face = UIFactory.Box("Face", plate.transform, color, 50f);
        face.rectTransform.Place(Vector2.Zero, Vector2.One, new Vector2(0.5f), new Vector2(0f, 8f), new Vector2(0f, -8f));
        UIFactory.Label("Text", face.transform, message, 58f, UIPalette.White, 5f).rectTransform.Stretch(20f);
        plate.AddComponent<UIAnimation>();
        return plate.gameObject;
    }

    /// <summary>A hint plate at the bottom edge, <paramref name="y"/> up to its centre; a tip to read does not pulse.</summary>
    internal static GameObject Hint(Transform root, string name, string message, float y, Vector2 size, float font, bool pulse = true)
    {
        var plate = UIFactory.Box(name, root, UIPalette.HudPlate, 44f);
        plate.rectTransform.At(new Vector2(0.5f, 0f), new Vector2(0f, y), size);
        UIFactory.Label("Text", plate.transform, message, font, UIPalette.White, 4f).rectTransform.Stretch(UILayout.GuideTipPadding);
        plate.AddComponent<UIAnimation>();
        if (pulse) plate.AddComponent<UIPulse>();
        return plate.gameObject;
    }
}
