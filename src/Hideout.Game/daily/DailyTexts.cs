namespace Hideout.Game;

/// <summary>How a daily result reads: cleared or failed, then the catches and time of a seeker or the time a hider lasted.</summary>
internal static class DailyTexts
{
    public static string Line(DailyResult result)
    {
        var detail = result.Role == PlayerType.Seek
            ? Texts.Format("daily.seek", result.Catches, result.Hiders, result.Seconds)
            : Texts.Format("daily.hide", result.Seconds);
        return Texts.Format("daily.line", Texts.Get(result.Cleared ? "daily.cleared" : "daily.failed"), detail);
    }

    public static string Best(DailyDayData? day) => day is { plays: > 0 } ? Line(day.Best()) : Texts.Get("daily.notplayed");

    /// <summary>What clears the stage: the catches a seeker needs by the time-up, or lasting the clock as a hider.</summary>
    public static string Goal(PlayerType role, Stage? stage) =>
        role == PlayerType.Seek && stage != null
            ? Texts.Format("daily.goal.seek", stage.ClearCatchMinCount, stage.m_playerCount - 1)
            : Texts.Get("daily.goal.hide");

    public static string Role(PlayerType role) => Texts.Get(role == PlayerType.Seek ? "daily.role.seek" : "daily.role.hide");

    /// <summary>Why a pasted code was not taken, in one line.</summary>
    public static string Refusal(DailyCodeVerdict verdict, DateOnly day) => verdict switch
    {
        DailyCodeVerdict.OtherDay => Texts.Format("daily.code.otherday", day.ToString("yyyy-MM-dd", System.Globalization.CultureInfo.InvariantCulture)),
        DailyCodeVerdict.OtherDraw => Texts.Get("daily.code.otherdraw"),
        DailyCodeVerdict.Damaged => Texts.Get("daily.code.damaged"),
        _ => Texts.Get("daily.code.none"),
    };

    public static string Date(DateOnly day) => Texts.Format("daily.date", day.ToString("yyyy-MM-dd", System.Globalization.CultureInfo.InvariantCulture));
}
