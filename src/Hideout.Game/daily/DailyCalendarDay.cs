namespace Hideout.Game;

/// <summary>One cell of the calendar: the day, its mark, and whether it is today.</summary>
public readonly record struct DailyCalendarDay(DateOnly Day, DailyMark Mark, bool IsToday);
