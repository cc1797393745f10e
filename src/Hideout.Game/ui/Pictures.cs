using System.Globalization;

namespace Hideout.Game;

/// <summary>The item pictures by table id: "Image/Character/{0}" and "Image/Hammer/{0}" with the row's image name.</summary>
internal static class Pictures
{
    public static Sprite? Character(int id) =>
        TableManager.instance!.GetChInfo(id) is { } row ? CharacterOf(row.image) : null;

    public static Sprite? Hammer(int id) =>
        TableManager.instance!.GetHammerInfo(id) is { } row ? HammerOf(row.image) : null;

    public static Sprite? CharacterOf(string image) => Load("Image/Character/{0}", image);

    public static Sprite? HammerOf(string image) => Load("Image/Hammer/{0}", image);

    static Sprite? Load(string format, string image) =>
        World.Current.Assets.Load<Sprite>(string.Format(CultureInfo.InvariantCulture, format, image));
}
