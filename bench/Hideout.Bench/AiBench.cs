/*
 * Measures the computer players headlessly by stepping seeded arena worlds at a fixed 1/60 s and
 * printing one summary line per experiment. Run starts with the cost comparison, then plays the
 * motionless user at each difficulty with four alarm times, then the walking seeker. Each
 * experiment builds a fresh world per seed, starts play through AiArena and reads the players
 * after each step. StallWatch and MotionStallWatch outlive the single stage, so their longest
 * times cover all the stages of one experiment.
 */
using System.Numerics;
using Hideout.Engine;
using Hideout.Game;
using Hideout.Game.Tests.AI;

namespace Hideout.Bench;

/// <summary>
/// The hider and seeker AI on the test arena with 8 characters: its cost per frame, then 50 seeded
/// stages with a user who hides and never moves (catch rate, longest stall against a prop), then 50
/// stages with a user seeker who walks at the hiders (how often they flee); both report the longest
/// time a computer character stood still in a running pose.
/// </summary>
public static class AiBench
{
    const float Dt = 1f / 60f;
    const int Stages = 50;
    const int CostStages = 10;
    /// <summary>
    /// 600 frames are 10 s of play at 1/60 s, so 10 stages give 6,000 samples per setting, which is
    /// the capacity handed to each FrameStats.
    /// </summary>
    const int CostFrames = 600;

    public static void Run()
    {
        Cost();
        foreach (var level in Enum.GetValues<DifficultyLevel>())
        {
            // The same seeds are replayed for each of these alarm times, so the printed rows of
            // one level differ by the alarm alone. Infinity is the row printed as "no alarm".
            StillUser(AiTuning.HideStopMaxTimeNoAds, level);
            StillUser(20f, level);
            StillUser(30f, level);
            StillUser(float.PositiveInfinity, level);
        }
        SeekingUser();
    }

    /// <summary>Frame time with the AI running, minus the same frames with every behaviour switched off.</summary>
    static void Cost()
    {
        // Three settings run over the same seeds: AI and recording on, AI off with recording on,
        // and AI on with recording off. The first is the common reference, so each comparison
        // changes one thing only.
        var withAi = new FrameStats(CostStages * CostFrames);
        var without = new FrameStats(CostStages * CostFrames);
        var unrecorded = new FrameStats(CostStages * CostFrames);
        for (var seed = 1; seed <= CostStages; seed++)
        {
            Measure(seed, withAi, aiOn: true);
            Measure(seed, without, aiOn: false);
            Measure(seed, unrecorded, aiOn: true, recording: false);
        }
        Console.WriteLine($"replay recording: frame median {withAi.MedianMicroseconds:F1} us recorded, {unrecorded.MedianMicroseconds:F1} us not; " +
                          $"allocated {withAi.MedianBytes:F0} bytes/frame recorded (median), {unrecorded.MedianBytes:F0} not; mean {withAi.MeanBytes:F1} vs {unrecorded.MeanBytes:F1}");
        // The AI's share is a difference of two medians, not a median of differences: 300 us with
        // it and 180 us without would print 120 us/frame. Recording is on in both, so its cost is
        // not counted as AI.
        Console.WriteLine($"ai cost: 8 characters, {CostStages} stages x {CostFrames} frames: frame median {withAi.MedianMicroseconds:F1} us with the AI, {without.MedianMicroseconds:F1} us without; " +
                          $"AI {withAi.MedianMicroseconds - without.MedianMicroseconds:F1} us/frame; allocated {withAi.MedianBytes:F0} bytes/frame (median), {withAi.MeanBytes:F1} (mean)");
    }

    static void Measure(int seed, FrameStats stats, bool aiOn, bool recording = true)
    {
        using var world = AiArena.CreateWorld(seed);
        // Set before play starts, so the whole stage, warm-up included, runs under the setting
        // being measured.
        ReplayRecorder.instance!.enabled = recording;
        var stage = AiArena.StartPlay(world, PlayerType.Hide);
        // Only the two behaviour components are disabled. The characters stay in the stage, so the
        // rest of their frame cost remains in the baseline.
        if (!aiOn)
            foreach (var p in stage.players)
            {
                if (p.aiHide != null) p.aiHide.enabled = false;
                if (p.aiSeek != null) p.aiSeek.enabled = false;
            }
        // One second of play is stepped unmeasured, which keeps start-up work out of the samples.
        for (var i = 0; i < 60; i++) world.Step(Dt);
        for (var i = 0; i < CostFrames; i++)
        {
            stats.Begin();
            world.Step(Dt);
            stats.End();
        }
    }

