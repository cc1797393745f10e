/*
 * Draws the last days of the record as stacked columns scaled to the busiest day. Show first
 * gathers the counts of each day and their highest total, then sizes the segments in a second
 * pass, since no height is known before that total is. Without any stages the segments are hidden
 * and the empty text is shown.
 */
namespace Hideout.Game;

/// <summary>The chart of the last days: one column a day, today on the right, cleared stages solid at the bottom and failed ones hollow above them.</summary>
internal sealed class DayBars : Component
{
    public const int Days = PlayRecords.KeptDays;

    internal RectTransform? area;
    internal readonly List<(RectTransform cleared, RectTransform failed)> columns = new();
    internal Text? top;
    internal Text? first;
    internal Text? empty;

    public void Show(PlayRecords records, DateOnly today)
    {
        if (area == null) return;
        var counts = new (int cleared, int failed)[Days];
        var most = 0;
        for (var i = 0; i < Days; i++)
        {
            // With 30 days, i = 0 is 29 days before today and i = 29 is today.
            var day = records.Day(today.AddDays(i - (Days - 1)));
            counts[i] = day is null ? (0, 0) : (day.cleared, day.failed);
            most = Math.Max(most, counts[i].cleared + counts[i].failed);
        }
        var height = area.size.Y;
        for (var i = 0; i < columns.Count && i < Days; i++)
        {
            var (cleared, failed) = columns[i];
            // In an area 200 high with a highest total of 4, a day of 3 cleared and 1 failed gets
            // 150 and 50. The zero check avoids dividing by zero.
            var clearedHeight = most == 0 ? 0f : height * counts[i].cleared / most;
            var failedHeight = most == 0 ? 0f : height * counts[i].failed / most;
            Stack(cleared, 0f, clearedHeight);
            Stack(failed, clearedHeight, failedHeight);
        }
        if (top != null) top.text = most.ToString(GameNumbers.Format);
        if (first != null) first.text = today.AddDays(1 - Days).ToString("MM-dd", System.Globalization.CultureInfo.InvariantCulture);
        UIFactory.Show(empty, most == 0);
    }

    static void Stack(RectTransform segment, float bottom, float height)
    {
        segment.gameObject.SetActive(height > 0f);
        segment.anchoredPosition = segment.anchoredPosition with { Y = bottom };
        segment.sizeDelta = segment.sizeDelta with { Y = height };
    }
}
