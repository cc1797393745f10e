using System.Text;

namespace Hideout.Game;

/// <summary>The text the card's share button puts on the clipboard: the day, the draw, the day's best go, the fortnight as plain characters and the result code.</summary>
public static class DailyShare
{
    public const char ClearedMark = '#';
    public const char FailedMark = 'x';
    public const char NotPlayedMark = '-';

    public static string Text(DailyPlan plan, DailyResult best, IReadOnlyList<DailyCalendarDay> calendar)
    {
        var text = new StringBuilder();
        text.AppendLine(Texts.Format("daily.share.title", DailyTexts.Date(plan.Day)));
        text.AppendLine(Texts.Format("daily.share.draw", plan.StageNo, Texts.Get(plan.Role == PlayerType.Seek ? "daily.share.seek" : "daily.share.hide")));
        text.AppendLine(DailyTexts.Line(best));
        text.AppendLine(Texts.Format("daily.share.days", calendar.Count, Strip(calendar)));
        text.Append(DailyCode.Make(plan, best));
        return text.ToString();
    }

    public static string Strip(IReadOnlyList<DailyCalendarDay> calendar)
    {
        var strip = new char[calendar.Count];
        for (var i = 0; i < strip.Length; i++)
            strip[i] = calendar[i].Mark switch { DailyMark.Cleared => ClearedMark, DailyMark.Failed => FailedMark, _ => NotPlayedMark };
        return new string(strip);
    }
}
