/*
 * Starts an event stage, where the user seeks and the other standing characters become hiders.
 * EventStageStart sets the fields the coroutine reads, then EventRosterSetUp runs over several
 * frames with the roster helpers of the normal start. Those helpers append to players and raise
 * catchCount, so the user must be added before the hiders.
 */
namespace Hideout.Game;

public sealed partial class Stage
{
    /// <summary>An event stage always plays as seeker, without a countdown or timed items.</summary>
    public void EventStageStart()
    {
        if (!CanBuildRoster()) return;
        EventMusic(true);
        // Set before the coroutine starts, since SetRosterSpeeds picks the seeker's speeds by it.
        playerType = PlayerType.Seek;
        var stages = StageManager.instance!;
        var stageNo = stages.CurrentStageNo;
        LevelEvents.Level("level_started", stageNo);
        LevelEvents.Send("StageStartSeek", "StageNo", stageNo);
        PlayRecordKeeper.StageStarted(this, PlayerType.Seek);

        stagePlay = false;
        player = null;
        hideCount = 0;
        stages.EndCameraRotation();
        rosterSetUp = StartCoroutine(EventRosterSetUp());
        getKey = UserDataManager.instance!.KeyStageList.Contains(stageNo);
    }

    IEnumerator<Wait> EventRosterSetUp()
    {
        yield return Wait.For(StartCoroutine(WaitForTurntable()));
        SetRosterSpeeds(alwaysSetSeekSpeed: true);
        players = new List<Player>();
        AddUserSeeker();
        // The hiders share the first prop and no random indexes are drawn; on a stage without
        // props the characters hide as themselves.
        var prop = m_loadProps.Count > 0 ? m_loadProps[0] : null;
        for (var i = 1; i < createPlayers.Count; i++)
        {
            yield return Wait.Seconds(EventConvertInterval);
            ConvertToHider(i, "", prop);
        }

        yield return Wait.Seconds(0.1f);
        createPlayers = new List<GameObject>();
        if (players.Count == 0)
        {
            Log.Error("stage roster is empty", name);
            yield break;
        }
        // Relies on the user having been added first: index 0 becomes the seeker, the rest hiders.
        player = players[0];
        for (var i = 0; i < players.Count; i++) players[i].SetPlayer(i == 0 ? PlayerType.Seek : PlayerType.Hide, i != 0);
        var camera = GameManager.instance!.CameraFollow;
        camera?.SetTarget(player.transform);
        camera?.SetType(CameraType.Move);
        player.gameObject.AddComponent<PlayerMovement>();

        yield return Wait.Seconds(0.1f);
        SetHide();
        yield return Wait.Seconds(0.5f);
        var ui = UIManager.instance!;
        ui.uiTextManager?.SetHideCount(false, 0);
        player.SeekStart();
        ui.StageSeekStart();
        BeginPlay(seekerCamera: true);
    }
}
