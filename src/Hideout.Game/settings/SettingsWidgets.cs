namespace Hideout.Game;

/// <summary>The look of the settings rows: caption, slider, switch and choice widgets, sized for the settings card.</summary>
internal static class SettingsWidgets
{
    public const float RowWidth = 860f;
    public const float RowHeight = 130f;
    public const float CaptionWidth = 400f;
    public const float CaptionFont = 46f;
    public const float ControlWidth = 420f;

    /// <summary>A row box with its caption on the left; controls go in the returned row's right part.</summary>
    public static RectTransform Row(Transform content, string captionKey, float top)
    {
        var row = UIFactory.Node("Row " + captionKey, content);
        row.Place(new Vector2(0.5f, 1f), new Vector2(0.5f, 1f), new Vector2(0.5f, 1f), new Vector2(0f, -top), new Vector2(RowWidth, RowHeight));
        var plate = UIFactory.Box("Plate", row, UIPalette.CardHeader.WithAlpha(0.06f), 28f);
        plate.rectTransform.Stretch(6f);
        var caption = UIFactory.Label("Caption", row, captionKey, CaptionFont, UIPalette.Ink, 0f, TextAnchor.MiddleLeft);
        caption.rectTransform.Place(new Vector2(0f, 0f), new Vector2(0f, 1f), new Vector2(0f, 0.5f), new Vector2(30f, 0f), new Vector2(CaptionWidth, -16f));
        return row;
    }

    /// <summary>The box on the row's right where its control sits.</summary>
    public static RectTransform ControlArea(RectTransform row)
    {
        var area = UIFactory.Node("Control", row);
        area.Place(new Vector2(1f, 0f), Vector2.One, new Vector2(1f, 0.5f), new Vector2(-24f, 0f), new Vector2(ControlWidth, -20f));
        return area;
    }

    /// <summary>A track with a fill and a round handle; the value label shows the percent.</summary>
    public static Slider Slider(RectTransform area, out Text value)
    {
        var track = UIFactory.Box("Track", area, UIPalette.Neutral.WithAlpha(0.5f), 14f);
        track.rectTransform.Place(new Vector2(0f, 0.5f), new Vector2(1f, 0.5f), new Vector2(0f, 0.5f), new Vector2(16f, 0f), new Vector2(-150f, 28f));
        track.raycastTarget = true;
        var fill = UIFactory.Box("Fill", track.transform, UIPalette.Primary, 14f);
        fill.rectTransform.Place(Vector2.Zero, new Vector2(1f, 1f), new Vector2(0f, 0.5f), Vector2.Zero, Vector2.Zero);
        var handle = UIFactory.Box("Handle", track.transform, UIPalette.White, 36f);
        handle.rectTransform.Place(new Vector2(0f, 0.5f), new Vector2(0f, 0.5f), new Vector2(0.5f), Vector2.Zero, new Vector2(72f));
        var ring = UIFactory.Box("Ring", handle.transform, UIPalette.Primary, 24f);
        ring.rectTransform.Stretch(24f);
        var slider = track.AddComponent<Slider>();
        slider.minValue = 0f;
        slider.maxValue = 100f;
        slider.wholeNumbers = true;
        slider.fillRect = fill.rectTransform;
        slider.handleRect = handle.rectTransform;
        slider.targetGraphic = handle;
        value = UIFactory.Label("Value", area, "", CaptionFont, UIPalette.Ink, 0f, TextAnchor.MiddleRight);
        value.rectTransform.Place(new Vector2(1f, 0f), Vector2.One, new Vector2(1f, 0.5f), Vector2.Zero, new Vector2(110f, 0f));
        return slider;
    }

    /// <summary>
    /// A switch: off is a grey pill with its knob on the left; on is a green pill with the knob on the
    /// right and a check mark, so the state reads without colour.
    /// </summary>
    public static Toggle Switch(RectTransform area)
    {
        var size = new Vector2(170f, 90f);
        var track = UIFactory.Box("Switch", area, UIPalette.Neutral, 45f);
        track.rectTransform.Place(new Vector2(1f, 0.5f), new Vector2(1f, 0.5f), new Vector2(1f, 0.5f), Vector2.Zero, size);
        track.raycastTarget = true;
        UIFactory.Circle("Knob", track.transform, UIPalette.White, 70f, new Vector2(-40f, 0f));
        var on = UIFactory.Box("On", track.transform, UIPalette.Primary, 45f);
        on.rectTransform.Stretch();
        UIFactory.Circle("Knob", on.transform, UIPalette.White, 70f, new Vector2(40f, 0f));
        var mark = UIFactory.Node("Mark", on.transform);
        mark.At(new Vector2(0.5f), new Vector2(-32f, 0f), new Vector2(48f));
        Icons.Check(mark, UIPalette.White);
        var toggle = track.AddComponent<Toggle>();
        toggle.graphic = on;
        toggle.targetGraphic = track;
        return toggle;
    }

    /// <summary>Arrow buttons either side of the chosen option's name.</summary>
    public static Text Choice(RectTransform area, Action back, Action forward, out Button next)
    {
        var arrow = new Vector2(90f);
        var previous = Arrow(area, "Previous", true, back);
        ((RectTransform)previous.transform).Place(new Vector2(0f, 0.5f), new Vector2(0f, 0.5f), new Vector2(0f, 0.5f), Vector2.Zero, arrow);
        next = Arrow(area, "Next", false, forward);
        ((RectTransform)next.transform).Place(new Vector2(1f, 0.5f), new Vector2(1f, 0.5f), new Vector2(1f, 0.5f), Vector2.Zero, arrow);
        var label = UIFactory.Label("Value", area, "", CaptionFont, UIPalette.Ink);
        label.rectTransform.Place(Vector2.Zero, Vector2.One, new Vector2(0.5f), Vector2.Zero, new Vector2(-2f * arrow.X - 16f, 0f));
        return label;
    }

    static Button Arrow(RectTransform area, string name, bool left, Action onClick)
    {
        var button = UIFactory.RoundButton(name, area, "", UIPalette.Blue, new Vector2(90f), onClick);
        var mark = UIFactory.Node("Arrow", button.transform.Find("Face")!);
        mark.Stretch(16f);
        Icons.Chevron(mark, UIPalette.White, left);
        return button;
    }
}
