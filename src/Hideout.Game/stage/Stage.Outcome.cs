namespace Hideout.Game;

public sealed partial class Stage
{
    const int DropCount = 5;
    const float EventDropSpread = 2.5f;

    /// <summary>Hiders the user as seeker has caught so far.</summary>
    public int Caught => m_playerCount - 1 - catchCount;

    /// <summary>Counts a catch by the hammer; the last computer hider caught clears the stage.</summary>
    public void CatchPlayer(int index)
    {
        var caught = index >= 0 && index < players.Count ? players[index] : null;
        if (caught != null && caught.PlayerType == PlayerType.Seek) return;
        if (catchCount > 0) catchCount -= 1;

        var ui = UIManager.instance!;
        if (isEventStage && caught != null) DropEventGold(caught.transform.position);
        if (caught != null)
        {
            EffectManager.instance!.CreateEffect(caught.transform, EffectType.FindPlayer, caught.transform.position, false, false, 0f);
            caught.SetCatchPlayer();
        }
        if (!isEventStage)
        {
            ui.SetPlayerCatch();
            // A paused hide stage means the user's hider was caught, so the user is no longer the last one.
            if (catchCount == 1 && !isStagePause) ui.SetLastOne(playerType == PlayerType.Seek);
        }
        // The user's own hider is caught through the pause and revival offer, never a clear.
        if (catchCount == 0 && caught != null && caught.Ai) StageClear();
    }

    void DropEventGold(Vector3 from)
    {
        var value = GameManager.instance!.GetGoldEventValue;
        getEventGoldValue += value;
        var ui = UIManager.instance!;
        for (var i = 0; i < DropCount; i++)
        {
            var to = from + new Vector3(Rand.Float(-EventDropSpread, EventDropSpread), Rand.Float(-EventDropSpread, EventDropSpread), 0f);
            ui.DropItem(ItemType.Gold, from, to, DropShare(value, i), i, false);
        }
    }

    /// <summary>The first of five drops carries the remainder, so the five add up to <paramref name="value"/>.</summary>
    internal static int DropShare(int value, int dropIndex) => dropIndex == 0 ? value / DropCount + value % DropCount : value / DropCount;

    /// <summary>
    /// The clock ran out: a hider clears; a seeker, on an event stage too, clears with the minimum
    /// caught, else gets the extra-time offer (the daily arena has none: it fails).
    /// </summary>
    public void PlayTimeEnd()
    {
        stagePlay = false;
        if (player == null || player.PlayerType != PlayerType.Seek || Caught >= ClearCatchMinCount) StageClear();
        else if (DailyArena.Playing is not null) StageFail();
        else FailSeekerShowExtraTime();
    }

    /// <summary>The seeker's failure screen with the extra-time offer; the end flags stay unset so play can resume.</summary>
    public void FailSeekerShowExtraTime()
    {
        EventMusic(false);
        SendFailEvents();
        UIManager.instance!.StageFailSeek();
    }

    public void ShowSeekerExtraTime() =>
        UIManager.instance!.OpenSeekerExtraTimePopup(Caught < ClearCatchMinCount, m_playerCount - 1, catchCount);

    /// <summary>Resumes play after an extra-time reward.</summary>
    public void SetExtraTimePopup()
    {
        isStagePause = false;
        stagePlay = true;
        isStagePlayEnd = false;
        EventMusic(true);
        UIManager.instance!.PlayExtraTimeStart();
    }

    /// <summary>The event tune plays while an event stage is in play and stops with it, a time-up included.</summary>
    void EventMusic(bool on)
    {
        if (!isEventStage) return;
        if (on) SoundManager.instance!.Play(SoundType.XmasBgm);
        else SoundManager.instance!.ReleaseSound(SoundType.XmasBgm);
    }

    void SendFailEvents()
    {
        var stageNo = StageManager.instance!.CurrentStageNo;
        LevelEvents.Send(playerType == PlayerType.Hide ? "StageFailHide" : "StageFailSeek", "StageNo", stageNo);
        LevelEvents.Level("level_failed", stageNo);
    }
}
