namespace Hideout.Game;

/// <summary>The item pictures by table row: the registered picture, else one rendered from the model.</summary>
internal static class ItemPictures
{
    public static Sprite? Character(int id) =>
        TableManager.instance!.GetChInfo(id) is { } row ? Of(row) : null;

    public static Sprite? Hammer(int id) =>
        TableManager.instance!.GetHammerInfo(id) is { } row ? Of(row) : null;

    public static Sprite? Of(TableChInfo row) => Portraits.Of(World.Current, AssetPaths.CharacterImage, row.image, AssetPaths.Character, row.name);

    public static Sprite? Of(TableHammerInfo row) => Portraits.Of(World.Current, AssetPaths.HammerImage, row.image, AssetPaths.Hammer, row.name);
}
