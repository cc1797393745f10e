using System.Globalization;
using Microsoft.Extensions.Time.Testing;

namespace Hideout.Engine;

/// <summary>
/// The calendar of test worlds: stopped at noon UTC of one fixed day, or of the day named by
/// HIDEOUT_TEST_DATE (yyyy-MM-dd), so the whole suite can be run as if on another date.
/// </summary>
public static class TestClock
{
    public const string DateVariable = "HIDEOUT_TEST_DATE";
    static readonly DateOnly FixedDay = new(2026, 6, 1);

    /// <summary>The day test worlds stand on.</summary>
    public static DateOnly Day { get; } = DayFromEnvironment() ?? FixedDay;

    /// <summary>A clock stopped at noon UTC of <see cref="Day"/>, or of <paramref name="day"/>.</summary>
    public static FakeTimeProvider Create(DateOnly? day = null) => new(Noon(day ?? Day));

    public static DateTimeOffset Noon(DateOnly day) => new(day.ToDateTime(new TimeOnly(12, 0)), TimeSpan.Zero);

    /// <summary>The stopped clock a test world was built on, to set or move it.</summary>
    public static FakeTimeProvider Fake(this World world) =>
        world.WallClock as FakeTimeProvider ?? throw new InvalidOperationException("the world was not built on a test clock");

    static DateOnly? DayFromEnvironment()
    {
        var text = Environment.GetEnvironmentVariable(DateVariable);
        if (string.IsNullOrWhiteSpace(text)) return null;
        return DateOnly.TryParseExact(text.Trim(), "yyyy-MM-dd", CultureInfo.InvariantCulture, DateTimeStyles.None, out var day)
            ? day
            : throw new InvalidOperationException($"{DateVariable} is not a yyyy-MM-dd date: {text}");
    }
}
