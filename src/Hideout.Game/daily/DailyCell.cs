namespace Hideout.Game;

/// <summary>One day of the calendar: its date number, a frame when it is today, and one of three marks told apart by shape.</summary>
internal sealed class DailyCell : Component
{
    internal Text? dayNumber;
    internal GameObject? todayFrame;
    internal GameObject? cleared;
    internal GameObject? failed;
    internal GameObject? notPlayed;

    public DailyMark Mark { get; private set; }

    public void Show(DailyCalendarDay day)
    {
        Mark = day.Mark;
        if (dayNumber != null) dayNumber.text = day.Day.Day.ToString(GameNumbers.Format);
        UIFactory.Show(todayFrame, day.IsToday);
        UIFactory.Show(cleared, day.Mark == DailyMark.Cleared);
        UIFactory.Show(failed, day.Mark == DailyMark.Failed);
        UIFactory.Show(notPlayed, day.Mark == DailyMark.NotPlayed);
    }
}
