namespace Hideout.Game;

/// <summary>
/// Keeps a spacer as wide as a box elsewhere on the canvas, so a head laid out apart from a column
/// beside it keeps clear of the column as a large text size widens it.
/// </summary>
internal sealed class WidthOf : Component, ILateUpdate
{
    internal RectTransform? source;

    void ILateUpdate.LateUpdate()
    {
        if (source == null || !source.gameObject.activeInHierarchy) return;
        var element = gameObject.GetComponent<LayoutElement>()!;
        var width = MathF.Max(element.minSize.X, source.size.X);
        if (MathF.Abs(element.size.X - width) < 0.5f) return;
        element.size = element.size with { X = width };
        transform.parent?.gameObject.GetComponent<LayoutGroup>()?.SetDirty();
    }
}
