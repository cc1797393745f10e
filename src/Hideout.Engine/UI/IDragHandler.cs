namespace Hideout.Engine;

/// <summary>A widget that follows a held pointer once it has moved past the drag threshold.</summary>
public interface IDragHandler
{
    void OnBeginDrag(PointerEvent e);
    void OnDrag(PointerEvent e);
    void OnEndDrag(PointerEvent e);
}
