namespace Hideout.Game;

/// <summary>The stage clock: counts the remaining play time down in game time and reports it to the HUD every frame.</summary>
public sealed class TimeManager : ComponentSingleton<TimeManager>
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
}
