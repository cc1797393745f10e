using System.Numerics;

namespace Hideout.Engine;

/// <summary>
/// Moves its <see cref="content"/> inside this box by dragging and the mouse wheel, with inertia,
/// never past the content's edges. Add a <see cref="RectMask"/> to clip the content to the box.
/// </summary>
public sealed class ScrollRect : Component, IDragHandler, IScrollHandler, IUpdate
{
    public RectTransform? content;
    public bool horizontal = true;
    public bool vertical = true;
    public bool inertia = true;
    /// <summary>Share of the speed kept after one second of coasting.</summary>
    public float decelerationRate = 0.135f;
    /// <summary>Canvas units moved per wheel notch.</summary>
    public float scrollSensitivity = 60f;

    public Vector2 velocity { get; set; }
    public bool isDragging { get; private set; }

    public void OnBeginDrag(PointerEvent e)
    {
        isDragging = true;
        velocity = Vector2.Zero;
    }

    public void OnDrag(PointerEvent e)
    {
        var move = Mask(e.delta);
        MoveContent(move);
        var dt = world.Clock.unscaledDeltaTime;
        if (dt > 0f) velocity = Vector2.Lerp(velocity, move / dt, 0.5f);
    }

    public void OnEndDrag(PointerEvent e) => isDragging = false;

    public void OnScroll(float delta)
    {
        velocity = Vector2.Zero;
        MoveContent(Mask(vertical ? new Vector2(0f, -delta * scrollSensitivity) : new Vector2(delta * scrollSensitivity, 0f)));
    }

    void IUpdate.Update()
    {
        if (isDragging || velocity == Vector2.Zero) return;
        if (!inertia)
        {
            velocity = Vector2.Zero;
            return;
        }
        var dt = world.Clock.unscaledDeltaTime;
        velocity *= MathF.Pow(decelerationRate, dt);
        if (velocity.Length() < 1f) velocity = Vector2.Zero;
        MoveContent(velocity * dt);
    }

    /// <summary>Moves the content by a canvas offset, clamped so it keeps covering the view; returns the move made.</summary>
    public Vector2 MoveContent(Vector2 offset)
    {
        if (content is null) return Vector2.Zero;
        var before = content.anchoredPosition;
        content.anchoredPosition = ClampPosition(before + offset);
        var made = content.anchoredPosition - before;
        if (made.X != offset.X) velocity = velocity with { X = 0f };
        if (made.Y != offset.Y) velocity = velocity with { Y = 0f };
        return made;
    }

    /// <summary>The content position limits along each axis for the current sizes.</summary>
    public Vector2 ClampPosition(Vector2 position)
    {
        if (content is null) return position;
        var view = ((RectTransform)transform).rect;
        var box = content.rect;
        var at = content.anchoredPosition;
        // Content edges relative to the view for the proposed position.
        var shift = position - at;
        var minEdge = ContentMinInView(view) + shift;
        var maxEdge = minEdge + box.size;
        var fixX = AxisFix(minEdge.X, maxEdge.X, view.x, view.xMax, startAtMax: false);
        var fixY = AxisFix(minEdge.Y, maxEdge.Y, view.y, view.yMax, startAtMax: true);
        return position + new Vector2(fixX, fixY);
    }

    Vector2 ContentMinInView(ScreenRect view)
    {
        var rt = (RectTransform)transform;
        var corner = Vector2.Transform(content!.rect.min, content.localToCanvas);
        return rt.CanvasToLocal(corner);
    }

    /// <summary>
    /// How far to push a span so it covers the view; a span smaller than the view sticks to the view's
    /// start, which is the left edge across and the top edge down.
    /// </summary>
    static float AxisFix(float min, float max, float viewMin, float viewMax, bool startAtMax)
    {
        if (max - min <= viewMax - viewMin) return startAtMax ? viewMax - max : viewMin - min;
        if (min > viewMin) return viewMin - min;
        if (max < viewMax) return viewMax - max;
        return 0f;
    }

    Vector2 Mask(Vector2 v) => new(horizontal ? v.X : 0f, vertical ? v.Y : 0f);
}
