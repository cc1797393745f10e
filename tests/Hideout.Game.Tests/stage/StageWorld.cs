/*
 * Create loads the full game, then swaps in the analytics double, simple bodies and three arena
 * stages, and shortens or pushes out the timings. A test then calls UntilStageBuilt and, if it
 * needs play, UntilPlay, in that order, because the Stage property has nothing to give until the
 * start-up has built one. The managers are static instances that GameWorld.Loaded sets up, so
 * nothing here may touch them before that call.
 */
using System.Numerics;
using Hideout.Engine;

namespace Hideout.Game.Tests.Stages;

/// <summary>
/// A headless game with a small test arena: five start positions in a row, one hide prop, characters
/// and hammers registered under every table name, and a recording analytics double.
/// </summary>
internal sealed class StageWorld : IDisposable
{
    /// <summary>
    /// Start position i stands at x = i * Spacing, so the fourth one is at x = 18.
    /// </summary>
    public const float Spacing = 6f;
    public readonly World World;
    public readonly RecordingAnalytics Analytics = new();

    StageWorld(World world) => World = world;

    /// <summary>
    /// The counts go into every arena stage, while hideCount goes to the GameManager. The layout
    /// callback runs at the end of each stage's building, so a test can override what was set up
    /// before it.
    /// </summary>
    public static StageWorld Create(int playerCount = 5, int clearCatchMin = 2, int hideCount = 3, Action<Stage>? layout = null, MemoryPrefs? prefs = null, bool houseAds = false)
    {
        var world = GameWorld.Loaded(prefs, houseAds: houseAds);
        var stageWorld = new StageWorld(world);
        AnalyticsServices.Use(world, stageWorld.Analytics);
        RegisterCharacters(world);
        var gm = GameManager.instance!;
        gm.hideCount = hideCount;
        // The turntable's own timing is tested on its own; here a stage starts as soon as it is chosen.
        gm.isCameraRotation = false;

        var stages = StageManager.instance!;
        // The test arena replaces the shipped catalogue.
        stages.m_stageList.Clear();
        stages.m_stageListB = null;
        stages.m_eventStageNoList.Clear();
        stages.m_stageClearGoldValueList.Clear();
        for (var no = 1; no <= 3; no++)
        {
            // The prefab's lambda runs later, and a for variable is shared by all its rounds:
            // capturing no itself would build every stage as number 4.
            var stageNo = no;
            stages.m_stageList.Add(new Prefab($"Stage/Test_{no}", () => BuildStage(stageNo, playerCount, clearCatchMin, layout)));
            // Kept in step with the stage list, one value per stage: 100, 200 and 300.
            stages.m_stageClearGoldValueList.Add(100 * no);
        }
        stages.m_seekHammerSwingTime = 0.5f;
        stages.m_seekMovementSpeed = 6f;
        stages.m_hideMovementSpeed = 5f;
        // A wait of 1000 s lies far beyond these short runs, so no speed-up or key item turns up
        // to disturb a test.
        stages.m_itemSpeedUpWaitTime = 1000f;
        stages.m_itemKeyWaitTime = 1000f;
        var clock = TimeManager.instance!;
        clock.m_stagePlayTime = 30f;
        clock.m_stagePlayTime02 = 30f;
        clock.m_eventStagePlayTime = 20f;
        clock.m_extraTime = 10f;
        clock.m_goldBarShowRemainPlayTime = 5f;
        return stageWorld;
    }

    /// <summary>
    /// Usable only after UntilStageBuilt; the null-forgiving marks hide that no stage stands before
    /// then.
    /// </summary>
    public Stage Stage => StageManager.instance!.CurrentStage!;

    /// <summary>Runs the start-up until stage 1 stands with its characters.</summary>
    public StageWorld UntilStageBuilt()
    {
        // Simulated seconds, enough for the start-up to place the stage. The check below makes a
        // start-up that takes longer fail here and not as a null later in a test.
        World.RunFor(2.3f);
        Assert.NotNull(StageManager.instance!.CurrentStage);
        return this;
    }

    /// <summary>Starts the stage in a role and runs until play has begun.</summary>
    public StageWorld UntilPlay(PlayerType role)
    {
        Stage.StageStart(role);
        // The limit of 1000 steps turns a stage that never begins into a failed assertion instead
        // of an endless loop.
        for (var i = 0; i < 1000 && !Stage.StagePlay; i++) World.Step(GameWorld.Dt);
        Assert.True(Stage.StagePlay);
        return this;
    }

