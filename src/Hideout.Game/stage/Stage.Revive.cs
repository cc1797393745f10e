namespace Hideout.Game;

public sealed partial class Stage
{
    /// <summary>The user's hider was struck: play pauses and the revival offer shows.</summary>
    public void StagePause()
    {
        if (isStagePause) return;
        isStagePause = true;
        var ui = UIManager.instance!;
        ui.MoveAlertOnOff(false);
        ui.ResetMoveAlertBell();
        ui.StageFause();
    }

    /// <summary>The revival reward: the user hides again and everybody resumes; caught computer hiders stay caught.</summary>
    public void HideRevive()
    {
        isStagePause = false;
        ReviveHidePlayer();
        for (var i = 0; i < players.Count; i++)
        {
            var p = players[i];
            if (p == null || p.PlayerType != PlayerType.Seek) continue;
            p.StagePause(false);
        }
        if (player != null && player.PlayerType == PlayerType.Hide) player.ReviveHidePlayer();
        for (var i = 0; i < players.Count; i++)
        {
            var p = players[i];
            if (p == null || p.PlayerType != PlayerType.Hide) continue;
            p.StagePause(false);
        }
    }

    /// <summary>Counts the user as hidden again.</summary>
    public void ReviveHidePlayer()
    {
        catchCount += 1;
        var ui = UIManager.instance!;
        ui.MoveAlertOnOff(true);
        ui.SetPlayerRevive();
    }
}
