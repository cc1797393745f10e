namespace Hideout.Game;

/// <summary>The meta-game popups: clear reward, key box, roulette, inventory.</summary>
internal static class MetaPopupsBuilder
{
    public static void Build(UIManager ui, Transform root)
    {
        ClearRewardBuilder.Build(ui, root);
        KeyBoxBuilder.Build(ui, root);
        RouletteBuilder.Build(ui, root);
        InventoryBuilder.Build(ui, root);
    }
}
