namespace Hideout.Game;

/// <summary>
/// The pictures of characters, hammers and stage groups, rendered from the models by the window
/// backend at start-up; headless worlds keep the flat placeholders.
/// </summary>
public static class Pictures
{
    static readonly CharacterLook Unknown = new("Unknown", "Player_00", "#5C6F82", "#3C4654", Features.PointedHat("#3C4654", "#FFD23F"));
    static readonly HammerLook UnknownHammer = new("Unknown", "Hammer_00", "#5C6F82",
        Array.ConvertAll(HammerLooks.Table[0].parts, p => p with { color = "#5C6F82" }));
    static readonly Color UnknownBackground = Color.Hex("#2E3440");

    /// <summary>
    /// The lobby draws a stage group's picture 114 canvas units across: baked at about that, one texel
    /// per unit at the reference scale (rounded up to a power of two, so smaller windows get a whole
    /// mip chain), it stays sharp instead of being shrunk from a far larger render.
    /// </summary>
    const int StagePictureSize = 128;

    /// <summary>Turns a hammer so its striking face (along +Z) looks toward the picture's camera, a little to the side.</summary>
    const float HammerYaw = 215f;

    public static void Register(World world)
    {
        var studio = PortraitStudio.Of(world);
        foreach (var look in CharacterLooks.Table)
            studio.Register(world, AssetPaths.Format(AssetPaths.CharacterImage, look.image), Characters.ModelOnly(look), look.pictureBackground);
        studio.Register(world, AssetPaths.UnknownCharacterImage, Characters.ModelOnly(Unknown), UnknownBackground);
        foreach (var look in HammerLooks.Table)
            studio.Register(world, AssetPaths.Format(AssetPaths.HammerImage, look.image), Hammers.ModelOnly(look), Color.Hex(look.pictureColor), HammerYaw);
        studio.Register(world, AssetPaths.UnknownHammerImage, Hammers.ModelOnly(UnknownHammer), UnknownBackground, HammerYaw);
        for (var group = 1; group <= StageGroups.Count; group++)
        {
            var themes = StageGroups.ThemesOf(group);
            studio.Register(world, AssetPaths.Format(AssetPaths.StageImage, group), StageGroups.Vignette(group), themes[0].background, 200f, StagePictureSize);
        }
    }
}
