namespace Hideout.Engine;

/// <summary>Glyph widths without a font, for headless worlds: Latin half an em, Hangul and CJK a full em.</summary>
public sealed class ApproximateTextMeasure : ITextMeasure
{
    public static readonly ApproximateTextMeasure Instance = new();

    public float Advance(int codepoint, float fontSize) => (TextLayout.IsWide(codepoint) ? 1f : 0.55f) * fontSize;
}
