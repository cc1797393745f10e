namespace Hideout.Game;

/// <summary>
/// The hider behaviour on every character: prop look while hidden, character look while running, the
/// computer hider's roaming and fleeing, and the user's stop-time gauge and footprints. Motions are in
/// AIHide.Motion.cs, walking in AIHide.Roam.cs, the gauge in AIHide.Gauge.cs, the rest in AIHide.Looks.cs.
/// </summary>
public sealed partial class AIHide : Component
{
    // Set in the character asset.
    internal float viewRadius;
    internal float viewAngle;
    internal LayerMask targetMask;
    internal LayerMask obstacleMask;

    internal MotionType motionType = MotionType.None;
    internal List<GameObject> smileEffects = new();
    internal MeshRenderer? meshRenderer;
    internal Outline? outline;
    internal Collider? collider;
    internal SkinnedMeshRenderer? chMeshRenderer;
    internal Outline? chOutline;
    internal Collider? chCollider;
    internal Animator? playerAnimator;
    internal SimpleAnimation? animation;
    internal Transform? target;
    internal Transform? targetSeek;
    internal List<Transform> nearStructures = new();
    internal Player? player;
    internal PathAgent? pathAgent;
    internal DestinationSetter? destinationSetter;
    internal bool isHideStart;
    internal bool isStop = true;
    internal Vector3 prevPos;
    internal int searchPointIndex = -1;
    internal bool isFirstHide = true;
    internal float stopTime;
    internal TransparentProcess? transparentProcess;
    internal TransparentProcess? chTransparentProcess;
    internal bool ai = true;
    internal bool isSpeedUp;
    internal bool possibleCaught;
    internal bool isStep;
    internal bool isStepAttach;
    internal Vector3 stepLiquidLastPos;
    internal Effect? speedUpEffect;
    internal bool isManualHide;
    internal float maxSpeed;

    internal Routine? randomPosRoutine;
    /// <summary>The routine under <see cref="randomPosRoutine"/> is the flight from the seeker, not the roam.</summary>
    bool fleeing;
    internal Routine? stopTimeRoutine;
    internal Routine? stepRoutine;
    internal Routine? speedUpRoutine;
    Routine? moveCheckRoutine;
    Routine? resetRigidbodyRoutine;

    // Caller-owned buffer for the per-frame overlap; a stage holds far fewer colliders near a hider.
    readonly Collider[] overlap = new Collider[64];

    public float ViewRadius => viewRadius;

    /// <summary>The user's stand-still budget for this stage, at the chosen difficulty.</summary>
    public static float StandStillBudget => Difficulty.StandStillBudget(StageManager.instance!.m_stopMaxTime);
    public MotionType MotionType => motionType;
    public Outline? ChOutline { get => chOutline; set => chOutline = value; }
    public Collider? ChCollider { get => chCollider; set => chCollider = value; }
    public SkinnedMeshRenderer? ChMeshRenderer { get => chMeshRenderer; set => chMeshRenderer = value; }
    public Animator? PlayerAnimator { get => playerAnimator; set => playerAnimator = value; }
    public TransparentProcess? ChTransparentProcess { get => chTransparentProcess; set => chTransparentProcess = value; }
    public bool AI => ai;
    public bool IsSpeedUp => isSpeedUp;
    public bool PossibleCaught => possibleCaught;
    public bool IsStepAttach { get => isStepAttach; set => isStepAttach = value; }
    public Vector3 StepLiquidLastPos { get => stepLiquidLastPos; set => stepLiquidLastPos = value; }
    public Transform? TargetSeek => targetSeek;
    public int SearchPointIndex => searchPointIndex;

    static Stage? CurrentStage => StageManager.instance!.CurrentStage;
    static bool StageEnded => CurrentStage is { isStagePlayEnd: true };
    static bool UserSeeks => CurrentStage is { playerType: PlayerType.Seek };
    static bool IsEventStage => CurrentStage is { isEventStage: true };
    static GameManager Game => GameManager.instance!;
    bool AgentCanMove => pathAgent != null && pathAgent.canMove;

    protected override void OnEnable()
    {
        player = GetComponent<Player>();
        pathAgent = GetComponent<PathAgent>();
        destinationSetter = GetComponent<DestinationSetter>();
        outline = GetComponentInChildren<Outline>() ?? FirstUnderFirstChild<Outline>();
        collider = GetComponentInChildren<Collider>();
        meshRenderer = GetComponentInChildren<MeshRenderer>() ?? FirstUnderFirstChild<MeshRenderer>();
        animation = GetComponentInChildren<SimpleAnimation>();
        if (outline != null) outline.enabled = false;
        stopTime = StandStillBudget;
        nearStructures.Clear();
        speedUpEffect = null;
    }

    T? FirstUnderFirstChild<T>() where T : class =>
        transform.childCount > 0 ? transform.GetChild(0).gameObject.GetComponentInChildren<T>(true) : null;

    /// <summary>Start of hiding: called once by the character when the roster is set up.</summary>
    public void Hide()
    {
        ai = player == null || player.ai;
        // The model handed over by the stage brings its body and outline along.
        if (playerAnimator != null)
        {
            if (chMeshRenderer == null) chMeshRenderer = playerAnimator.GetComponentInChildren<SkinnedMeshRenderer>(true);
            if (chOutline == null) chOutline = playerAnimator.GetComponentInChildren<Outline>(true);
        }
        if (!ai)
        {
            if (meshRenderer != null) transparentProcess = meshRenderer.gameObject.AddComponent<TransparentProcess>();
            if (chMeshRenderer != null) chTransparentProcess = chMeshRenderer.gameObject.AddComponent<TransparentProcess>();
        }
        var capsule = gameObject.AddComponent<CapsuleCollider>();
        capsule.center = new Vector3(0f, 1.9f, 0f);
        capsule.radius = 0.66f;
        capsule.height = 3.77f;
        chCollider = capsule;

        var stage = CurrentStage;
        var index = player != null ? player.playerIndex : 0;
        if (stage != null && index < stage.m_moveTargets.Count) target = stage.m_moveTargets[index];
        else Log.WarnOnce("hider has no move target", index);
        if (destinationSetter != null) destinationSetter.target = target;

        SmileEffect(false);
        isHideStart = true;
        maxSpeed = pathAgent != null ? pathAgent.maxSpeed : 0f;
        lastPlace = transform.position;
        SetState();
    }

    /// <summary>Moves the state machine on from the current motion (nothing once the stage has ended).</summary>
    public void SetState()
    {
        if (StageEnded) return;
        switch (motionType)
        {
            case MotionType.None:
                if (Game.isCPICamera || Game.isCPITPSCamera)
                {
                    SetMotion(MotionType.Move);
                    StartMoveCheck();
                    isStop = false;
                }
                else SetMotion(MotionType.Idle);
                break;
            case MotionType.Idle:
                if (ai) RestartRoam();
                break;
            case MotionType.Move:
            case MotionType.Catch:
                SetMotion(MotionType.Idle);
                break;
        }
    }

    void RestartRoam()
    {
        StopCoroutine(randomPosRoutine);
        fleeing = false;
        randomPosRoutine = StartCoroutine(RandomPos());
    }
}
