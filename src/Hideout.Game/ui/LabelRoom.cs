namespace Hideout.Game;

/// <summary>
/// Sizes a button by its label: a container that asks for the label's line at the text size plus the
/// room the button keeps round it (its icon, its raised edge), so a larger text size or a longer
/// language grows the button instead of shrinking the text. The button's own parts stay anchored.
/// </summary>
internal sealed class LabelRoom : LayoutGroup, IUpdate
{
    internal Text? label;
    /// <summary>For a button that takes a share of its row: its label's room is its least width, so the row gives it at least that.</summary>
    internal bool leastFromLabel;
    string? measured;
    float measuredScale;

    /// <summary>The label is no child of this box's own, so its text is watched here: a new language or value sizes the button again.</summary>
    void IUpdate.Update()
    {
        var scale = UIScene.Of(world).textScale;
        if (label == null || (ReferenceEquals(label.text, measured) && scale == measuredScale)) return;
        (measured, measuredScale) = (label.text, scale);
        if (leastFromLabel && gameObject.GetComponent<LayoutElement>() is { } element)
            element.minSize = element.minSize with { X = PreferredSize(default).X };
        SetDirty();
    }

    public override Vector2 PreferredSize(Vector2 room)
    {
        if (label == null || string.IsNullOrEmpty(label.text)) return new Vector2(padding.horizontal, padding.vertical);
        var text = TextLayout.Size(label.text, label.fontSize * UIScene.Of(world).textScale, 0f, label.lineSpacing, LayoutContext.Of(world).measure);
        return text + new Vector2(padding.horizontal, padding.vertical);
    }

    protected override void Arrange(Vector2 size)
    {
    }

    /// <summary>
    /// Has a button sized by content, along the axes its element says so, take at least
    /// <paramref name="least"/> and grow with its label, keeping <paramref name="around"/> free beside the text.
    /// </summary>
    public static Button On(Button button, Vector2 least, float around)
    {
        var room = button.AddComponent<LabelRoom>();
        room.label = UIFactory.LabelOf(button);
        room.padding = new LayoutPadding(around * 0.5f, around * 0.5f, UILayout.ButtonDepth, UILayout.ButtonDepth);
        return button.Bounded(least, new Vector2(float.PositiveInfinity));
    }
}
