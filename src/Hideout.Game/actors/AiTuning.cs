namespace Hideout.Game;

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
