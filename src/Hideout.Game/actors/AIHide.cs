namespace Hideout.Game;

/// <summary>
/// The hider behaviour on every character: prop look while hidden, character look while running, and
/// the computer hider's brain. The brain itself comes with the AI work; until then the calls the stage
/// makes keep their names and log what they skip.
/// </summary>
public sealed partial class AIHide : Component
{
    // Set in the character asset.
    internal float viewRadius;
    internal float viewAngle;
    internal int targetMask;
    internal int obstacleMask;

    internal MotionType motionType = MotionType.None;
    internal List<GameObject> smileEffects = new();
    internal Transform? target;
    internal Transform? targetSeek;
    internal List<Transform> nearStructures = new();
    internal Player? player;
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

    public float ViewRadius => viewRadius;
    public MotionType MotionType => motionType;
    public TransparentProcess? ChTransparentProcess { get => chTransparentProcess; set => chTransparentProcess = value; }
    public bool AI => ai;
    public bool IsSpeedUp => isSpeedUp;
    public bool PossibleCaught => possibleCaught;
    public bool IsStepAttach { get => isStepAttach; set => isStepAttach = value; }
    public Vector3 StepLiquidLastPos { get => stepLiquidLastPos; set => stepLiquidLastPos = value; }
}
