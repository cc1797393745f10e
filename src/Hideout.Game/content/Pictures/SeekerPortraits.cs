namespace Hideout.Game;

/// <summary>
/// The seeker as the seeker-play popup shows it: a character's model with a hammer in its "TrHammer"
/// hand, rendered once per pair under its own picture path.
/// </summary>
public static class SeekerPortraits
{
    /// <summary>The picture of <paramref name="character"/> holding <paramref name="hammer"/>; null when the character has no model.</summary>
    public static Sprite? Of(World world, TableChInfo character, TableHammerInfo? hammer)
    {
        var look = Array.Find(CharacterLooks.Table, l => l.name == character.name);
        if (look == null) return null;
        var held = hammer != null ? Array.Find(HammerLooks.Table, l => l.name == hammer.name) : null;
        var path = AssetPaths.Format(AssetPaths.SeekerImage, look.image, held?.image ?? "None");
        return world.Assets.Load<Sprite>(path)
            ?? PortraitStudio.Of(world).Register(world, path, new Prefab(path, () => Model(look, held)), look.pictureBackground);
    }

    static GameObject Model(CharacterLook look, HammerLook? hammer)
    {
        var model = CharacterModel.Build(look, null);
        if (hammer == null) return model;
        var rig = model.GetComponent<CharacterRig>()!;
        // Elbow bent, fist forward, the hammer standing up out of it: the seeker ready to go.
        rig[Bone.UpperArmR]!.localRotation = Quat.Euler(-20f, 0f, 18f);
        rig[Bone.LowerArmR]!.localRotation = Quat.Euler(-70f, 0f, 0f);
        Hold(model, hammer);
        rig.hammerPoint!.GetChild(0).localRotation = Quat.Euler(-90f, 0f, 0f);
        return model;
    }

    /// <summary>Puts the hammer's model in the character's hammer hand.</summary>
    public static void Hold(GameObject model, HammerLook hammer)
    {
        var point = model.GetComponent<CharacterRig>()?.hammerPoint;
        if (point is not null) ModelBuilder.Build(hammer.name, point, hammer.parts);
    }
}
