using System.Numerics;

namespace Hideout.Engine;

/// <summary>
/// A screen overlay laid out in 1080x1920 reference units and fitted to the whole window by
/// <see cref="CanvasFit"/>. Children draw in sibling order, so later siblings are on top and take presses first.
/// The object needs a <see cref="RectTransform"/>.
/// </summary>
public sealed class Canvas : Component, IUpdate
{
    readonly List<UIDrawItem> items = new(128);

    /// <summary>Canvases with a higher order draw later and take presses first.</summary>
    public int sortingOrder;

    public Vector2 referenceResolution => CanvasFit.ReferenceResolution;
    public float scaleFactor => CanvasFit.Scale(world.Input.screenSize, UIScene.Of(world).uiScale);

    public Vector2 ScreenToCanvasPoint(Vector2 screenPoint) => CanvasFit.ScreenToCanvas(screenPoint, world.Input.screenSize, UIScene.Of(world).uiScale);

    public Vector2 CanvasToScreenPoint(Vector2 canvasPoint) => CanvasFit.CanvasToScreen(canvasPoint, world.Input.screenSize, UIScene.Of(world).uiScale);

    /// <summary>What the last <see cref="CollectItems"/> gathered, for a second pass over the same frame.</summary>
    public IReadOnlyList<UIDrawItem> CollectedItems => items;

    /// <summary>The graphics to draw this frame, bottom first; rebuilt on every call into a list this canvas owns.</summary>
    public IReadOnlyList<UIDrawItem> CollectItems()
    {
        items.Clear();
        if (isActiveAndEnabled) Collect(transform, 1f, null, true, true);
        return items;
    }

    void Collect(Transform node, float alpha, ScreenRect? clip, bool interactable, bool blocks)
    {
        var go = node.gameObject;
        if (!go.activeInHierarchy) return;
        var group = go.GetComponent<CanvasGroup>();
        if (group is not null && group.enabled)
        {
            alpha *= group.alpha;
            interactable &= group.interactable;
            blocks &= group.blocksRaycasts;
        }
        var graphic = go.GetComponent<Graphic>();
        if (graphic is not null && graphic.enabled) items.Add(new UIDrawItem(graphic, alpha, clip, interactable, blocks));
        var mask = go.GetComponent<RectMask>();
        if (mask is not null && mask.enabled && node is RectTransform rt)
        {
            var box = rt.canvasBounds;
            clip = clip is { } outer ? outer.Intersect(box) : box;
        }
        var children = node.Children;
        for (var i = 0; i < children.Count; i++) Collect(children[i], alpha, clip, interactable, blocks);
    }

    protected internal override void OnEnable() => UIScene.Of(world).Add(this);
    protected internal override void OnDisable() => UIScene.Of(world).Remove(this);
    void IUpdate.Update() => UIScene.Of(world).ProcessInput();
}
