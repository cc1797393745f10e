using System.Numerics;

namespace Hideout.Desktop;

/// <summary>
/// The parts of the window a frame has to draw again: screen boxes (pixels, y down) of what changed,
/// padded, clipped to the window and merged where they touch. Past a few boxes, or over much of the
/// window, the whole frame is cheaper to draw.
/// </summary>
internal sealed class DirtyRegion
{
    const int MaxBoxes = 8;
    // Each box draws the scene once more, so two boxes close together are cheaper drawn as the one round both.
    const float MergeSlack = 64f * 64f;
    // Rounding, antialiased edges and text outlines reach a little past a box.
    const float Pad = 3f;
    const float MostOfWindow = 0.5f;

    readonly List<(Vector2 min, Vector2 max)> boxes = new(16);
    Vector2 window;

    public int Count => boxes.Count;

    /// <summary>Box <paramref name="index"/> in whole pixels: left, top, width, height.</summary>
    public (int x, int y, int width, int height) this[int index]
    {
        get
        {
            var (min, max) = boxes[index];
            int x = (int)MathF.Floor(min.X), y = (int)MathF.Floor(min.Y);
            return (x, y, (int)MathF.Ceiling(max.X) - x, (int)MathF.Ceiling(max.Y) - y);
        }
    }

    public void Begin(Vector2 windowSize)
    {
        boxes.Clear();
        window = windowSize;
    }

    public void Add(Vector2 min, Vector2 max)
    {
        min = Vector2.Max(min - new Vector2(Pad), Vector2.Zero);
        max = Vector2.Min(max + new Vector2(Pad), window);
        if (max.X <= min.X || max.Y <= min.Y) return;
        // Merged as they come, so the list stays short however many parts of a character move.
        for (var i = 0; i < boxes.Count; i++)
        {
            if (!WorthMerging(boxes[i], (min, max))) continue;
            boxes[i] = (Vector2.Min(boxes[i].min, min), Vector2.Max(boxes[i].max, max));
            return;
        }
        boxes.Add((min, max));
    }

    /// <summary>Merges boxes that overlap or lie close; false when what is left is better drawn as a whole frame.</summary>
    public bool Settle()
    {
        for (var merged = true; merged;)
        {
            merged = false;
            for (var i = 0; i < boxes.Count && !merged; i++)
                for (var j = i + 1; j < boxes.Count && !merged; j++)
                {
                    if (!WorthMerging(boxes[i], boxes[j])) continue;
                    boxes[i] = (Vector2.Min(boxes[i].min, boxes[j].min), Vector2.Max(boxes[i].max, boxes[j].max));
                    boxes.RemoveAt(j);
                    merged = true;
                }
        }
        if (boxes.Count > MaxBoxes) return false;
        var area = 0f;
        foreach (var (min, max) in boxes) area += Area(min, max);
        return area <= MostOfWindow * window.X * window.Y;
    }

    static bool WorthMerging((Vector2 min, Vector2 max) a, (Vector2 min, Vector2 max) b) =>
        Area(Vector2.Min(a.min, b.min), Vector2.Max(a.max, b.max)) <= Area(a.min, a.max) + Area(b.min, b.max) + MergeSlack;

    static float Area(Vector2 min, Vector2 max) => (max.X - min.X) * (max.Y - min.Y);
}
