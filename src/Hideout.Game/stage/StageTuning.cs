namespace Hideout.Game;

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
