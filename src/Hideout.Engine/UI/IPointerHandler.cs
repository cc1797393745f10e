namespace Hideout.Engine;

/// <summary>A widget that takes presses. A click is a release over the widget that took the press.</summary>
public interface IPointerHandler
{
    void OnPointerDown(PointerEvent e);
    void OnPointerUp(PointerEvent e);
    void OnPointerClick(PointerEvent e);
    void OnPointerEnter();
    void OnPointerExit();
}
