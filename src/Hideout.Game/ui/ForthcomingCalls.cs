namespace Hideout.Game;

/// <summary>
/// Calls the screens make into the stage, the clock, the characters, effects and sounds while that code
/// is still being written. Each one logs what it skipped; a real method of the same name on the type
/// takes precedence over these, so they drop out as the real ones arrive and can then be deleted.
/// </summary>
internal static class ForthcomingCalls
{
    public static void StageStart(this Stage stage, PlayerType playerType) => Skipped("Stage.StageStart", playerType);
    public static void EventStageStart(this Stage stage) => Skipped("Stage.EventStageStart", 0);
    public static void ShowGoldBar(this Stage stage) => Log.InfoOnce("stage call not built yet, skipped Stage.ShowGoldBar");
    public static void PlayTimeEnd(this Stage stage) => Skipped("Stage.PlayTimeEnd", 0);
    public static void StageFail(this Stage stage) => Skipped("Stage.StageFail", 0);
    public static void StageClear(this Stage stage) => Skipped("Stage.StageClear", 0);
    public static void HideRevive(this Stage stage) => Skipped("Stage.HideRevive", 0);
    public static void SetExtraTimePopup(this Stage stage) => Skipped("Stage.SetExtraTimePopup", 0);
    public static void ChangeCharacter(this Stage stage) => Skipped("Stage.ChangeCharacter", 0);
    public static void ShowInterAd(this Stage stage) => Skipped("Stage.ShowInterAd", 0);

    public static void ReplayStage(this StageManager stages) => Skipped("StageManager.ReplayStage", stages.CurrentStageNo);
    public static void PrevStage(this StageManager stages) => Skipped("StageManager.PrevStage", stages.CurrentStageNo);
    public static void EndCameraRotation(this StageManager stages) => Skipped("StageManager.EndCameraRotation", stages.CurrentStageNo);

    public static void StageStart(this TimeManager clock, bool start) => Skipped("TimeManager.StageStart", start);
    public static void SetExtraTime(this TimeManager clock) => Skipped("TimeManager.SetExtraTime", 0);
    public static void ExtraStageStart(this TimeManager clock, bool start) => Skipped("TimeManager.ExtraStageStart", start);

    public static void SetManualHide(this AIHide hider) => Skipped("AIHide.SetManualHide", 0);
    public static void SetManualShow(this AIHide hider) => Skipped("AIHide.SetManualShow", 0);

    public static void Play(this SoundManager sounds, SoundType soundType) => Log.InfoOnce("sound not built yet, skipped", soundType);
    public static void ReleaseSound(this SoundManager sounds, SoundType soundType) => Log.InfoOnce("sound not built yet, skipped release", soundType);

    public static Effect? CreateEffect(this EffectManager effects, Transform? parent, EffectType effectType, Vector3 pos, Vector3 localPos, bool attach, float duration)
    {
        Log.InfoOnce("effect not built yet, skipped", effectType);
        return null;
    }

    static void Skipped<T>(string call, T value) => Log.Info("stage call not built yet, skipped " + call, value);
}
