namespace Hideout.Game;

/// <summary>Why the user's hider was caught, read from the moments the recorder marked before the catch.</summary>
internal static class CatchReason
{
    public static string Alarm => Texts.Get("replay.reason.alarm");
    public static string Unknown => Texts.Get("replay.reason.unknown");

    public static string For(ReplayClip clip)
    {
        var moments = clip.Moments;
        var caughtAt = LastIndex(moments, moments.Count, m => m.Kind == MomentKind.Caught && m.TargetIsUser);
        if (caughtAt < 0) return Unknown;
        var swingAt = LastIndex(moments, caughtAt, m => m.Kind == MomentKind.Swing);
        if (swingAt < 0) return Unknown;
        var swing = moments[swingAt];
        if (swing.DuringAlarm) return Alarm;
        if (swing.TargetIsUser && swing.Clue == SeekGoal.Footprint) return Texts.Get("replay.reason.footprints");
        if (swing.TargetIsUser && swing.Clue == SeekGoal.OddProp) return Texts.Format("replay.reason.oddprop", ReplayNames.Prop(swing.TargetName));
        if (!swing.TargetIsUser)
            return swing.TargetName.Length > 0 ? Texts.Format("replay.reason.beside", ReplayNames.Prop(swing.TargetName)) : Unknown;
        var seenAt = LastIndex(moments, swingAt, m => m.Kind == MomentKind.Seen);
        if (seenAt >= 0 && moments[seenAt].UserMoving) return SeenMoving(moments[seenAt].Distance);
        if (swing.UserMoving) return SeenMoving(swing.Distance);
        return Texts.Format("replay.reason.luck", ReplayNames.Metres(swing.Distance));
    }

    static string SeenMoving(float distance) => Texts.Format("replay.reason.seen", ReplayNames.Metres(distance));

    static int LastIndex(List<ReplayMoment> moments, int before, Func<ReplayMoment, bool> match)
    {
        for (var i = before - 1; i >= 0; i--)
            if (match(moments[i])) return i;
        return -1;
    }
}
