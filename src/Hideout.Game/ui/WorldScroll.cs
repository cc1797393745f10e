namespace Hideout.Game;

/// <summary>Stand-in for the hide-selection carousel's 3D strip.</summary>
public sealed class WorldScroll : Component
{
    public void SetItems() => Log.Info("world scroll not built yet, skipped", nameof(SetItems));
}
