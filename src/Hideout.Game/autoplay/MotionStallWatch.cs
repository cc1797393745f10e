namespace Hideout.Game;

/// <summary>
/// Watches the computer characters during play for one that stands still in a running pose: its
/// animator shows it running while it has got nowhere for longer than <see cref="Limit"/>. The
/// stage's own pause (the caught user deciding on a revive) and a paused game clock do not count.
/// </summary>
public sealed class MotionStallWatch
{
    public const float Limit = 1f;
    /// <summary>How far from where a span began a character must get to count as moving.</summary>
    const float MovedDistance = 0.3f;

    readonly Dictionary<Player, Span> spans = new();
    Stage? watched;
    Stand longestStand;

    /// <summary>Longest time any computer character stood still in a running pose, in seconds of game time.</summary>
    public float Longest { get; private set; }
    /// <summary>Stalls that passed the limit; each one is counted once.</summary>
    public int Stalls { get; private set; }
    public string Who => Longest > 0f ? longestStand.ToString() : "nobody";

    /// <summary>Raised once for each stall as it passes the limit, with who and where.</summary>
    public event Action<string>? Stalled;

    /// <summary>Takes one look at the stage at the given game time; call it every frame.</summary>
    public void Observe(Stage? stage, double now)
    {
        if (!ReferenceEquals(stage, watched) || stage == null || !stage.stagePlay || stage.isStagePlayEnd || stage.isStagePause)
        {
            spans.Clear();
            watched = stage;
            return;
        }
        var players = stage.players;
        for (var i = 0; i < players.Count; i++)
        {
            var p = players[i];
            if (p == null || !p.Ai || p.IsCatch) continue;
            var at = p.transform.position;
            if (!InRunningPose(p) || !spans.TryGetValue(p, out var span) || Vector3.Distance(at, span.anchor) >= MovedDistance)
            {
                spans[p] = new Span(at, now, false);
                continue;
            }
            var stalled = (float)(now - span.since);
            if (stalled > Longest)
            {
                Longest = stalled;
                longestStand = Stand.Of(p, at);
            }
            if (stalled <= Limit || span.reported) continue;
            spans[p] = span with { reported = true };
            Stalls++;
            Stalled?.Invoke($"{stalled:F2} s, {Stand.Of(p, at)}");
        }
    }

    static bool InRunningPose(Player p)
    {
        var animator = p.PlayerType == PlayerType.Seek ? p.AISeek?.animator : p.AIHide?.PlayerAnimator;
        if (animator == null || !animator.gameObject.activeInHierarchy) return false;
        var state = animator.currentStateName;
        return state is "Run" or "HideRun" or "MoveBack";
    }

    readonly record struct Span(Vector3 anchor, double since, bool reported);

    /// <summary>Who stood where, kept as values: a caught hider's object is gone soon after.</summary>
    readonly record struct Stand(bool seeker, int index, int stageNo, Vector3 at)
    {
        public static Stand Of(Player p, Vector3 at) =>
            new(p.PlayerType == PlayerType.Seek, p.playerIndex, StageManager.IsInstance() ? StageManager.instance!.CurrentStageNo : 0, at);

        public override string ToString() => $"{(seeker ? "seeker" : "hider")} {index} on stage {stageNo} at ({at.X:F1}, {at.Z:F1})";
    }
}
