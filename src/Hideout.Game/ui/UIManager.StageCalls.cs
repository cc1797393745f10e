namespace Hideout.Game;

/// <summary>
/// The calls the stage, the clock and the pickups make. The screens are not built yet: what only
/// shows something is logged as skipped; what carries the stage forward does its one step here.
/// </summary>
public sealed partial class UIManager
{
    public void StageLoading(bool start) => Skipped(nameof(StageLoading));
    public void StageInfo() => Skipped(nameof(StageInfo));
    public void GameStart() => Skipped(nameof(GameStart));
    public void CheckBoxOpen(bool isPerfect) => Log.Info("ui not built yet, skipped CheckBoxOpen perfect", isPerfect);
    public void StageFailSeek() => Skipped(nameof(StageFailSeek));
    public void StageFause() => Skipped(nameof(StageFause));
    public void SetPlayers(int playerCount) => Skipped(nameof(SetPlayers));
    public void StageSeekStart() => Skipped(nameof(StageSeekStart));
    public void SetSeekerCameraMode(bool enable) => Skipped(nameof(SetSeekerCameraMode));
    public void SetPlayerCatch() => Skipped(nameof(SetPlayerCatch));
    public void SetPlayerRevive() => Skipped(nameof(SetPlayerRevive));
    public void SetLastOne(bool seek) => Skipped(nameof(SetLastOne));
    public void SetItemOff() => Skipped(nameof(SetItemOff));
    public void MoveAlertOnOff(bool enable) => Skipped(nameof(MoveAlertOnOff));
    public void ResetMoveAlertBell() => Skipped(nameof(ResetMoveAlertBell));
    public void SetPlayerInfoAlert(Player player) => Skipped(nameof(SetPlayerInfoAlert));
    public void SetSeekIndicator(TargetIndicatorInCavas targetCanvasLocal) => Skipped(nameof(SetSeekIndicator));
    public void OpenRatePopup() => Skipped(nameof(OpenRatePopup));
    public void OpenSeekerExtraTimePopup(bool isFail, int playerCount, int catchCount) => Skipped(nameof(OpenSeekerExtraTimePopup));

    /// <summary>An event stage starts as soon as it is placed.</summary>
    public void EventGameStart() => StageManager.instance!.CurrentStage?.EventStageStart();

    public void PlayTimeStart() => TimeManager.instance!.StageStart(true);

    public void PlayExtraTimeStart() => TimeManager.instance!.ExtraStageStart(true);

    /// <summary>The clock's report: 0 ends play; a hider's stage swaps its gold for bars near the end.</summary>
    public void PlayTime(float time, float ratio)
    {
        var stage = StageManager.instance!.CurrentStage;
        if (stage == null) return;
        if (time <= 0f)
        {
            PlayTimeEnd();
            return;
        }
        if (stage.PlayerType == PlayerType.Hide && time <= TimeManager.instance!.GoldBarShowRemainPlayTime) stage.ShowGoldBar();
    }

    public void PlayTimeEnd() => StageManager.instance!.CurrentStage?.PlayTimeEnd();

    /// <summary>The flight across the HUD is not built; the drop is credited at once, as if it had landed.</summary>
    public void DropItem(ItemType itemType, Vector3 startPosition_01, Vector3 startPosition_02, int addGold, int index, bool isUI)
    {
        Log.InfoOnce("ui not built yet, drop flight skipped");
        if (itemType == ItemType.Gold)
        {
            UserDataManager.instance!.AddGoldDrop(addGold);
            return;
        }
        if (itemType != ItemType.Key) return;
        var gm = GameManager.instance!;
        gm.Key = Math.Min(gm.Key + 1, 3);
        var stage = StageManager.instance!.CurrentStage;
        if (stage != null) stage.GetKey = true;
    }
}
