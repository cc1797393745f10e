namespace Hideout.Game;

public sealed partial class AISeek
{
    const float CellSize = 3.5f;
    /// <summary>Seconds a sighting of a runner stays worth walking to.</summary>
    const float SightingMemory = 10f;
    /// <summary>How near to a clue a disguise must stand for the seeker to strike it without a chance roll.</summary>
    const float ClueReach = 3f;
    const int UnexploredDraws = 8;
    /// <summary>The person-like seeker's roll on a disguise it has no clue about, the same for every hider.</summary>
    const int HunchSwingPercent = 8;

    internal SeekGoal goal;
    bool swungByChance;
    Vector3? sighting;
    float sightingAt;
    Transform? oddProp;
    readonly HashSet<(int, int)> lookedCells = new();
    readonly HashSet<Transform> struck = new();
    Dictionary<string, int>? kindsOnStage;
    readonly Dictionary<Transform, string> kindOf = new();
    readonly Dictionary<string, HashSet<Transform>> seenOfKind = new();
    Transform? runnerInReach;
    float runnerSince;

    public SeekGoal Goal => goal;
    /// <summary>The last swing was the chance roll on a hidden user's disguise, not something the seeker saw.</summary>
    public bool SwungByChance => swungByChance;

    /// <summary>The level as it stood at seek start; vision reads it every frame, the stored setting is dearer.</summary>
    bool personLike;

    /// <summary>The computer seeker at the person-like level: it acts on what it has seen, never on what it cannot know.</summary>
    bool Reasons => ai && personLike;

    /// <summary>Each frame: the cells it has looked over, where it last saw someone run and what it heard.</summary>
    void RememberWhatIsSeen()
    {
        if (!Reasons) return;
        lookedCells.Add(CellOf(transform.position));
        lookedCells.Add(CellOf(transform.position + Vec3.Flat(transform.forward) * (viewRadius * 0.5f)));
        if (CurrentStage is { } stage) Listen(stage);
        if (rangeMovePlayer == null)
        {
            runnerInReach = null;
            return;
        }
        sighting = rangeMovePlayer.position;
        sightingAt = Time.time;
    }

    static (int, int) CellOf(Vector3 p) => ((int)MathF.Floor(p.X / CellSize), (int)MathF.Floor(p.Z / CellSize));

    /// <summary>
    /// Counts the props of each kind it has seen, static ones and hidden hiders alike: once it has seen
    /// more of a kind than the stage stands, one of them does not belong, and it picks one of those to check.
    /// </summary>
    void NoteProp(Transform it)
    {
        if (!Reasons || CurrentStage is not { } stage) return;
        kindsOnStage ??= PropKinds.CountOnStage(stage);
        if (!kindOf.TryGetValue(it, out var kind)) kindOf[it] = kind = PropKinds.Of(it.gameObject.name);
        if (!seenOfKind.TryGetValue(kind, out var seen)) seenOfKind[kind] = seen = new HashSet<Transform>();
        if (!seen.Add(it) || seen.Count <= kindsOnStage.GetValueOrDefault(kind) || oddProp != null) return;
        var candidates = seen.Where(t => t != null && !struck.Contains(t)).ToList();
        if (candidates.Count > 0) oddProp = candidates[Rand.Index(candidates.Count)];
    }

    /// <summary>Where the person-like seeker goes next: a recent sighting, a noise, an odd prop, then a part of the stage it has not looked at.</summary>
    internal Vector3 ReasonedPoint(Stage stage, Vector3 drawn)
    {
        if (sighting is { } seen && Time.time - sightingAt < SightingMemory && Vector3.Distance(seen, transform.position) > ArrivedDistance)
        {
            sighting = null;
            goal = SeekGoal.Sighting;
            return seen;
        }
        // A noise close by is still worth the step: it marks the disguise beside it for the swing.
        if (TakeNoise() is { } noise)
        {
            goal = SeekGoal.Sound;
            return noise;
        }
        if (oddProp != null && !struck.Contains(oddProp))
        {
            goal = SeekGoal.OddProp;
            return oddProp.position;
        }
        for (var i = 0; i < UnexploredDraws && stage.m_stageBoderPoints.Count > 0; i++)
        {
            var point = CommonFunc.GetRandomPosition(Rand.Index(stage.m_stageBoderPoints.Count));
            if (lookedCells.Contains(CellOf(point))) continue;
            goal = SeekGoal.Unexplored;
            return point;
        }
        goal = SeekGoal.Roam;
        return drawn;
    }

    /// <summary>Whether the seeker has a clue that points at this disguise: an odd prop, a noise or a runner last seen beside it.</summary>
    bool HasClueAbout(Transform it) =>
        it == oddProp || HeardBeside(it) || sighting is { } seen && Time.time - sightingAt < SightingMemory && Vector3.Distance(seen, it.position) < ClueReach;

    /// <summary>
    /// The person-like swing: a disguise the seeker has a clue about is struck; anything else in reach,
    /// prop or hider, user or computer alike, only on a hunch roll.
    /// </summary>
    void ReasonedSwing()
    {
        Transform? hunch = null;
        for (var i = 0; i < seeTargets.Count; i++)
        {
            var it = seeTargets[i];
            if (it == null || !(it.CompareTag("Player") || it.CompareTag("Structure")) || !CanSeeTarget(it)) continue;
            if (IsRunner(it) || HasClueAbout(it))
            {
                Strike(it, byChance: false);
                return;
            }
            if (hunch == null && !struck.Contains(it)) hunch = it;
        }
        if (hunch != null && Rand.Int(1, 100) <= HunchSwingPercent)
        {
            Strike(hunch, byChance: IsHiddenUser(hunch));
            return;
        }
        if (hunch != null) struck.Add(hunch);
        RestartRoam();
    }

    /// <summary>
    /// Whether a hider running within reach has been watched long enough to be told from the scenery;
    /// below the person-like level, at once.
    /// </summary>
    bool Recognised(Transform it)
    {
        if (!Reasons) return true;
        if (runnerInReach != it) (runnerInReach, runnerSince) = (it, Time.time);
        return Time.time - runnerSince >= Difficulty.SeekerReaction;
    }

    bool IsRunner(Transform it) => it.GetComponentInParent<Player>() is { aiHide.motionType: MotionType.Move } && Recognised(it);

    void Strike(Transform it, bool byChance)
    {
        struck.Add(it);
        if (it == oddProp) oddProp = null;
        SwingAt(it);
        swungByChance = byChance;
    }
}
