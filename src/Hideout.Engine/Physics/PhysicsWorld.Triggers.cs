/*
 * Works out which colliders overlap a trigger and tells both sides when an overlap begins,
 * continues or ends. UpdateTriggers keeps two generations of pairs and keys, swapping them each
 * step so nothing is reallocated. FindTriggerPairs fills the current generation completely before
 * Send calls any hook, because a hook may run queries that refill candidates or change the
 * collider list. It reads cached bounds and shapes, so colliders must be synced beforehand.
 */
namespace Hideout.Engine;

public sealed partial class PhysicsWorld
{
    enum TriggerPhase { Enter, Stay, Exit }

    List<TriggerPair> currentPairs = new(64);
    List<TriggerPair> previousPairs = new(64);
    HashSet<long> currentKeys = new();
    HashSet<long> previousKeys = new();

    /// <summary>
    /// Compares this step's trigger overlaps with the last step's, so events fire however objects moved.
    /// A pair that ends because one side was disabled, deactivated or destroyed exits once; each side
    /// hears it only while its object is active and not destroyed.
    /// </summary>
    void UpdateTriggers()
    {
        (currentPairs, previousPairs) = (previousPairs, currentPairs);
        (currentKeys, previousKeys) = (previousKeys, currentKeys);
        // After the swap these hold the pairs from two steps back, which are no longer needed.
        currentPairs.Clear();
        currentKeys.Clear();
        FindTriggerPairs();

        for (var i = 0; i < currentPairs.Count; i++)
        {
            var pair = currentPairs[i];
            // A pair overlapping in steps 1 and 2 but not in 3 gets Enter, Stay and then Exit.
            var phase = previousKeys.Contains(pair.key) ? TriggerPhase.Stay : TriggerPhase.Enter;
            Send(pair.trigger, pair.other, phase);
            Send(pair.other, pair.trigger, phase);
        }
        for (var i = 0; i < previousPairs.Count; i++)
        {
            var pair = previousPairs[i];
            if (currentKeys.Contains(pair.key)) continue;
            Send(pair.trigger, pair.other, TriggerPhase.Exit);
            Send(pair.other, pair.trigger, TriggerPhase.Exit);
        }
    }

    void FindTriggerPairs()
    {
        for (var i = 0; i < colliders.Count; i++)
        {
            var trigger = colliders[i];
            if (!trigger.isTrigger) continue;
            // The grid ignores height and also returns the trigger itself, hence the checks below,
            // ordered from cheap to costly.
            grid.Query(trigger.cachedBounds, candidates);
            for (var j = 0; j < candidates.Count; j++)
            {
                var other = candidates[j];
                if (ReferenceEquals(other, trigger) || !other.registered) continue;
                if (ReferenceEquals(other.gameObject, trigger.gameObject)) continue;
                // Colliders on one rigid body count as parts of the same thing and do not trigger
                // each other.
                if (trigger.rigidbody is not null && ReferenceEquals(trigger.rigidbody, other.rigidbody)) continue;
                if (!trigger.cachedBounds.Intersects(other.cachedBounds)) continue;
                if (!ShapeMath.Overlaps(trigger.shape, other.shape)) continue;
                var key = TriggerPair.KeyOf(trigger, other);
                // Add returns false for a key already found this step, so a pair is not announced
                // twice.
                if (currentKeys.Add(key)) currentPairs.Add(new TriggerPair(trigger, other, key));
            }
        }
    }

    static void Send(Collider receiver, Collider other, TriggerPhase phase)
    {
        var go = receiver.gameObject;
        var components = go.components;
        for (var i = 0; i < components.Count; i++)
        {
            // Checked again before each component, since the previous hook may have destroyed or
            // deactivated the object; the remaining components then hear nothing.
            if (go.isDestroyed || !go.activeInHierarchy) return;
            var component = components[i];
            if (component.isDestroyed || !component.awoken) continue;
            switch (phase)
            {
                case TriggerPhase.Enter: component.OnTriggerEnter(other); break;
                case TriggerPhase.Stay: component.OnTriggerStay(other); break;
                default: component.OnTriggerExit(other); break;
            }
        }
    }
}
