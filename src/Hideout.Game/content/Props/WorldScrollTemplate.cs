namespace Hideout.Game;

/// <summary>
/// The carousel variant of the hide selection, as the game manager's world-scroll template: a strip
/// of one cell per stage prop on a scroll-snap carousel, each holding the prop's selection entry.
/// </summary>
public static class WorldScrollTemplate
{
    const float CellSpacing = 600f;

    public static readonly Prefab Template = new(AssetPaths.WorldScroll, Build);
    static readonly Prefab Cell = new(AssetPaths.WorldScrollCell, () => new GameObject("Cell", null, new RectTransform()));

    public static void Register(AssetRegistry assets)
    {
        assets.Register(Template.path, Template);
        assets.Register(Cell.path, Cell);
    }

    static GameObject Build()
    {
        var go = new GameObject("WorldScroll");
        var scroll = go.AddComponent<WorldScroll>();
        var canvas = new GameObject("WorldCanvas", go.transform, new RectTransform());
        canvas.SetActive(false);
        var strip = new GameObject("Slot", canvas.transform, new RectTransform());
        var content = (RectTransform)new GameObject("Content", strip.transform, new RectTransform()).transform;
        strip.AddComponent<ScrollRect>().content = content;
        var snap = strip.AddComponent<ScrollSnap>();
        snap.pageSpacing = CellSpacing;
        (scroll.worldCanvas, scroll.slot, scroll.content, scroll.contentItem) = (canvas, snap, content, Cell);
        return go;
    }
}
