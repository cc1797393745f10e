/*
 * Builds the caught screen and the time-up screen on the same result frame: a dimmed panel, a
 * banner borrowed from ClearScreenBuilder, an info area and a row of buttons led by a video offer.
 * UIManager receives both panels, and its click handlers answer the buttons. The caught screen
 * also hands over the ring's fill and number, which the countdown drives.
 */
namespace Hideout.Game;

/// <summary>The two failure screens: the caught hider's revive offer with its countdown ring, and the seeker's time-up.</summary>
internal static class FailScreensBuilder
{
    const float RingSize = 260f;
    const float ClockSize = 180f;
    const float NoteFont = 54f;
    static readonly Vector2 NoteSize = new(860f, 90f);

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
        var (column, buttons) = ResultLayout.Frame(panel.transform);
        ResultLayout.BannerSlot(panel.transform, column, ClearScreenBuilder.ResultBanner(panel.transform, "Caught", "fail.caught", UIPalette.Danger));
        var info = ResultLayout.Info(column);

        // Three stacked discs make the ring: the outline at 260, the fill inset by 8 and the dark
        // centre inset by 34. That leaves a coloured band 26 wide between the insets.
        var ring = UIFactory.Box("ReviveRing", ResultLayout.Extras(info), UIPalette.Outline, RingSize);
        var fill = UIFactory.Box("Fill", ring.transform, UIPalette.Video, RingSize);
        fill.rectTransform.Stretch(8f);
        // Radial filling lets the band run down as an arc while the outline and the centre stay
        // whole.
        fill.fillMethod = FillMethod.Radial360;
        var inner = UIFactory.Box("Inner", ring.transform, UIPalette.Ink, RingSize);
        inner.rectTransform.Stretch(34f);
        var count = UIFactory.Number("Count", inner.transform, "7", 110f);
        count.rectTransform.Stretch();
        // Marked square so that the ring stays a circle when the count needs more room than 260.
        LabelFit.On(ring, new Vector2(RingSize), Vector2.Zero, count).GetComponent<LabelFit>()!.square = true;
        ui.m_reviveRing = fill;
        ui.m_reviveCount = count;

        // Created before Replay to stand first on screen, yet registered after it below; the two
        // orders are independent, and swapping the registrations changes which button Enter
        // presses.
        var revive = OfferButton(buttons, "HideRevive", "fail.revive", ui.HideRevive_OnClick, 70f);
        // Enter presses revive while it is offered, then replay.
        ui.mainButtons.Add(ClearScreenBuilder.ReplayButton(ui, buttons));
        ui.mainButtons.Add(revive);
        ui.m_hideReviveBtn = revive.gameObject;
        ui.m_failHide = panel;
    }

    static void BuildFailSeek(UIManager ui, Transform root)
    {
        var panel = UIFactory.Panel("FailSeek", root);
        UIFactory.Dim(panel.transform, 0.6f);
        panel.AddComponent<UIAnimation>();
        var (column, buttons) = ResultLayout.Frame(panel.transform);
        ResultLayout.BannerSlot(panel.transform, column, ClearScreenBuilder.ResultBanner(panel.transform, "TimeUp", "common.timeup", UIPalette.Danger));
        var info = ResultLayout.Info(column);
        UIFactory.Label("Note", info, "fail.notenough", NoteFont, UIPalette.White, 4f).Sized(SizeMode.Fixed, SizeMode.Content, NoteSize);
        var clock = UIFactory.Node("Clock", ResultLayout.Extras(info)).Fixed(new Vector2(ClockSize));
        Icons.Clock(clock);

        // Here the offer alone is a main button; the Replay button's return value is dropped, so
        // Enter does not reach it.
        ui.mainButtons.Add(OfferButton(buttons, "FailExtraTime", "common.moretime", ui.FailExtraTime_OnClick, 64f));
        ClearScreenBuilder.ReplayButton(ui, buttons);
        ui.m_failSeek = panel;
    }

    /// <summary>The screen's pulsing video offer, first of its buttons.</summary>
    static Button OfferButton(Transform buttons, string name, string label, Action onClick, float fontSize)
    {
        var offer = UIFactory.RoundButton(name, buttons, label, UIPalette.Video, UILayout.ResultButtonSize, onClick, fontSize);
        Icons.Video(UIFactory.IconSlot(offer, 80f));
        offer.AddComponent<UIPulse>();
        return ResultLayout.Sized(offer, UILayout.ResultButtonSize);
    }
}
