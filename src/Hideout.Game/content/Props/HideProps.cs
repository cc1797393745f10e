/*
 * Keeps one shared prefab per theme and hide kind, keyed by its asset path. Create fills the table
 * when the type initialises; Of and ForTheme hand out those same prefabs, and Register publishes
 * them to the asset registry beside a selection entry for each. Path supplies both the table key
 * and the registered name, so the two agree.
 */
namespace Hideout.Game;

/// <summary>The hide-prop templates of every theme and their hide-selection entries, made once and shared.</summary>
public static class HideProps
{
    static readonly Dictionary<string, Prefab> Templates = Create();

    /// <summary>
    /// Throws KeyNotFoundException for a kind the theme does not list in its hides, even when
    /// PropCatalog knows it.
    /// </summary>
    public static Prefab Of(Theme theme, string kind) => Templates[Path(theme, kind)];

    public static List<Prefab> ForTheme(Theme theme)
    {
        var list = new List<Prefab>(theme.hides.Length);
        foreach (var choice in theme.hides) list.Add(Of(theme, choice.kind));
        return list;
    }

    public static string Path(Theme theme, string kind) => AssetPaths.Format(AssetPaths.HideProp, theme.name, kind);

    public static string EntryPath(Theme theme, string kind) => AssetPaths.Format(AssetPaths.HideSelectEntry, theme.name, kind);

    public static void Register(AssetRegistry assets)
    {
        foreach (var theme in Themes.All)
            foreach (var choice in theme.hides)
            {
                assets.Register(Path(theme, choice.kind), Of(theme, choice.kind));
                var kind = PropCatalog.Get(choice.kind);
                var useAds = choice.isUseAds;
                assets.RegisterPrefab(EntryPath(theme, choice.kind), () => BuildEntry(kind, useAds));
            }
    }

    /// <summary>The selection entry: the prop's model on the "UI" layer, marked free or video.</summary>
    static GameObject BuildEntry(PropKind kind, bool useAds)
    {
        var go = new GameObject(kind.name) { layer = GameLayers.UI };
        var entry = go.AddComponent<Item_ScrollHide>();
        entry.isUseAds = useAds;
        ModelBuilder.Build("Model", go.transform, kind.parts);
        return go;
    }

    static Dictionary<string, Prefab> Create()
    {
        var templates = new Dictionary<string, Prefab>(StringComparer.Ordinal);
        foreach (var theme in Themes.All)
            foreach (var choice in theme.hides)
            {
                // Looked up outside the lambda, so an unknown kind name throws while the table is
                // being made and not later, when the prefab's object is built.
                var kind = PropCatalog.Get(choice.kind);
                var path = Path(theme, choice.kind);
                templates[path] = new Prefab(path, () => HidePropBuilder.Build(kind));
            }
        return templates;
    }
}
