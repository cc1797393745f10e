namespace Hideout.Game;

/// <summary>
/// The seeker behaviour on every character: hammer, charge, vision, motions and the computer seeker's
/// brain. The brain itself comes with the AI work; until then the calls the stage and the hammer make
/// keep their names and log what they skip.
/// </summary>
public sealed partial class AISeek : Component
{
    // Set in the character asset.
    internal float viewRadius;
    internal float viewAngle;
    internal float viewHammerDistance;
    internal float viewHammerAngle;
    internal int targetMask;
    internal int obstacleMask;

    internal float hammerSwingWaitTime;
    internal Player? player;
    internal Hammer? hammer;
    internal Transform? target;
    internal Player? targetHidePlayer;
    internal List<Transform> rangeTargets = new();
    internal List<Transform> seeTargets = new();
    internal MotionType motionType = MotionType.None;
    internal GameObject? questionEffect;
    internal GameObject? exclamationEffect;
    internal Transform? rangeMovePlayer;
    internal int searchPointIndex = -1;
    internal bool isFirstHide = true;
    internal bool isSeekStart;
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

    public float ViewRadius => viewRadius;
    public MotionType MotionType => motionType;
    public bool IsStopTarget => isStopTarget;
    public bool IsSpeedUp => isSpeedUp;
    public bool AI => ai;
    public Hammer? Hammer => hammer;
    public float SwingTime => swingTime;
}
