namespace Hideout.Game;

/// <summary>
/// The look of the settings rows: caption, slider, switch and choice widgets. A row puts its control
/// beside its caption while both fit the width and under it when they do not; it grows with its text.
/// </summary>
internal static class SettingsWidgets
{
    public const float RowHeight = 130f;
    public const float CaptionFont = 46f;
    public const float ControlWidth = 420f;
    public const float ActionHeight = 96f;
    public const float ActionFont = 44f;
    const float ControlHeight = 96f;
    const float RowGap = 24f;
    const float ControlGap = 16f;
    static readonly LayoutPadding RowPadding = new(30f, 24f, 16f, 16f);
    static readonly Vector2 TrackSize = new(270f, 28f);
    const float HandleSize = 72f;
    static readonly Vector2 SwitchSize = new(170f, 90f);
    const float KnobSize = 70f;
    const float KnobOffset = 40f;
    const float MarkSize = 48f;
    // The check mark stands on the left half of a switch that is on, clear of its knob.
    const float MarkOffset = 32f;
    const float ArrowSize = 90f;
    const float ChoiceLabelWidth = 220f;

    /// <summary>A row box with its caption first; the row's control goes in the returned row's control area.</summary>
    public static RectTransform Row(Transform content, string captionKey)
    {
        var row = PageCard.Beside("Row " + captionKey, content, RowGap, RowPadding).Bounded(new Vector2(0f, RowHeight), new Vector2(float.PositiveInfinity));
        var plate = UIFactory.Box("Plate", row.transform, UIPalette.CardHeader.WithAlpha(0.06f), 28f);
        plate.rectTransform.Stretch(6f);
        plate.AddComponent<LayoutElement>().ignoreLayout = true;
        UIFactory.Label("Caption", row.transform, captionKey, CaptionFont, UIPalette.Ink, 0f, TextAnchor.MiddleLeft).Fit();
        PageCard.Spacer(row.transform);
        return row.rectTransform;
    }

    /// <summary>The box at the row's end where its control sits, as wide as the control.</summary>
    public static RectTransform ControlArea(RectTransform row) =>
        Containers.Row("Control", row, ControlGap, justify: LayoutAlign.End).Fit().Bounded(new Vector2(0f, ControlHeight), new Vector2(float.PositiveInfinity)).rectTransform;

    /// <summary>A track with a fill and a round handle; the value label beside it shows the percent.</summary>
    public static Slider Slider(RectTransform area, out Text value)
    {
        var track = UIFactory.Box("Track", area, UIPalette.Neutral.WithAlpha(0.5f), TrackSize.Y * 0.5f).Fixed(TrackSize);
        track.raycastTarget = true;
        var fill = UIFactory.Box("Fill", track.transform, UIPalette.Primary, TrackSize.Y * 0.5f);
        fill.rectTransform.Place(Vector2.Zero, Vector2.One, new Vector2(0f, 0.5f), Vector2.Zero, Vector2.Zero);
        var handle = UIFactory.Box("Handle", track.transform, UIPalette.White, HandleSize * 0.5f);
        handle.rectTransform.Place(new Vector2(0f, 0.5f), new Vector2(0f, 0.5f), new Vector2(0.5f), Vector2.Zero, new Vector2(HandleSize));
        var ring = UIFactory.Box("Ring", handle.transform, UIPalette.Primary, HandleSize / 3f);
        ring.rectTransform.Stretch(HandleSize / 3f);
        var slider = track.AddComponent<Slider>();
        slider.minValue = 0f;
        slider.maxValue = 100f;
        slider.wholeNumbers = true;
        slider.fillRect = fill.rectTransform;
        slider.handleRect = handle.rectTransform;
        slider.targetGraphic = handle;
        value = UIFactory.Label("Value", area, "", CaptionFont, UIPalette.Ink, 0f, TextAnchor.MiddleRight).Fit();
        return slider;
    }

    /// <summary>
    /// A switch: off is a grey pill with its knob on the left; on is a green pill with the knob on the
    /// right and a check mark, so the state reads without colour.
    /// </summary>
    public static Toggle Switch(RectTransform area)
    {
        var track = UIFactory.Box("Switch", area, UIPalette.Neutral, SwitchSize.Y * 0.5f).Fixed(SwitchSize);
        track.raycastTarget = true;
        UIFactory.Circle("Knob", track.transform, UIPalette.White, KnobSize, new Vector2(-KnobOffset, 0f));
        var on = UIFactory.Box("On", track.transform, UIPalette.Primary, SwitchSize.Y * 0.5f);
        on.rectTransform.Stretch();
        UIFactory.Circle("Knob", on.transform, UIPalette.White, KnobSize, new Vector2(KnobOffset, 0f));
        var mark = UIFactory.Node("Mark", on.transform);
        mark.At(new Vector2(0.5f), new Vector2(-MarkOffset, 0f), new Vector2(MarkSize));
        Icons.Check(mark, UIPalette.White);
        var toggle = track.AddComponent<Toggle>();
        toggle.graphic = on;
        toggle.targetGraphic = track;
        return toggle;
    }

    /// <summary>Arrow buttons either side of the chosen option's name.</summary>
    public static Text Choice(RectTransform area, Action back, Action forward, out Button next)
    {
        Arrow(area, "Previous", true, back);
        var label = UIFactory.Label("Value", area, "", CaptionFont, UIPalette.Ink).Fit().Bounded(new Vector2(ChoiceLabelWidth, 0f), new Vector2(float.PositiveInfinity));
        next = Arrow(area, "Next", false, forward);
        return label;
    }

    static Button Arrow(RectTransform area, string name, bool left, Action onClick)
    {
        var button = UIFactory.RoundButton(name, area, "", UIPalette.Blue, new Vector2(ArrowSize), onClick).Fixed(new Vector2(ArrowSize));
        var mark = UIFactory.Node("Arrow", button.transform.Find("Face")!);
        mark.Stretch(16f);
        Icons.Chevron(mark, UIPalette.White, left);
        return button;
    }
}
