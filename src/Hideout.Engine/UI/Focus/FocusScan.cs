using System.Numerics;

namespace Hideout.Engine;

/// <summary>
/// Finds what focus can land on: every interactable widget a pointer could reach right now, that is
/// the topmost graphic at its centre belongs to it, so widgets under a popup or a house ad are out.
/// A widget in a scroll list counts while the list itself is reachable, so focus can scroll to it.
/// Also tells whether a play joystick is reachable, which then owns the direction keys, and which
/// screen opened since the last scan: a backdrop that takes presses over the whole canvas showed up.
/// </summary>
internal sealed class FocusScan
{
    readonly List<(ScreenRect box, UIDrawItem item)> hits = new(256);
    readonly List<(UIDrawItem item, Canvas canvas)> inputs = new(256);
    List<Graphic> backdrops = new(8);
    List<Graphic> backdropsBefore = new(8);
    public readonly List<FocusTarget> targets = new(32);
    public bool joystickReachable;
    /// <summary>The topmost screen whose backdrop is new in this scan (the backdrop's parent), or null.</summary>
    public Transform? opened;

    /// <summary>Refills from the canvases' items of this frame, topmost widget first.</summary>
    public void Run(UIScene ui)
    {
        hits.Clear();
        inputs.Clear();
        targets.Clear();
        joystickReachable = false;
        (backdrops, backdropsBefore) = (backdropsBefore, backdrops);
        backdrops.Clear();
        opened = null;
        var canvases = ui.Canvases;
        for (var c = canvases.Count - 1; c >= 0; c--)
        {
            var whole = ((RectTransform)canvases[c].transform).canvasBounds;
            var items = canvases[c].CollectItems();
            for (var i = items.Count - 1; i >= 0; i--)
            {
                var item = items[i];
                if (!item.graphic.raycastTarget || !item.blocksRaycasts || item.graphic.transform is not RectTransform rt) continue;
                inputs.Add((item, canvases[c]));
                var box = rt.canvasBounds;
                if (item.clip is { } clip) box = box.Intersect(clip);
                if (box.width > 0f && box.height > 0f) hits.Add((box, item));
                if (Covers(box, whole)) NoteBackdrop(item.graphic);
            }
        }
        // Clipped-out rows of a scroll list count too: focus scrolls to them.
        foreach (var (item, canvas) in inputs)
        {
            if (!item.interactable) continue;
            var go = item.graphic.gameObject;
            var box = ((RectTransform)item.graphic.transform).canvasBounds;
            if (go.GetComponent<Joystick>() is { isActiveAndEnabled: true } stick)
            {
                joystickReachable |= Reaches(box.center, stick.transform);
                continue;
            }
            if (go.GetComponent<Selectable>() is not { isActiveAndEnabled: true, interactable: true } widget || Contains(widget)) continue;
            var scroll = ScrollOf(widget.transform);
            var bounds = ((RectTransform)widget.transform).canvasBounds;
            var reachable = scroll is not null ? Reaches(((RectTransform)scroll.transform).canvasBounds.center, scroll.transform) : Reaches(box.center, widget.transform);
            if (reachable) targets.Add(new FocusTarget(widget, bounds, scroll, go.GetComponent<FocusHint>(), canvas));
        }
    }

    void NoteBackdrop(Graphic graphic)
    {
        backdrops.Add(graphic);
        if (opened is null && !backdropsBefore.Contains(graphic)) opened = graphic.transform.parent ?? graphic.transform;
    }

    static bool Covers(ScreenRect box, ScreenRect whole) =>
        box.x <= whole.x + 1f && box.y <= whole.y + 1f && box.xMax >= whole.xMax - 1f && box.yMax >= whole.yMax - 1f;

    /// <summary>The topmost graphic at the point sits in <paramref name="owner"/>'s tree.</summary>
    bool Reaches(Vector2 point, Transform owner)
    {
        foreach (var (box, item) in hits)
        {
            // The box is a quick test; a turned graphic is tested against its own rectangle.
            if (!box.Contains(point) || !((RectTransform)item.graphic.transform).ContainsCanvasPoint(point)) continue;
            return item.interactable && item.graphic.transform.IsChildOf(owner);
        }
        return false;
    }

    bool Contains(Selectable widget)
    {
        foreach (var t in targets)
            if (ReferenceEquals(t.widget, widget)) return true;
        return false;
    }

    static ScrollRect? ScrollOf(Transform widget)
    {
        for (var t = widget.parent; t is not null; t = t.parent)
            if (t.gameObject.GetComponent<ScrollRect>() is { isActiveAndEnabled: true, content: not null } scroll && widget.IsChildOf(scroll.content)) return scroll;
        return null;
    }
}
