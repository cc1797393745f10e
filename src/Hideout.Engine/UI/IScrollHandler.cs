namespace Hideout.Engine;

/// <summary>A widget that takes the mouse wheel while the pointer is over it.</summary>
public interface IScrollHandler
{
    void OnScroll(float delta);
}
