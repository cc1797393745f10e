/*
 * Turns the state of one running stage into tally entries. CurveBench creates one watch per stage
 * and calls Observe after each step; Observe compares each hider's motion with the one stored a
 * step earlier to find stops and catches. When the user hides, the computer seeker's path and view
 * are also tracked on a grid of cells laid over the stage's border rectangle.
 */
using System.Numerics;
using Hideout.Engine;
using Hideout.Game;

namespace Hideout.Bench;

/// <summary>
/// Watches one stage in play for the curve: where computer hiders become their prop, what the
/// computer seeker has looked over, and why each catch happened.
/// </summary>
internal sealed class CurveWatch
{
    const float CellSize = 3.5f;
    const float ShortStop = 2.5f;
    const float LookEvery = 0.25f;
    public static readonly float[] CoverageAt = [15f, 30f, 50f];

    readonly Stage stage;
    readonly CurveTally tally;
    readonly Dictionary<string, List<Vector3>> propsByKind = new();
    readonly Dictionary<Player, MotionType> motions = new();
    readonly HashSet<Player> caught = new();
    readonly bool[,] looked;
    readonly int columns, rows;
    /// <summary>
    /// -1 means the seeker has not started yet. nextLook begins at zero, so the first look happens
    /// at once.
    /// </summary>
    float seekStart = -1f, nextLook;
    int coverageTaken;
    (int, int) cell = (-1, -1);
    readonly HashSet<(int, int)> entered = new();

    public CurveWatch(Stage stage, CurveTally tally)
    {
        this.stage = stage;
        this.tally = tally;
        foreach (var s in stage.GetComponentsInChildren<Structure>())
        {
            var kind = PropKinds.Of(s.gameObject.name);
            if (!propsByKind.TryGetValue(kind, out var list)) propsByKind[kind] = list = new List<Vector3>();
            list.Add(s.transform.position);
        }
        // Rounded up so the far edge is covered: a width of 20 gives 5.7, so 6 columns. At least
        // one cell remains, which keeps Share from dividing by zero.
        columns = Math.Max(1, (int)MathF.Ceiling((stage.m_boderPoint02.X - stage.m_boderPoint01.X) / CellSize));
        rows = Math.Max(1, (int)MathF.Ceiling((stage.m_boderPoint02.Z - stage.m_boderPoint01.Z) / CellSize));
        looked = new bool[columns, rows];
    }

    AISeek? Seeker => stage.playerType == PlayerType.Hide ? stage.playerAI?.aiSeek : stage.player?.aiSeek;

    public void Observe(float now)
    {
        var seeker = Seeker;
        foreach (var p in stage.players)
        {
            if (!p || p.aiHide == null || p.playerType != PlayerType.Hide) continue;
            var was = motions.GetValueOrDefault(p, MotionType.None);
            // The set lets each catch count once. It is judged by the motion of the step before,
            // because the current one may already have changed with the catch.
            if (p.isCatch && caught.Add(p)) Catch(p, was);
            var now_ = p.aiHide.motionType;
            if (p.ai && was == MotionType.Move && now_ == MotionType.Idle && !p.isCatch) HideStop(p, seeker);
            motions[p] = now_;
        }
        if (stage.playerType == PlayerType.Hide && seeker is { isSeekStart: true }) Look(seeker, now);
    }

    /// <summary>
    /// Runs once per change from Move to Idle, for computer hiders only. Without a prop of its own
    /// kind in the stage the distance stays infinite, which counts as a stop but not as a near one.
    /// </summary>
    void HideStop(Player p, AISeek? seeker)
    {
        var at = p.transform.position;
        var nearest = float.PositiveInfinity;
        if (propsByKind.TryGetValue(PropKinds.Of(p.gameObject.name), out var same))
            foreach (var q in same) nearest = MathF.Min(nearest, Vec3.FlatDistance(q, at));
        var marker = p.playerIndex < stage.m_moveTargets.Count ? stage.m_moveTargets[p.playerIndex] : null;
        // A hider without a marker at its index is not counted as stopping short.
        var shortStop = marker != null && Vec3.FlatDistance(marker.position, at) > ShortStop;
        // In view needs all three: within the radius, inside the cone and with a clear line.
        var inView = seeker != null && Vec3.FlatDistance(seeker.transform.position, at) <= seeker.ViewRadius &&
                     Sight.InCone(seeker.transform, at, seeker.viewAngle) && Sight.Clear(seeker.transform.position, p.transform, seeker.obstacleMask);
        tally.Stop(nearest, inView, shortStop);
    }

    void Catch(Player p, MotionType was)
    {
        if (stage.playerType != PlayerType.Hide || Seeker is not { } seek) return;
        // The first match wins, so the order matters: a hider caught on the move counts as
        // "running" even when the seeker was heading for a marker. "alarm" applies to the user
        // alone.
        var cause = seek.isStopTarget && !p.ai ? "alarm"
            : was == MotionType.Move ? "running"
            : seek.SwungByChance ? "chance"
            : seek.Goal == SeekGoal.Marker ? "marker"
            : seek.Goal == SeekGoal.Sound ? "heard"
            : seek.Goal is SeekGoal.Sighting or SeekGoal.Footprint or SeekGoal.OddProp ? "evidence"
            : seek.Goal == SeekGoal.NearUser ? "near user" : "search";
        tally.Catch(cause, !p.ai);
    }

    void Look(AISeek seeker, float now)
    {
        if (seekStart < 0f) seekStart = now;
        var here = CellOf(seeker.transform.position);
        if (here != cell)
        {
            cell = here;
            // Add returns false for a cell entered before, which makes it a revisit. The starting
            // cell counts as an entry too.
            tally.CellEntry(!entered.Add(here));
        }
        if (now >= nextLook)
        {
            nextLook = now + LookEvery;
            for (var x = 0; x < columns; x++)
                for (var z = 0; z < rows; z++)
                {
                    if (looked[x, z]) continue;
                    var centre = new Vector3(stage.m_boderPoint01.X + (x + 0.5f) * CellSize, 0f, stage.m_boderPoint01.Z + (z + 0.5f) * CellSize);
                    // Tests distance and angle to the cell's centre but not obstacles, so a cell
                    // behind a wall counts as looked over. Once true it stays true.
                    looked[x, z] = Vec3.FlatDistance(seeker.transform.position, centre) <= seeker.ViewRadius && Sight.InCone(seeker.transform, centre, seeker.viewAngle);
                }
        }
        // Each mark is recorded once, at the first call at or past it. The loop also catches up if
        // one step passes several marks, and a stage that ends earlier leaves the rest unrecorded.
        while (coverageTaken < CoverageAt.Length && now - seekStart >= CoverageAt[coverageTaken])
            tally.Coverage(coverageTaken++, Share());
    }

    (int, int) CellOf(Vector3 p) => ((int)((p.X - stage.m_boderPoint01.X) / CellSize), (int)((p.Z - stage.m_boderPoint01.Z) / CellSize));

    /// <summary>
    /// The share is over the whole grid: 6 seen cells of 24 give 0.25.
    /// </summary>
    float Share()
    {
        var seen = 0;
        foreach (var b in looked) if (b) seen++;
        return (float)seen / looked.Length;
    }
}
