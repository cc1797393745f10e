namespace Hideout.Engine;

/// <summary>A component ticked every frame in the update phase, after Start and before routines and physics.</summary>
public interface IUpdate
{
    void Update();
}
