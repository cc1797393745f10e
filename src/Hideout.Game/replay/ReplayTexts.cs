namespace Hideout.Game;

/// <summary>The replay screen's text keys, and the caption that names the moment being played.</summary>
internal static class ReplayTexts
{
    public const string CaughtTitle = "replay.title.caught";
    public const string GotAwayTitle = "replay.title.gotaway";
    public const string Close = "replay.close";
    public const string You = "replay.you";
    public const string Gauge = "replay.gauge";

    /// <summary>The question a replay of this kind answers, as its title and its buttons ask it.</summary>
    public static string Title(ReplayKind kind) => kind == ReplayKind.Caught ? CaughtTitle : GotAwayTitle;

    // Made once: the caption asks for its key every frame the replay plays.
    static readonly string[] MomentKeys = Array.ConvertAll(Enum.GetValues<MomentKind>(), kind => "replay.moment." + kind);

    public static string MomentKey(MomentKind kind) => MomentKeys[(int)kind];
    public static string LegendKey(MomentKind kind) => "replay.legend." + kind;

    /// <summary>The latest moment at most <paramref name="hold"/> seconds before <paramref name="time"/>, or nothing.</summary>
    public static string Caption(ReplayClip clip, float time, float hold)
    {
        for (var i = clip.Moments.Count - 1; i >= 0; i--)
        {
            var m = clip.Moments[i];
            if (m.Time > time || !Counts(clip, m)) continue;
            return time - m.Time <= hold ? Texts.Get(MomentKey(m.Kind)) : "";
        }
        return "";
    }

    /// <summary>On the caught replay every moment is about the user; on the got-away one only the user's swings and catches.</summary>
    public static bool Counts(ReplayClip clip, in ReplayMoment m) =>
        clip.Kind == ReplayKind.Caught || m.Kind is MomentKind.Swing or MomentKind.Caught;
}
