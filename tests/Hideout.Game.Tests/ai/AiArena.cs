/*
 * Builds the worlds, stages and characters that the AI tests run on. CreateWorld sets the
 * services, builds the main scene, steps one frame, then registers assets and replaces the stage
 * catalogue. The registered builders run later, when the game asks for a stage, character or
 * hammer, so they must not rely on state that exists only during CreateWorld. StartPlay steps a
 * world with the arena up to the start of play, while AiScene takes a world without it and places
 * characters from the same builders by hand. The layer constants tie these pieces together, since
 * vision, path finding and colliders all depend on them.
 */
using System.Numerics;
using Hideout.Engine;

namespace Hideout.Game.Tests.AI;

/// <summary>
/// A walled 40 × 40 arena for the hider and seeker AI: a start strip in the south, four sub-areas
/// north of it, props scattered by the world's seed, characters with rigs, agents and vision, and
/// a hammer whose strike reaches the seeker's close-swing range. Shared by the AI tests and the bench.
/// </summary>
internal static class AiArena
{
    public const int PlayerLayer = 8;
    public const int StructureLayer = 9;
    public const int WallLayer = 10;
    /// <summary>
    /// The masks have one bit per layer: bits 8 and 9 here give 256 + 512 = 768. The structure
    /// layer is in both masks, so a prop can be found as a target and also block the view of what
    /// stands behind it.
    /// </summary>
    public const int TargetMask = (1 << PlayerLayer) | (1 << StructureLayer);
    public const int ObstacleMask = (1 << StructureLayer) | (1 << WallLayer);
    /// <summary>
    /// Distance from the centre to the inner face of each wall, which gives the floor its 40 units
    /// a side.
    /// </summary>
    public const float Half = 20f;
    public const float PlayTime = 60f;
    public const string SaveKey = "t3st-KEY/for+fixtures_only#2024!";

    /// <summary>A headless game on the given seed, loaded, with the arena as its stage (or no stage at all); characters and hammers are registered.</summary>
    public static World CreateWorld(int seed, int playerCount = 8, bool withArena = true)
    {
        // The services go in before MainScene.Build, so the scripted ones are already there when
        // the scene's objects come up.
        var world = new World(TestWorldOptions.Create(seed));
        world.Services.Set(new GameSettings(new Dictionary<string, string> { [GameSettings.SaveKeyName] = SaveKey }));
        world.Services.Set<IAdSdk>(new ScriptedAdSdk());
        AnalyticsServices.Use(world, new RecordingAnalytics());
        world.Services.Set<IRemoteConfigService>(new ScriptedRemoteConfig(world.WallClock));
        MainScene.Build(world);
        DefineLayers(world);
        // One frame of start-up runs before RegisterAssets reads the character and hammer tables
        // and the stage settings are overwritten below.
        world.Step(1f / 60f);
        RegisterAssets(world);

        var stages = StageManager.instance!;
        // The arena (or no stage at all) replaces the shipped catalogue.
        stages.m_stageList.Clear();
        stages.m_stageListB = null;
        stages.m_eventStageNoList.Clear();
        stages.m_stageClearGoldValueList.Clear();
        if (withArena)
        {
            stages.m_stageList.Add(new Prefab("Stage/AiArena", () => BuildStage(playerCount)));
            // Keeps the gold list as long as the stage list, one value for the one stage.
            stages.m_stageClearGoldValueList.Add(100);
        }
        stages.m_hideMovementSpeed = 5f;
        stages.m_seekMovementSpeed = 6f;
        // Waits of 1000 s are far longer than the 60 s of play, so these pickups do not come due
        // and disturb a run.
        stages.m_itemSpeedUpWaitTime = 1000f;
        stages.m_itemHammerWaitTime = 1000f;
        stages.m_itemKeyWaitTime = 1000f;
        GameManager.instance!.hideCount = 3;
        var clock = TimeManager.instance!;
        // Both play times get the same value, so the length of a round does not depend on which of
        // them the clock uses.
        clock.m_stagePlayTime = PlayTime;
        clock.m_stagePlayTime02 = PlayTime;
        return world;
    }

    public static void DefineLayers(World world)
    {
        world.Physics.layers.Define(PlayerLayer, "Player");
        world.Physics.layers.Define(StructureLayer, "Structure");
        world.Physics.layers.Define(WallLayer, "Wall");
        // Paths go round props and walls but not round characters, whose layer is left out of this
        // mask.
        world.Navigation.obstacleMask = ObstacleMask;
    }

    static void RegisterAssets(World world)
    {
        // The set starts with a fixed name and merges repeats from the table, so each asset path
        // is registered once. The loop variable is new on each pass, so each builder keeps its own
        // name.
        var names = new HashSet<string> { "Player_01" };
        foreach (var info in TableManager.instance!.ChInfoList) names.Add(info.name);
        foreach (var name in names) world.Assets.RegisterPrefab($"Asset/Character/{name}", () => BuildCharacter(name));
        var hammers = new HashSet<string> { "Hammer_01" };
        foreach (var info in TableManager.instance!.HammerInfoList) hammers.Add(info.name);
        foreach (var name in hammers) world.Assets.RegisterPrefab($"Asset/Hammer/{name}", BuildHammer);
    }

