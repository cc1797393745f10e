namespace Hideout.Engine;

/// <summary>Fires the events a clip passes between two of its times to the receivers on an object.</summary>
internal static class AnimationEvents
{
    /// <summary>Fires events with from &lt; time ≤ to, in clip order; stops when a receiver restarts or stops the player.</summary>
    public static void FireBetween(IClipPlayer player, IReadOnlyList<AnimationEvent> events, float from, float to)
    {
        var play = player.playId;
        var target = player.gameObject;
        for (var i = 0; i < events.Count; i++)
        {
            var e = events[i];
            if (e.time <= from || e.time > to) continue;
            Send(target, e);
            if (player.playId != play) return;
        }
    }

    static void Send(GameObject target, in AnimationEvent e)
    {
        var components = target.components;
        for (var i = 0; i < components.Count; i++)
        {
            if (target.isDestroyed) return;
            if (components[i] is IAnimationEventReceiver receiver && !components[i].isDestroyed) receiver.OnAnimationEvent(e);
        }
    }
}
