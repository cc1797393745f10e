/*
 * Turns the stage's state into marked moments and freezes them into clips. WatchMoments compares
 * each frame with the flags kept from the last one, so a state that lasts many frames is marked
 * once, when it begins. Moments go into a fixed ring; a catch of the user is also explained at
 * once through UserCaught. Snapshot copies poses and moments out of their rings, so later
 * recording does not change a clip.
 */
namespace Hideout.Game;

public sealed partial class ReplayRecorder
{
    /// <summary>Marks the first frame of each sighting, alarm, swing and catch.</summary>
    void WatchMoments(Stage stage, float now)
    {
        var user = stage.player;
        var count = Math.Min(stage.players.Count, MaxCharacters);
        for (var i = 0; i < count; i++)
        {
            var p = stage.players[i];
            if (!p) continue;
            if (p.isCatch && !caught[i]) MarkCatch(p, ReferenceEquals(p, user), now);
            caught[i] = p.isCatch;
            var seek = p.playerType == PlayerType.Seek ? p.aiSeek : null;
            var nowSwinging = seek != null && seek.motionType == MotionType.Catch;
            if (nowSwinging && !swinging[i]) MarkSwing(seek!, user, now);
            swinging[i] = nowSwinging;
        }
        var seeker = stage.playerAI != null ? stage.playerAI.aiSeek : null;
        if (seeker == null || !seeker.ai || user == null) return;
        var sees = Sees(seeker, user);
        var userMoving = user.aiHide is { motionType: MotionType.Move };
        // Marked only when sight begins; the user must leave the view and be seen again for
        // another.
        if (sees && !seekerSawUser) Mark(new ReplayMoment(now, MomentKind.Seen, Distance(seeker.transform, user.transform), userMoving, seeker.isStopTarget, true, user.gameObject.name));
        seekerSawUser = sees;
        if (seeker.isStopTarget && !seekerAlarm) Mark(new ReplayMoment(now, MomentKind.Alarm, Distance(seeker.transform, user.transform), userMoving, true, true, user.gameObject.name));
        seekerAlarm = seeker.isStopTarget;
    }

    void MarkCatch(Player caughtOne, bool isUser, float now)
    {
        Mark(new ReplayMoment(now, MomentKind.Caught, 0f, false, false, isUser, caughtOne.gameObject.name));
        if (!isUser || UserCaught is null) return;
        // The catch has just been marked, so it is the last entry copied, and KindOf searches
        // backwards from there for the swing.
        CopyMoments(ordered);
        UserCaught(CatchReason.KindOf(ordered, ordered.Count - 1, out _));
    }

    /// <summary>The moments kept, oldest first, into <paramref name="into"/>.</summary>
    void CopyMoments(List<ReplayMoment> into)
    {
        into.Clear();
        // The oldest kept moment lies momentCount places behind momentNext. With a full ring of 64
        // and momentNext at 5, i = 0 gives (5 - 64 + 0 + 64) % 64 = 5, the slot to be overwritten
        // next.
        for (var i = 0; i < momentCount; i++) into.Add(moments[(momentNext - momentCount + i + moments.Length) % moments.Length]);
    }

    void MarkSwing(AISeek seek, Player? user, float now)
    {
        var target = seek.SwingTarget;
        var isUser = user != null && target != null && ReferenceEquals(target, user.transform);
        var reach = user != null ? Distance(seek.transform, user.transform) : 0f;
        var userMoving = user?.aiHide is { motionType: MotionType.Move };
        // A swing without a target gets an empty name, which KindOf reads as no known reason
        // unless the alarm was on.
        Mark(new ReplayMoment(now, MomentKind.Swing, reach, userMoving, seek.isStopTarget, isUser, target != null ? target.gameObject.name : "", seek.Goal));
    }

    static float Distance(Transform a, Transform b) => Vec3.Flat(a.position - b.position).Length();

    /// <summary>
    /// Freezes the last <see cref="ClipSeconds"/> of the stage for the replay screen: everyone's poses
    /// from then on, the moments among them, the props still standing, and the reason line.
    /// </summary>
    public ReplayClip? Snapshot(ReplayKind kind)
    {
        var stage = recorded;
        if (stage == null || stage.player == null) return null;
        var userIndex = stage.player.playerIndex;
        // Tracks are written by position in stage.players, so playerIndex has to be that same
        // position.
        if (userIndex >= MaxCharacters || tracks[userIndex].Count == 0) return null;
        var end = tracks[userIndex].Back(0).time;
        var since = end - ClipSeconds;
        var clip = new ReplayClip(kind, since, end, userIndex, StageMap.Of(stage));
        var count = Math.Min(stage.players.Count, MaxCharacters);
        for (var i = 0; i < count; i++)
        {
            var p = stage.players[i];
            // At thirty poses a second, 256 slots hold about 8.5 seconds, enough for the 6 second
            // clip.
            var poses = new PoseSample[TrackCapacity];
            var n = tracks[i].CopySince(since, poses);
            var seek = p ? p.aiSeek : null;
            clip.AddTrack(new ReplayTrack(i, p ? p.playerType : PlayerType.None, p ? p.playerName : "",
                seek != null ? seek.viewRadius : 0f, seek != null ? seek.viewAngle : 0f, poses, n));
        }
        // Takes all the moments kept, even those before the clip's start, so the reason can rest
        // on an earlier one. This must precede the reason line, which reads them.
        CopyMoments(clip.Moments);
        clip.reason = kind == ReplayKind.Caught ? CatchReason.For(clip) : GotAwayReason.For(clip, stage);
        return clip;
    }
}
