namespace Hideout.Game;

/// <summary>
/// The stage catalogue: which stage is played, the live stage instance, and the stage-wide tuning
/// values the stage, the characters and the AI read (see the tuning partial).
/// </summary>
public sealed partial class StageManager : ComponentSingleton<StageManager>
{
    internal List<Prefab> m_stageList = new();
    internal List<Prefab>? m_stageListB;
    internal List<int> m_stageClearGoldValueList = new();
    internal Transform? tr_Stage;
    internal List<int> m_eventStageNoList = new();
    internal int stagePlayCount;
    internal int m_testPlayStageNo;
    internal float m_stopMaxTime;
    internal float hideSpeedAddValue;
    internal int currentStageNo;
    internal Stage? currentStage;
    internal int hideSelectIndex;

    public int CurrentStageNo { get => currentStageNo; set => currentStageNo = value; }
    public Stage? CurrentStage { get => currentStage; set => currentStage = value; }
    public int HideSelectIndex { get => hideSelectIndex; set => hideSelectIndex = value; }
    public int StagePlayCount { get => stagePlayCount; set => stagePlayCount = value; }
    public float StopMaxTime { get => m_stopMaxTime; set => m_stopMaxTime = value; }
    public float HideSpeedAddValue { get => hideSpeedAddValue; set => hideSpeedAddValue = value; }
    public int StageListCount => m_stageList.Count;
    public int TestPlayStageNo => m_testPlayStageNo;

    public bool IsEventStage(int stageNo) => m_eventStageNoList.Contains(stageNo);

    /// <summary>Forwards the revival reward to the live stage.</summary>
    public void HideRevive() => currentStage?.HideRevive();
}
