using System.Numerics;

namespace Hideout.Engine;

/// <summary>
/// Sizes a box to the room its parent leaves inside a margin, never past a most size, and centres it
/// in that room: a card keeps its designed size in a large window and takes the window in a small one.
/// With a <see cref="content"/> container the box is only as tall as that container wants (plus the
/// full height of a scrolled list in it), so a short card does not stand half empty.
/// </summary>
public sealed class FitToRoom : Component, ILateUpdate
{
    public LayoutPadding margin;
    public Vector2 maxSize = new(float.PositiveInfinity);
    /// <summary>A container inside the box, anchored to its edges, whose wanted height sets the box's.</summary>
    public LayoutGroup? content;
    /// <summary>A scrolled list's content inside the box whose whole height the box would show when the room allows.</summary>
    public RectTransform? list;

    Vector2 laidRoom = new(-1f);
    int laidPasses = -1;
    float laidList = -1f;
    Vector2 laidPosition;
    UIAnimation? animation;

    // Placed as it shows, so a pop-in clip starts from (and comes back to) the fitted place.
    protected internal override void OnEnable()
    {
        laidPasses = -1;
        Fit();
    }

    void ILateUpdate.LateUpdate() => Fit();

    public void Fit()
    {
        if (transform is not RectTransform box || box.parent is not RectTransform parent) return;
        animation ??= GetComponent<UIAnimation>();
        // A clip playing on the box owns its place until it ends; its size stays the fit's.
        var animating = animation is { isPlaying: true };
        if (!animating && box.anchoredPosition != laidPosition) laidPasses = -1;
        var room = parent.size - new Vector2(margin.horizontal, margin.vertical);
        var passes = content?.layoutPasses ?? 0;
        var listHeight = list?.sizeDelta.Y ?? 0f;
        if (room == laidRoom && passes == laidPasses && listHeight == laidList) return;
        (laidRoom, laidPasses, laidList) = (room, passes, listHeight);
        var width = MathF.Max(0f, MathF.Min(maxSize.X, room.X));
        var height = MathF.Min(maxSize.Y, room.Y);
        if (content is not null)
        {
            // The content's edges keep their distance from the box's, so the box is that much larger than it.
            var edges = box.size - content.rectTransform.size;
            height = MathF.Min(height, content.PreferredSize(new Vector2(width - edges.X, float.PositiveInfinity)).Y + listHeight + edges.Y);
        }
        box.anchorMin = new Vector2(0.5f);
        box.anchorMax = new Vector2(0.5f);
        laidPosition = new Vector2(margin.left - margin.right, margin.bottom - margin.top) * 0.5f + (box.pivot - new Vector2(0.5f)) * new Vector2(width, height);
        if (!animating) box.anchoredPosition = laidPosition;
        box.sizeDelta = new Vector2(width, MathF.Max(0f, height));
    }
}
