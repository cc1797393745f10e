using System.Globalization;

namespace Hideout.Game;

/// <summary>Pictures for the popups: the one registered under the image path, else one rendered from the model on first use.</summary>
public static class Portraits
{
    public static Sprite? Of(World world, string imageFormat, string image, string modelFormat, string model)
    {
        var path = string.Format(CultureInfo.InvariantCulture, imageFormat, image);
        if (world.Assets.Load<Sprite>(path) is { } sprite) return sprite;
        var prefab = world.Assets.Load<Prefab>(string.Format(CultureInfo.InvariantCulture, modelFormat, model));
        return prefab == null ? null : Of(world, path, prefab);
    }

    public static Sprite Of(World world, string path, Prefab model) =>
        world.Assets.Load<Sprite>(path) ?? PortraitStudio.Of(world).Register(world, path, model, UIPalette.Card);
}
