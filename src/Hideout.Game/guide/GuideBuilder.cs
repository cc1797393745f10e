namespace Hideout.Game;

/// <summary>
/// Wires the first-play guide into the built screens: the hiding hint becomes its tip plate, the
/// seeker's goal gets a tip, a HUD line and a reason on the clear screen, and a cleared stage's
/// result shows over the arena while its follow-up waits.
/// </summary>
internal static class GuideBuilder
{
    const float ResultLineGap = 40f;
    static readonly Vector2 ResultLineSize = new(1000f, 80f);
    static readonly Vector2 ClearReasonSize = new(UILayout.CardWidth, 64f);
    const float ResultLineFont = 48f;

    public static void Build(FirstPlayGuide guide, UIManager ui)
    {
        var hud = ui.m_tutoHide!.transform.parent!;
        guide.tip = ui.m_tutoHide;
        guide.tipText = HudNoticesBuilder.LabelOf(ui.m_tutoHide);
        guide.goal = HudNoticesBuilder.Hint(hud, "GuideGoal", "", UILayout.GuideGoalY, UILayout.GuideTipSize, UILayout.GuideTipFont, pulse: false);
        guide.goalText = HudNoticesBuilder.LabelOf(guide.goal);
        guide.goal.SetActive(false);
        var seekerGoal = BuildSeekerGoal(hud);
        BuildClearReason(ui.m_clear!.transform);
        var flash = BuildResultFlash(hud);
        // With the HUD's notices, under the result screens and every popup built after them.
        var after = ui.m_tutoHide.transform.GetSiblingIndex() + 1;
        foreach (var node in new[] { flash, seekerGoal, guide.goal.transform }) node.SetSiblingIndex(after);
    }

    static Transform BuildSeekerGoal(Transform hud)
    {
        var plate = UIFactory.Box("SeekerGoal", hud, UIPalette.HudPlate, UILayout.SeekerGoalSize.Y * 0.5f);
        plate.rectTransform.At(new Vector2(0.5f, 1f), new Vector2(0f, UILayout.SeekerGoalY), UILayout.SeekerGoalSize);
        var goal = hud.gameObject.AddComponent<SeekerGoal>();
        goal.plate = plate.gameObject;
        goal.label = UIFactory.Label("Text", plate.transform, "", UILayout.SeekerGoalFont, UIPalette.Gold, 3f);
        goal.label.rectTransform.Stretch(6f);
        plate.gameObject.SetActive(false);
        return plate.transform;
    }

    static void BuildClearReason(Transform clear)
    {
        // First in the clear screen's content, above the gold lines.
        var label = UIFactory.Label("ClearReason", ResultLayout.SlotOf(clear.gameObject, "Info"), "", ResultLineFont, UIPalette.White, 4f)
            .Sized(SizeMode.Fixed, SizeMode.Content, ClearReasonSize);
        label.transform.SetSiblingIndex(0);
        label.AddComponent<ClearReason>().label = label;
    }

    static Transform BuildResultFlash(Transform hud)
    {
        var flash = hud.gameObject.AddComponent<ResultFlash>();
        var banner = ClearScreenBuilder.ResultBanner(hud, "ResultFlash", "clear.victory", UIPalette.Primary);
        // Lower than the clear screen's banner, clear of the hider row that still shows over the arena.
        var rt = (RectTransform)banner.transform;
        rt.anchoredPosition = new Vector2(rt.anchoredPosition.X, UILayout.NoticeY);
        flash.banner = banner;
        flash.title = banner.transform.Find("Face")!.Find("Title")!.GetComponent<Text>();
        var line = UIFactory.Label("Line", banner.transform, "", ResultLineFont, UIPalette.White, 4f);
        line.rectTransform.Place(new Vector2(0.5f, 0f), new Vector2(0.5f, 0f), new Vector2(0.5f, 1f), new Vector2(0f, -ResultLineGap), ResultLineSize);
        flash.line = line;
        banner.SetActive(false);
        return banner.transform;
    }
}
