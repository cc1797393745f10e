namespace Hideout.Game;

/// <summary>
/// The player's own record, stored under "RecordsData" beside the progress records: lifetime totals,
/// the stages of the last days, oldest first, and the reasons of the last catches, oldest first.
/// </summary>
public sealed class UserRecordsData
{
    public int hideStages;
    public int hideClears;
    public int seekStages;
    public int seekClears;
    public int hidersCaught;
    public int timesCaught;
    /// <summary>The longest stretch a hider of the player's stayed in play uncaught, in tenths of a second.</summary>
    public int longestHiddenTenths;
    public int bestDailyStreak;
    /// <summary>Daily arenas cleared on days in a row up to <see cref="streakDay"/>, a yyyymmdd number.</summary>
    public int dailyStreak;
    public int streakDay;
    public int goldEarned;
    public List<RecordDay> days = new();
    /// <summary><see cref="CatchKind"/> numbers.</summary>
    public List<int> catches = new();
}
