namespace Hideout.Game;

/// <summary>
/// The stage-progress groups: shown stage numbers (event stages left out) go three to a group, and
/// each group's picture is a little scene of the theme its first stage uses.
/// </summary>
public static class StageGroups
{
    static readonly List<Theme> GroupThemes = Create();

    public static int Count => GroupThemes.Count;

    public static Theme ThemeOf(int group) => GroupThemes[group - 1];

    /// <summary>Three props of the theme on a tile of its floor.</summary>
    public static Prefab Vignette(Theme theme) => new($"Vignette/{theme.name}", () =>
    {
        var root = new GameObject(theme.name);
        ModelBuilder.AddPart(root.transform, new Part(Shape.Box, theme.floorColor, new Vector3(0f, -0.15f, 0f), new Vector3(6f, 0.3f, 4.5f)));
        ModelBuilder.AddPart(root.transform, new Part(Shape.Box, theme.wallColor, new Vector3(0f, 0.6f, 2f), new Vector3(6f, 1.2f, 0.5f)));
        Place(root.transform, theme.kinds[0], new Vector3(-1.6f, 0f, 0.4f));
        Place(root.transform, theme.kinds[1], new Vector3(1.5f, 0f, 0.6f));
        Place(root.transform, theme.kinds[3], new Vector3(0f, 0f, -1f));
        return root;
    });

    static void Place(Transform root, string kind, Vector3 at)
    {
        var model = ModelBuilder.Build(kind, root, PropCatalog.Get(kind).parts);
        model.transform.localPosition = at;
        model.transform.localRotation = Quat.Euler(0f, 180f, 0f);
    }

    static List<Theme> Create()
    {
        var themes = new List<Theme>();
        var shown = 0;
        foreach (var def in StageCatalog.ListA)
        {
            if (def.isEvent) continue;
            if (shown % 3 == 0) themes.Add(def.theme);
            shown++;
        }
        return themes;
    }
}
