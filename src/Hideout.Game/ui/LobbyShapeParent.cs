namespace Hideout.Game;

/// <summary>
/// Moves a lobby widget to the container that holds it in the lobby's current arrangement, at its
/// end: one parent while the panels stand beside the arena, another while they stack over it.
/// </summary>
internal sealed class LobbyShapeParent : Component, ILateUpdate
{
    internal AdaptiveLayout? arrangement;
    internal Transform? inRow;
    internal Transform? inColumn;

    void ILateUpdate.LateUpdate()
    {
        if (arrangement == null) return;
        var parent = arrangement.rectTransform.size.X >= arrangement.rowFromWidth ? inRow : inColumn;
        if (parent == null || ReferenceEquals(transform.parent, parent)) return;
        transform.SetParent(parent, false);
        // Both lay out afresh: the new parent for its new child, this widget for the box it gets there.
        parent.gameObject.GetComponent<LayoutGroup>()?.SetDirty();
        gameObject.GetComponent<LayoutGroup>()?.SetDirty();
    }
}
