namespace Hideout.Game;

/// <summary>
/// Stand-in for the stage catalogue: keeps the stage number, the catalogue and the event-stage list
/// so start-up and the save work; building a stage is not done yet and is logged as skipped.
/// </summary>
public sealed class StageManager : ComponentSingleton<StageManager>
{
    internal List<Prefab> m_stageList = new();
    internal List<int> m_eventStageNoList = new();
    internal Transform? tr_Stage;
    int currentStageNo;
    Stage? currentStage;

    public int CurrentStageNo { get => currentStageNo; set => currentStageNo = value; }
    public Stage? CurrentStage { get => currentStage; set => currentStage = value; }
    public int StageListCount => m_stageList.Count;

    public bool IsEventStage(int stageNo) => m_eventStageNoList.Contains(stageNo);

    /// <summary>Moves to the next stage number, wrapping to 1 after the last one.</summary>
    public void NextStage()
    {
        GameManager.instance!.InitGame();
        UIManager.instance!.Initialize();
        currentStageNo = currentStageNo + 1 > m_stageList.Count ? 1 : currentStageNo + 1;
        Log.Info("stage build not built yet, skipped for stage", currentStageNo);
    }
}
