namespace Hideout.Game;

public sealed partial class StageManager
{
    Routine? stageBuild;
    Prefab? chosenTemplate;

    /// <summary>The next stage, wrapping to 1 after the last; shows the stage-loading screen after start-up.</summary>
    public void NextStage()
    {
        if (GameManager.instance!.IsGameLoadComplete) UIManager.instance!.StageLoading(true);
        BeginChange();
        chosenTemplate = null;
        var next = currentStageNo + 1;
        currentStageNo = next > m_stageList.Count ? 1 : next;
        ApplyTestStage();
        SetStage();
    }

    public void PrevStage()
    {
        BeginChange();
        chosenTemplate = null;
        var prev = currentStageNo - 1;
        currentStageNo = prev > m_stageList.Count || prev <= 0 ? 1 : prev;
        ApplyTestStage();
        SetStage();
    }

    /// <summary>The same stage again, from the same template when it was opened outside the play order.</summary>
    public void ReplayStage()
    {
        BeginChange();
        if (currentStageNo > m_stageList.Count) currentStageNo = 1;
        ApplyTestStage();
        SetStage();
        LevelEvents.Send("level_restarted", "level", currentStageNo);
        LevelEvents.SendNumbered("level_restarted_", currentStageNo);
    }

    /// <summary>
    /// Builds stage <paramref name="stageNo"/> outside the play order, from <paramref name="template"/>
    /// when one is given (the daily arena's, the same for both stage groups), else from the catalogue;
    /// the saved progress is left as it is.
    /// </summary>
    public void OpenStage(int stageNo, Prefab? template = null)
    {
        if (GameManager.instance!.IsGameLoadComplete) UIManager.instance!.StageLoading(true);
        BeginChange();
        currentStageNo = stageNo;
        chosenTemplate = template;
        SetStage();
    }

    /// <summary>Destroys the live stage and, 0.2 s later, builds stage <see cref="currentStageNo"/>.</summary>
    public void SetStage()
    {
        if (currentStage != null) PlayRecordKeeper.StageLeft(currentStage);
        if (tr_Stage != null)
            for (var i = tr_Stage.childCount - 1; i >= 0; i--) Destroy(tr_Stage.GetChild(i).gameObject);
        // A second change before the first build ran must not leave two stages behind.
        stageBuild?.Stop();
        stageBuild = StartCoroutine(StageBuild());
    }

    static void BeginChange()
    {
        GameManager.instance!.InitGame();
        UIManager.instance!.Initialize();
    }

    void ApplyTestStage()
    {
        if (m_testPlayStageNo != 0) currentStageNo = m_testPlayStageNo;
    }

    IEnumerator<Wait> StageBuild()
    {
        yield return Wait.Seconds(0.2f);
        var template = ChooseTemplate();
        if (template is null)
        {
            Log.Warn("stage catalogue has no stage number", currentStageNo);
            yield break;
        }
        var root = Instantiate(template, tr_Stage);
        root.transform.position = Vector3.Zero;
        currentStage = root.GetComponent<Stage>();
        if (currentStage == null)
        {
            Log.Error("stage template has no Stage component", template.path);
            yield break;
        }

        var gm = GameManager.instance!;
        var camera = gm.CameraFollow;
        if (camera != null)
        {
            camera.SetType(currentStage.IsEventStage ? CameraType.Move : CameraType.Start);
            camera.SetTarget(currentStage.stageStartPos);
        }
        gm.ClearGoldValue = ClearGoldOf(currentStageNo);

        yield return Wait.Seconds(1f);
        StartCameraRotation();
        var ui = UIManager.instance!;
        if (currentStage.IsEventStage) ui.EventGameStart();
        else
        {
            ui.StageInfo();
            ui.GameStart();
        }

        yield return Wait.Seconds(0.1f);
        if (gm.IsGameLoadComplete) ui.StageLoading(false);
        Log.Debug("StageManager Stage LoadComplete !!");
        stageBuild = null;
    }

    /// <summary>Group B takes its own list while it holds more entries than the stage number; everything else comes from A.</summary>
    Prefab? ChooseTemplate()
    {
        if (chosenTemplate is not null) return chosenTemplate;
        if (UserDataManager.instance!.StageType != 0 && m_stageListB is { } listB && listB.Count > currentStageNo) return listB[currentStageNo - 1];
        return TemplateA(currentStageNo);
    }

    /// <summary>Stage <paramref name="stageNo"/> of list A, the list every stage group shares; null past its end.</summary>
    internal Prefab? TemplateA(int stageNo)
    {
        var index = stageNo - 1;
        return index >= 0 && index < m_stageList.Count ? m_stageList[index] : null;
    }

    internal int ClearGoldOf(int stageNo)
    {
        var index = stageNo - 1;
        if (index >= 0 && index < m_stageClearGoldValueList.Count) return m_stageClearGoldValueList[index];
        Log.Warn("clear gold missing for stage, paying 0", stageNo);
        return 0;
    }
}
