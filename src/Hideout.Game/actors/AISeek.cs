/*
 * Holds the state that the seeker's vision, swing and walking share, and prepares it for a round.
 * OnEnable looks up the components and empties the target lists; Seek relies on the player found
 * there to tell a computer seeker from the user. Seek then sets the charge time, view, walking
 * target and child objects before handing over to SetState. LoadUnder and CreateHammer build those
 * children, and a missing prefab is logged and leaves the field null.
 */
namespace Hideout.Game;

/// <summary>
/// The seeker behaviour on every character: hammer, charge, vision, motions and the computer seeker's
/// brain. Vision is in AISeek.Vision.cs, the swing in AISeek.Swing.cs, walking in AISeek.Roam.cs,
/// hunting calls, bonuses, pause and the end pose in AISeek.Targets.cs.
/// </summary>
public sealed partial class AISeek : Component
{
    const string QuestionPath = AssetPaths.EmotionQuestion;
    const string ExclamationPath = AssetPaths.EmotionExclamation;
    const string FindZonePath = AssetPaths.PlayerFindZone;
    const string HammerPointTag = "TrHammer";

    // Set in the character asset.
    internal float viewRadius;
    internal float viewAngle;
    internal float viewHammerDistance;
    internal float viewHammerAngle;
    internal LayerMask targetMask;
    internal LayerMask obstacleMask;

    internal float hammerSwingWaitTime;
    internal Player? player;
    internal Animator? animator;
    internal Hammer? hammer;
    internal PathAgent? pathAgent;
    internal DestinationSetter? destinationSetter;
    internal Transform? target;
    /// <summary>
    /// The hider being hunted. Each vision pass clears it unless isStopTarget is set.
    /// </summary>
    internal Player? targetHidePlayer;
    /// <summary>
    /// What the last vision pass found in the view cone; seeTargets holds the hiders and structures
    /// among it that the hammer can reach.
    /// </summary>
    internal List<Transform> rangeTargets = new();
    internal List<Transform> seeTargets = new();
    internal MotionType motionType = MotionType.None;
    internal GameObject? questionEffect;
    internal GameObject? exclamationEffect;
    /// <summary>
    /// The first running hider met in the last vision pass, in hammer reach or not; null when there
    /// was none. The exclamation effect follows it.
    /// </summary>
    internal Transform? rangeMovePlayer;
    internal int searchPointIndex = -1;
    internal bool isFirstHide = true;
    internal bool isSeekStart;
    /// <summary>
    /// Charge gathered so far, compared with hammerSwingWaitTime by Charged.
    /// </summary>
    internal float swingTime;
    internal bool isStop = true;
    internal bool isStopTarget;
    internal bool isSpeedUp;
    internal bool isHammerTime;
    internal Vector3 prevPos;
    internal GameObject? seeFindZone;
    internal bool ai = true;
    internal bool isTargetMe;
    internal Effect? speedUpEffect;
    internal Routine? randomPosRoutine;
    Routine? moveCheckRoutine;
    Routine? speedUpRoutine;
    Routine? hammerTimeRoutine;
    float speedBeforeBonus;

    public float ViewRadius => viewRadius;
    public MotionType MotionType => motionType;
    public bool IsStopTarget => isStopTarget;
    public bool IsSpeedUp => isSpeedUp;
    public bool AI => ai;
    public Hammer? Hammer => hammer;
    public float SwingTime => swingTime;
    public float HammerSwingWaitTime => hammerSwingWaitTime;
    public Player? TargetHidePlayer => targetHidePlayer;
    public bool IsTargetMe => isTargetMe;
    public bool IsHammerTime => isHammerTime;
    /// <summary>
    /// This exposes the live list, not a copy: the next vision pass clears and refills it, so a
    /// caller that keeps the reference sees it change.
    /// </summary>
    public IReadOnlyList<Transform> SeeTargets => seeTargets;
    public IReadOnlyList<Transform> RangeTargets => rangeTargets;

    static Stage? CurrentStage => StageManager.instance!.CurrentStage;
    /// <summary>
    /// False when there is no current stage, because the pattern does not match null.
    /// </summary>
    static bool StageEnded => CurrentStage is { isStagePlayEnd: true };
    static GameManager Game => GameManager.instance!;
    /// <summary>
    /// The limit is inclusive: with a wait of 1.5, a swingTime of exactly 1.5 counts as charged.
    /// </summary>
    bool Charged => swingTime >= hammerSwingWaitTime;
    bool AgentCanMove => pathAgent != null && pathAgent.canMove;

    protected override void OnEnable()
    {
        player = GetComponent<Player>();
        pathAgent = GetComponent<PathAgent>();
        animator = GetComponentInChildren<Animator>();
        // A hammer already assigned is kept; the children are searched only when the field is
        // null.
        hammer ??= GetComponentInChildren<Hammer>(true);
        destinationSetter = GetComponent<DestinationSetter>();
        rangeTargets.Clear();
        seeTargets.Clear();
    }

    /// <summary>The counting pose while the hiders hide.</summary>
    public void SeekCount() => animator?.Play("CountPose");

