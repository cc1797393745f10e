namespace Hideout.Game;

/// <summary>The stage clock: counts the remaining play time down in game time and reports it to the HUD every frame.</summary>
public sealed class TimeManager : ComponentSingleton<TimeManager>, IUpdate
{
    internal float m_stagePlayTime;
    internal float m_stagePlayTime02;
    internal float m_eventStagePlayTime;
    internal float m_extraTime;
    internal float m_extraTimeShowRemainPlayTime;
    internal float m_goldBarShowRemainPlayTime;
    internal float playTime;
    internal bool isStart;

    public float PlayTime => playTime;
    public float ExtraTime => m_extraTime;
    public float ExtraTimeShowRemainPlayTime => m_extraTimeShowRemainPlayTime;
    public float GoldBarShowRemainPlayTime => m_goldBarShowRemainPlayTime;
    public bool IsStart => isStart;

    /// <summary>Sets the clock for the live stage; only a started clock of a seeker gets the seek-time upgrade.</summary>
    public void StageStart(bool start)
    {
        if (IsLiveEventStage()) playTime = m_eventStagePlayTime;
        else playTime = NormalPlayTime() + SeekerBonus(start);
        isStart = start;
    }

    /// <summary>Restarts the clock with the extra time of one reward.</summary>
    public void ExtraStageStart(bool start)
    {
        isStart = start;
        playTime = m_extraTime;
    }

    /// <summary>Adds the extra time of one reward to a stage that has not ended.</summary>
    public void SetExtraTime()
    {
        var stage = StageManager.instance!.CurrentStage;
        if (stage != null && !stage.IsStagePlayEnd) playTime += m_extraTime;
    }

    void IUpdate.Update()
    {
        if (!isStart) return;
        var stage = StageManager.instance!.CurrentStage;
        if (stage == null || stage.IsStagePlayEnd)
        {
            isStart = false;
            return;
        }
        if (stage.IsStagePause || playTime <= 0f) return;

        playTime -= Time.deltaTime;
        if (playTime < 0f)
        {
            isStart = false;
            playTime = 0f;
        }
        // The base is the group's normal time even with a bonus or on an event stage; the HUD clamps the fill.
        var full = NormalPlayTime();
        UIManager.instance!.PlayTime(playTime, full > 0f ? 1f - playTime / full : 1f);
    }

    float NormalPlayTime() => UserDataManager.instance!.StageType != 0 ? m_stagePlayTime02 : m_stagePlayTime;

    static bool IsLiveEventStage()
    {
        var stages = StageManager.instance!;
        var stage = stages.CurrentStage;
        return stage != null ? stage.IsEventStage : stages.IsEventStage(stages.CurrentStageNo);
    }

    static float SeekerBonus(bool start)
    {
        if (!start) return 0f;
        var stage = StageManager.instance!.CurrentStage;
        if (stage == null || stage.PlayerType != PlayerType.Seek) return 0f;
        return TableManager.instance!.GetCurrentUpgradeInfo(UpgradeType.SeekTime)?.addValue ?? 0f;
    }
}
