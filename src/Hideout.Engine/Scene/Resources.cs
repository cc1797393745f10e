namespace Hideout.Engine;

/// <summary>Loads the running world's assets by path; null when nothing of that type is registered.</summary>
public static class Resources
{
    public static T? Load<T>(string path) where T : class
    {
        var asset = World.Current.Assets.Load<T>(path);
        if (asset is null) Log.WarnOnce("asset not found", $"{typeof(T).Name} {path}");
        return asset;
    }
}
