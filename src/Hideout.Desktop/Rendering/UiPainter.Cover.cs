using System.Numerics;
using Hideout.Engine;
using Raylib_cs;
using Image = Hideout.Engine.Image;

namespace Hideout.Desktop;

public sealed partial class UiPainter
{
    // Only big panels are worth testing every widget against; a button hides little.
    const float MinCoverShare = 0.05f;

    readonly List<Rectangle> covers = new(8);
    readonly List<bool> hidden = new(256);

    /// <summary>
    /// Marks, from the top down, every graphic whose screen box lies wholly inside an opaque panel drawn
    /// later (a popup over the HUD), so it is skipped: drawn, it would only be painted over.
    /// </summary>
    void FindHidden(IReadOnlyList<Canvas> canvases, in Matrix3x2 canvasToRaylib, Vector2 screen)
    {
        covers.Clear();
        hidden.Clear();
        CoversScreen = false;
        var backdropFromTop = -1;
        var minArea = screen.X * screen.Y * MinCoverShare;
        for (var c = canvases.Count - 1; c >= 0; c--)
        {
            var items = canvases[c].CollectedItems;
            for (var i = items.Count - 1; i >= 0; i--)
            {
                var box = ScreenBox(items[i], canvasToRaylib, out var axisAligned, out var scale);
                hidden.Add(box is { } b && Covered(b));
                if (backdropFromTop < 0 && !hidden[^1] && box is { } dim && axisAligned && Dim(items[i]) && Whole(dim, screen)) backdropFromTop = hidden.Count - 1;
                if (box is { } panel && axisAligned && OpaquePanel(items[i]) && panel.Width * panel.Height >= minArea)
                {
                    var cover = Inset(panel, ((Image)items[i].graphic).cornerRadius * scale);
                    covers.Add(cover);
                    CoversScreen |= Whole(cover, screen);
                }
            }
        }
        hidden.Reverse();
        // Under an opaque full-window screen there is nothing to keep: the whole interface draws.
        Backdrop = CoversScreen || backdropFromTop < 0 ? 0 : hidden.Count - 1 - backdropFromTop;
    }

    static bool Whole(Rectangle box, Vector2 screen) => box.X <= 0f && box.Y <= 0f && box.X + box.Width >= screen.X && box.Y + box.Height >= screen.Y;

    /// <summary>A plain see-through panel, the dim a popup lays over what is under it.</summary>
    static bool Dim(in UIDrawItem item) =>
        item.graphic is Image { sprite: null, fillMethod: FillMethod.None } && item.clip is null && item.alpha * item.graphic.drawColor.a is > 0f and < 1f;

    bool Covered(Rectangle box)
    {
        foreach (var cover in covers)
            if (box.X >= cover.X && box.Y >= cover.Y && box.X + box.Width <= cover.X + cover.Width && box.Y + box.Height <= cover.Y + cover.Height)
                return true;
        return false;
    }

    static Rectangle? ScreenBox(in UIDrawItem item, in Matrix3x2 canvasToRaylib, out bool axisAligned, out float scale)
    {
        axisAligned = false;
        scale = 0f;
        if (item.graphic.transform is not RectTransform rt) return null;
        var rect = rt.rect;
        if (rect.width <= 0f || rect.height <= 0f) return null;
        var frame = DrawFrame(rt, rect, canvasToRaylib);
        axisAligned = MathF.Abs(frame.M12) < 1e-4f && MathF.Abs(frame.M21) < 1e-4f;
        scale = PixelScale(frame);
        Span<Vector2> corners = [Vector2.Transform(Vector2.Zero, frame), Vector2.Transform(new Vector2(rect.width, 0f), frame),
            Vector2.Transform(new Vector2(0f, rect.height), frame), Vector2.Transform(new Vector2(rect.width, rect.height), frame)];
        Vector2 min = corners[0], max = corners[0];
        foreach (var p in corners)
        {
            min = Vector2.Min(min, p);
            max = Vector2.Max(max, p);
        }
        // An outline reaches past the box of its text.
        var grow = item.graphic is Text { outlineWidth: > 0f } text ? text.outlineWidth * scale : 0f;
        return new Rectangle(min.X - grow, min.Y - grow, max.X - min.X + 2f * grow, max.Y - min.Y + 2f * grow);
    }

    /// <summary>A plain panel in a solid colour that paints every pixel of its box, corners apart.</summary>
    static bool OpaquePanel(in UIDrawItem item) =>
        item.graphic is Image { sprite: null } image && item.clip is null && item.alpha >= 1f && image.drawColor.a >= 1f
        && (image.fillMethod == FillMethod.None || image.fillAmount >= 1f);

    /// <summary>The part of a rounded panel its corners leave whole.</summary>
    static Rectangle Inset(Rectangle box, float radius) =>
        new(box.X + radius, box.Y + radius, MathF.Max(0f, box.Width - 2f * radius), MathF.Max(0f, box.Height - 2f * radius));
}
