namespace Hideout.Game;

/// <summary>
/// The calls the stage, the character and the pickups make on the hider. Only the state the stage
/// reads is kept here; looks, roaming, the stop gauge and footprint tracking are logged as skipped.
/// </summary>
public sealed partial class AIHide
{
    protected override void OnEnable()
    {
        player = GetComponent<Player>();
        stopTime = StageManager.instance!.StopMaxTime;
        nearStructures.Clear();
        speedUpEffect = null;
    }

    public void Hide()
    {
        ai = player == null || player.Ai;
        isHideStart = true;
        SetMotion(MotionType.Idle);
        Skipped(nameof(Hide));
    }

    public void SetMotion(MotionType motion)
    {
        var stage = StageManager.instance!.CurrentStage;
        if (stage != null && stage.IsStagePlayEnd && motion != MotionType.Die) return;
        motionType = motion;
        if (motion == MotionType.Die) isStop = true;
    }

    public void Revive() => Skipped(nameof(Revive));
    public void StopTransparent() => Skipped(nameof(StopTransparent));

    public void SeeOutline(bool enable) => possibleCaught = enable;

    public Transform? GetNearStructure()
    {
        Skipped(nameof(GetNearStructure));
        return null;
    }

    public void SetStep(bool enable) => isStep = enable;
    public void StagePause(bool pause) => Skipped(nameof(StagePause));
    public void StageEnd() => Skipped(nameof(StageEnd));
    public void ItemSpeedUp() => Skipped(nameof(ItemSpeedUp));

    static void Skipped(string call) => Log.InfoOnce("hider behaviour not built yet, skipped", call);
}
