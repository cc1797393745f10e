using System.Numerics;
using Hideout.Engine;
using Raylib_cs;

namespace Hideout.Desktop;

public sealed partial class UiPainter
{
    readonly List<(int sum, Rectangle? box, bool text)> lastItems = new(256);
    ScreenRect? lastRing;
    Matrix3x2 lastFit;
    bool itemsValid;
    Rectangle? scissor;

    /// <summary>Makes the next frame draw whole, as after anything drawn some other way.</summary>
    public void ForgetChanges() => itemsValid = false;

    /// <summary>
    /// Runs after <see cref="Prepare"/>: adds the old and new screen box of each graphic that changed
    /// since the frame before to <paramref name="region"/>; false when the whole frame has to draw
    /// (graphics came or went, the window or the focus ring changed).
    /// </summary>
    internal bool FindChanges(UIScene ui, DirtyRegion region)
    {
        var canvases = ui.Canvases;
        var ring = FocusRing(canvases)?.RingBounds;
        var same = itemsValid && lastFit == canvasToRaylib && lastRing == ring;
        // Boxes from another window size or an earlier run of frames mean nothing now.
        if (!itemsValid || lastFit != canvasToRaylib) lastItems.Clear();
        var index = 0;
        var before = lastItems.Count;
        for (var c = 0; c < canvases.Count; c++)
        {
            var items = canvases[c].CollectedItems;
            for (var i = 0; i < items.Count; i++, index++)
            {
                var sum = hidden[index] ? 0 : UiFingerprint.Of(items[i]);
                if (index < lastItems.Count && lastItems[index].sum == sum) continue;
                var box = hidden[index] ? null : ScreenBox(items[i], canvasToRaylib, out _, out _);
                if (index < lastItems.Count)
                {
                    Mark(region, lastItems[index].box);
                    lastItems[index] = (sum, box, items[i].graphic is Text);
                }
                else lastItems.Add((sum, box, items[i].graphic is Text));
                Mark(region, box);
            }
        }
        same &= index == before;
        if (index < lastItems.Count) lastItems.RemoveRange(index, lastItems.Count - index);
        (itemsValid, lastFit, lastRing) = (true, canvasToRaylib, ring);
        return same;
    }

    /// <summary>While set, the interface draws only inside this box, its own clips included.</summary>
    public Rectangle? Scissor
    {
        get => scissor;
        set
        {
            scissor = value;
            if (value is { } box) Raylib.BeginScissorMode((int)box.X, (int)box.Y, (int)box.Width, (int)box.Height);
            else Raylib.EndScissorMode();
        }
    }

    /// <summary>
    /// False for a graphic that surely draws nothing inside the scissor. A text may spill past its box,
    /// so it counts as reaching a box its own height further out.
    /// </summary>
    bool InsideScissor(int index)
    {
        if (scissor is not { } s || index >= lastItems.Count || lastItems[index].box is not { } b) return true;
        var spill = lastItems[index].text ? b.Height : 0f;
        return b.X - spill <= s.X + s.Width && s.X <= b.X + b.Width + spill && b.Y - spill <= s.Y + s.Height && s.Y <= b.Y + b.Height + spill;
    }

    static void Mark(DirtyRegion region, Rectangle? box)
    {
        if (box is { } b) region.Add(new Vector2(b.X, b.Y), new Vector2(b.X + b.Width, b.Y + b.Height));
    }
}