    public static GameObject BuildStage(int playerCount)
    {
        var root = new GameObject("Stage_AiArena");
        var stage = root.AddComponent<Stage>();
        stage.m_playerCount = playerCount;
        stage.m_clearCatchMinCount = 1;
        stage.m_boderPoint01 = new Vector3(-Half, 0f, -Half);
        stage.m_boderPoint02 = new Vector3(Half, 0f, Half);
        // The start strip must be added first, because m_startBorderIndexs refers to it by index
        // 0. The four areas after it are kept apart by corridors, for instance 4 units wide
        // between X -2 and 2.
        Area(stage, -18f, -18f, 18f, -12f);
        Area(stage, -18f, -10f, -2f, 2f);
        Area(stage, 2f, -10f, 18f, 2f);
        Area(stage, -18f, 4f, -2f, 18f);
        Area(stage, 2f, 4f, 18f, 18f);
        stage.m_startBorderIndexs.Add(0);
        stage.m_stageStartPos = new GameObject("StageStartPos", root.transform).transform;
        for (var i = 0; i < playerCount; i++)
        {
            var start = new GameObject($"StartPos_{i}", root.transform).transform;
            // Eight players stand from X -10.5 to 10.5, centred in the strip. The tenth, at 16.5,
            // is the last one inside its edge at 18, so a larger count needs another spacing.
            start.localPosition = new Vector3(-10.5f + 3f * i, 0f, -15f);
            stage.m_playerStartPos.Add(start);
            // The marker shares its index with the player and the start point but is a transform
            // of its own, so it can move while the start point stays.
            var marker = new GameObject($"MoveTarget_{i}", root.transform).transform;
            marker.localPosition = start.localPosition;
            stage.m_moveTargets.Add(marker);
        }
        stage.m_loadProps.Add(new Prefab("Asset/Prop/Prop_Crate", BuildHideProp));
        stage.m_itemGroup = new GameObject("ItemGroup", root.transform);
        stage.m_itemGoldBarGroup = new GameObject("ItemGoldBarGroup", root.transform);
        stage.m_propGroup = new GameObject("PropGroup", root.transform);
        BuildWalls(stage.m_propGroup.transform);
        ScatterProps(stage.m_propGroup.transform, 14);
        return root;
    }

    static void Area(Stage stage, float minX, float minZ, float maxX, float maxZ) =>
        stage.m_stageBoderPoints.Add(new StageBoderPoint(new Vector3(minX, 0f, minZ), new Vector3(maxX, 0f, maxZ)));

    static void BuildWalls(Transform parent)
    {
        // Each wall is 1 thick and centred half a unit beyond the floor, so it spans 20 to 21. The
        // north and south walls are 42 long and close the corners that the 40-long side walls
        // leave open.
        Wall(parent, new Vector3(0f, 1.5f, Half + 0.5f), new Vector3(2 * Half + 2f, 3f, 1f));
        Wall(parent, new Vector3(0f, 1.5f, -Half - 0.5f), new Vector3(2 * Half + 2f, 3f, 1f));
        Wall(parent, new Vector3(Half + 0.5f, 1.5f, 0f), new Vector3(1f, 3f, 2 * Half));
        Wall(parent, new Vector3(-Half - 0.5f, 1.5f, 0f), new Vector3(1f, 3f, 2 * Half));
    }

    static void Wall(Transform parent, Vector3 center, Vector3 size)
    {
        var wall = new GameObject("Wall", parent) { layer = WallLayer };
        wall.transform.position = center;
        wall.AddComponent<BoxCollider>().size = size;
    }

    /// <summary>Props north of the start strip, at least a corridor apart, placed by the world's seed.</summary>
    static void ScatterProps(Transform parent, int count)
    {
        // Draws random points and drops those too near an earlier prop. The cap of 500 tries
        // guarantees an end even when the floor is crowded, so fewer props than asked for can
        // result.
        var placed = new List<Vector3>();
        for (var tries = 0; placed.Count < count && tries < 500; tries++)
        {
            // The number and order of random draws decide the layout for a seed. An extra draw, or
            // a size drawn before the distance check, would move the props in runs with the same
            // seed.
            var at = new Vector3(Rand.Float(-16f, 16f), 0f, Rand.Float(-8f, 16f));
            // The distance is between centres: two props 3 wide and 5 apart along one axis leave 2
            // units between them, but less when they stand diagonally.
            if (placed.Exists(p => Vector3.Distance(p, at) < 5f)) continue;
            placed.Add(at);
            AddProp(parent, at, new Vector3(Rand.Float(1.5f, 3f), Rand.Float(1.5f, 3f), Rand.Float(1.5f, 3f)));
        }
    }