    /// <summary>Start of seeking, after the hide count.</summary>
    public void Seek()
    {
        // A seeker without a Player counts as a computer seeker.
        ai = player == null || player.ai;
        hammerSwingWaitTime = Difficulty.SwingWaitTime(StageManager.instance!.m_seekHammerSwingTime, ai);
        personLike = Difficulty.PersonLike;
        if (personLike) hearing = Difficulty.Hearing;
        // The scaling writes back into viewRadius and viewAngle, so repeating it would compound.
        // The isSeekStart check skips it once Seek has completed.
        if (ai && !isSeekStart) Difficulty.ScaleComputerSeekerView(ref viewRadius, ref viewAngle);
        var stage = CurrentStage;
        // With isSearchPlayer on, a computer seeker walks toward the stage's player. Otherwise, or
        // when the stage has none, it uses the marker for its own index.
        if (ai && Game.isSearchPlayer && stage?.player != null) target = stage.player.transform;
        else target = OwnMoveTarget(stage);
        if (destinationSetter != null) destinationSetter.target = target;

        // Objects from an earlier Seek are reused, so calling it again does not stack copies. One
        // that failed to load is still null and is tried again.
        questionEffect ??= LoadUnder(QuestionPath, active: false);
        exclamationEffect ??= LoadUnder(ExclamationPath, active: false);
        if (hammer == null) CreateHammer();
        seeFindZone ??= LoadUnder(FindZonePath, active: true);
        // The cone is shown only for a computer seeker on a stage whose playerType is Hide.
        if (ai && stage is { playerType: PlayerType.Hide }) ShowViewCone();
        // Set after the view scaling above, which reads it to recognise the first start.
        isSeekStart = true;
        SetState();
    }

    /// <summary>
    /// Picks the stage marker at the player's index, or index 0 without a Player. With three
    /// markers, indices 0 to 2 resolve; index 3 logs a warning and gives null, which leaves the
    /// seeker without a destination.
    /// </summary>
    Transform? OwnMoveTarget(Stage? stage)
    {
        var index = player != null ? player.playerIndex : 0;
        if (stage != null && index < stage.m_moveTargets.Count) return stage.m_moveTargets[index];
        Log.WarnOnce("seeker has no move target", index);
        return null;
    }

    GameObject? LoadUnder(string path, bool active)
    {
        var prefab = World.Current.Assets.Load<Prefab>(path);
        if (prefab is null)
        {
            Log.WarnOnce("asset not found", path);
            return null;
        }
        var made = Instantiate(prefab, transform);
        made.SetActive(active);
        return made;
    }

    void CreateHammer()
    {
        // The hammer hangs from the first tagged transform under the character. Without one,
        // hammer stays null and the next Seek tries again.
        var point = FindTagged(transform, HammerPointTag);
        if (point == null) return;
        var tables = TableManager.instance!;
        // A computer seeker draws a random hammer from the table, or id 0 when the table is empty;
        // the user gets the equipped one. An id the table does not know falls back to the default
        // name below.
        var id = ai
            ? tables.HammerInfoList.Count > 0 ? tables.HammerInfoList[Rand.Index(tables.HammerInfoList.Count)].id : 0
            : UserDataManager.instance!.EquipHammerId;
        var name = tables.GetHammerInfo(id)?.name ?? AssetPaths.DefaultHammerName;
        var path = AssetPaths.Format(AssetPaths.Hammer, name);
        var prefab = World.Current.Assets.Load<Prefab>(path);
        if (prefab is null)
        {
            Log.WarnOnce("asset not found", path);
            return;
        }
        var made = Instantiate(prefab, point).transform;
        // Clears the offset, turn and scale the prefab was saved with, so the hammer sits exactly
        // on the hand point.
        made.localPosition = Vector3.Zero;
        made.localRotation = Quaternion.Identity;
        made.localScale = Vector3.One;
        hammer = made.GetComponentInChildren<Hammer>(true);
        // The new hammer needs its owner, and its strike is switched off until something turns it
        // on.
        if (hammer != null)
        {
            hammer.player = player;
            hammer.SetStrike(false);
        }
        if (Game.isCPICamera) MakeOccluded(made);
    }

    static void MakeOccluded(Transform made)
    {
        var mesh = made.GetComponentInChildren<MeshRenderer>(true);
        var material = mesh?.material;
        if (material is null) return;
        material.shader = Game.OccludedShader;
        var c = Game.occludedColor;
        material.SetColor(Material.OccludedHighlightColorProperty, new Color(c.X, c.Y, c.Z, c.W));
    }

    /// <summary>
    /// Depth-first search that tests the root itself before its children, so the first match in
    /// child order wins; null when nothing carries the tag.
    /// </summary>
    static Transform? FindTagged(Transform root, string tag)
    {
        if (root.gameObject.CompareTag(tag)) return root;
        for (var i = 0; i < root.childCount; i++)
        {
            var found = FindTagged(root.GetChild(i), tag);
            if (found != null) return found;
        }
        return null;
    }
}
