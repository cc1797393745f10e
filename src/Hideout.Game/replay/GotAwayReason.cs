namespace Hideout.Game;

/// <summary>Who escaped the user's seeker: the hiders still free, and the one that hid closest to the user's path.</summary>
internal static class GotAwayReason
{
    public const string Nobody = "Every hider was caught";

    public static string For(ReplayClip clip, Stage stage)
    {
        var user = clip.User;
        var free = 0;
        Player? closest = null;
        var best = float.PositiveInfinity;
        foreach (var p in stage.players)
        {
            if (!p || p.playerType != PlayerType.Hide || p.isCatch) continue;
            free++;
            var at = new Vector2(p.transform.position.X, p.transform.position.Z);
            var d = user != null ? ClosestApproach(user, at) : float.PositiveInfinity;
            if (d >= best && closest != null) continue;
            best = d;
            closest = p;
        }
        if (closest == null) return Nobody;
        var who = closest.playerName.Length > 0 ? closest.playerName : "A hider";
        var prop = ReplayNames.Prop(closest.gameObject.name);
        var near = float.IsFinite(best) ? $", {ReplayNames.Metres(best)} m from your path" : "";
        return free == 1
            ? $"{who} got away, hidden as a {prop}{near}"
            : $"{free} got away. Closest: {who} as a {prop}{near}";
    }

    static float ClosestApproach(ReplayTrack track, Vector2 point)
    {
        var best = float.PositiveInfinity;
        for (var i = 0; i < track.Count; i++) best = MathF.Min(best, Vector2.Distance(track.Poses[i].position, point));
        return best;
    }
}
