using System.Numerics;

namespace Hideout.Engine;

/// <summary>
/// A box round its content, one layer over another, for faces, plates and badges: it wants its
/// widest and its tallest laid-out child plus the padding (a square of the larger when
/// <see cref="square"/>, for round faces), and every child with a <see cref="LayoutElement"/> fills
/// the inside. Children without one keep their own place, as a backdrop stretched over the box does.
/// </summary>
public sealed class OverlayLayout : LayoutGroup
{
    public bool square;

    public override Vector2 PreferredSize(Vector2 room)
    {
        var content = Vector2.Zero;
        foreach (var child in transform.Children)
            if (TakesPart(child, out var box)) content = Vector2.Max(content, LayoutMeasure.Wanted(box, Inner(room), null, world));
        var size = content + new Vector2(padding.horizontal, padding.vertical);
        return square ? new Vector2(MathF.Max(size.X, size.Y)) : size;
    }

    protected override void Arrange(Vector2 size)
    {
        var inner = Inner(size);
        if (square) inner = new Vector2(MathF.Min(inner.X, inner.Y));
        var corner = new Vector2(padding.left, padding.bottom) + (Inner(size) - inner) * 0.5f;
        foreach (var child in transform.Children)
            if (TakesPart(child, out var box)) Place(box, corner, inner);
    }

    static bool TakesPart(Transform child, out RectTransform box)
    {
        box = (child as RectTransform)!;
        return child.gameObject.activeSelf && box is not null && child.gameObject.GetComponent<LayoutElement>() is not null;
    }
}
