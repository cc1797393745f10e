/*
 * Maps paths to asset objects in two tables, one of made assets and one of factories. Load tries
 * the first, and on a miss runs the factory once and keeps its result for later loads.
 */
namespace Hideout.Engine;

/// <summary>Assets of a world by path: prefabs, sprites, clips, tables. Lazy entries are made on first load.</summary>
public sealed class AssetRegistry
{
    readonly Dictionary<string, object> assets = new(StringComparer.Ordinal);
    readonly Dictionary<string, Func<object>> factories = new(StringComparer.Ordinal);

    public void Register(string path, object asset) => assets[path] = asset;

    public void RegisterLazy(string path, Func<object> factory)
    {
        assets.Remove(path);
        factories[path] = factory;
    }

    public void RegisterPrefab(string path, Func<GameObject> build) => Register(path, new Prefab(path, build));

    public bool Contains(string path) => assets.ContainsKey(path) || factories.ContainsKey(path);

    public T? Load<T>(string path) where T : class
    {
        if (!assets.TryGetValue(path, out var asset))
        {
            // The factory is taken out before it runs, so a factory that loads its own path gets
            // null, not endless recursion.
            if (!factories.Remove(path, out var factory)) return null;
            asset = factory();
            assets[path] = asset;
        }
        return asset as T;
    }

    public IEnumerable<string> Paths => assets.Keys.Concat(factories.Keys);
}
