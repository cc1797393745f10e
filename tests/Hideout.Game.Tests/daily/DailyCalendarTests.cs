/*
 * Fills the daily records with results at chosen distances from a fixed day, then checks the
 * order, marks and today flag of the fourteen entries built from them.
 */
namespace Hideout.Game.Tests.Daily;

public sealed class DailyCalendarTests
{
    [Fact]
    public void The_calendar_shows_the_last_fourteen_days_oldest_first_ending_today()
    {
        using var world = GameWorld.Loaded();
        var today = new DateOnly(2027, 1, 3);
        var records = DailyArena.instance!.Records;
        var plan = (int back) => new DailyPlan(today.AddDays(-back), 5, PlayerType.Seek, [2], 0);
        records.Add(plan(0), new(false, PlayerType.Seek, 60f, 1, 4));
        records.Add(plan(2), new(false, PlayerType.Seek, 60f, 1, 4));
        // The same day gets a failure and then a clear, and the clear decides its mark.
        records.Add(plan(2), new(true, PlayerType.Seek, 50f, 4, 4));
        records.Add(plan(13), new(true, PlayerType.Seek, 50f, 4, 4));
        // Fourteen days back is one day outside the window, so this clear must not appear.
        records.Add(plan(14), new(true, PlayerType.Seek, 50f, 4, 4));

        var days = DailyCalendar.Last(records, today);

        Assert.Equal(DailyCalendar.Days, days.Count);
        Assert.Equal(Enumerable.Range(0, 14).Select(i => today.AddDays(i - 13)), days.Select(d => d.Day));
        Assert.Equal([today], days.Where(d => d.IsToday).Select(d => d.Day));
        // The index is 13 minus the days back: 13 back is entry 0, 2 back is entry 11 and today is
        // entry 13. Three played days leave 11 of 14 unplayed.
        Assert.Equal(DailyMark.Cleared, days[0].Mark);
        Assert.Equal(DailyMark.Cleared, days[11].Mark);
        Assert.Equal(DailyMark.Failed, days[13].Mark);
        Assert.Equal(11, days.Count(d => d.Mark == DailyMark.NotPlayed));
    }
}
