/*
 * Defines the colours, props and hide choices that StageCatalog combines with floor plans. The
 * order of the six kinds is significant, because KindOf indexes them by layout digit: reordering
 * them changes the props of each stage using the theme. Kind names must match PropCatalog, and a
 * theme's name also goes into its stages' names and hide-select path.
 */
namespace Hideout.Game;

/// <summary>The stage themes: six everyday places and the winter event.</summary>
public static class Themes
{
    /// <summary>
    /// Digit '3' picks the third kind, FloorLamp. The hide choices are five of the six kinds, so a
    /// hider can blend in with the scenery; true marks those that need a rewarded video.
    /// </summary>
    public static readonly Theme LivingRoom = new("LivingRoom", "#F3D9B1", "#EBCB9B", "#F7A072", "#FFD6BA", "#FFE8CC",
        ["Sofa", "Armchair", "FloorLamp", "HousePlant", "TvStand", "Bookshelf"],
        [new("Armchair", false), new("HousePlant", false), new("FloorLamp", true), new("TvStand", true), new("Sofa", true)]);

    public static readonly Theme Kitchen = new("Kitchen", "#FFFFFF", "#D6E6F2", "#7CC6A4", "#C8F0DC", "#DDF5EC",
        ["Fridge", "Stove", "KitchenTable", "FlourSack", "Cupboard", "BigPot"],
        [new("FlourSack", false), new("BigPot", false), new("Stove", true), new("Fridge", true), new("KitchenTable", true)]);

    public static readonly Theme Garden = new("Garden", "#8ED081", "#7FC473", "#B08968", "#DDB892", "#C9ECFF",
        ["Bush", "Tree", "Rock", "Mushroom", "FlowerPot", "Stump"],
        [new("Bush", false), new("Rock", false), new("Stump", false), new("Mushroom", true), new("FlowerPot", true)]);

    public static readonly Theme Office = new("Office", "#C9D6E3", "#B8C7D6", "#5C7AEA", "#A8B8F8", "#E6ECFF",
        ["Desk", "FileCabinet", "WaterCooler", "Copier", "OfficeChair", "Ficus"],
        [new("OfficeChair", false), new("Copier", false), new("WaterCooler", true), new("FileCabinet", true), new("Ficus", true)]);

    public static readonly Theme Playground = new("Playground", "#F9E3A0", "#F4D27A", "#EE6C9A", "#FFB3CF", "#FFF1D6",
        ["BeachBall", "ToyBlocks", "SpringRider", "TrafficCone", "Tyre", "ToyDrum"],
        [new("BeachBall", false), new("TrafficCone", false), new("ToyBlocks", true), new("SpringRider", true), new("ToyDrum", true)]);

    public static readonly Theme Warehouse = new("Warehouse", "#B9BEC6", "#A9AFB8", "#F2A541", "#FFD08A", "#F0E6D8",
        ["Crate", "Barrel", "BoxStack", "Pallet", "OilDrum", "Sacks"],
        [new("Crate", false), new("Barrel", false), new("OilDrum", false), new("BoxStack", true), new("Sacks", true)]);

    /// <summary>
    /// StageDef.Event uses this theme for each event stage, and the snow flag makes BuildRoom add
    /// the flakes.
    /// </summary>
    public static readonly Theme Winter = new("Winter", "#F4F8FF", "#E3ECF8", "#6CA0DC", "#FFFFFF", "#CFE6FF",
        ["Gift", "Snowman", "XmasTree", "SnowPile", "Sled", "CandyCane"],
        [new("Gift", false), new("SnowPile", false), new("Snowman", true), new("Sled", true), new("CandyCane", true)], snow: true);

    /// <summary>
    /// Must stay below the themes: static fields initialise in textual order, so a theme declared
    /// later would be null here.
    /// </summary>
    public static readonly Theme[] All = [LivingRoom, Kitchen, Garden, Office, Playground, Warehouse, Winter];
}
