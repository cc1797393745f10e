namespace Hideout.Engine;

/// <summary>Advance widths of characters at a font size, in the same units as the size.</summary>
public interface ITextMeasure
{
    float Advance(int codepoint, float fontSize);
}
