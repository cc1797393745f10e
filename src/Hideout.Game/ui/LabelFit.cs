namespace Hideout.Game;

/// <summary>
/// Sizes a widget for its container by the labels it carries: never smaller than its designed size,
/// and as big as the longest label needs at the text size, with the widget's own frame (a button's
/// base, a ribbon's ends) around it. The labels keep their anchors inside the widget.
/// </summary>
public sealed class LabelFit : LayoutGroup
{
    internal readonly List<Text> labels = new();
    internal Vector2 designSize;
    /// <summary>Room kept around a label beyond what its anchors leave, across and down.</summary>
    internal Vector2 margin;
    /// <summary>A round widget keeps its sides equal as it grows.</summary>
    internal bool square;

    public override Vector2 PreferredSize(Vector2 room)
    {
        var size = designSize;
        var box = rectTransform.size;
        var textScale = UIScene.Of(world).textScale;
        var measure = LayoutContext.Of(world).measure;
        foreach (var label in labels)
        {
            // What the widget adds around the label stays the same however big the widget is laid out.
            var frame = box - label.rectTransform.size + margin * 2f;
            var fontSize = label.fontSize * textScale;
            var wrapAt = label.wrap && float.IsFinite(room.X) ? MathF.Max(1f, room.X - frame.X) : 0f;
            var text = TextLayout.Size(label.text ?? "", fontSize, wrapAt, label.lineSpacing, measure);
            size.X = MathF.Max(size.X, text.X + frame.X + 2f);
            size.Y = MathF.Max(size.Y, text.Y + frame.Y + 2f);
        }
        return square ? new Vector2(MathF.Max(size.X, size.Y)) : size;
    }

    protected override void Arrange(Vector2 size) { }

    /// <summary>Has a container size the widget by these labels from its designed size up.</summary>
    internal static T On<T>(T widget, Vector2 designSize, Vector2 margin, params Text?[] labels) where T : Component
    {
        var fit = widget.gameObject.AddComponent<LabelFit>();
        fit.designSize = designSize;
        fit.margin = margin;
        foreach (var label in labels)
            if (label != null) fit.labels.Add(label);
        return widget.Fit(designSize);
    }
}