    public void Dispose() => World.Dispose();

    static void RegisterCharacters(World world)
    {
        // Player_01 is added in case the table lacks it, and Distinct keeps it from being
        // registered twice when the table has it.
        foreach (var info in TableManager.instance!.ChInfoList.Select(i => i.name).Append("Player_01").Distinct())
            world.Assets.RegisterPrefab($"Asset/Character/{info}", () => BuildCharacter(info));
        foreach (var info in TableManager.instance!.HammerInfoList.Select(i => i.name).Append("Hammer_01").Distinct())
            world.Assets.RegisterPrefab($"Asset/Hammer/{info}", BuildHammer);
    }

    /// <summary>
    /// Builds a body with both the hiding and the seeking AI, so the same character can take either
    /// role once the stage decides it. The animator sits on a child model and the hand is marked by
    /// its tag, not by its name.
    /// </summary>
    public static GameObject BuildCharacter(string name)
    {
        var root = new GameObject(name) { tag = "Player" };
        root.AddComponent<SphereCollider>().radius = 0.5f;
        root.AddComponent<Player>();
        root.AddComponent<AIHide>();
        root.AddComponent<AISeek>();
        var model = new GameObject("Model", root.transform);
        model.AddComponent<Animator>();
        new GameObject("Hand", model.transform) { tag = "TrHammer" }.transform.localPosition = new Vector3(0f, 1f, 0.5f);
        return root;
    }

    static GameObject BuildHammer()
    {
        var root = new GameObject("Hammer");
        var volume = root.AddComponent<SphereCollider>();
        volume.isTrigger = true;
        volume.radius = 1f;
        root.AddComponent<Hammer>();
        return root;
    }

    /// <summary>
    /// Carries the same player and AI components as a character, because a hider's place in the
    /// roster is taken by the prop object itself. Tests recognise a hider by the name Prop_Box.
    /// </summary>
    static GameObject BuildProp()
    {
        var root = new GameObject("Prop_Box") { tag = "Player" };
        root.AddComponent<BoxCollider>().size = Vector3.One;
        root.AddComponent<Player>();
        root.AddComponent<AIHide>();
        root.AddComponent<AISeek>();
        return root;
    }

    static GameObject BuildStage(int stageNo, int playerCount, int clearCatchMin, Action<Stage>? layout)
    {
        var root = new GameObject($"Stage_{stageNo}");
        var stage = root.AddComponent<Stage>();
        stage.m_playerCount = playerCount;
        stage.m_clearCatchMinCount = clearCatchMin;
        stage.m_boderPoint01 = new Vector3(-20f, 0f, -20f);
        stage.m_boderPoint02 = new Vector3(20f, 0f, 20f);
        // The two areas split the 40 by 40 arena at x = 0 and together cover all of it.
        stage.m_stageBoderPoints.Add(new StageBoderPoint(new Vector3(-20f, 0f, -20f), new Vector3(0f, 0f, 20f)));
        stage.m_stageBoderPoints.Add(new StageBoderPoint(new Vector3(0f, 0f, -20f), new Vector3(20f, 0f, 20f)));
        stage.m_stageStartPos = new GameObject("StageStartPos", root.transform).transform;
        for (var i = 0; i < playerCount; i++)
        {
            var start = new GameObject($"StartPos_{i}", root.transform).transform;
            start.localPosition = new Vector3(i * Spacing, 0f, 0f);
            stage.m_playerStartPos.Add(start);
            stage.m_moveTargets.Add(new GameObject($"MoveTarget_{i}", root.transform).transform);
        }
        stage.m_loadProps.Add(new Prefab("Asset/Prop/Prop_Box", BuildProp));
        stage.m_itemGroup = new GameObject("ItemGroup", root.transform);
        stage.m_itemGoldBarGroup = new GameObject("ItemGoldBarGroup", root.transform);
        stage.m_propGroup = new GameObject("PropGroup", root.transform);
        // Comes last, when the lists and groups exist, so a layout can change or add to any of
        // them.
        layout?.Invoke(stage);
        return root;
    }
}
