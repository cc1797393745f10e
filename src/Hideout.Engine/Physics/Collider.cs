namespace Hideout.Engine;

/// <summary>Base of every collider shape; trigger hooks receive the other collider.</summary>
public abstract class Collider : Component
{
    public bool isTrigger;
}
