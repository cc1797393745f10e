/*
 * Builds a fixed demonstration scene in code: fog and camera first, then the yard, the two
 * figures, the HUD and the director. Build is the entry point, and its order matters because the
 * director and the player's walker are both set up with the finished HUD. Floor, walls and pillars
 * come from Prop, which makes one rendered object, and Solid adds a collider to the ones that must
 * block movement. The meshes are static and shared, so an object's own size comes from its
 * transform's scale.
 */
using System.Numerics;
using Hideout.Engine;
using Color = Hideout.Engine.Color;
using Material = Hideout.Engine.Material;
using Mesh = Hideout.Engine.Mesh;

namespace Hideout.Desktop;

/// <summary>
/// The renderer's showcase until the game exists: a walled yard with props, an outlined crate, a
/// hider behind a cabinet drawn in the occluded colour, translucent glass, and a HUD with a joystick.
/// </summary>
public static partial class DemoScene
{
    static readonly Mesh Tile = MeshFactory.Box(new Vector3(1.96f, 0.1f, 1.96f));
    /// <summary>
    /// One unit on each side, so a wall's scale reads directly as its size: (0.5, 1.4, 22.5) gives
    /// a wall 22.5 long.
    /// </summary>
    static readonly Mesh Wall = MeshFactory.RoundedBox(new Vector3(1f, 1f, 1f), 0.12f);
    static readonly Mesh Crate = MeshFactory.RoundedBox(new Vector3(1.1f, 1.1f, 1.1f), 0.1f);
    static readonly Mesh Barrel = MeshFactory.Cylinder(0.45f, 1.2f, 18);
    static readonly Mesh Cone = MeshFactory.Cone(0.8f, 1.8f, 14);
    static readonly Mesh Trunk = MeshFactory.Cylinder(0.16f, 0.7f, 8);
    static readonly Mesh Bush = MeshFactory.Sphere(0.6f, 14, 9);
    static readonly Mesh Tyre = MeshFactory.Torus(0.5f, 0.2f, 20, 10);
    static readonly Mesh Post = MeshFactory.Capsule(0.22f, 1.4f, 12, 3);
    const float FigureHeight = 2f;

    /// <summary>Builds the demo into a world and returns its director.</summary>
    public static DemoDirector Build(World world)
    {
        using var build = world.Scene.BeginBuild();
        var settings = RenderScene.Of(world).settings;
        settings.fogStart = 22f;
        settings.fogEnd = 60f;

        var cameraObject = new GameObject("Main Camera") { tag = "MainCamera" };
        cameraObject.transform.position = new Vector3(0f, 14.5f, -12.5f);
        // The aim point lies 14.5 below the camera and 14.7 ahead of it, so the view tilts down by
        // close to 45 degrees.
        cameraObject.transform.LookAt(new Vector3(0f, 0f, 2.2f));
        var camera = cameraObject.AddComponent<Camera>();
        camera.fieldOfView = 50f;
        camera.backgroundColor = Color.Hex("#9CCBEB");

        var yard = new GameObject("Yard");
        BuildFloor(yard.transform);
        BuildWalls(yard.transform);
        BuildProps(yard.transform);
        var hider = BuildFigure("Hider", yard.transform, new Vector3(2.2f, 0f, 6.6f), 160f,
            new Material("Hider", Color.Hex("#F2B33D"), ShaderKind.OccludedHighlight));
        // Reaches the material through the figure itself, so BuildFigure must return the object
        // that carries the skinned renderer.
        hider.GetComponent<SkinnedMeshRenderer>()!.sharedMaterial!.SetColor(Material.OccludedHighlightColorProperty, Color.Hex("#FF5FA8"));
        var player = BuildFigure("Player", yard.transform, new Vector3(-1.2f, 0f, -3.2f), 0f, new Material("Player", Color.Hex("#4C8DFF")));
        player.AddComponent<Outline>().outlineWidth = 0.03f;
        // DemoWalker looks this agent up in its Start and does nothing without it.
        player.AddComponent<PathAgent>().maxSpeed = 4.5f;
        var body = player.AddComponent<CapsuleCollider>();
        body.height = FigureHeight;
        body.radius = 0.4f;
        // The player's origin is at floor level, so the capsule is raised by half its height, here
        // 1.
        body.center = new Vector3(0f, FigureHeight * 0.5f, 0f);
        // The floor tiles get no collider, so they could not hold up a falling body; the walker
        // moves the player only in X and Z.
        player.AddComponent<Rigidbody>().useGravity = false;

        var hud = BuildHud(world);
        var director = new GameObject("Demo").AddComponent<DemoDirector>();
        director.Setup(hud);
        player.AddComponent<DemoWalker>().Setup(hud.joystick);
        return director;
    }

