namespace Hideout.Game;

/// <summary>What the bot's run has done so far, read from the stage and the save once per frame.</summary>
public sealed class AutoPlayTally
{
    Stage? watched;
    bool watchedPlayed, watchedClear;
    PlayerType watchedRole;
    int watchedCatches;
    int lastGold = -1;

    public int StagesPlayed { get; private set; }
    public int Clears { get; private set; }
    public int Fails { get; private set; }
    public int HideRoles { get; private set; }
    public int SeekRoles { get; private set; }
    public int Catches { get; private set; }
    public int GoldEarned { get; private set; }
    /// <summary>Gold that left the save while a stage stood, which only upgrades may take.</summary>
    public int GoldSpent { get; private set; }
    /// <summary>The stage in play or in its lobby, null between stages.</summary>
    public Stage? Current => watched;

    /// <summary>Counts a stage once it has been played and replaced by the next one.</summary>
    internal void Observe()
    {
        var stage = StageManager.IsInstance() ? StageManager.instance!.CurrentStage : null;
        if (!ReferenceEquals(stage, watched))
        {
            if (watched is not null && watchedPlayed) Finish();
            watched = stage;
            watchedPlayed = false;
            watchedCatches = 0;
        }
        if (stage is null) return;
        CountGold();
        if (stage.StagePlay && !watchedPlayed)
        {
            watchedPlayed = true;
            watchedRole = stage.PlayerType;
            if (watchedRole == PlayerType.Seek) SeekRoles++;
            else HideRoles++;
        }
        if (!watchedPlayed) return;
        watchedClear = stage.IsStageClear;
        if (watchedRole == PlayerType.Seek) watchedCatches = Math.Max(watchedCatches, stage.Caught);
    }

    void Finish()
    {
        StagesPlayed++;
        if (watchedClear) Clears++;
        else Fails++;
        Catches += watchedCatches;
    }

    /// <summary>Rises count as earned, falls as spent.</summary>
    void CountGold()
    {
        if (!UserDataManager.IsInstance()) return;
        var gold = UserDataManager.instance!.Gold;
        if (lastGold >= 0 && gold > lastGold) GoldEarned += gold - lastGold;
        if (lastGold >= 0 && gold < lastGold) GoldSpent += lastGold - gold;
        lastGold = gold;
    }
}
