namespace Hideout.Game;

/// <summary>The hammer templates, registered under "Asset/Hammer/{name}": each a <see cref="Hammer"/> with a trigger around its head.</summary>
public static class Hammers
{
    /// <summary>The strike volume: wider than the head so a swing that lands beside a prop still counts.</summary>
    public static readonly Vector3 StrikeSize = new(1.6f, 1.6f, 1.8f);
    public const float StrikeHeight = 1.45f;

    public static readonly Prefab[] Templates = Array.ConvertAll(HammerLooks.Table, look =>
        new Prefab(AssetPaths.Format(AssetPaths.Hammer, look.name), () => Build(look)));

    /// <summary>The model alone, for pictures and the gallery.</summary>
    public static Prefab ModelOnly(HammerLook look) => new($"Model/{look.name}", () =>
    {
        var root = new GameObject(look.name);
        ModelBuilder.Build("Model", root.transform, look.parts);
        return root;
    });

    public static void Register(AssetRegistry assets)
    {
        foreach (var prefab in Templates) assets.Register(prefab.path, prefab);
        assets.Register(AssetPaths.Format(AssetPaths.Hammer, AssetPaths.DefaultHammerName), Templates[0]);
    }

    static GameObject Build(HammerLook look)
    {
        var go = new GameObject(look.name);
        go.AddComponent<Hammer>();
        var strike = go.AddComponent<BoxCollider>();
        strike.isTrigger = true;
        strike.size = StrikeSize;
        strike.center = new Vector3(0f, StrikeHeight, 0f);
        ModelBuilder.Build("Model", go.transform, look.parts);
        return go;
    }
}
