using Hideout.Engine;
using Raylib_cs;

namespace Hideout.Desktop;

/// <summary>
/// Advance widths from the loaded font, the same ones the painter steps by. The layouts may measure a
/// text before the painter has loaded its characters (a language change lays out first): those are
/// estimated until the reload, which brings a new measure, and are no sign of a character the font lacks.
/// </summary>
public sealed unsafe class FontMeasure : ITextMeasure
{
    readonly FontLibrary library;
    readonly Dictionary<int, float> advances = new();

    internal FontMeasure(FontLibrary library) => this.library = library;

    public float Advance(int codepoint, float fontSize)
    {
        if (!advances.TryGetValue(codepoint, out var perPixel))
        {
            if (!library.Holds(codepoint)) return ApproximateTextMeasure.Instance.Advance(codepoint, fontSize);
            var font = library.MeasureAtlas;
            var index = Raylib.GetGlyphIndex(font, codepoint);
            var glyph = font.Glyphs[index];
            if (glyph.Value != codepoint) Log.WarnOnce("font lacks a character", codepoint);
            var advance = glyph.AdvanceX != 0 ? glyph.AdvanceX : font.Recs[index].Width;
            perPixel = advance / font.BaseSize;
            advances[codepoint] = perPixel;
        }
        return perPixel * fontSize;
    }
}
