namespace Hideout.Game;

// Every number a designer tunes lives in this file: the managers' scene values, stage play, the
// camera rig and turntable, and the AI. The scene builder copies them onto the components.

/// <summary>The designer's numbers for the main scene, in one place; the scene builder copies them onto the managers.</summary>
public static class Tuning
{
    // Gold paid by pickups, per catch on an event stage, and for a perfect clear.
    public const int GetGoldValue = 10;
    public const int GetGoldBarValue = 50;
    public const int GetGoldEventValue = 30;
    public const int PerfectClearGoldValue = 100;

    /// <summary>Seconds the hiders get to scatter before the seeker moves.</summary>
    public const int HideCount = 5;

    // Percent chance that the computer seeker's next search goes near the hidden user, groups A and B.
    public const int SearchPlayerNearProb = 30;
    public const int SearchPlayerNearProbB = 50;

    /// <summary>Colour of characters seen through props: a light blue, half transparent.</summary>
    public static readonly Vector4 OccludedColor = new(0.35f, 0.75f, 1f, 0.55f);

    public const bool IsCameraRotation = true;
    public const bool IsRandomSelectCloseBtnShow = true;

    // Debug and showcase switches: all off in a shipped build.
    public const bool IsDebugMode = false;
    public const bool IsBTypeTest = false;
    public const bool IsSearchPlayer = false;
    public const bool IsCPICamera = false;
    public const bool IsCPITPSCamera = false;
    public const bool IsManualHideShow = false;
    public const bool IsPlayerMoveOff = false;
    public const bool IsTestCh = false;
    public const PlayerType DebugPlayerType = PlayerType.None;
}

/// <summary>The designer's numbers for stage play: clocks, speeds, item timings, the camera rig and the turntable.</summary>
public static class StageTuning
{
    // Play time of a stage in seconds: group A, group B, event stages; one extra-time reward adds ExtraTime.
    public const float StagePlayTime = 60f;
    public const float StagePlayTime02 = 50f;
    public const float EventStagePlayTime = 40f;
    public const float ExtraTime = 15f;
    public const float ExtraTimeShowRemainPlayTime = 15f;
    public const float GoldBarShowRemainPlayTime = 20f;

    // World units per second; the seeker's are rewritten from the character table at every seek start.
    public const float SeekMovementSpeed = 6f;
    public const float HideMovementSpeed = 5f;
    public const float SeekSpeedUpAddValue = 2f;
    public const float HideSpeedUpAddValue = 2f;

    // Third-person seeker turning, applied per frame: degrees per unit of stick beyond the dead zone.
    public const float SeekRotationSpeedTPS = 3f;
    public const float SeekRotationUpAddValue = 1f;
    public const float JoyVecRotMinXValue = -0.3f;
    public const float JoyVecRotMaxXValue = 0.3f;
    public const float JoyVecRotLerpTime = 0.3f;

    // Seconds before each timed item is placed, and how long the two bonuses last.
    public const float ItemSpeedUpWaitTime = 10f;
    public const float ItemHammerWaitTime = 15f;
    public const float ItemKeyWaitTime = 20f;
    public const float ItemSpeedUpMaintainTime = 5f;
    public const float ItemHammerMaintainTime = 5f;

    public static void Apply(StageManager stages, TimeManager clock)
    {
        stages.m_stagePlayTime = clock.m_stagePlayTime = StagePlayTime;
        stages.m_stagePlayTime02 = clock.m_stagePlayTime02 = StagePlayTime02;
        stages.m_eventStagePlayTime = clock.m_eventStagePlayTime = EventStagePlayTime;
        clock.m_extraTime = ExtraTime;
        clock.m_extraTimeShowRemainPlayTime = ExtraTimeShowRemainPlayTime;
        clock.m_goldBarShowRemainPlayTime = GoldBarShowRemainPlayTime;

        stages.m_seekMovementSpeed = stages.m_seekMovementSpeedTPS = SeekMovementSpeed;
        stages.m_hideMovementSpeed = HideMovementSpeed;
        stages.m_seekSpeedUpAddValue = SeekSpeedUpAddValue;
        stages.hideSpeedUpAddValue = HideSpeedUpAddValue;
        stages.m_seekRotationSpeedTPS = SeekRotationSpeedTPS;
        stages.m_seekRotationUpAddValue = SeekRotationUpAddValue;
        stages.joyVecRotMinXValue = JoyVecRotMinXValue;
        stages.joyVecRotMaxXValue = JoyVecRotMaxXValue;
        stages.joyVecRotLerpTime = JoyVecRotLerpTime;

        stages.m_itemSpeedUpWaitTime = ItemSpeedUpWaitTime;
        stages.m_itemHammerWaitTime = ItemHammerWaitTime;
        stages.m_itemKeyWaitTime = ItemKeyWaitTime;
        stages.m_itemSpeedUpMaintainTime = ItemSpeedUpMaintainTime;
        stages.m_itemHammerMaintainTime = ItemHammerMaintainTime;
    }
}

