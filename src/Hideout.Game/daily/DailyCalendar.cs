namespace Hideout.Game;

/// <summary>The calendar of the daily arena: the last days up to today, oldest first.</summary>
public static class DailyCalendar
{
    public const int Days = 14;

    public static IReadOnlyList<DailyCalendarDay> Last(DailyRecords records, DateOnly today)
    {
        var cells = new DailyCalendarDay[Days];
        for (var i = 0; i < Days; i++)
        {
            var day = today.AddDays(i - (Days - 1));
            cells[i] = new DailyCalendarDay(day, MarkOf(records.Day(day)), day == today);
        }
        return cells;
    }

    static DailyMark MarkOf(DailyDayData? day) =>
        day is null || day.plays == 0 ? DailyMark.NotPlayed : day.clears > 0 ? DailyMark.Cleared : DailyMark.Failed;
}