    static void BuildFloor(Transform parent)
    {
        var light = new Material("TileLight", Color.Hex("#E9DCC3"));
        var dark = new Material("TileDark", Color.Hex("#D8C7A8"));
        // Tiles are 1.96 wide at a spacing of 2, and this plane just below their tops shows
        // through the 0.04 gaps.
        Prop("Grout", parent, MeshFactory.Plane(1f, 1f), new Material("Grout", Color.Hex("#B7A688")), new Vector3(0f, -0.06f, 1f), new Vector3(14.2f, 1f, 22.2f));
        // Lays 7 by 11 tiles in a checkerboard. The sum is taken before the mask, and the lowest
        // bit also works below zero: -3 + -4 = -7 gives 1, a dark tile.
        for (var x = -3; x <= 3; x++)
            for (var z = -5; z <= 5; z++)
                Prop("Tile", parent, Tile, (x + z & 1) == 0 ? light : dark, new Vector3(x * 2f, -0.05f, z * 2f + 1f), Vector3.One);
    }

    static void BuildWalls(Transform parent)
    {
        var wall = new Material("Wall", Color.Hex("#6FB7A8"));
        var cap = new Material("WallCap", Color.Hex("#F07F6A"));
        // The tiles cover X from -7 to 7 and Z from -10 to 12; each wall is 0.5 thick and centred
        // 0.25 outside that edge, so its inner face meets the floor.
        Solid(Prop("WallLeft", parent, Wall, wall, new Vector3(-7.25f, 0.7f, 1f), new Vector3(0.5f, 1.4f, 22.5f)));
        Solid(Prop("WallRight", parent, Wall, wall, new Vector3(7.25f, 0.7f, 1f), new Vector3(0.5f, 1.4f, 22.5f)));
        Solid(Prop("WallBack", parent, Wall, wall, new Vector3(0f, 0.7f, 12.25f), new Vector3(15f, 1.4f, 0.5f)));
        Solid(Prop("WallFront", parent, Wall, wall, new Vector3(0f, 0.35f, -10.25f), new Vector3(15f, 0.7f, 0.5f)));
        // Six pillars a side, at Z from -10 to 10. They are not passed to Solid, so only the walls
        // block.
        foreach (var x in new[] { -7.25f, 7.25f })
            for (var z = -10; z <= 12; z += 4)
                Prop("Pillar", parent, Post, cap, new Vector3(x, 1.3f, z), new Vector3(1.5f, 0.8f, 1.5f));
    }

    static GameObject Prop(string name, Transform parent, Mesh mesh, Material material, Vector3 position, Vector3 scale, Quaternion? rotation = null)
    {
        var go = new GameObject(name, parent);
        go.transform.localPosition = position;
        go.transform.localScale = scale;
        // A default Quaternion is all zeros, which is no rotation at all, so a missing argument
        // becomes Identity here.
        go.transform.localRotation = rotation ?? Quaternion.Identity;
        var renderer = go.AddComponent<MeshRenderer>();
        renderer.mesh = mesh;
        renderer.sharedMaterial = material;
        return go;
    }

    /// <summary>Gives a prop a box collider around its mesh, so walkers and paths go round it.</summary>
    static GameObject Solid(GameObject go)
    {
        // Needs an object that already has a renderer with a mesh, as Prop returns; otherwise this
        // throws.
        var mesh = go.GetComponent<MeshRenderer>()!.mesh!;
        var box = go.AddComponent<BoxCollider>();
        box.center = mesh.boundsCenter;
        // The bounds are those of the unscaled mesh; the object's scale is not multiplied in here.
        box.size = mesh.boundsMax - mesh.boundsMin;
        return go;
    }

    static void Shadow(GameObject go, float radius)
    {
        var shadow = go.AddComponent<BlobShadow>();
        shadow.radius = radius;
    }
}
