namespace Hideout.Game;

/// <summary>Why the user's hider was caught, read from the moments the recorder marked before the catch.</summary>
internal static class CatchReason
{
    public const string Alarm = "Your gauge ran out: the bell gave you away";
    public const string Unknown = "Caught by the seeker";

    public static string For(ReplayClip clip)
    {
        var moments = clip.Moments;
        var caughtAt = LastIndex(moments, moments.Count, m => m.Kind == MomentKind.Caught && m.TargetIsUser);
        if (caughtAt < 0) return Unknown;
        var swingAt = LastIndex(moments, caughtAt, m => m.Kind == MomentKind.Swing);
        if (swingAt < 0) return Unknown;
        var swing = moments[swingAt];
        if (swing.DuringAlarm) return Alarm;
        if (!swing.TargetIsUser)
            return swing.TargetName.Length > 0 ? $"Hit while the seeker struck the {ReplayNames.Prop(swing.TargetName)} beside you" : Unknown;
        var seenAt = LastIndex(moments, swingAt, m => m.Kind == MomentKind.Seen);
        if (seenAt >= 0 && moments[seenAt].UserMoving) return SeenMoving(moments[seenAt].Distance);
        if (swing.UserMoving) return SeenMoving(swing.Distance);
        return $"The seeker tried its luck on your disguise at {ReplayNames.Metres(swing.Distance)} m";
    }

    static string SeenMoving(float distance) => $"Seen moving at {ReplayNames.Metres(distance)} m";

    static int LastIndex(List<ReplayMoment> moments, int before, Func<ReplayMoment, bool> match)
    {
        for (var i = before - 1; i >= 0; i--)
            if (match(moments[i])) return i;
        return -1;
    }
}
