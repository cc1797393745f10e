/*
 * Draws a text graphic in its own frame, in canvas units, under the matrix DrawItem has pushed.
 * DrawText takes the lines from GetLines and a font matched to the on-screen size from FontFor,
 * then DrawLines places the glyphs. Prepare asks FontFor with the same frame beforehand, so the
 * texture exists before drawing starts.
 */
using System.Numerics;
using Hideout.Engine;
using Raylib_cs;
using RlColor = Raylib_cs.Color;

namespace Hideout.Desktop;

public sealed partial class UiPainter
{
    void DrawText(Text text, ScreenRect rect, RlColor color, float alpha, in Matrix3x2 drawFrame)
    {
        var measure = fonts.Measure;
        var lines = text.GetLines(measure);
        if (lines.Count == 0) return;
        var outlined = text.outlineWidth > 0f;
        var ui = FontFor(text, drawFrame);
        ShapesFrom(ui);
        var lineHeight = text.drawSize * text.lineSpacing;
        var total = lineHeight * lines.Count;
        // Text taller than its box gives a negative top when centred or lower-aligned, so it
        // spills out instead of being cut.
        var top = text.alignment switch
        {
            TextAnchor.UpperLeft or TextAnchor.UpperCenter or TextAnchor.UpperRight => 0f,
            TextAnchor.LowerLeft or TextAnchor.LowerCenter or TextAnchor.LowerRight => rect.height - total,
            _ => (rect.height - total) * 0.5f,
        };
        // The outlines of all lines go down first, so none covers a neighbouring line's fill.
        if (outlined) DrawLines(text, lines, ui.Outline, measure, rect.width, top, lineHeight, RaylibSpace.ToRl(text.outlineColor, alpha));
        DrawLines(text, lines, ui.Fill, measure, rect.width, top, lineHeight, color);
    }

    /// <summary>Lays the text out and gives the font size it draws at, built on first use.</summary>
    UiFont FontFor(Text text, in Matrix3x2 drawFrame) =>
        fonts.ForText(text.drawSize * PixelScale(drawFrame), text.outlineWidth > 0f ? text.outlineWidth / text.drawSize : 0f);

    static void DrawLines(Text text, IReadOnlyList<TextLine> lines, Font font, FontMeasure measure, float width, float top, float lineHeight, RlColor color)
    {
        // Centres the glyphs in the line's height: size 20 at spacing 1.5 gives 30, so y starts 5
        // below top.
        var y = top + (lineHeight - text.drawSize) * 0.5f;
        for (var l = 0; l < lines.Count; l++)
        {
            var line = lines[l];
            var x = text.alignment switch
            {
                TextAnchor.UpperLeft or TextAnchor.MiddleLeft or TextAnchor.LowerLeft => 0f,
                TextAnchor.UpperRight or TextAnchor.MiddleRight or TextAnchor.LowerRight => width - line.width,
                _ => (width - line.width) * 0.5f,
            };
            var cps = line.codepoints;
            for (var i = 0; i < cps.Length; i++)
            {
                if (cps[i] != ' ') Raylib.DrawTextCodepoint(font, cps[i], new Vector2(x, y), text.drawSize, color);
                // Spaces draw nothing but still advance, with the measure GetLines used.
                x += measure.Advance(cps[i], text.drawSize);
            }
            y += lineHeight;
        }
    }
}
