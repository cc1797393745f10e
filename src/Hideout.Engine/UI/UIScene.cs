using System.Numerics;

namespace Hideout.Engine;

/// <summary>
/// A world's canvases and its one pointer: once per frame it finds the topmost graphic under the
/// pointer and routes presses, clicks, drags and the wheel to the nearest widget on or above it.
/// A press that lands on a widget stays with that widget until release.
/// </summary>
public sealed class UIScene
{
    /// <summary>Canvas units a held pointer must travel before it counts as a drag.</summary>
    public const float DragThreshold = 12f;

    readonly List<Canvas> canvases = new(4);
    int processedFrame = -1;
    IPointerHandler? hovered, pressed;
    IDragHandler? dragTarget;
    bool dragging, pressCancelled;
    Vector2 pressPosition, lastPosition;

    /// <summary>The player's text size setting: every label is laid out at its font size times this, as far as it fits.</summary>
    public float textScale = 1f;

    /// <summary>The player's interface size setting, applied to the whole canvas by <see cref="CanvasFit"/>.</summary>
    public float uiScale = 1f;

    public static UIScene Of(World world) => world.Services.GetOrAdd(static () => new UIScene());

    /// <summary>Canvases from the bottom one up.</summary>
    public IReadOnlyList<Canvas> Canvases => canvases;

    internal void Add(Canvas canvas)
    {
        canvases.Add(canvas);
        SortCanvases();
    }

    internal void Remove(Canvas canvas) => canvases.Remove(canvas);

    /// <summary>The widget that took the current press, if the pointer is held.</summary>
    public IPointerHandler? pressedWidget => pressed;

    /// <summary>The topmost graphic under a canvas point, honouring clip boxes and canvas groups.</summary>
    public bool Raycast(Vector2 canvasPoint, out UIDrawItem hit)
    {
        SortCanvases();
        for (var c = canvases.Count - 1; c >= 0; c--)
        {
            var items = canvases[c].CollectItems();
            for (var i = items.Count - 1; i >= 0; i--)
            {
                var item = items[i];
                if (!item.graphic.raycastTarget || !item.blocksRaycasts) continue;
                if (item.clip is { } clip && !clip.Contains(canvasPoint)) continue;
                if (item.graphic.transform is not RectTransform rt || !rt.ContainsCanvasPoint(canvasPoint)) continue;
                hit = item;
                return true;
            }
        }
        hit = default;
        return false;
    }

    internal void ProcessInput()
    {
        if (canvases.Count == 0) return;
        var world = canvases[0].world;
        if (processedFrame == world.Clock.frameCount) return;
        processedFrame = world.Clock.frameCount;

        var input = world.Input;
        var point = CanvasFit.ScreenToCanvas(input.pointerPosition, input.screenSize, uiScale);
        var hasHit = Raycast(point, out var hit);
        var over = hasHit && hit.interactable ? FindHandler<IPointerHandler>(hit.graphic) : null;
        // While held only the pressed widget can light up, and only while the pointer is on it.
        UpdateHover(input.pointerHeld ? (ReferenceEquals(over, pressed) ? pressed : null) : over);

        if (input.pointerPressed)
        {
            pressed = over;
            dragTarget = hasHit && hit.interactable ? FindHandler<IDragHandler>(hit.graphic) : null;
            dragging = false;
            pressCancelled = false;
            pressPosition = lastPosition = point;
            pressed?.OnPointerDown(new PointerEvent(point, Vector2.Zero, point));
        }
        else if (input.pointerHeld && (pressed is not null || dragTarget is not null))
        {
            var e = new PointerEvent(point, point - lastPosition, pressPosition);
            if (!dragging && dragTarget is not null && Vector2.Distance(point, pressPosition) > DragThreshold)
            {
                dragging = true;
                if (!ReferenceEquals(dragTarget, pressed)) pressCancelled = true;
                dragTarget.OnBeginDrag(e);
            }
            if (dragging) dragTarget!.OnDrag(e);
            lastPosition = point;
        }

        if (input.pointerReleased) Release(point, over);
        if (input.scrollDelta != 0f && hasHit && hit.interactable) FindHandler<IScrollHandler>(hit.graphic)?.OnScroll(input.scrollDelta);
        FocusNavigator.Of(world).Process();
    }

    void Release(Vector2 point, IPointerHandler? over)
    {
        var e = new PointerEvent(point, point - lastPosition, pressPosition);
        if (dragging) dragTarget?.OnEndDrag(e);
        if (pressed is not null)
        {
            pressed.OnPointerUp(e);
            if (!pressCancelled && ReferenceEquals(over, pressed)) pressed.OnPointerClick(e);
        }
        pressed = null;
        dragTarget = null;
        dragging = false;
    }

    void UpdateHover(IPointerHandler? now)
    {
        if (ReferenceEquals(now, hovered)) return;
        hovered?.OnPointerExit();
        hovered = now;
        hovered?.OnPointerEnter();
    }

    static T? FindHandler<T>(Graphic graphic) where T : class
    {
        for (var t = graphic.transform; t is not null; t = t.parent)
        {
            var handler = t.gameObject.GetComponent<T>();
            if (handler is Component c && c.isActiveAndEnabled) return handler;
        }
        return null;
    }

    void SortCanvases()
    {
        for (var i = 1; i < canvases.Count; i++)
            for (var j = i; j > 0 && canvases[j - 1].sortingOrder > canvases[j].sortingOrder; j--)
                (canvases[j - 1], canvases[j]) = (canvases[j], canvases[j - 1]);
    }
}
