namespace Hideout.Engine;

/// <summary>A label: size in canvas units, colour, alignment, optional outline, wrapped to its box.</summary>
public sealed class Text : Graphic
{
    public string text = "";
    public float fontSize = 40f;
    public TextAnchor alignment = TextAnchor.MiddleCenter;
    public Color outlineColor = Color.black;
    /// <summary>Outline thickness in canvas units; zero draws none.</summary>
    public float outlineWidth;
    public bool wrap = true;
    public float lineSpacing = 1.2f;

    List<TextLine>? lines;
    string? laidText;
    float laidSize, laidWidth;
    bool laidWrap;
    ITextMeasure? laidMeasure;

    public Text() => raycastTarget = false;

    /// <summary>The lines for the current text and box, laid out again only when either changed.</summary>
    public IReadOnlyList<TextLine> GetLines(ITextMeasure measure)
    {
        var width = rectTransform.size.X;
        if (lines is null || !ReferenceEquals(laidText, text) || laidSize != fontSize || laidWidth != width || laidWrap != wrap || !ReferenceEquals(laidMeasure, measure))
        {
            lines = TextLayout.Wrap(text ?? "", fontSize, width, wrap, measure);
            laidText = text;
            laidSize = fontSize;
            laidWidth = width;
            laidWrap = wrap;
            laidMeasure = measure;
        }
        return lines;
    }

    public float preferredHeight => Math.Max(1, GetLines(ApproximateTextMeasure.Instance).Count) * fontSize * lineSpacing;
}
