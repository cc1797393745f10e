/*
 * Furnishes the demo scene with props and builds its toy figures. BuildProps creates the
 * materials, places each group from a list of positions and ends with BuildArrow. Calls nest from
 * the inside out: Prop makes the object, Solid takes it where wanted, and Shadow comes last with a
 * size for that prop. BuildFigure works apart from this, building a rig on a new object and
 * hanging meshes on its bones.
 */
using System.Numerics;
using Hideout.Engine;
using Color = Hideout.Engine.Color;
using Material = Hideout.Engine.Material;

namespace Hideout.Desktop;

public static partial class DemoScene
{
    static void BuildProps(Transform parent)
    {
        var crate = new Material("Crate", Color.Hex("#C98B55"));
        var gold = new Material("GoldCrate", Color.Hex("#FFC93C"));
        var barrel = new Material("Barrel", Color.Hex("#D9534F"));
        var leaf = new Material("Leaf", Color.Hex("#5DBB63"));
        var bark = new Material("Bark", Color.Hex("#8A5A3B"));
        var tyre = new Material("Tyre", Color.Hex("#3A3F4B"));
        var cabinet = new Material("Cabinet", Color.Hex("#8E7CC3"));
        // The alpha of 0.42 goes with the Transparent shader kind; the other materials name no
        // kind.
        var glass = new Material("Glass", new Color(0.55f, 0.85f, 1f, 0.42f), ShaderKind.Transparent);

        // Yaw comes from the x position, which turns each crate differently without more data: x =
        // -4.5 gives -76.5 degrees and x = 4.6 gives 78.2.
        foreach (var (x, z) in new[] { (-4.5f, 6.5f), (-3.3f, 6.9f), (-4.0f, 8.2f), (4.6f, -5.5f), (3.4f, -6.2f) })
            Shadow(Solid(Prop("Crate", parent, Crate, crate, new Vector3(x, 0.55f, z), Vector3.One, Quat.Euler(0f, x * 17f, 0f))), 0.85f);
        // Raised above the three crates around it, and passed to neither Solid nor Shadow, unlike
        // those on the floor.
        var chosen = Prop("GoldCrate", parent, Crate, gold, new Vector3(-3.9f, 1.65f, 7.2f), new Vector3(0.8f), Quat.Euler(0f, 25f, 0f));
        chosen.AddComponent<Outline>().outlineColor = Color.Hex("#FFFFFF");

        foreach (var (x, z) in new[] { (4.8f, 3.2f), (5.5f, 4.3f), (4.3f, 4.6f), (-5.4f, -2.5f) })
            Shadow(Solid(Prop("Barrel", parent, Barrel, barrel, new Vector3(x, 0.6f, z), Vector3.One)), 0.6f);

        // Each tree is a trunk and a cone at the same x and z. Only the trunk goes through Solid
        // and only the cone through Shadow, so a tree gets one of each.
        foreach (var (x, z) in new[] { (-5.3f, 10.2f), (5.2f, 10.4f), (-5.6f, -7.8f), (0.2f, 10.6f) })
        {
            Solid(Prop("Trunk", parent, Trunk, bark, new Vector3(x, 0.35f, z), Vector3.One));
            Shadow(Prop("Tree", parent, Cone, leaf, new Vector3(x, 1.5f, z), Vector3.One), 1.05f);
        }
        foreach (var (x, z) in new[] { (-1.8f, 9.6f), (2.6f, 10.1f), (-6.0f, 2.2f), (6.0f, -1.2f) })
            Shadow(Solid(Prop("Bush", parent, Bush, leaf, new Vector3(x, 0.45f, z), new Vector3(1.2f, 0.9f, 1.2f))), 0.8f);

        var wheel = Prop("Tyre", parent, Tyre, tyre, new Vector3(-2.6f, 0.22f, 1.6f), Vector3.One, Quat.Euler(0f, 0f, 0f));
        // One full turn takes 8 seconds. The tyre gets a shadow but does not go through Solid.
        wheel.AddComponent<Spinner>().degreesPerSecond = 45f;
        Shadow(wheel, 0.8f);

        // The hider crouches behind this cabinet, so the camera sees it only through the highlight.
        Shadow(Solid(Prop("Cabinet", parent, Wall, cabinet, new Vector3(2.2f, 1.3f, 5.2f), new Vector3(2.4f, 2.6f, 0.9f))), 1.6f);

        Shadow(Solid(Prop("Glass", parent, Crate, glass, new Vector3(-0.6f, 0.8f, 3.4f), new Vector3(1.3f, 1.45f, 1.3f), Quat.Euler(0f, 20f, 0f))), 0.9f);
        // Shares the bush mesh with the glass material, and goes through neither Solid nor Shadow.
        Prop("GlassOrb", parent, Bush, glass, new Vector3(1.8f, 0.6f, 0.4f), new Vector3(0.9f));

        BuildArrow(parent, new Vector3(2.6f, 0.06f, -2.2f));
    }

