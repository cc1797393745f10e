using System.Numerics;
using Hideout.Engine;

namespace Hideout.Game.Tests.AI;

/// <summary>
/// A hand-placed stage for the AI tests: an empty walled floor split into four sub-areas (the first
/// is the start area), characters put exactly where a test wants them, the user's role chosen, play on.
/// </summary>
internal sealed class AiScene : IDisposable
{
    public const float Dt = 1f / 60f;
    public readonly World World;
    public readonly Stage Stage;

    AiScene(World world, Stage stage)
    {
        World = world;
        Stage = stage;
    }

    public static AiScene Create(PlayerType userRole, int seed = 1)
    {
        var world = AiArena.CreateWorld(seed, withArena: false);
        var stage = new GameObject("Stage_AiTest").AddComponent<Stage>();
        // The stage sets itself up before its first frame; the test's layout goes on after that.
        world.Step(Dt);
        stage.playerType = userRole;
        stage.m_boderPoint01 = new Vector3(-20f, 0f, -20f);
        stage.m_boderPoint02 = new Vector3(20f, 0f, 20f);
        stage.m_stageBoderPoints.Add(new StageBoderPoint(new Vector3(-18f, 0f, -18f), new Vector3(-2f, 0f, -2f)));
        stage.m_stageBoderPoints.Add(new StageBoderPoint(new Vector3(2f, 0f, -18f), new Vector3(18f, 0f, -2f)));
        stage.m_stageBoderPoints.Add(new StageBoderPoint(new Vector3(-18f, 0f, 2f), new Vector3(-2f, 0f, 18f)));
        stage.m_stageBoderPoints.Add(new StageBoderPoint(new Vector3(2f, 0f, 2f), new Vector3(18f, 0f, 18f)));
        stage.m_startBorderIndexs.Add(0);
        StageManager.instance!.currentStage = stage;
        TimeManager.instance!.playTime = AiArena.PlayTime;
        return new AiScene(world, stage);
    }

    /// <summary>Adds a character at a point facing a heading (degrees from +Z toward +X); index 0 is the user.</summary>
    public Player Add(PlayerType role, Vector3 at, float heading = 0f)
    {
        var index = Stage.players.Count;
        var ai = index != 0;
        GameObject root;
        // Built as an asset is, so every component is in place before the created hooks run.
        using (World.Scene.BeginBuild()) root = role == PlayerType.Seek ? AiArena.BuildCharacter("Seeker") : AiArena.BuildHideProp();
        root.transform.SetPositionAndRotation(at, Quat.Euler(0f, heading, 0f));
        var player = root.GetComponent<Player>()!;
        if (role == PlayerType.Hide)
        {
            GameObject standing;
            using (World.Scene.BeginBuild()) standing = AiArena.BuildCharacter("Standing");
            standing.GetComponent<Player>()!.SetEmptyPlayer(player);
            EngineObject.DestroyImmediate(standing);
        }
        player.playerIndex = index;
        player.SetPlayer(role, ai);
        var marker = new GameObject($"MoveTarget_{index}", Stage.transform).transform;
        marker.position = at;
        Stage.m_moveTargets.Add(marker);
        Stage.players.Add(player);
        Stage.m_playerCount = Stage.players.Count;
        if (index == 0) Stage.player = player;
        else if (role == PlayerType.Seek) Stage.playerAI = player;
        return player;
    }

    public Structure AddProp(Vector3 at, Vector3 size)
    {
        using (World.Scene.BeginBuild()) return AiArena.AddProp(Stage.transform, at, size).GetComponent<Structure>()!;
    }

    /// <summary>Play starts: every hider hides, every seeker seeks; held computer hiders stay where they hid.</summary>
    public AiScene Play(bool hidersHold = false)
    {
        Stage.stagePlay = true;
        foreach (var p in Stage.players)
            if (p.playerType == PlayerType.Seek) p.SeekStart();
            else p.Hide();
        if (hidersHold)
            foreach (var p in Stage.players)
                if (p.playerType == PlayerType.Hide && p.ai) p.aiHide!.StagePause(true);
        return this;
    }

    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++) World.Step(Dt);
    }

    public void RunFor(float seconds) => World.RunFor(seconds, Dt);

    public void Dispose() => World.Dispose();
}
