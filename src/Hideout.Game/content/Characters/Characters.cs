namespace Hideout.Game;

/// <summary>The character templates, made once and registered under "Asset/Character/{name}" in every world.</summary>
public static class Characters
{
    public static readonly Prefab[] Templates = Array.ConvertAll(CharacterLooks.Table, Template);
    public static readonly Prefab EventCharacter = Template(CharacterLooks.Event);

    /// <summary>The model alone, for pictures and the gallery: no behaviour runs on it.</summary>
    public static Prefab ModelOnly(CharacterLook look) => new($"Model/{look.name}", () => CharacterModel.Build(look, null));

    public static void Register(AssetRegistry assets)
    {
        foreach (var prefab in Templates) assets.Register(prefab.path, prefab);
        assets.Register(EventCharacter.path, EventCharacter);
        // The code falls back to this name when the table has no row for the equipped character.
        assets.Register(AssetPaths.Format(AssetPaths.Character, AssetPaths.DefaultCharacterName), Templates[0]);
    }

    static Prefab Template(CharacterLook look) =>
        new(AssetPaths.Format(AssetPaths.Character, look.name), () => CharacterBuilder.Build(look));
}
