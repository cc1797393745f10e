namespace Hideout.Game;

/// <summary>Days of the daily arena as the save writes them: yyyymmdd numbers.</summary>
public static class DailyDays
{
    public static int ToNumber(DateOnly day) => day.Year * 10000 + day.Month * 100 + day.Day;

    /// <summary>False for a number that names no day of the calendar.</summary>
    public static bool TryFromNumber(int number, out DateOnly day)
    {
        day = default;
        int year = number / 10000, month = number / 100 % 100, dayOfMonth = number % 100;
        if (year is < 1 or > 9999 || month is < 1 or > 12 || dayOfMonth < 1 || dayOfMonth > DateTime.DaysInMonth(year, month)) return false;
        day = new DateOnly(year, month, dayOfMonth);
        return true;
    }

    /// <summary>Today in UTC, the same day for every player.</summary>
    public static DateOnly Utc(DateTime utcNow) => DateOnly.FromDateTime(utcNow.Kind == DateTimeKind.Local ? utcNow.ToUniversalTime() : utcNow);
}
