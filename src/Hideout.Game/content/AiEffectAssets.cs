/*
 * Builds small effect models in code and ties each to an asset path. Register hands the registry
 * one builder method per path, and each builder makes a root object without a mesh of its own,
 * then calls Part to hang coloured shapes beneath it. Positions are local to the parent, so a
 * model follows wherever its root is placed.
 */
namespace Hideout.Game;

/// <summary>
/// The small looks the hider and seeker behaviours load by path: the question and exclamation marks
/// over the seeker's head, the running hider's smile variants and the ring under the seeker.
/// </summary>
public static class AiEffectAssets
{
    /// <summary>
    /// Local height both marks are laid out around: the dots centre at 4.6 - 0.4 = 4.2 and the
    /// question mark's curl at 4.6 + 0.35 = 4.95.
    /// </summary>
    const float MarkHeight = 4.6f;

    public static void Register(AssetRegistry assets)
    {
        assets.RegisterPrefab("Asset/Effect/Emotion_Question", Question);
        assets.RegisterPrefab("Asset/Effect/Emotion_Exclamation", Exclamation);
        assets.RegisterPrefab("Asset/Effect/SmileEffect", Smiles);
        assets.RegisterPrefab("Asset/Item/PlayerFindZone", FindZone);
    }

    static GameObject Question()
    {
        var root = new GameObject("Emotion_Question");
        var yellow = new Color(1f, 0.85f, 0.2f);
        Part(root, "Curl", MeshFactory.Torus(0.28f, 0.09f), new Vector3(0f, MarkHeight + 0.35f, 0f), yellow, Quat.Euler(90f, 0f, 0f));
        Part(root, "Stem", MeshFactory.Box(new Vector3(0.16f, 0.3f, 0.16f)), new Vector3(0f, MarkHeight - 0.05f, 0f), yellow);
        Part(root, "Dot", MeshFactory.Sphere(0.11f), new Vector3(0f, MarkHeight - 0.4f, 0f), yellow);
        return root;
    }

    static GameObject Exclamation()
    {
        var root = new GameObject("Emotion_Exclamation");
        var red = new Color(1f, 0.25f, 0.2f);
        Part(root, "Bar", MeshFactory.Box(new Vector3(0.2f, 0.65f, 0.2f)), new Vector3(0f, MarkHeight + 0.2f, 0f), red);
        Part(root, "Dot", MeshFactory.Sphere(0.13f), new Vector3(0f, MarkHeight - 0.4f, 0f), red);
        return root;
    }

    /// <summary>Three variants; the hider shows one at a time while it runs.</summary>
    static GameObject Smiles()
    {
        var root = new GameObject("SmileEffect");
        // Each variant is a direct child of the root with its meshes one level lower, so it can be
        // switched as a unit. None is switched off here.
        var cheeks = new GameObject("Cheeks", root.transform);
        Part(cheeks, "Left", MeshFactory.Sphere(0.14f), new Vector3(-0.35f, 3.45f, 0.42f), new Color(1f, 0.5f, 0.6f));
        Part(cheeks, "Right", MeshFactory.Sphere(0.14f), new Vector3(0.35f, 3.45f, 0.42f), new Color(1f, 0.5f, 0.6f));
        var sparkle = new GameObject("Sparkle", root.transform);
        // The 45 degree turn about Z stands the thin square on a corner, giving a diamond.
        Part(sparkle, "Star", MeshFactory.Box(new Vector3(0.25f, 0.25f, 0.05f)), new Vector3(0.6f, 4.1f, 0f), new Color(1f, 0.95f, 0.4f), Quat.Euler(0f, 0f, 45f));
        var drop = new GameObject("Drop", root.transform);
        Part(drop, "Sweat", MeshFactory.Sphere(0.12f), new Vector3(-0.55f, 3.9f, 0.2f), new Color(0.45f, 0.75f, 1f));
        return root;
    }

    static GameObject FindZone()
    {
        var root = new GameObject("PlayerFindZone");
        root.AddComponent<PlayerFindZone>();
        // The 0.35 alpha needs the transparent shader, as Part defaults to opaque.
        Part(root, "Ring", MeshFactory.Cylinder(1.4f, 0.02f, 32), new Vector3(0f, 0.02f, 0f), new Color(1f, 0.9f, 0.4f, 0.35f), shader: ShaderKind.Transparent);
        return root;
    }

    /// <summary>
    /// A null rotation means identity, which cannot itself be a default value because it is not a
    /// compile-time constant. Each call creates its own material, so the two cheeks share a colour
    /// but not a material.
    /// </summary>
    static void Part(GameObject parent, string name, Mesh mesh, Vector3 at, Color color, Quaternion? rotation = null, ShaderKind shader = ShaderKind.Opaque)
    {
        var part = new GameObject(name, parent.transform);
        part.transform.localPosition = at;
        part.transform.localRotation = rotation ?? Quaternion.Identity;
        part.AddComponent<MeshRenderer>().mesh = mesh;
        part.GetComponent<MeshRenderer>()!.sharedMaterial = new Material(name, color, shader);
    }
}