    public static GameObject AddProp(Transform? parent, Vector3 at, Vector3 size)
    {
        var prop = new GameObject("Structure", parent) { tag = "Structure", layer = StructureLayer };
        // Raises the centre by half the height so that the box rests on the floor: a prop 3 high
        // placed at Y 0 gets its centre at 1.5.
        prop.transform.position = at + new Vector3(0f, size.Y * 0.5f, 0f);
        prop.AddComponent<BoxCollider>().size = size;
        prop.AddComponent<MeshRenderer>().mesh = MeshFactory.Box(size);
        prop.AddComponent<Outline>();
        prop.AddComponent<Structure>();
        return prop;
    }

    /// <summary>A standing character: rigged model, capsule, path agent and both behaviours with their vision.</summary>
    public static GameObject BuildCharacter(string name)
    {
        var root = new GameObject(name) { tag = "Player", layer = PlayerLayer };
        var capsule = root.AddComponent<CapsuleCollider>();
        // A height of 3.77 about a centre at 1.9 puts the capsule between about 0.015 and 3.785,
        // just clear of the floor.
        capsule.center = new Vector3(0f, 1.9f, 0f);
        capsule.radius = 0.66f;
        capsule.height = 3.77f;
        Mover(root, 6f);
        var model = new GameObject("Model", root.transform);
        RigBuilder.Build(model);
        model.AddComponent<Animator>();
        model.AddComponent<SkinnedMeshRenderer>();
        model.AddComponent<Outline>().enabled = false;
        return root;
    }

    /// <summary>The prop a hider becomes: a crate body with its own collider and outline.</summary>
    public static GameObject BuildHideProp()
    {
        var root = new GameObject("Prop_Crate") { tag = "Player", layer = PlayerLayer };
        var box = root.AddComponent<BoxCollider>();
        box.size = new Vector3(1.6f, 1.6f, 1.6f);
        // Half the box's height, so the collider stands on the floor when the root is placed at Y
        // 0.
        box.center = new Vector3(0f, 0.8f, 0f);
        var body = new GameObject("Body", root.transform);
        body.AddComponent<MeshRenderer>().mesh = MeshFactory.Box(new Vector3(1.6f));
        body.AddComponent<Outline>();
        Mover(root, 5f);
        return root;
    }

    /// <summary>
    /// Characters and hide props get the same set, with both the hiding and the seeking behaviour,
    /// since the role is only chosen later through Player.
    /// </summary>
    static void Mover(GameObject root, float speed)
    {
        var body = root.AddComponent<Rigidbody>();
        // Without gravity and kinematic, the body is moved by the path agent and not by forces or
        // collisions.
        body.useGravity = false;
        body.isKinematic = true;
        root.AddComponent<PathAgent>().maxSpeed = speed;
        root.AddComponent<DestinationSetter>();
        root.AddComponent<Player>();
        var hide = root.AddComponent<AIHide>();
        hide.viewRadius = 8f;
        hide.viewAngle = 120f;
        hide.targetMask = TargetMask;
        hide.obstacleMask = ObstacleMask;
        var seek = root.AddComponent<AISeek>();
        seek.viewRadius = 10f;
        seek.viewAngle = 90f;
        // Must stay within the hammer's reach of about four units, or the seeker would swing at
        // targets that the strike volume cannot touch.
        seek.viewHammerDistance = 3.5f;
        seek.viewHammerAngle = 90f;
        seek.targetMask = TargetMask;
        seek.obstacleMask = ObstacleMask;
    }

    /// <summary>The strike volume sits on the hand and reaches about four units ahead of the seeker.</summary>
    static GameObject BuildHammer()
    {
        var root = new GameObject("Hammer");
        var volume = root.AddComponent<SphereCollider>();
        // A trigger reports what it overlaps without pushing it away.
        volume.isTrigger = true;
        volume.radius = 3f;
        root.AddComponent<Hammer>();
        return root;
    }

    /// <summary>Runs the start-up until the arena stands, starts it in a role and runs until play begins.</summary>
    public static Stage StartPlay(World world, PlayerType role)
    {
        // Waits up to 600 frames, or 10 s of game time, and stops as soon as the stage exists. The
        // limit turns a stage that is never built into an exception instead of an endless loop.
        for (var i = 0; i < 600 && StageManager.instance!.CurrentStage == null; i++) world.Step(1f / 60f);
        var stage = StageManager.instance!.CurrentStage ?? throw new InvalidOperationException("arena was not built");
        // Gives the new stage one more second of frames before the role is chosen.
        for (var i = 0; i < 60; i++) world.Step(1f / 60f);
        stage.StageStart(role);
        // Start-up of play may take up to 1200 frames, or 20 s, before it counts as failed.
        for (var i = 0; i < 1200 && !stage.stagePlay; i++) world.Step(1f / 60f);
        if (!stage.stagePlay) throw new InvalidOperationException("play did not start");
        return stage;
    }
}
