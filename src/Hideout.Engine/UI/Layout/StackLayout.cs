using System.Numerics;

namespace Hideout.Engine;

/// <summary>
/// A row or a column: children one after another with spacing between, sized fixed, by content or by
/// a share of the room left, aligned across the stack and, when nothing shares the room, along it.
/// </summary>
public class StackLayout : LayoutGroup
{
    public LayoutAxis axis = LayoutAxis.Vertical;
    /// <summary>Where children sit across the stack; Stretch makes them as wide as a column or as tall as a row.</summary>
    public LayoutAlign childAlignment = LayoutAlign.Stretch;
    /// <summary>Where the run of children sits along the stack when it is shorter than the stack.</summary>
    public LayoutAlign justify = LayoutAlign.Start;

    readonly List<RectTransform> laid = new();
    readonly List<Vector2> sizes = new();
    readonly List<bool> resolved = new();

    /// <summary>The direction used for a box of this size; containers that adapt to their room override it.</summary>
    protected virtual LayoutAxis AxisFor(Vector2 size) => axis;

    public override Vector2 PreferredSize(Vector2 room) => SizeAlong(room, AxisFor(room));

    /// <summary>The size the children want stood one after another along the given axis.</summary>
    protected Vector2 SizeAlong(Vector2 room, LayoutAxis direction)
    {
        var along = direction == LayoutAxis.Vertical ? 1 : 0;
        var inner = Inner(room);
        Measure(inner, along);
        var total = Vector2.Zero;
        for (var i = 0; i < laid.Count; i++)
        {
            total[along] += sizes[i][along];
            total[1 - along] = MathF.Max(total[1 - along], sizes[i][1 - along]);
        }
        total[along] += spacing * MathF.Max(0, laid.Count - 1);
        return total + new Vector2(padding.horizontal, padding.vertical);
    }

    protected override void Arrange(Vector2 size)
    {
        var along = AxisFor(size) == LayoutAxis.Vertical ? 1 : 0;
        var across = 1 - along;
        var inner = Inner(size);
        Measure(inner, along);
        var used = Share(inner[along] - spacing * MathF.Max(0, laid.Count - 1), along);
        used -= Shrink(used - (inner[along] - spacing * MathF.Max(0, laid.Count - 1)), along);
        var free = MathF.Max(0f, inner[along] - used - spacing * MathF.Max(0, laid.Count - 1));
        var cursor = justify switch { LayoutAlign.Center => free * 0.5f, LayoutAlign.End => free, _ => 0f };
        for (var i = 0; i < laid.Count; i++)
        {
            var s = sizes[i];
            var element = laid[i].gameObject.GetComponent<LayoutElement>();
            if (childAlignment == LayoutAlign.Stretch) s[across] = element?.Clamp(inner[across], across) ?? inner[across];
            var slack = inner[across] - s[across];
            var crossOffset = childAlignment switch { LayoutAlign.Center => slack * 0.5f, LayoutAlign.End => slack, _ => 0f };
            // Columns run top down and start at the top; rows run left to right.
            var corner = along == 1
                ? new Vector2(padding.left + crossOffset, size.Y - padding.top - cursor - s.Y)
                : new Vector2(padding.left + cursor, size.Y - padding.top - crossOffset - s.Y);
            Place(laid[i], corner, s);
            cursor += s[along] + spacing;
        }
    }

    void Measure(Vector2 inner, int along)
    {
        laid.Clear();
        sizes.Clear();
        foreach (var child in transform.Children)
        {
            if (!TakesPart(child) || child is not RectTransform box) continue;
            laid.Add(box);
            var room = inner;
            room[along] = float.PositiveInfinity;
            // A stretched column gives its width, so texts wrap to it and sprites take their height from it.
            // Asked how wide it wants to be, it has no width to give: its children keep their own.
            var given = along == 1 && childAlignment == LayoutAlign.Stretch && float.IsFinite(inner.X) ? inner.X : (float?)null;
            var wanted = LayoutMeasure.Wanted(box, room, given, world);
            if (box.gameObject.GetComponent<LayoutElement>() is { } e && e.Mode(along) == SizeMode.Share) wanted[along] = e.minSize[along];
            sizes.Add(wanted);
        }
    }

    /// <summary>Takes an overflow back from the shrinking children in proportion to what each can give; returns the length taken.</summary>
    float Shrink(float overflow, int along)
    {
        if (overflow <= 0f) return 0f;
        var give = 0f;
        for (var i = 0; i < laid.Count; i++)
            if (laid[i].gameObject.GetComponent<LayoutElement>() is { shrink: true } e) give += MathF.Max(0f, sizes[i][along] - e.minSize[along]);
        if (give <= 0f) return 0f;
        var part = MathF.Min(1f, overflow / give);
        var taken = 0f;
        for (var i = 0; i < laid.Count; i++)
        {
            if (laid[i].gameObject.GetComponent<LayoutElement>() is not { shrink: true } e) continue;
            var s = sizes[i];
            var cut = MathF.Max(0f, s[along] - e.minSize[along]) * part;
            s[along] -= cut;
            sizes[i] = s;
            taken += cut;
        }
        return taken;
    }

    /// <summary>Hands the room the fixed children leave to the sharing ones by weight, holding each within its bounds; returns the length used.</summary>
    float Share(float room, int along)
    {
        resolved.Clear();
        var left = room;
        for (var i = 0; i < laid.Count; i++)
        {
            var sharing = laid[i].gameObject.GetComponent<LayoutElement>() is { } e && e.Mode(along) == SizeMode.Share && e.share > 0f;
            resolved.Add(!sharing);
            if (!sharing) left -= sizes[i][along];
        }
        // A child held at a bound gives its room back to the others, so pass again until none moves.
        for (var pass = 0; pass <= laid.Count; pass++)
        {
            var weights = 0f;
            for (var i = 0; i < laid.Count; i++)
                if (!resolved[i]) weights += laid[i].gameObject.GetComponent<LayoutElement>()!.share;
            if (weights <= 0f) break;
            var clampedAny = false;
            var remaining = left;
            for (var i = 0; i < laid.Count; i++)
            {
                if (resolved[i]) continue;
                var e = laid[i].gameObject.GetComponent<LayoutElement>()!;
                var want = MathF.Max(0f, left) * e.share / weights;
                var held = e.Clamp(want, along);
                var s = sizes[i];
                s[along] = held;
                sizes[i] = s;
                if (held != want)
                {
                    resolved[i] = true;
                    remaining -= held;
                    clampedAny = true;
                }
            }
            if (!clampedAny) break;
            left = remaining;
        }
        var used = 0f;
        foreach (var s in sizes) used += s[along];
        return used;
    }
}
