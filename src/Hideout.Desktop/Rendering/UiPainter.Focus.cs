/*
 * Draws a two-tone ring around the focused widget, measured in canvas units and scaled to the
 * screen.
 */
using System.Numerics;
using Hideout.Engine;
using Raylib_cs;
using Color = Raylib_cs.Color;

namespace Hideout.Desktop;

public sealed partial class UiPainter
{
    const float RingGap = 10f;
    const float RingWidth = 7f;
    static readonly Color RingColor = new(255, 214, 51, 255);
    static readonly Color RingShadow = new(20, 20, 40, 170);

    /// <summary>Draws the keyboard focus ring over its widget, right after the canvas that holds it, so later canvases still cover it.</summary>
    void DrawFocusRing(FocusNavigator focus, Canvas canvas, in Matrix3x2 canvasToRaylib)
    {
        if (focus.RingBounds is not { } bounds || focus.Focused is not { } widget || !widget.transform.IsChildOf(canvas.transform)) return;
        var box = ToRaylibBox(new ScreenRect(bounds.x - RingGap, bounds.y - RingGap, bounds.width + 2f * RingGap, bounds.height + 2f * RingGap), canvasToRaylib);
        // raylib takes roundness as a share of half the shorter side, so 60 units means a 30-unit
        // corner: at scale 2 and 240 pixels, 120 / 240 = 0.5.
        var roundness = MathF.Min(1f, 60f * canvasToRaylib.M11 / MathF.Max(1f, MathF.Min(box.Width, box.Height)));
        // The flush below resets the batch's draw counters, so they must be tallied first.
        batch.Tally();
        Rlgl.DrawRenderBatchActive();
        // Wider and drawn first, so a dark edge shows past the coloured ring.
        Raylib.DrawRectangleRoundedLinesEx(box, roundness, 8, (RingWidth + 4f) * canvasToRaylib.M11, RingShadow);
        Raylib.DrawRectangleRoundedLinesEx(box, roundness, 8, RingWidth * canvasToRaylib.M11, RingColor);
    }
}
