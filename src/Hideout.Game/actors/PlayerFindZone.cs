namespace Hideout.Game;

/// <summary>Marks the ring under a seeker that shows where it searches.</summary>
public sealed class PlayerFindZone : Component
{
}
