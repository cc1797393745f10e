namespace Hideout.Game;

/// <summary>The stage templates of both lists, made once: each builds its stage from its catalogue entry.</summary>
public static class StagePrefabs
{
    public static readonly Prefab[] A = Create(GameContent.ListA, StageCatalog.ListA);
    public static readonly Prefab[] B = Create(GameContent.ListB, StageCatalog.ListB);

    static Prefab[] Create(string list, StageDef[] defs)
    {
        var prefabs = new Prefab[defs.Length];
        for (var i = 0; i < defs.Length; i++)
        {
            var def = defs[i];
            var path = StageCatalog.PathOf(list, i + 1);
            var name = $"Stage_{list}{i + 1:00}_{def.theme.name}";
            prefabs[i] = new Prefab(path, () => StageBuilder.Build(def, name));
        }
        return prefabs;
    }
}
