/*
 * Keeps the routines in one list and resumes them in two passes per frame, one after the updates
 * and one after the draw. Start runs a new body straight to its first wait, and Advance stores
 * that wait on the routine. In later passes IsReady tests the stored wait against the frame number
 * and the clocks. Stopping a routine only empties its handle; the entry stays listed until the
 * end-of-frame pass sweeps it out, so indices hold while a pass is running.
 */
namespace Hideout.Engine;

/// <summary>Runs the world's routines in the routine phase and at the end of the frame.</summary>
public sealed class RoutineScheduler
{
    readonly World world;
    readonly List<Routine> routines = new(1024);
    /// <summary>
    /// Advance copies this into each wait, so IsReady can tell a wait yielded during the
    /// end-of-frame pass from one yielded earlier in the frame.
    /// </summary>
    bool inEndOfFrame;

    internal RoutineScheduler(World world) => this.world = world;

    public int RunningCount
    {
        get
        {
            var count = 0;
            for (var i = 0; i < routines.Count; i++) if (routines[i].IsRunning) count++;
            return count;
        }
    }

    /// <summary>Running routines whose owner is destroyed or inactive; after a frame has ended there are none.</summary>
    public int OrphanCount
    {
        get
        {
            var count = 0;
            for (var i = 0; i < routines.Count; i++)
            {
                var r = routines[i];
                // A null gameObject fails the pattern too, so its routine counts as an orphan.
                if (r.IsRunning && (r.owner.isDestroyed || r.owner.gameObject is not { activeInHierarchy: true })) count++;
            }
            return count;
        }
    }

    internal Routine Start(Component owner, IEnumerator<Wait> body)
    {
        var routine = new Routine(owner, body);
        if (owner.isDestroyed || !owner.gameObject.activeInHierarchy)
        {
            Log.Warn("routine refused on inactive object", owner.gameObject.name);
            // The caller still gets a handle, already done, so waiting on it ends rather than
            // hangs.
            routine.Stop();
            return routine;
        }
        // Listed before its first run, so a StopAll called from inside the body finds it.
        routines.Add(routine);
        Advance(routine);
        return routine;
    }

    internal void StopAll(Component owner)
    {
        for (var i = 0; i < routines.Count; i++)
            if (ReferenceEquals(routines[i].owner, owner)) routines[i].Stop();
    }

    internal void StopAllOn(GameObject go)
    {
        for (var i = 0; i < routines.Count; i++)
        {
            var r = routines[i];
            if (r.IsRunning && ReferenceEquals(r.owner.gameObject, go)) r.Stop();
        }
    }

    internal void RunFramePhase() => RunPhase(endOfFrame: false);

    internal void RunEndOfFramePhase()
    {
        inEndOfFrame = true;
        RunPhase(endOfFrame: true);
        inEndOfFrame = false;
        routines.RemoveAll(r => !r.IsRunning);
    }

    void RunPhase(bool endOfFrame)
    {
        var frame = world.Clock.frameCount;
        // Routines started during this pass were already run to their first wait, so the count is fixed up front.
        var count = routines.Count;
        for (var i = 0; i < count; i++)
        {
            var r = routines[i];
            if (r.IsRunning && IsReady(r, frame, endOfFrame)) Advance(r);
        }
    }

    bool IsReady(Routine r, int frame, bool endOfFrame)
    {
        // A routine that yields EndOfFrame in frame 5's routine phase resumes at the end of frame
        // 5. If it yields EndOfFrame again there, waitFrame is 5 and yieldedInEndPhase is set, so
        // it resumes at the end of frame 6.
        if (r.waitKind == Wait.Kind.EndOfFrame) return endOfFrame && (r.waitFrame < frame || !r.yieldedInEndPhase);
        // Other waits end only in the routine phase of a later frame, so even Seconds(0) costs one
        // frame.
        if (endOfFrame || r.waitFrame >= frame) return false;
        // The 1e-7 slack keeps rounding in the summed frame times from costing an extra frame.
        return r.waitKind switch
        {
            Wait.Kind.NextFrame => true,
            Wait.Kind.Seconds => world.Clock.timeAsDouble >= r.resumeAt - 1e-7,
            Wait.Kind.RealSeconds => world.Clock.unscaledTimeAsDouble >= r.resumeAt - 1e-7,
            Wait.Kind.Until => r.condition!(),
            Wait.Kind.For => r.other!.IsDone,
            _ => true,
        };
    }

    void Advance(Routine r)
    {
        bool more;
        try
        {
            more = r.body!.MoveNext();
        }
        catch (Exception e)
        {
            Log.Error("routine failed", $"{r.owner.GetType().Name}: {e}");
            more = false;
        }
        // The body may have stopped its own routine during MoveNext, which leaves body null and no
        // wait to read.
        if (!more || r.body is null)
        {
            r.Stop();
            return;
        }

        var wait = r.body.Current;
        r.waitKind = wait.kind;
        r.waitFrame = world.Clock.frameCount;
        r.yieldedInEndPhase = inEndOfFrame;
        r.condition = wait.condition;
        r.other = wait.other;
        // Counted from the clock at the yield: Seconds(0.5) at time 2.0 is due at 2.5.
        r.resumeAt = wait.kind switch
        {
            Wait.Kind.Seconds => world.Clock.timeAsDouble + wait.seconds,
            Wait.Kind.RealSeconds => world.Clock.unscaledTimeAsDouble + wait.seconds,
            _ => 0,
        };
    }
}
