namespace Hideout.Game;

/// <summary>One day of the daily arena: what was drawn, how often it was played and cleared, the last go and the best go.</summary>
public sealed class DailyDayData
{
    /// <summary>The UTC day as yyyymmdd.</summary>
    public int date;
    public int stageNo;
    public int role;
    public int plays;
    public int clears;
    public int lastCleared;
    /// <summary>Seconds played, in tenths.</summary>
    public int lastTenths;
    public int lastCatches;
    public int lastHiders;
    public int bestCleared;
    public int bestTenths;
    public int bestCatches;
    public int bestHiders;

    public DailyResult Last() => new(lastCleared == 1, (PlayerType)role, lastTenths / 10f, lastCatches, lastHiders);

    public DailyResult Best() => new(bestCleared == 1, (PlayerType)role, bestTenths / 10f, bestCatches, bestHiders);

    /// <summary>Counts a go; it becomes the best when it is the day's first or beats the best so far.</summary>
    public void Add(DailyResult result)
    {
        var first = plays == 0;
        plays += 1;
        if (result.Cleared) clears += 1;
        lastCleared = result.Cleared ? 1 : 0;
        lastTenths = Tenths(result.Seconds);
        lastCatches = result.Catches;
        lastHiders = result.Hiders;
        if (!first && !Last().Beats(Best())) return;
        bestCleared = lastCleared;
        bestTenths = lastTenths;
        bestCatches = lastCatches;
        bestHiders = lastHiders;
    }

    static int Tenths(float seconds) => (int)MathF.Round(Math.Clamp(seconds, 0f, 24f * 3600f) * 10f);
}
