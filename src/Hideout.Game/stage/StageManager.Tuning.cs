/*
 * Holds the stage-wide numbers as internal fields, with public properties beside them for other
 * code to read. StageTuning.Apply writes the clocks, the movement and turning speeds, the stick
 * values and the item timings straight into the fields. It leaves out the AI, stop-limit and
 * hammer-swing numbers, which stay 0 until something else assigns them. The border properties at
 * the end store nothing: each read goes to currentStage, so the answers change with the live
 * stage.
 */
namespace Hideout.Game;

public sealed partial class StageManager
{
    /// <summary>
    /// Apply gives TimeManager its own copy of the three play times, and the clock counts from that
    /// copy. Changing only these fields leaves the running time as it was.
    /// </summary>
    internal float m_stagePlayTime;
    internal float m_stagePlayTime02;
    internal float m_eventStagePlayTime;
    internal float m_aiHideNextMoveTime;
    internal float m_aiHideNextMoveTimeMin;
    internal float m_aiHideNextMoveTimeMax;
    internal float m_aiSeekerNextFindMoveTime;
    internal float m_seekMovementSpeed;
    internal float m_seekMovementSpeedTPS;
    internal float m_seekRotationSpeedTPS;
    internal float m_hideMovementSpeed;
    internal float m_hideStopMaxTimeNoAds;
    internal float m_hideStopMaxTimeAds;
    internal float m_seekHammerSwingTime;
    internal float m_seekSpeedUpAddValue;
    internal float m_seekRotationUpAddValue;
    internal float m_seekHammerAddValue;
    internal float hideSpeedUpAddValue;
    internal float m_itemSpeedUpWaitTime;
    internal float m_itemHammerWaitTime;
    internal float m_itemKeyWaitTime;
    internal float m_itemSpeedUpMaintainTime;
    internal float m_itemHammerMaintainTime;
    internal int m_aiHammerSwingProb;
    internal int m_aiHammerSwingProbB;
    internal float m_aiSeekSearchMeRemainTime;
    internal int m_aiSeekSearchMeProb;
    internal float joyVecRotMinXValue;
    internal float joyVecRotMaxXValue;
    internal float joyVecRotLerpTime;

    public float StagePlayTime => m_stagePlayTime;
    public float StagePlayTime02 => m_stagePlayTime02;
    public float EventStagePlayTime => m_eventStagePlayTime;
    public float AiHideNextMoveTime => m_aiHideNextMoveTime;
    public float AiHideNextMoveTimeMin => m_aiHideNextMoveTimeMin;
    public float AiHideNextMoveTimeMax => m_aiHideNextMoveTimeMax;
    public float AiSeekerNextFindMoveTime => m_aiSeekerNextFindMoveTime;
    /// <summary>
    /// The two seeker speeds have setters because they are rewritten during play. A write replaces
    /// the tuned value of 6 in the field itself, and only another Apply brings it back.
    /// </summary>
    public float SeekMovementSpeed { get => m_seekMovementSpeed; set => m_seekMovementSpeed = value; }
    public float SeekMovementSpeedTPS { get => m_seekMovementSpeedTPS; set => m_seekMovementSpeedTPS = value; }
    public float SeekRotationSpeedTPS => m_seekRotationSpeedTPS;
    public float HideMovementSpeed => m_hideMovementSpeed;
    public float StopMaxTimeNoAds => m_hideStopMaxTimeNoAds;
    public float StopMaxTimeAds => m_hideStopMaxTimeAds;
    public float SeekHammerSwingTime => m_seekHammerSwingTime;
    public float SeekSpeedUpAddValue => m_seekSpeedUpAddValue;
    public float SeekRotationUpAddValue => m_seekRotationUpAddValue;
    public float SeekHammerAddValue => m_seekHammerAddValue;
    public float HideSpeedUpAddValue => hideSpeedUpAddValue;
    public float ItemSpeedUpWaitTime => m_itemSpeedUpWaitTime;
    public float ItemHammerWaitTime => m_itemHammerWaitTime;
    public float ItemKeyWaitTime => m_itemKeyWaitTime;
    public float ItemSpeedUpMaintainTime => m_itemSpeedUpMaintainTime;
    public float ItemHammerMaintainTime => m_itemHammerMaintainTime;
    public int AiHammerSwingProb => m_aiHammerSwingProb;
    public int AiHammerSwingProbB => m_aiHammerSwingProbB;
    public float AiSeekSearchMeRemainTime => m_aiSeekSearchMeRemainTime;
    public int AiSeekSearchMeProb => m_aiSeekSearchMeProb;
    public float JoyVecRotMinXValue => joyVecRotMinXValue;
    public float JoyVecRotMaxXValue => joyVecRotMaxXValue;
    public float JoyVecRotLerpTime => joyVecRotLerpTime;

    // The stage borders, read through the live stage; 0 while no stage is built.
    public float BoderMin_X => currentStage != null ? currentStage.m_boderPoint01.X : 0f;
    public float BoderMin_Z => currentStage != null ? currentStage.m_boderPoint01.Z : 0f;
    /// <summary>
    /// The maximum comes from point 02 and the minimum from point 01. Without a stage all four are
    /// 0, so the range shrinks to the single point at the origin.
    /// </summary>
    public float BoderMax_X => currentStage != null ? currentStage.m_boderPoint02.X : 0f;
    public float BoderMax_Z => currentStage != null ? currentStage.m_boderPoint02.Z : 0f;
    public List<StageBoderPoint> StageBoderPoints => currentStage != null ? currentStage.m_stageBoderPoints : emptyBorders;

    /// <summary>
    /// One shared list answers every read made without a stage, so callers must not add to it: an
    /// entry would show up in all later reads.
    /// </summary>
    static readonly List<StageBoderPoint> emptyBorders = new();
}
