/*
 * Builds the two panels shown when a round is lost and hands their changing parts to the UI
 * manager. Build makes the hide panel first, then the seek panel; both follow the same plan of
 * dimmed backdrop, result banner, a pulsing video button and a replay button from
 * ClearScreenBuilder. Clicks go straight to handlers on the manager, so no state is kept here.
 */
namespace Hideout.Game;

/// <summary>The two failure screens: the caught hider's revive offer with its countdown ring, and the seeker's time-up.</summary>
internal static class FailScreensBuilder
{
    public static void Build(UIManager ui, Transform root)
    {
        BuildFailHide(ui, root);
        BuildFailSeek(ui, root);
    }

    static void BuildFailHide(UIManager ui, Transform root)
    {
        var panel = UIFactory.Panel("FailHide", root);
        UIFactory.Dim(panel.transform, 0.6f);
        panel.AddComponent<UIAnimation>();
        ClearScreenBuilder.ResultBanner(panel.transform, "Caught", "fail.caught", UIPalette.Danger);

        // Three nested discs make the ring: the fill is inset 8 and the ink centre 34 from the
        // same 260-unit box, so a coloured band 26 units wide stays visible around the number.
        var ring = UIFactory.Box("ReviveRing", panel.transform, UIPalette.Outline, 130f);
        ring.rectTransform.At(new Vector2(0.5f), new Vector2(0f, 20f), new Vector2(260f));
        var fill = UIFactory.Box("Fill", ring.transform, UIPalette.Video, 130f);
        fill.rectTransform.Stretch(8f);
        // Radial fill lets the band be shown as a partial arc, which is what makes it usable as a
        // countdown.
        fill.fillMethod = FillMethod.Radial360;
        var inner = UIFactory.Box("Inner", ring.transform, UIPalette.Ink, 100f);
        inner.rectTransform.Stretch(34f);
        var count = UIFactory.Number("Count", inner.transform, "7", 110f);
        count.rectTransform.Stretch();
        // The manager keeps the fill and the number separately, because both have to change as the
        // offer runs down.
        ui.m_reviveRing = fill;
        ui.m_reviveCount = count;

        var revive = UIFactory.RoundButton("HideRevive", panel.transform, "fail.revive", UIPalette.Video,
            new Vector2(UILayout.ButtonWide, UILayout.ButtonHeight), ui.HideRevive_OnClick, 70f);
        ((RectTransform)revive.transform).At(new Vector2(0.5f), new Vector2(0f, UILayout.ResultButtonsY + 120f), new Vector2(UILayout.ButtonWide, UILayout.ButtonHeight));
        // Besides drawing the camera, Icons.Video marks the slot as a video offer for ScreenFocus,
        // so this call affects focus as well as looks.
        Icons.Video(UIFactory.IconSlot(revive, 80f));
        revive.AddComponent<UIPulse>();
        // Enter presses revive while it is offered, then replay.
        ui.mainButtons.Add(ClearScreenBuilder.ReplayButton(ui, panel.transform));
        ui.mainButtons.Add(revive);
        ui.m_hideReviveBtn = revive.gameObject;
        ui.m_failHide = panel;
    }

    static void BuildFailSeek(UIManager ui, Transform root)
    {
        var panel = UIFactory.Panel("FailSeek", root);
        UIFactory.Dim(panel.transform, 0.6f);
        panel.AddComponent<UIAnimation>();
        ClearScreenBuilder.ResultBanner(panel.transform, "TimeUp", "common.timeup", UIPalette.Danger);
        var note = UIFactory.Label("Note", panel.transform, "fail.notenough", 54f, UIPalette.White, 4f);
        note.rectTransform.At(new Vector2(0.5f), new Vector2(0f, 120f), new Vector2(900f, 90f));
        var clock = UIFactory.Node("Clock", panel.transform);
        clock.At(new Vector2(0.5f), new Vector2(0f, -40f), new Vector2(180f));
        Icons.Clock(clock);

        var more = UIFactory.RoundButton("FailExtraTime", panel.transform, "common.moretime", UIPalette.Video,
            new Vector2(UILayout.ButtonWide, UILayout.ButtonHeight), ui.FailExtraTime_OnClick, 64f);
        ((RectTransform)more.transform).At(new Vector2(0.5f), new Vector2(0f, UILayout.ResultButtonsY + 120f), new Vector2(UILayout.ButtonWide, UILayout.ButtonHeight));
        Icons.Video(UIFactory.IconSlot(more, 80f));
        more.AddComponent<UIPulse>();
        // Only the extra-time button is added to mainButtons here; the replay button returned on
        // the next line is not kept, unlike on the hide screen.
        ui.mainButtons.Add(more);
        ClearScreenBuilder.ReplayButton(ui, panel.transform);
        ui.m_failSeek = panel;
    }
}
