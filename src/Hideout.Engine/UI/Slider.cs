/*
 * A press or drag becomes a 0..1 share of the box width, then a value between the limits, which is
 * clamped, stored and shown by moving the anchors of the fill and handle. Listeners run last, so
 * they read the new value. SetValueWithoutNotify takes the same path without the event.
 */
namespace Hideout.Engine;

/// <summary>A value picked by pressing or dragging along the box from left to right.</summary>
public sealed class Slider : Selectable, IDragHandler
{
    public readonly UIEvent<float> onValueChanged = new();
    public float minValue;
    public float maxValue = 1f;
    public bool wholeNumbers;
    /// <summary>Stretched from the left edge to the value.</summary>
    public RectTransform? fillRect;
    /// <summary>Anchored at the value.</summary>
    public RectTransform? handleRect;
    float current;

    public float value
    {
        get => current;
        set
        {
            var clamped = Clamp(value);
            // Compares after clamping and rounding, so dragging on past an end raises no further
            // events.
            if (clamped == current) return;
            SetValueWithoutNotify(clamped);
            onValueChanged.Invoke(clamped);
        }
    }

    public float normalizedValue
    {
        // An empty or reversed range reads as 0, which avoids dividing by zero.
        get => maxValue > minValue ? (current - minValue) / (maxValue - minValue) : 0f;
        set => this.value = Mathf.Lerp(minValue, maxValue, value);
    }

    public void SetValueWithoutNotify(float v)
    {
        current = Clamp(v);
        var t = normalizedValue;
        if (fillRect is not null) fillRect.anchorMax = new System.Numerics.Vector2(t, fillRect.anchorMax.Y);
        if (handleRect is not null) handleRect.anchorMin = handleRect.anchorMax = new System.Numerics.Vector2(t, handleRect.anchorMin.Y);
    }

    public override void OnPointerDown(PointerEvent e)
    {
        base.OnPointerDown(e);
        if (interactable) SetFromPointer(e);
    }

    public void OnBeginDrag(PointerEvent e) { }
    public void OnDrag(PointerEvent e)
    {
        if (interactable) SetFromPointer(e);
    }
    public void OnEndDrag(PointerEvent e) { }

    void SetFromPointer(PointerEvent e)
    {
        var rt = (RectTransform)transform;
        var r = rt.rect;
        // Local X is relative to the pivot: in a 200-wide box with a centred pivot, r.x is -100,
        // so 50 gives 0.75.
        var local = rt.CanvasToLocal(e.position);
        normalizedValue = r.width > 0f ? Mathf.Clamp01((local.X - r.x) / r.width) : 0f;
    }

    float Clamp(float v)
    {
        v = Math.Clamp(v, Math.Min(minValue, maxValue), Math.Max(minValue, maxValue));
        return wholeNumbers ? MathF.Round(v) : v;
    }

    /// <summary>
    /// Applies the limits to the initial value and places fill and handle, with no event.
    /// </summary>
    protected internal override void Start() => SetValueWithoutNotify(current);
}
