namespace Hideout.Game;

/// <summary>The buttons a pointer could click right now: active, interactable and topmost at their own centre.</summary>
internal sealed class ReachableButtons
{
    readonly List<Button> found = new(32);

    public IReadOnlyList<Button> Found => found;

    /// <summary>Refills the list from every canvas, topmost canvas first.</summary>
    public void Scan(World world)
    {
        found.Clear();
        var ui = UIScene.Of(world);
        var canvases = ui.Canvases;
        for (var c = canvases.Count - 1; c >= 0; c--)
        {
            var items = canvases[c].CollectItems();
            for (var i = items.Count - 1; i >= 0; i--)
            {
                var button = items[i].graphic.GetComponent<Button>();
                if (button is null || !button.interactable || !button.isActiveAndEnabled || found.Contains(button)) continue;
                if (button.transform is RectTransform rt && IsTopmost(ui, rt.canvasCenter, button)) found.Add(button);
            }
        }
    }

    /// <summary>A pointer at the point would reach this button, not something drawn over it.</summary>
    static bool IsTopmost(UIScene ui, Vector2 point, Button button)
    {
        if (!ui.Raycast(point, out var hit) || !hit.interactable) return false;
        for (var t = hit.graphic.transform; t is not null; t = t.parent)
        {
            var handler = t.gameObject.GetComponent<IPointerHandler>();
            if (handler is Component c && c.isActiveAndEnabled) return ReferenceEquals(handler, button);
        }
        return false;
    }
}
