namespace Hideout.Game;

/// <summary>The replay screen's words, and the caption that names the moment being played.</summary>
internal static class ReplayTexts
{
    public const string CaughtTitle = "HOW WAS I FOUND?";
    public const string GotAwayTitle = "WHO GOT AWAY?";
    public const string CaughtButton = "HOW WAS I FOUND?";
    public const string GotAwayButton = "WHO GOT AWAY?";
    public const string Close = "CLOSE";
    public const string You = "YOU";
    public const string Gauge = "YOUR GAUGE";
    public const string Timeline = "LAST 6 SECONDS";

    public static string Moment(MomentKind kind) => kind switch
    {
        MomentKind.Seen => "SEEN!",
        MomentKind.Alarm => "ALARM!",
        MomentKind.Swing => "SWING!",
        _ => "CAUGHT!",
    };

    /// <summary>The latest moment at most <paramref name="hold"/> seconds before <paramref name="time"/>, or nothing.</summary>
    public static string Caption(ReplayClip clip, float time, float hold)
    {
        for (var i = clip.Moments.Count - 1; i >= 0; i--)
        {
            var m = clip.Moments[i];
            if (m.Time > time) continue;
            return time - m.Time <= hold && Counts(clip, m) ? Moment(m.Kind) : "";
        }
        return "";
    }

    /// <summary>On the caught replay every moment is about the user; on the got-away one only the user's swings and catches.</summary>
    public static bool Counts(ReplayClip clip, in ReplayMoment m) =>
        clip.Kind == ReplayKind.Caught || m.Kind is MomentKind.Swing or MomentKind.Caught;
}
