using System.Numerics;
using System.Text;

namespace Hideout.Engine;

/// <summary>
/// Breaks text into lines that fit a width: at spaces, beside any Chinese or Japanese character
/// unless a line would then begin with closing punctuation or a small kana, and inside a word only
/// when the word alone is wider than the box. Korean, written with spaces, breaks at spaces like
/// English. "\n" always breaks.
/// </summary>
public static class TextLayout
{
    const string NoLineStart = "、。，．！？：；）」』】〉》ー・…ぁぃぅぇぉっゃゅょゎァィゥェォッャュョヮヵヶ!?.,:;)";

    public static bool IsWide(int codepoint) =>
        codepoint is >= 0x1100 and <= 0x11FF or >= 0x2E80 and <= 0x9FFF or >= 0xAC00 and <= 0xD7AF or >= 0xF900 and <= 0xFAFF or >= 0xFF00 and <= 0xFFEF;

    /// <summary>
    /// Lays text out at its font size times a scale. Above a scale of one the size steps back
    /// towards the font size until the lines fit the box; at the font size it is laid out as it is.
    /// </summary>
    public static (List<TextLine> lines, float size) Fit(string text, float fontSize, float scale, Vector2 box, bool wrap, float lineSpacing, ITextMeasure measure)
    {
        var size = fontSize * scale;
        var lines = Wrap(text, size, box.X, wrap, measure);
        const int Steps = 6;
        for (var step = 1; step <= Steps && size > fontSize && !Fits(lines, size, lineSpacing, box); step++)
        {
            size = float.Lerp(fontSize * scale, fontSize, step / (float)Steps);
            lines = Wrap(text, size, box.X, wrap, measure);
        }
        return (lines, size);
    }

    /// <summary>Whether laid-out lines stay inside a box: no line wider, all lines together no taller.</summary>
    public static bool Fits(IReadOnlyList<TextLine> lines, float size, float lineSpacing, Vector2 box)
    {
        const float Slack = 0.5f;
        if (lines.Count * size * lineSpacing > box.Y + Slack) return false;
        foreach (var line in lines)
            if (line.width > box.X + Slack) return false;
        return true;
    }

    static bool IsHangul(int codepoint) => codepoint is >= 0x1100 and <= 0x11FF or >= 0xAC00 and <= 0xD7AF;

    static bool IsIdeographic(int codepoint) => IsWide(codepoint) && !IsHangul(codepoint);

    static bool BreaksBetween(int before, int after) =>
        (IsIdeographic(before) || IsIdeographic(after)) && !(after <= 0xFFFF && NoLineStart.Contains((char)after));

    /// <summary>The box a text's lines take at a font size: its widest line across, its lines' height down; wrapped at a width above zero.</summary>
    public static Vector2 Size(string text, float fontSize, float wrapWidth, float lineSpacing, ITextMeasure measure)
    {
        var lines = Wrap(text, fontSize, wrapWidth, wrapWidth > 0f, measure);
        var widest = 0f;
        foreach (var line in lines) widest = MathF.Max(widest, line.width);
        return new Vector2(MathF.Ceiling(widest), MathF.Ceiling(lines.Count * fontSize * lineSpacing));
    }

    public static List<TextLine> Wrap(string text, float fontSize, float maxWidth, bool wrap, ITextMeasure measure)
    {
        var lines = new List<TextLine>();
        foreach (var paragraph in text.Replace("\r\n", "\n").Split('\n'))
        {
            var codepoints = Codepoints(paragraph);
            if (!wrap || maxWidth <= 0f)
            {
                lines.Add(Line(codepoints, 0, codepoints.Length, fontSize, measure));
                continue;
            }
            WrapParagraph(codepoints, fontSize, maxWidth, measure, lines);
        }
        return lines;
    }

    static void WrapParagraph(int[] cps, float fontSize, float maxWidth, ITextMeasure measure, List<TextLine> lines)
    {
        var start = 0;
        while (true)
        {
            var width = 0f;
            var lastBreak = -1;
            var i = start;
            for (; i < cps.Length; i++)
            {
                var advance = measure.Advance(cps[i], fontSize);
                if (width + advance > maxWidth && i > start)
                {
                    // A space past the edge ends the line there: the word before it fits as it is.
                    if (cps[i] == ' ') lastBreak = i;
                    break;
                }
                width += advance;
                if (cps[i] == ' ' || (i + 1 < cps.Length && BreaksBetween(cps[i], cps[i + 1]))) lastBreak = i + 1;
            }
            if (i >= cps.Length)
            {
                lines.Add(Line(cps, start, cps.Length, fontSize, measure));
                return;
            }
            var end = lastBreak > start ? lastBreak : i;
            lines.Add(Line(cps, start, end, fontSize, measure));
            start = end;
            while (start < cps.Length && cps[start] == ' ') start++;
            if (start >= cps.Length) return;
        }
    }

    static TextLine Line(int[] cps, int start, int end, float fontSize, ITextMeasure measure)
    {
        while (end > start && cps[end - 1] == ' ') end--;
        var slice = cps[start..end];
        var width = 0f;
        var builder = new StringBuilder(slice.Length);
        foreach (var cp in slice)
        {
            width += measure.Advance(cp, fontSize);
            builder.Append(char.ConvertFromUtf32(cp));
        }
        return new TextLine(builder.ToString(), slice, width);
    }

    public static int[] Codepoints(string text)
    {
        var result = new List<int>(text.Length);
        foreach (var rune in text.EnumerateRunes()) result.Add(rune.Value);
        return result.ToArray();
    }
}
