namespace Hideout.Game;

/// <summary>The item pictures by table row: the registered "Image/Character/{0}" or "Image/Hammer/{0}", else one rendered from the model.</summary>
internal static class Pictures
{
    public static Sprite? Character(int id) =>
        TableManager.instance!.GetChInfo(id) is { } row ? Of(row) : null;

    public static Sprite? Hammer(int id) =>
        TableManager.instance!.GetHammerInfo(id) is { } row ? Of(row) : null;

    public static Sprite? Of(TableChInfo row) => Portraits.Of(World.Current, "Image/Character/{0}", row.image, "Asset/Character/{0}", row.name);

    public static Sprite? Of(TableHammerInfo row) => Portraits.Of(World.Current, "Image/Hammer/{0}", row.image, "Asset/Hammer/{0}", row.name);
}
