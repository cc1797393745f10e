namespace Hideout.Game;

/// <summary>
/// A field item taken by walking into its trigger: taken at most once, then it plays its pick-up
/// clip, whose end event finishes the item.
/// </summary>
public abstract class Pickup : Component, IAnimationEventReceiver
{
    internal SimpleAnimation? ani;
    internal bool isEnter;
    internal bool isAi;

    public bool IsEnter => isEnter;
    public bool IsAi => isAi;

    protected override void Start() => ani = GetComponent<SimpleAnimation>();

    public void OnAnimationEvent(in AnimationEvent animationEvent)
    {
        if (animationEvent.functionName == nameof(EndEvent)) EndEvent(animationEvent.functionName);
    }

    /// <summary>Gold bars, speed, hammer time and keys wait for play; coins lie ready from the start.</summary>
    protected virtual bool NeedsPlay => true;

    protected override void OnTriggerEnter(Collider other)
    {
        var stage = StageManager.instance!.CurrentStage;
        if (stage == null || stage.IsStagePlayEnd || isEnter) return;
        if (NeedsPlay && !stage.StagePlay) return;
        if (other.gameObject.tag != "Player" || other.GetComponentInParent<Player>() is not { } taker) return;
        TryTake(taker);
    }

    /// <summary>Takes the item when <paramref name="taker"/> may have it.</summary>
    protected abstract void TryTake(Player taker);

    /// <summary>Called by the pick-up clip's end event; the argument is ignored.</summary>
    public abstract void EndEvent(string _value);

    protected void Take(string clip)
    {
        isEnter = true;
        PlayClip(clip);
    }

    // Without a clip player, or without the clip, the item finishes at once.
    protected void PlayClip(string clip)
    {
        ani ??= GetComponent<SimpleAnimation>();
        if (ani == null || !ani.Play(clip)) EndEvent(clip);
    }

    protected static bool IsHidden(Player p) => p.PlayerType == PlayerType.Hide && p.AIHide?.MotionType == MotionType.Idle;

    protected static Vector3 Scatter(Vector3 from, float spread) =>
        from + new Vector3(Rand.Float(-spread, spread), Rand.Float(-spread, spread), 0f);
}
