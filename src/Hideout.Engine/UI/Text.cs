using System.Numerics;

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
    float laidFontSize, laidScale;
    Vector2 laidBox;
    bool laidWrap;
    ITextMeasure? laidMeasure;

    public Text() => raycastTarget = false;

    /// <summary>The size the lines were last laid out and should be drawn at; see <see cref="GetLines"/>.</summary>
    public float drawSize { get; private set; }

    /// <summary>
    /// The lines for the current text and box, laid out again only when either changed. Text is laid
    /// out at its font size times the world's text scale; a larger scale grows it only as far as it
    /// still fits its box, and never shrinks it below its font size.
    /// </summary>
    public IReadOnlyList<TextLine> GetLines(ITextMeasure measure)
    {
        var box = rectTransform.size;
        var scale = UIScene.Of(world).textScale;
        if (lines is null || !ReferenceEquals(laidText, text) || laidFontSize != fontSize || laidScale != scale || laidBox != box || laidWrap != wrap || !ReferenceEquals(laidMeasure, measure))
        {
            (lines, drawSize) = TextLayout.Fit(text ?? "", fontSize, scale, box, wrap, lineSpacing, measure);
            laidText = text;
            laidFontSize = fontSize;
            laidScale = scale;
            laidBox = box;
            laidWrap = wrap;
            laidMeasure = measure;
        }
        return lines;
    }

    /// <summary>The widest line as last laid out for drawing, in canvas units; null until the current text has been laid out.</summary>
    public float? laidWidth
    {
        get
        {
            if (lines is null || !ReferenceEquals(laidText, text)) return null;
            var widest = 0f;
            foreach (var line in lines) widest = MathF.Max(widest, line.width);
            return widest;
        }
    }
}
