using System.Numerics;
using Hideout.Engine;
using Raylib_cs;
using RlColor = Raylib_cs.Color;

namespace Hideout.Desktop;

public sealed partial class UiPainter
{
    // Copies round a circle, so the outline is equally thick in every direction (a square of
    // offsets makes diagonals thicker and the edge blocky).
    static readonly Vector2[] OutlineOffsets = CircleOffsets(12);

    static Vector2[] CircleOffsets(int count)
    {
        var offsets = new Vector2[count];
        for (var i = 0; i < count; i++)
        {
            var angle = i * MathF.Tau / count;
            offsets[i] = new Vector2(MathF.Cos(angle), MathF.Sin(angle));
        }
        return offsets;
    }

    void DrawText(Text text, ScreenRect rect, RlColor color, float alpha, in Matrix3x2 drawFrame)
    {
        var measure = fonts.Measure;
        var lines = text.GetLines(measure);
        if (lines.Count == 0) return;
        var font = fonts.ForPixelSize(text.drawSize * PixelScale(drawFrame));
        var lineHeight = text.drawSize * text.lineSpacing;
        var total = lineHeight * lines.Count;
        var top = text.alignment switch
        {
            TextAnchor.UpperLeft or TextAnchor.UpperCenter or TextAnchor.UpperRight => 0f,
            TextAnchor.LowerLeft or TextAnchor.LowerCenter or TextAnchor.LowerRight => rect.height - total,
            _ => (rect.height - total) * 0.5f,
        };
        if (text.outlineWidth > 0f)
        {
            var outline = RaylibSpace.ToRl(text.outlineColor, alpha);
            foreach (var offset in OutlineOffsets) DrawLines(text, lines, font, measure, rect.width, top, lineHeight, outline, offset * text.outlineWidth);
        }
        DrawLines(text, lines, font, measure, rect.width, top, lineHeight, color, Vector2.Zero);
    }

    static void DrawLines(Text text, IReadOnlyList<TextLine> lines, Font font, ITextMeasure measure, float width, float top, float lineHeight, RlColor color, Vector2 offset)
    {
        var y = top + (lineHeight - text.drawSize) * 0.5f + offset.Y;
        for (var l = 0; l < lines.Count; l++)
        {
            var line = lines[l];
            var x = text.alignment switch
            {
                TextAnchor.UpperLeft or TextAnchor.MiddleLeft or TextAnchor.LowerLeft => 0f,
                TextAnchor.UpperRight or TextAnchor.MiddleRight or TextAnchor.LowerRight => width - line.width,
                _ => (width - line.width) * 0.5f,
            } + offset.X;
            var cps = line.codepoints;
            for (var i = 0; i < cps.Length; i++)
            {
                if (cps[i] != ' ') Raylib.DrawTextCodepoint(font, cps[i], new Vector2(x, y), text.drawSize, color);
                x += measure.Advance(cps[i], text.drawSize);
            }
            y += lineHeight;
        }
    }
}