    static void StillUser(float stopMaxTime, DifficultyLevel level)
    {
        var caught = 0;
        var catchTimes = new List<float>();
        var watch = new StallWatch();
        var poses = new MotionStallWatch();
        var areaMoves = 0;
        for (var seed = 1; seed <= Stages; seed++)
        {
            using var world = AiArena.CreateWorld(1000 + seed);
            Difficulty.Current = level;
            // Goes on the manager of the world just created and before StartPlay, so it has to be
            // repeated for each seed.
            StageManager.instance!.m_stopMaxTime = stopMaxTime;
            var stage = AiArena.StartPlay(world, PlayerType.Hide);
            var user = stage.player!;
            // Taken after StartPlay, so the catch times count from the start of play and leave out
            // whatever the clock ran before it.
            var start = (float)world.Clock.timeAsDouble;
            var lastArea = new int[stage.players.Count];
            // -1 marks a hider whose sub-area has not been read yet. Its first reading is only
            // stored, so going from -1 to 3 is no move, while 3 to 5 is one.
            Array.Fill(lastArea, -1);
            // Ends on the stage's own end or the user's catch. The limit of five seconds past the
            // play time keeps a stage that does neither from looping forever.
            while (!stage.isStagePlayEnd && !user.isCatch && (float)world.Clock.timeAsDouble - start < AiArena.PlayTime + 5f)
            {
                world.Step(Dt);
                watch.Observe(stage);
                poses.Observe(stage, world.Clock.timeAsDouble);
                for (var i = 0; i < stage.players.Count; i++)
                {
                    var hide = stage.players[i] ? stage.players[i].aiHide : null;
                    // Skips the user and anyone not hiding. The stored index stays as it was, so a
                    // hider skipped for some frames is compared with its last known sub-area.
                    if (hide == null || !hide.ai || stage.players[i].playerType != PlayerType.Hide) continue;
                    if (lastArea[i] >= 0 && hide.searchPointIndex != lastArea[i]) areaMoves++;
                    lastArea[i] = hide.searchPointIndex;
                }
            }
            if (!user.isCatch) continue;
            caught++;
            catchTimes.Add((float)world.Clock.timeAsDouble - start);
        }
        catchTimes.Sort();
        // Takes the upper middle of an even count: with four catches it is the third shortest.
        // With no catch it prints 0, so read it together with the caught count.
        var median = catchTimes.Count > 0 ? catchTimes[catchTimes.Count / 2] : 0f;
        var alarm = float.IsPositiveInfinity(stopMaxTime) ? "no alarm" : $"alarm after {stopMaxTime * DifficultyTuning.For(level).StandStillBudget,2:F0} s";
        Console.WriteLine($"ai still user, {level,-6} {Stages} stages of {AiArena.PlayTime:F0} s, user hides and never moves, {alarm}: caught in {caught} ({100f * caught / Stages:F0} %), median catch after {median:F1} s of play; " +
                          $"computer hiders changed sub-area {areaMoves} times ({(float)areaMoves / Stages:F1} per stage); longest stall while walking {watch.Longest:F2} s ({watch.Who}); {Poses(poses)}");
    }