/// <summary>
/// The camera rig's and the turntable's numbers. The stages are up to about 28 units across with the
/// start cells on the near (−Z) side; the view is portrait, so the rig stands well back and looks down.
/// </summary>
public static class CameraTuning
{
    public static void Apply(CameraFollow rig, StageRotation turntable)
    {
        // Per-frame easing factors, not scaled by frame time.
        rig.smoothSpeed = 0.1f;
        rig.smoothRotSpeed = 0.1f;

        rig.fovBase = 60f;
        rig.fovSeek = 55f;
        rig.fovHide = 60f;
        rig.fovTPS = 70f;
        rig.fovCPI = 45f;

        // The whole arena while the stage waits for a role; close on the user while the seeker counts.
        // Play views pitch a little flatter than the line to the target, so more of the arena ahead shows.
        rig.offsetStart = new Vector3(0f, 30f, -24f);
        rig.rotStart = new Vector3(52f, 0f, 0f);
        rig.offsetHide = new Vector3(0f, 13f, -10f);
        rig.rotHide = new Vector3(45f, 0f, 0f);
        rig.offsetMove = new Vector3(0f, 17f, -11f);
        rig.rotMove = new Vector3(48f, 0f, 0f);
        // The character turns to face the camera at the end, so the camera waits on the near side.
        rig.offsetEndClear = new Vector3(0f, 4.5f, -8f);
        rig.rotEndClear = new Vector3(22f, 0f, 0f);
        rig.offsetEndFail = new Vector3(0f, 9f, -10f);
        rig.rotEndFail = new Vector3(40f, 0f, 0f);
        // The close view stands well clear of the user's 3.8-unit-tall body, high enough that the
        // whole character sits in the lower middle of the view with the arena ahead above it.
        rig.offsetMoveTPS = new Vector3(0f, 6f, -8f);
        rig.rotMoveTPS = new Vector3(20f, 0f, 0f);
        rig.offsetMoveCPI = new Vector3(0f, 3f, -6f);
        rig.rotMoveCPI = new Vector3(18f, 0f, 0f);
        rig.animationCurveCPI = Ease.InOutSine;
        rig.cpiTime = 1f;

        // A slow circle: about 0.3 degrees a frame plus the frame's seconds.
        turntable.smoothRotSpeed = 0.05f;
        turntable.rotStart = new Vector3(0f, 0.3f, 0f);
    }
}

/// <summary>The designer's numbers for the hider and seeker AI; the scene builder copies them onto the stage manager.</summary>
public static class AiTuning
{
    // Seconds a computer hider stays hidden before its next run: group A fixed, group B uniform in [min, max].
    public const float AiHideNextMoveTime = 6f;
    public const float AiHideNextMoveTimeMin = 4f;
    public const float AiHideNextMoveTimeMax = 9f;

    /// <summary>Seconds the computer seeker looks around before its next search move.</summary>
    public const float AiSeekerNextFindMoveTime = 1f;

    /// <summary>Seconds of charge a seeker needs between swings; hammer time charges this many times faster.</summary>
    public const float SeekHammerSwingTime = 1.5f;
    public const float SeekHammerAddValue = 2f;

    // Percent chance that the computer seeker swings at the hidden user in reach, play-level groups A and B.
    public const int AiHammerSwingProb = 30;
    public const int AiHammerSwingProbB = 50;

    /// <summary>With this many seconds left the computer seeker may switch to searching around the user, at this percent.</summary>
    public const float AiSeekSearchMeRemainTime = 15f;
    public const int AiSeekSearchMeProb = 30;

    /// <summary>Seconds the user may stay hidden before the alarm, for the free prop and for a video prop.</summary>
    public const float HideStopMaxTimeNoAds = 10f;
    public const float HideStopMaxTimeAds = 15f;

    public static void Apply(StageManager stages)
    {
        stages.m_aiHideNextMoveTime = AiHideNextMoveTime;
        stages.m_aiHideNextMoveTimeMin = AiHideNextMoveTimeMin;
        stages.m_aiHideNextMoveTimeMax = AiHideNextMoveTimeMax;
        stages.m_aiSeekerNextFindMoveTime = AiSeekerNextFindMoveTime;
        stages.m_seekHammerSwingTime = SeekHammerSwingTime;
        stages.m_seekHammerAddValue = SeekHammerAddValue;
        stages.m_aiHammerSwingProb = AiHammerSwingProb;
        stages.m_aiHammerSwingProbB = AiHammerSwingProbB;
        stages.m_aiSeekSearchMeRemainTime = AiSeekSearchMeRemainTime;
        stages.m_aiSeekSearchMeProb = AiSeekSearchMeProb;
        stages.m_hideStopMaxTimeNoAds = HideStopMaxTimeNoAds;
        stages.m_hideStopMaxTimeAds = HideStopMaxTimeAds;
        stages.m_stopMaxTime = HideStopMaxTimeNoAds;
    }
}

/// <summary>
/// What each difficulty does to the computer seeker and the user's stand-still budget. Hard stays
/// fair: a hider who stands still and moves on before the alarm keeps at least 8 s of budget, and
/// the seeker's cone never wraps round behind it.
/// </summary>
public static class DifficultyTuning
{
    public static readonly DifficultyFactors Easy = new(ViewRadius: 0.75f, ViewAngle: 0.8f, SwingWait: 1.4f, StandStillBudget: 1.5f);
    public static readonly DifficultyFactors Normal = new(ViewRadius: 1f, ViewAngle: 1f, SwingWait: 1f, StandStillBudget: 1f);
    public static readonly DifficultyFactors Hard = new(ViewRadius: 1.2f, ViewAngle: 1.2f, SwingWait: 0.8f, StandStillBudget: 0.8f);

    public const float MaxSeekerViewAngle = 150f;

    public static DifficultyFactors For(DifficultyLevel level) => level switch
    {
        DifficultyLevel.Easy => Easy,
        DifficultyLevel.Hard => Hard,
        _ => Normal,
    };
}
