namespace Hideout.Game;

/// <summary>A puddle: hiders walking through it splash and leave wet footprints when they step out.</summary>
public sealed class Item_Liquid : Component
{
    internal Prefab? m_step;
    internal List<Player> players = new();

    public List<Player> Players => players;
}