    static void SeekingUser()
    {
        var flees = 0;
        var sightings = 0;
        var watch = new StallWatch();
        var poses = new MotionStallWatch();
        for (var seed = 1; seed <= Stages; seed++)
        {
            using var world = AiArena.CreateWorld(2000 + seed);
            var stage = AiArena.StartPlay(world, PlayerType.Seek);
            var user = stage.player!;
            // Holds whether each hider had a seeker as target on the previous frame, so sightings
            // and flights are counted on the change and not once per frame.
            var seen = new bool[stage.players.Count];
            var walker = new UserWalker(user.transform);
            var start = (float)world.Clock.timeAsDouble;
            while (!stage.isStagePlayEnd && (float)world.Clock.timeAsDouble - start < 30f)
            {
                // The user moves before the world steps, so the hiders react to the new position
                // within the same frame.
                walker.Step(stage, Dt);
                world.Step(Dt);
                watch.Observe(stage);
                poses.Observe(stage, world.Clock.timeAsDouble);
                for (var i = 1; i < stage.players.Count; i++)
                {
                    var hide = stage.players[i] ? stage.players[i].aiHide : null;
                    if (hide == null) continue;
                    if (hide.targetSeek != null && !seen[i]) sightings++;
                    // A flight is counted when the target is dropped while the hider is in its
                    // Move motion. A hider that loses the seeker without moving adds nothing, and
                    // a second sighting later can add another flight.
                    if (seen[i] && hide.targetSeek == null && hide.motionType == MotionType.Move) flees++;
                    seen[i] = hide.targetSeek != null;
                }
            }
        }
        Console.WriteLine($"ai seeking user: {Stages} stages x 30 s, user seeker walking at the nearest hider: {sightings} sightings of the seeker, {flees} flights; longest stall while walking {watch.Longest:F2} s ({watch.Who}); {Poses(poses)}");
    }

    static string Poses(MotionStallWatch poses) =>
        $"longest stand in a running pose {poses.Longest:F2} s ({poses.Who}), {poses.Stalls} over {MotionStallWatch.Limit:F0} s";

    /// <summary>
    /// Longest time any character's agent was set to walk without getting a unit away from where the
    /// span began: sliding along a prop or pushing against one counts, turning a corner does not.
    /// </summary>
    sealed class StallWatch
    {
        readonly Dictionary<Player, (Vector3 anchor, float since)> state = new();
        float now;
        public float Longest { get; private set; }
        public string Who { get; private set; } = "nobody";

        public void Observe(Stage stage)
        {
            // Advances one frame per call, so Observe must run exactly once per world step. This
            // clock is the watch's own and keeps running from stage to stage, unlike the clock of
            // each new world.
            now += Dt;
            foreach (var p in stage.players)
            {
                if (!p) continue;
                var agent = p.GetComponent<PathAgent>();
                var pos = p.transform.position;
                // A disabled, stopped or arrived agent is not walking, so standing still on
                // purpose does not count as a stall.
                var walking = agent != null && agent.enabled && agent.canMove && !agent.isStopped && !agent.reachedEndOfPath;
                // Starts a new span when the character is not walking, is seen for the first time
                // or has got a full unit from its anchor. Walking from second 4 and still 0.4
                // units from the anchor at second 7 is a stall of 3 s; reaching 1 unit moves the
                // anchor there and restarts the count.
                if (!walking || !state.TryGetValue(p, out var span) || Vector3.Distance(pos, span.anchor) >= 1f)
                {
                    state[p] = (pos, now);
                    continue;
                }
                var stalled = now - span.since;
                if (stalled <= Longest) continue;
                Longest = stalled;
                Who = $"{(p.playerType == PlayerType.Seek ? "seeker" : "hider")} {p.playerIndex} at ({pos.X:F1}, {pos.Z:F1})";
            }
        }
    }

    /// <summary>Moves the user's seeker straight at the nearest uncaught hider at seeker speed, as a joystick would.</summary>
    sealed class UserWalker(Transform user)
    {
        public void Step(Stage stage, float dt)
        {
            Transform? nearest = null;
            var best = float.MaxValue;
            foreach (var p in stage.players)
            {
                if (!p || p.playerType != PlayerType.Hide || p.isCatch) continue;
                var d = Vector3.Distance(p.transform.position, user.position);
                if (d >= best) continue;
                best = d;
                nearest = p.transform;
            }
            // Stopping within two units also keeps the division below away from zero. With no
            // uncaught hider left the user stands still.
            if (nearest == null || best < 2f) return;
            var direction = Vec3.Flat(nearest.position - user.position) / best;
            user.rotation = Quat.LookRotation(direction);
            // Writes the transform directly, without a path agent. Six units a second come to 0.1
            // units per frame at 1/60 s.
            user.position += direction * 6f * dt;
        }
    }
}