    /// <summary>An arrow built pointing forward (+Z) and turned by Euler(0, 90, 0): it must point to the right on screen.</summary>
    static void BuildArrow(Transform parent, Vector3 position)
    {
        var paint = new Material("Arrow", Color.Hex("#FFFFFF"));
        var arrow = new GameObject("TurnCheckArrow", parent);
        arrow.transform.localPosition = position;
        // The turn sits on the parent, so both parts can be laid out along +Z and swing to +X
        // together.
        arrow.transform.localRotation = Quat.Euler(0f, 90f, 0f);
        Prop("Shaft", arrow.transform, MeshFactory.Box(new Vector3(0.3f, 0.08f, 1.1f)), paint, new Vector3(0f, 0f, -0.3f), Vector3.One);
        // Three sides make the cone a wedge. The 90 degree turn about X lays its axis along +Z,
        // and the 0.25 scale on its own Z, vertical after that turn, flattens it to the ground.
        Prop("Tip", arrow.transform, MeshFactory.Cone(0.38f, 0.7f, 3), paint, new Vector3(0f, 0f, 0.55f), new Vector3(1f, 1f, 0.25f), Quat.Euler(90f, 0f, 0f));
    }

    /// <summary>A toy figure on the standard rig: body, head, arms and legs hung on its bones, all one material.</summary>
    static GameObject BuildFigure(string name, Transform parent, Vector3 position, float yaw, Material material)
    {
        var root = new GameObject(name, parent);
        root.transform.localPosition = position;
        root.transform.localRotation = Quat.Euler(0f, yaw, 0f);
        // Has to come before the parts, since each AddPart call needs a bone from this rig.
        var rig = RigBuilder.Build(root, FigureHeight);
        var body = root.AddComponent<SkinnedMeshRenderer>();
        body.sharedMaterial = material;
        // One mesh serves all eight limb parts; the arms scale its length by 0.7 and the legs use
        // it whole.
        var limb = MeshFactory.Capsule(0.1f, 0.5f, 10, 3);
        body.AddPart(rig[Engine.Bone.Spine]!, MeshFactory.Capsule(0.34f, 0.95f, 16, 4), new Vector3(0f, 0.1f, 0f), Quaternion.Identity, Vector3.One);
        body.AddPart(rig[Engine.Bone.Head]!, MeshFactory.Sphere(0.3f, 16, 10), new Vector3(0f, 0.12f, 0f), Quaternion.Identity, Vector3.One);
        // A small cone turned to point along +Z at 0.3, the head's radius, so it sticks out like a
        // nose and shows which way the figure faces.
        body.AddPart(rig[Engine.Bone.Head]!, MeshFactory.Cone(0.11f, 0.2f, 8), new Vector3(0f, 0.12f, 0.3f), Quat.Euler(90f, 0f, 0f), Vector3.One);
        foreach (var bone in new[] { Engine.Bone.UpperArmL, Engine.Bone.UpperArmR, Engine.Bone.LowerArmL, Engine.Bone.LowerArmR })
            body.AddPart(rig[bone]!, limb, new Vector3(0f, -0.17f, 0f), Quaternion.Identity, new Vector3(1f, 0.7f, 1f));
        // The negative y offset hangs each limb below its joint, so it swings from the upper end
        // when the bone turns.
        foreach (var bone in new[] { Engine.Bone.UpperLegL, Engine.Bone.UpperLegR, Engine.Bone.LowerLegL, Engine.Bone.LowerLegR })
            body.AddPart(rig[bone]!, limb, new Vector3(0f, -0.22f, 0f), Quaternion.Identity, Vector3.One);
        root.AddComponent<Animator>();
        Shadow(root, 0.65f);
        return root;
    }
}
