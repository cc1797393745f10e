namespace Hideout.Game;

/// <summary>The game's named layers and the masks the characters and the path finder use.</summary>
public static class GameLayers
{
    public const int Player = 8;
    public const int Structure = 9;
    public const int Wall = 10;
    public const int Floor = 11;
    public const int Item = 12;
    public const int UI = 5;

    public const string PlayerTag = "Player";
    public const string StructureTag = "Structure";

    /// <summary>What vision looks for: characters and props.</summary>
    public const int TargetMask = (1 << Player) | (1 << Structure);

    /// <summary>What blocks sight: walls and props (a sight line ignores the target's own colliders), so hiders can duck behind furniture.</summary>
    public const int SightBlockMask = (1 << Structure) | (1 << Wall);

    /// <summary>What paths go around: walls and props.</summary>
    public const int NavigationMask = (1 << Wall) | (1 << Structure);

    /// <summary>Half the width of a character, the clearance paths keep from walls and props.</summary>
    public const float AgentRadius = 0.7f;

    public static void Define(World world)
    {
        var layers = world.Physics.layers;
        layers.Define(Player, "Player");
        layers.Define(Structure, "Structure");
        layers.Define(Wall, "Wall");
        layers.Define(Floor, "Floor");
        layers.Define(Item, "Item");
        world.Navigation.obstacleMask = NavigationMask;
        world.Navigation.agentRadius = AgentRadius;
        world.Navigation.cellSize = 0.5f;
    }
}
