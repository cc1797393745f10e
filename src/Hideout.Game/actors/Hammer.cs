namespace Hideout.Game;

/// <summary>The seeker's hammer: its trigger volume, on only in the swing's strike window, decides what a blow hits.</summary>
public sealed class Hammer : Component
{
    internal Player? player;

    public Player? Player => player;

    public void Init(Player _player) => player = _player;
}
