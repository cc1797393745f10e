/*
 * Ticks the playing tweens once per frame, each against the clock it was started on. Killed or
 * finished tweens only stop playing; Run drops them after its loop, so callbacks can kill tweens
 * without shifting the list.
 */
namespace Hideout.Engine;

/// <summary>Advances a world's tweens after its routines.</summary>
public sealed class TweenRunner
{
    readonly World world;
    readonly List<Tweener> tweens = new(128);

    internal TweenRunner(World world) => this.world = world;

    public int PlayingCount
    {
        get
        {
            var count = 0;
            for (var i = 0; i < tweens.Count; i++) if (tweens[i].IsPlaying) count++;
            return count;
        }
    }

    internal Tweener Add(Component owner, float duration, Action<float> apply, bool unscaled)
    {
        // Nothing is applied here; the first value is set when Run next ticks the tween.
        var tween = new Tweener(owner, duration, apply, unscaled, Now(unscaled));
        tweens.Add(tween);
        return tween;
    }

    internal void Run()
    {
        // Tweens added by a setter or completion action during this pass wait for the next one.
        var count = tweens.Count;
        for (var i = 0; i < count; i++)
        {
            var tween = tweens[i];
            if (tween.IsPlaying) tween.Tick(Now(tween.unscaled));
        }
        tweens.RemoveAll(t => !t.IsPlaying);
    }

    internal void KillAll(Component owner)
    {
        for (var i = 0; i < tweens.Count; i++)
            if (ReferenceEquals(tweens[i].owner, owner)) tweens[i].Kill();
    }

    internal void KillAllOn(GameObject go)
    {
        for (var i = 0; i < tweens.Count; i++)
            if (ReferenceEquals(tweens[i].owner.gameObject, go)) tweens[i].Kill();
    }

    /// <summary>
    /// Scaled time stands still during a pause, so only unscaled tweens keep moving then.
    /// </summary>
    double Now(bool unscaled) => unscaled ? world.Clock.unscaledTimeAsDouble : world.Clock.timeAsDouble;
}
