namespace Hideout.Game;

/// <summary>The daily arena's record, stored under "DailyData" beside the progress records: one entry per day played, oldest first.</summary>
public sealed class UserDailyData
{
    public List<DailyDayData> days = new();
}
