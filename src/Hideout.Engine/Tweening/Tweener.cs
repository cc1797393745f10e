namespace Hideout.Engine;

/// <summary>
/// One running tween. Progress is computed from its start time and duration, so it is the
/// same at any frame rate; it is killed with the component that owns it.
/// </summary>
public sealed class Tweener : IWaitable
{
    internal readonly Component owner;
    readonly Action<float> apply;
    readonly double startTime;
    readonly float duration;
    float delay;
    Engine.Ease ease = Engine.Ease.OutQuad;
    Action? onComplete;
    internal bool unscaled;

    internal Tweener(Component owner, float duration, Action<float> apply, bool unscaled, double now)
    {
        this.owner = owner;
        this.duration = Math.Max(0f, duration);
        this.apply = apply;
        this.unscaled = unscaled;
        startTime = now;
    }

    public bool IsPlaying { get; private set; } = true;
    public bool IsDone => !IsPlaying;

    public Tweener Ease(Engine.Ease curve) { ease = curve; return this; }
    public Tweener Delay(float seconds) { delay = Math.Max(0f, seconds); return this; }
    public Tweener OnComplete(Action action) { onComplete = action; return this; }

    /// <summary>Stops without completing; the completion action does not run.</summary>
    public void Kill() => IsPlaying = false;

    /// <summary>Jumps to the end and runs the completion action.</summary>
    public void Complete()
    {
        if (!IsPlaying) return;
        apply(Easing.Evaluate(ease, 1f));
        Finish();
    }

    internal void Tick(double now)
    {
        var elapsed = now - startTime - delay;
        if (elapsed < 0) return;
        var progress = duration <= 0f ? 1f : (float)Math.Min(1.0, elapsed / duration);
        apply(Easing.Evaluate(ease, progress));
        if (progress >= 1f) Finish();
    }

    void Finish()
    {
        IsPlaying = false;
        onComplete?.Invoke();
    }
}
