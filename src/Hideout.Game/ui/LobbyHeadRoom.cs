namespace Hideout.Game;

/// <summary>
/// Keeps room in the lobby's panel for the stage label and progress strip, which live outside it
/// because they show without the panel: as tall as they stand when the panel's arrangement is the
/// one this room is for (a row beside the arena or a column over it), no height otherwise.
/// </summary>
internal sealed class LobbyHeadRoom : Component, ILateUpdate
{
    internal AdaptiveLayout? arrangement;
    /// <summary>The lowest piece of the stage head, whose bottom edge the room reaches down to.</summary>
    internal RectTransform? headBottom;
    internal bool forRow;

    void ILateUpdate.LateUpdate()
    {
        if (arrangement == null || headBottom == null || !headBottom.gameObject.activeInHierarchy) return;
        var element = gameObject.GetComponent<LayoutElement>()!;
        var inRow = arrangement.rectTransform.size.X >= arrangement.rowFromWidth;
        var top = arrangement.rectTransform.canvasBounds.yMax - arrangement.padding.top;
        var height = inRow == forRow ? MathF.Max(0f, top - headBottom.canvasBounds.y) : 0f;
        if (MathF.Abs(element.size.Y - height) < 0.5f) return;
        element.size = element.size with { Y = height };
        transform.parent?.gameObject.GetComponent<LayoutGroup>()?.SetDirty();
    }
}
