namespace Hideout.Game;

/// <summary>
/// Records the current stage while it plays: every character's pose thirty times a second into a
/// ring of its own, and the moments that explain a catch. Runs after the AI each frame; recording
/// allocates nothing. <see cref="Snapshot"/> freezes the last seconds for the replay screen.
/// </summary>
public sealed partial class ReplayRecorder : ComponentSingleton<ReplayRecorder>, ILateUpdate
{
    public const float ClipSeconds = 6f;
    const float SampleInterval = 1f / 30f;
    /// <summary>
    /// At no more than 30 poses a second this holds about 8.5 seconds, which must stay above
    /// ClipSeconds or clips would lose their beginning.
    /// </summary>
    const int TrackCapacity = 256;
    /// <summary>
    /// Characters from position 8 on are left out of both poses and moments.
    /// </summary>
    const int MaxCharacters = 8;
    const int MomentCapacity = 64;

    readonly PoseTrack[] tracks = new PoseTrack[MaxCharacters];
    readonly ReplayMoment[] moments = new ReplayMoment[MomentCapacity];
    int momentNext;
    int momentCount;
    Stage? recorded;
    float lastSample = float.NegativeInfinity;
    bool seekerSawUser;
    bool seekerAlarm;
    readonly bool[] swinging = new bool[MaxCharacters];
    readonly bool[] caught = new bool[MaxCharacters];
    readonly List<ReplayMoment> ordered = new(MomentCapacity);

    /// <summary>Raised in the frame the user's hider is caught, with the reason the moments before it tell, or null when they do not.</summary>
    public event Action<CatchKind?>? UserCaught;

    public ReplayRecorder()
    {
        for (var i = 0; i < tracks.Length; i++) tracks[i] = new PoseTrack(TrackCapacity);
    }

    void ILateUpdate.LateUpdate()
    {
        var stage = StageManager.instance?.CurrentStage;
        if (stage == null || !stage.stagePlay) return;
        if (!ReferenceEquals(stage, recorded)) Restart(stage);
        var now = (float)World.Current.Clock.timeAsDouble;
        // A catch pauses the stage in the frame it lands, so moments are watched through the pause.
        WatchMoments(stage, now);
        if (stage.isStagePlayEnd || stage.isStagePause || now - lastSample < SampleInterval) return;
        lastSample = now;
        var count = Math.Min(stage.players.Count, MaxCharacters);
        for (var i = 0; i < count; i++)
        {
            var p = stage.players[i];
            if (p) tracks[i].Write(Pose(stage, p, now));
        }
    }

    /// <summary>
    /// With the flags back to false, a state that already holds on the new stage's first frame is
    /// marked as a moment.
    /// </summary>
    void Restart(Stage stage)
    {
        recorded = stage;
        foreach (var track in tracks) track.Clear();
        momentNext = momentCount = 0;
        lastSample = float.NegativeInfinity;
        seekerSawUser = seekerAlarm = false;
        Array.Clear(swinging);
        Array.Clear(caught);
    }

    static PoseSample Pose(Stage stage, Player p, float now)
    {
        var t = p.transform;
        var forward = t.forward;
        var flags = PoseFlags.None;
        var gauge = 1f;
        if (p.isCatch) flags |= PoseFlags.Caught;
        if (p.playerType == PlayerType.Hide && p.aiHide is { } hide)
        {
            if (hide.motionType == MotionType.Idle) flags |= PoseFlags.Disguised;
            // A computer hider gets a budget of 0, which skips the division and leaves its gauge
            // at 1.
            var budget = p.ai ? 0f : AIHide.StandStillBudget;
            if (budget > 0f) gauge = Math.Clamp(hide.stopTime / budget, 0f, 1f);
        }
        else if (p.aiSeek is { } seek)
        {
            if (seek.ai && stage.player != null && Sees(seek, stage.player)) flags |= PoseFlags.SeesUser;
            if (seek.ai && seek.isStopTarget) flags |= PoseFlags.Alarm;
        }
        // Atan2 takes X before Z so that 0 is +Z and +X gives 90. Headings run from -180 to 180,
        // and ReplayTrack blends across that seam the short way round.
        return new PoseSample
        {
            time = now,
            position = new Vector2(t.position.X, t.position.Z),
            heading = MathF.Atan2(forward.X, forward.Z) * (180f / MathF.PI),
            flags = flags,
            gauge = gauge,
        };
    }

    /// <summary>
    /// A target counts as the user if it is the user's own transform or lies anywhere beneath it;
    /// an empty list gives false.
    /// </summary>
    static bool Sees(AISeek seeker, Player user)
    {
        var targets = seeker.rangeTargets;
        for (var i = 0; i < targets.Count; i++)
            if (targets[i] == user.transform || targets[i].IsChildOf(user.transform)) return true;
        return false;
    }

    /// <summary>
    /// When the ring is full, momentNext points at the oldest moment, so the newest replaces it and
    /// the count stays at 64.
    /// </summary>
    void Mark(in ReplayMoment moment)
    {
        moments[momentNext] = moment;
        momentNext = (momentNext + 1) % moments.Length;
        if (momentCount < moments.Length) momentCount++;
    }
}
