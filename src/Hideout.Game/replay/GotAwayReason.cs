/*
 * Goes through the stage's players once, counting the hiders not caught and keeping the one
 * nearest to any recorded position of the user. The count and whether a distance is known then
 * choose one of four texts; with no free hider the answer is Nobody.
 */
namespace Hideout.Game;

/// <summary>Who escaped the user's seeker: the hiders still free, and the one that hid closest to the user's path.</summary>
internal static class GotAwayReason
{
    public static string Nobody => Texts.Get("replay.gotaway.nobody");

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
            // Uses the hider's position at the time of the call, on the ground plane; height is
            // ignored.
            var at = new Vector2(p.transform.position.X, p.transform.position.Z);
            var d = user != null ? ClosestApproach(user, at) : float.PositiveInfinity;
            // The null test lets the first free hider in even at infinite distance, so a name is
            // found without a user track. On a tie the earlier stays: 4, 2.5, 2.5 keeps the
            // second.
            if (d >= best && closest != null) continue;
            best = d;
            closest = p;
        }
        if (closest == null) return Nobody;
        var who = closest.playerName.Length > 0 ? closest.playerName : Texts.Get("replay.hider");
        var prop = ReplayNames.Prop(closest.gameObject.name);
        var near = float.IsFinite(best);
        var metres = ReplayNames.Metres(best);
        if (free == 1) return near ? Texts.Format("replay.gotaway.onenear", who, prop, metres) : Texts.Format("replay.gotaway.one", who, prop);
        return near ? Texts.Format("replay.gotaway.manynear", free, who, prop, metres) : Texts.Format("replay.gotaway.many", free, who, prop);
    }

    /// <summary>
    /// An empty track gives infinity, which the caller takes as no distance to tell.
    /// </summary>
    static float ClosestApproach(ReplayTrack track, Vector2 point)
    {
        var best = float.PositiveInfinity;
        for (var i = 0; i < track.Count; i++) best = MathF.Min(best, Vector2.Distance(track.Poses[i].position, point));
        return best;
    }
}
