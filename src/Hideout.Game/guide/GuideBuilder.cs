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
        var tips = ui.m_tutoHide!.transform.parent!;
        var hud = HudColumn.HudOf(tips);
        guide.tip = ui.m_tutoHide;
        guide.tipText = HudNoticesBuilder.LabelOf(ui.m_tutoHide);
        // The seeker's goal fills the count's wait, first at the foot before the hints of play.
        guide.goal = HudColumn.Hint(tips, "GuideGoal", "", UILayout.GuideTipFont, UILayout.GuideHintHeight, pulse: false);
        guide.goal.transform.SetSiblingIndex(0);
        guide.goalText = HudNoticesBuilder.LabelOf(guide.goal);
        guide.goal.SetActive(false);
        BuildSeekerGoal(hud, ui.m_extraTime!.transform);
        BuildClearReason(ui.m_clear!.transform);
        BuildResultFlash(hud);
    }

    /// <summary>The goal's line under the clock group, above the extra-time offer.</summary>
    static void BuildSeekerGoal(Transform hud, Transform extraTime)
    {
        var plate = UIFactory.Box("SeekerGoal", extraTime.parent!, UIPalette.HudPlate, UILayout.SeekerGoalHeight * 0.5f);
        plate.transform.SetSiblingIndex(extraTime.GetSiblingIndex());
        HudColumn.Plate(plate, new LayoutPadding(UILayout.SeekerGoalHeight * 0.5f, UILayout.SeekerGoalHeight * 0.5f, 6f, 6f)).Fit()
            .Bounded(new Vector2(0f, UILayout.SeekerGoalHeight), new Vector2(UILayout.GuideTipMostWidth, float.PositiveInfinity));
        var goal = hud.gameObject.AddComponent<SeekerGoal>();
        goal.plate = plate.gameObject;
        goal.label = UIFactory.Label("Text", plate.transform, "", UILayout.SeekerGoalFont, UIPalette.Gold, 3f).Fit();
        plate.gameObject.SetActive(false);
    }

    static void BuildClearReason(Transform clear)
    {
        // First in the clear screen's content, above the gold lines.
        var label = UIFactory.Label("ClearReason", ResultLayout.SlotOf(clear.gameObject, "Info"), "", ResultLineFont, UIPalette.White, 4f)
            .Sized(SizeMode.Fixed, SizeMode.Content, ClearReasonSize);
        label.transform.SetSiblingIndex(0);
        label.AddComponent<ClearReason>().label = label;
    }

    static void BuildResultFlash(Transform hud)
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
    }
}
