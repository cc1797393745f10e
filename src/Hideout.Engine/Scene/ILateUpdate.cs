namespace Hideout.Engine;

/// <summary>A component ticked every frame after physics, before the frame is drawn.</summary>
public interface ILateUpdate
{
    void LateUpdate();
}
