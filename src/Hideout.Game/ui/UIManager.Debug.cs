namespace Hideout.Game;

public sealed partial class UIManager
{
    public void DebugNextStage_OnClick() => DebugJump(next: true);
    public void DebugPrevStage_OnClick() => DebugJump(next: false);

    void DebugJump(bool next)
    {
        if (isClickDebubStage) return;
        isClickDebubStage = true;
        StageManager.instance!.EndCameraRotation();
        StartCoroutine(DebugJumpRoutine(next));
    }

    IEnumerator<Wait> DebugJumpRoutine(bool next)
    {
        yield return Wait.Seconds(2f);
        if (next) StageManager.instance!.NextStage();
        else StageManager.instance!.PrevStage();
        yield return Wait.Seconds(0.1f);
        m_uiStageLevelInfo?.Init();
        isClickDebubStage = false;
    }

    /// <summary>The house-ad network has no debugging screen of its own; the request is logged.</summary>
    public void ShowMediationDebugger_OnClick() => Log.Info("mediation debugger not available on the desktop", 0);

    /// <summary>Debug toggle: the UI canvas stops or starts drawing (and, in debug mode, the seeker indicator with it).</summary>
    public void UIOnOff()
    {
        isUIOn = !isUIOn;
        if (m_canvas != null) m_canvas.enabled = isUIOn;
        if (GameManager.instance!.IsDebugMode) UIFactory.Show(item_seekIndicator, isUIOn);
    }
}
