namespace Hideout.Game;

/// <summary>Why the user's hider was caught, read from the moments the recorder marked before the catch.</summary>
internal static class CatchReason
{
    public static string Alarm => Texts.Get("replay.reason.alarm");
    public static string Unknown => Texts.Get("replay.reason.unknown");

    public static string For(ReplayClip clip)
    {
        var moments = clip.Moments;
        var caughtAt = LastIndex(moments, moments.Count, static m => m.Kind == MomentKind.Caught && m.TargetIsUser);
        if (caughtAt < 0) return Unknown;
        return KindOf(moments, caughtAt, out var telling) switch
        {
            CatchKind.Alarm => Alarm,
            CatchKind.Beside => Texts.Format("replay.reason.beside", ReplayNames.Prop(telling.TargetName)),
            CatchKind.SeenMoving => Texts.Format("replay.reason.seen", ReplayNames.Metres(telling.Distance)),
            CatchKind.Luck => Texts.Format("replay.reason.luck", ReplayNames.Metres(telling.Distance)),
            CatchKind.Clue when telling.Clue == SeekGoal.Footprint => Texts.Get("replay.reason.footprints"),
            CatchKind.Clue when telling.Clue == SeekGoal.Sound => Texts.Get("replay.reason.heard"),
            CatchKind.Clue => Texts.Format("replay.reason.oddprop", ReplayNames.Prop(telling.TargetName)),
            _ => Unknown,
        };
    }

    /// <summary>
    /// The reason of the user's catch marked at <paramref name="caughtAt"/>, and the moment that tells
    /// it (the swing, or the sighting of the hider on the move); a swing the seeker made on a clue counts
    /// as the clue. Null when the moments do not say.
    /// </summary>
    public static CatchKind? KindOf(IReadOnlyList<ReplayMoment> moments, int caughtAt, out ReplayMoment telling)
    {
        telling = default;
        var swingAt = LastIndex(moments, caughtAt, static m => m.Kind == MomentKind.Swing);
        if (swingAt < 0) return null;
        telling = moments[swingAt];
        if (telling.DuringAlarm) return CatchKind.Alarm;
        if (!telling.TargetIsUser) return telling.TargetName.Length > 0 ? CatchKind.Beside : null;
        if (telling.Clue is SeekGoal.Footprint or SeekGoal.OddProp or SeekGoal.Sound) return CatchKind.Clue;
        var seenAt = LastIndex(moments, swingAt, static m => m.Kind == MomentKind.Seen);
        if (seenAt >= 0 && moments[seenAt].UserMoving)
        {
            telling = moments[seenAt];
            return CatchKind.SeenMoving;
        }
        return telling.UserMoving ? CatchKind.SeenMoving : CatchKind.Luck;
    }

    static int LastIndex(IReadOnlyList<ReplayMoment> moments, int before, Func<ReplayMoment, bool> match)
    {
        for (var i = before - 1; i >= 0; i--)
            if (match(moments[i])) return i;
        return -1;
    }
}
