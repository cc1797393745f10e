/*
 * Assembles a character's visible model in one pass: Build makes the rig first, because every
 * later step hangs its pieces on the rig's bones. Body adds the limbs and torso to one skinned
 * renderer in a single material, while Face, Trim and the look's accents attach separate coloured
 * parts through ModelBuilder. CharacterBuilder calls it for playable characters, and
 * Characters.ModelOnly calls it with no parent for pictures.
 */
namespace Hideout.Game;

/// <summary>
/// The visible model of a character: the standard rig with a rounded one-colour body on its bones
/// (drawn by one skinned renderer), a face, shoes and the look's own pieces, and an outline.
/// </summary>
public static class CharacterModel
{
    public const float Height = 3.8f;
    static readonly Color OutlineColor = Color.Hex("#FFFFFF");

    public static GameObject Build(CharacterLook look, Transform? parent)
    {
        var model = new GameObject("Model", parent);
        // Takes the layer of the character it belongs to; a model built without a parent keeps the
        // layer it was created with.
        if (parent is not null) model.layer = parent.gameObject.layer;
        var rig = RigBuilder.Build(model, Height);
        model.AddComponent<Animator>();
        var body = model.AddComponent<SkinnedMeshRenderer>();
        body.sharedMaterial = Paint.Of(look.body);
        Body(body, rig);
        Face(rig);
        Trim(rig, look.trim);
        foreach (var accent in look.accents) ModelBuilder.AddPart(rig[accent.bone]!, accent.part);
        var outline = model.AddComponent<Outline>();
        outline.outlineColor = OutlineColor;
        outline.outlineWidth = 0.06f;
        return model;
    }

    static void Body(SkinnedMeshRenderer body, CharacterRig rig)
    {
        var capsule = SharedMeshes.Of(Shape.Capsule);
        var ball = SharedMeshes.Of(Shape.Ball);
        var limb = SharedMeshes.Of(Shape.Limb);
        var bead = SharedMeshes.Of(Shape.Bead);
        // The capsule mesh is 2 tall, so a y scale of 0.85 makes a torso 1.7 tall, with its front
        // at z = 0.55.
        Add(body, rig[Bone.Spine]!, capsule, new Vector3(0f, 0.3f, 0f), new Vector3(1.3f, 0.85f, 1.1f));
        Add(body, rig[Bone.Head]!, ball, new Vector3(0f, 0.35f, 0f), new Vector3(1.2f));
        foreach (var upper in (ReadOnlySpan<Bone>)[Bone.UpperArmL, Bone.UpperArmR])
        {
            // A limb mesh is also 2 long: scaled by 0.4 and centred 0.35 below the joint, it runs
            // from 0.05 above the bone to 0.75 below, so it overlaps the joint.
            Add(body, rig[upper]!, limb, new Vector3(0f, -0.35f, 0f), new Vector3(0.36f, 0.4f, 0.36f));
            // Stepping by enum value relies on Bone listing the two bones below each upper arm
            // directly after it, and the one below each upper leg likewise; reordering Bone would
            // move these pieces.
            Add(body, rig[upper + 1]!, limb, new Vector3(0f, -0.32f, 0f), new Vector3(0.34f, 0.36f, 0.34f));
            Add(body, rig[upper + 2]!, bead, new Vector3(0f, -0.08f, 0f), new Vector3(0.44f));
        }
        foreach (var upper in (ReadOnlySpan<Bone>)[Bone.UpperLegL, Bone.UpperLegR])
        {
            Add(body, rig[upper]!, limb, new Vector3(0f, -0.42f, 0f), new Vector3(0.5f, 0.48f, 0.5f));
            Add(body, rig[upper + 1]!, limb, new Vector3(0f, -0.42f, 0f), new Vector3(0.46f, 0.45f, 0.46f));
        }
    }

    static void Add(SkinnedMeshRenderer body, Transform bone, Mesh mesh, Vector3 position, Vector3 scale) =>
        body.AddPart(bone, mesh, position, Quaternion.Identity, scale);

    static void Face(CharacterRig rig)
    {
        var head = rig[Bone.Head]!;
        // The side factor mirrors x, so each eye and cheek is written once.
        foreach (var side in (ReadOnlySpan<float>)[-1f, 1f])
        {
            ModelBuilder.AddPart(head, new Part(Shape.Bead, "#FFFFFF", new Vector3(0.22f * side, 0.45f, 0.47f), new Vector3(0.32f, 0.36f, 0.2f)));
            // The pupil reaches z = 0.60 and the white only 0.57, so the pupil stands 0.03 in
            // front of it.
            ModelBuilder.AddPart(head, new Part(Shape.Bead, "#1B1B2F", new Vector3(0.22f * side, 0.45f, 0.55f), new Vector3(0.17f, 0.2f, 0.1f)));
            ModelBuilder.AddPart(head, new Part(Shape.Bead, "#FF8FA3", new Vector3(0.36f * side, 0.2f, 0.46f), new Vector3(0.2f, 0.12f, 0.1f)));
        }
    }

    /// <summary>Shoes and a belly patch in the trim colour.</summary>
    static void Trim(CharacterRig rig, string trim)
    {
        // Reaches z = 0.595, just proud of the torso's front at 0.55, so the patch shows on the
        // belly.
        ModelBuilder.AddPart(rig[Bone.Spine]!, new Part(Shape.Ball, trim, new Vector3(0f, 0.15f, 0.42f), new Vector3(0.85f, 1f, 0.35f)));
        foreach (var foot in (ReadOnlySpan<Bone>)[Bone.FootL, Bone.FootR])
            ModelBuilder.AddPart(rig[foot]!, new Part(Shape.RoundBox, trim, new Vector3(0f, 0.05f, 0.12f), new Vector3(0.52f, 0.3f, 0.78f)));
    }
}
