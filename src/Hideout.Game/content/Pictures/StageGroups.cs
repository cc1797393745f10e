namespace Hideout.Game;

/// <summary>
/// The stage-progress groups: shown stage numbers (event stages left out) go three to a group, and
/// each group's picture is a round tile with a prop from each of its stages' themes.
/// </summary>
public static class StageGroups
{
    static readonly List<Theme[]> GroupThemes = Create();

    public static int Count => GroupThemes.Count;

    public static Theme[] ThemesOf(int group) => GroupThemes[group - 1];

    public static Prefab Vignette(int group) => new($"Vignette/{group}", () =>
    {
        var themes = ThemesOf(group);
        var root = new GameObject($"Group_{group}");
        for (var i = 0; i < themes.Length; i++)
        {
            var angle = MathF.Tau * i / themes.Length + MathF.PI / 2f;
            var at = new Vector3(MathF.Cos(angle) * 1.3f, 0f, MathF.Sin(angle) * 1.3f - 0.3f);
            ModelBuilder.AddPart(root.transform, new Part(Shape.Cylinder, themes[i].floorAltColor, at - new Vector3(0f, 0.15f, 0f), new Vector3(2.6f, 0.3f, 2.6f)));
            var kind = themes[i].kinds[(group + i) % themes[i].kinds.Length];
            var model = ModelBuilder.Build(kind, root.transform, PropCatalog.Get(kind).parts);
            model.transform.localPosition = at;
            model.transform.localRotation = Quat.Euler(0f, 180f, 0f);
        }
        return root;
    });

    static List<Theme[]> Create()
    {
        var groups = new List<Theme[]>();
        var current = new List<Theme>(3);
        foreach (var def in StageCatalog.ListA)
        {
            if (def.isEvent) continue;
            current.Add(def.theme);
            if (current.Count < 3) continue;
            groups.Add([.. current]);
            current.Clear();
        }
        if (current.Count > 0) groups.Add([.. current]);
        return groups;
    }
}
