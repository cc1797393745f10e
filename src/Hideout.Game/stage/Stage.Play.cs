/*
 * Takes a finished roster into running play. AssignRoles decides who seeks and what the camera
 * follows, SetHide sends the characters off by role, and HideCountdown ticks hideCount down before
 * StartPlay releases the seeker and schedules the items. StartPlay ends in BeginPlay, which the
 * event path calls directly. AssignRoles has to come first, because the later steps read the
 * roles, player and playerAI it sets.
 */
namespace Hideout.Game;

public sealed partial class Stage
{
    void AssignRoles()
    {
        var gm = GameManager.instance!;
        var camera = gm.CameraFollow;
        if (players.Count == 0)
        {
            Log.Error("stage roster is empty", name);
            return;
        }
        player = players[0];
        if (playerType == PlayerType.Hide)
        {
            for (var i = 0; i < players.Count; i++)
            {
                // Compared by PlayerIndex, not list position: a standing character without a
                // Player is left out of the roster, which shifts those after it. If slot 1 is
                // missing, the character of slot 3 sits at position 2.
                var isSeeker = players[i].PlayerIndex == seekIndex;
                players[i].SetPlayer(isSeeker ? PlayerType.Seek : PlayerType.Hide, i != 0);
                if (isSeeker) playerAI = players[i];
            }
            if (playerAI == null) Log.Warn("hide stage has no computer seeker, characters", players.Count);
            camera?.SetType(CameraType.Move);
            camera?.SetTarget(player.transform);
            UIManager.instance!.StageSeekStart();
            if (playerAI != null) playerAI.gameObject.AddComponent<AddTargetInticatorCanvas>().SetTarget();
        }
        else
        {
            for (var i = 0; i < players.Count; i++) players[i].SetPlayer(i == 0 ? PlayerType.Seek : PlayerType.Hide, i != 0);
            // This camera follows the first hider instead of the user, provided there is one.
            if (gm.IsCPICamera && players.Count > 1)
            {
                camera?.SetType(CameraType.Move);
                camera?.SetTarget(players[1].transform);
            }
            else camera?.SetTarget(player.transform);
        }
        player.gameObject.AddComponent<PlayerMovement>();
        var ui = UIManager.instance!;
        for (var i = 0; i < players.Count; i++) ui.SetPlayerInfoAlert(players[i]);
    }

    /// <summary>The seeker counts while everybody else hides.</summary>
    public void SetHide()
    {
        for (var i = 0; i < players.Count; i++)
        {
            if (players[i].PlayerType == PlayerType.Seek) players[i].AISeek?.SeekCount();
            else players[i].Hide();
        }
    }

    /// <summary>Starts the hide countdown; play starts when it has run out.</summary>
    public void StartHideCount() => StartCoroutine(HideCountdown());

    /// <summary>
    /// Counts in the shared hideCount field, so two countdowns must not overlap; RosterSetUp
    /// already starts one itself.
    /// </summary>
    IEnumerator<Wait> HideCountdown()
    {
        yield return Wait.Seconds(0.5f);
        var text = UIManager.instance!.uiTextManager;
        // A count of 0 or less still shows one step.
        do
        {
            text?.SetHideCount(true, hideCount);
            SoundManager.instance!.Play(SoundType.Start_Count);
            yield return Wait.Seconds(1f);
            // From 3 the text shows 3, 2 and 1 for a second each; from 0 it shows 0 once and
            // leaves -1.
            hideCount -= 1;
        } while (hideCount > 0);
        StartPlay();
    }

    void StartPlay()
    {
        var ui = UIManager.instance!;
        ui.SetPlayers(m_playerCount);
        ui.uiTextManager?.SetHideCount(false, 0);
        if (playerType == PlayerType.Seek)
        {
            player?.SeekStart();
            ui.StageSeekStart();
            GameManager.instance!.CameraFollow?.SetType(CameraType.Move);
            if (isStartSpeedUpItem) player?.AISeek?.ItemHammerScaleUp();
        }
        else playerAI?.SeekStart();

        ItemSpeedUpShow();
        // Hammer time is a field item like the speed-up, so its first one is timed from the start of play too.
        ItemHammerTimeShow();
        // Cleared after the seeker branch has read it, so the bonus lasts for one start; a hide
        // stage clears it without using it.
        isStartSpeedUpItem = false;
        // Keys lead to the key box, a reward the daily arena does not pay.
        if (!getKey && DailyArena.Playing is null) ItemKeyShow();
        BeginPlay(playerType == PlayerType.Seek);
    }

    void BeginPlay(bool seekerCamera)
    {
        stagePlay = true;
        var ui = UIManager.instance!;
        ui.PlayTimeStart();
        SoundManager.instance!.Play(SoundType.Start);
        ui.SetSeekerCameraMode(seekerCamera);
    }
}
