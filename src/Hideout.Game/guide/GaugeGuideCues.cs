/*
 * Builds two plates as children of the gauge, so they move with it, and hands them to the alert
 * through m_guideLabel and m_moveNow. Both start hidden; the guide switches them each frame
 * through the alert's ShowGuide.
 */
namespace Hideout.Game;

/// <summary>
/// The guide's cues that sit at the stand-still gauge: its name with a pointer at the bar, on the
/// bar's left, and the "move now" plate with the bell above it, a shape as well as a colour.
/// </summary>
internal static class GaugeGuideCues
{
    static readonly Vector2 LabelSize = new(300f, 64f);
    const float LabelGap = 12f;
    static readonly Vector2 MoveNowSize = new(340f, 72f);
    const float MoveNowGap = 16f;
    const float CueFont = 40f;

    public static void Build(Item_MoveAlert alert, RectTransform gauge)
    {
        var label = UIFactory.Box("GuideLabel", gauge, UIPalette.HudPlate, LabelSize.Y * 0.5f);
        // Anchored to the gauge's left edge with the pivot on the plate's own right edge, so a
        // wider LabelSize grows away from the bar.
        label.rectTransform.Place(new Vector2(0f, 0.5f), new Vector2(0f, 0.5f), new Vector2(1f, 0.5f), new Vector2(-LabelGap, 0f), LabelSize);
        var pointer = UIFactory.Node("Pointer", label.transform);
        pointer.Place(new Vector2(1f, 0f), Vector2.One, new Vector2(1f, 0.5f), new Vector2(-8f, 0f), new Vector2(LabelSize.Y, 0f));
        Icons.Chevron(pointer, UIPalette.Gold, left: false);
        // The text gives up the pointer's room: in the 300-wide plate it spans 8 to 228, and the
        // pointer takes 228 to 292. Change the pointer's offset or width and these numbers must
        // follow.
        UIFactory.Label("Text", label.transform, "guide.gauge.label", CueFont, UIPalette.White, 3f)
            .rectTransform.Place(Vector2.Zero, Vector2.One, new Vector2(0.5f), new Vector2(-LabelSize.Y * 0.5f, 0f), new Vector2(-LabelSize.Y - 16f, 0f));
        label.gameObject.SetActive(false);

        var moveNow = UIFactory.Box("MoveNow", gauge, UIPalette.Danger, MoveNowSize.Y * 0.5f);
        moveNow.rectTransform.Place(new Vector2(0.5f, 1f), new Vector2(0.5f, 1f), new Vector2(0.5f, 0f), new Vector2(0f, MoveNowGap), MoveNowSize);
        var bell = UIFactory.Node("Bell", moveNow.transform);
        bell.Place(new Vector2(0f, 0.5f), new Vector2(0f, 0.5f), new Vector2(0f, 0.5f), new Vector2(14f, 0f), new Vector2(MoveNowSize.Y - 20f));
        Icons.Bell(bell, UIPalette.White);
        // Shifted right to clear the bell: the bell spans 14 to 66 of the plate's 340, the words
        // 71 to 329.
        UIFactory.Label("Text", moveNow.transform, "guide.gauge.movenow", CueFont, UIPalette.White, 3f)
            .rectTransform.Place(Vector2.Zero, Vector2.One, new Vector2(0.5f), new Vector2(MoveNowSize.Y * 0.5f - 6f, 0f), new Vector2(-MoveNowSize.Y - 10f, 0f));
        moveNow.AddComponent<UIPulse>();
        moveNow.gameObject.SetActive(false);
        (alert.m_guideLabel, alert.m_moveNow) = (label.gameObject, moveNow.gameObject);
    }
}
