namespace Hideout.Game;

/// <summary>
/// The calls the stage, the character and the pickups make on the seeker. The seek start with its
/// hammer, the charge and the swing are here (the hammer's strike window needs them); vision,
/// roaming and the bonuses are logged as skipped.
/// </summary>
public sealed partial class AISeek
{
    protected override void OnEnable()
    {
        player = GetComponent<Player>();
        animator = GetComponentInChildren<Animator>(true);
        hammer ??= GetComponentInChildren<Hammer>(true);
        rangeTargets.Clear();
        seeTargets.Clear();
    }

    public void SeekCount() => animator?.Play("CountPose");

    public void ChangeTargetStopPlayer(Player _target, bool _isStop) => Skipped(nameof(ChangeTargetStopPlayer));
    public void SetStepTarget(Player _targetPlayer, bool enable) => Skipped(nameof(SetStepTarget));

    public void ResetTargetHide(Player? reset)
    {
        if (reset == null || targetHidePlayer == reset) targetHidePlayer = null;
    }

    public void StagePause(bool pause) => isStop = pause || isStop;

    public void StageEnd()
    {
        isStop = true;
        if (hammer != null) hammer.gameObject.SetActive(false);
        seeFindZone?.SetActive(false);
    }

    public void ItemSpeedUp() => Skipped(nameof(ItemSpeedUp));
    public void ItemHammerTimeUp() => Skipped(nameof(ItemHammerTimeUp));

    /// <summary>The start bonus: the hammer at twice its size.</summary>
    public void ItemHammerScaleUp()
    {
        if (hammer != null) hammer.transform.localScale = new Vector3(2f, 2f, 2f);
    }

    static void Skipped(string call) => Log.InfoOnce("seeker behaviour not built yet, skipped", call);
}
