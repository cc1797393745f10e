using System.Numerics;

namespace Hideout.Engine;

/// <summary>Starts tweens owned by a component.</summary>
public static class Tween
{
    /// <summary>
    /// Turns a transform about its local Z axis to an angle. A target more than half a turn away is
    /// first brought one full turn closer, so the wheel takes the short way round.
    /// </summary>
    public static Tweener RotateZ(Transform transform, float angle, float seconds, Ease ease = Engine.Ease.OutQuad)
    {
        var start = transform.localEulerAngles;
        var from = start.Z;
        var to = ShortestTarget(from, angle);
        return Float(transform, from, to, seconds, z => transform.localRotation = Quat.Euler(start.X, start.Y, z)).Ease(ease);
    }

    /// <summary>The target angle after the one-turn correction that RotateZ applies.</summary>
    public static float ShortestTarget(float from, float to)
    {
        if (to - from > 180f) return to - 360f;
        if (to - from < -180f) return to + 360f;
        return to;
    }

    public static Tweener Float(Component owner, float from, float to, float seconds, Action<float> setter, bool unscaled = false) =>
        owner.world.Tweens.Add(owner, seconds, p => setter(Mathf.LerpUnclamped(from, to, p)), unscaled);

    public static Tweener Move(Transform transform, Vector3 to, float seconds, bool local = false)
    {
        var from = local ? transform.localPosition : transform.position;
        return transform.world.Tweens.Add(transform, seconds, p =>
        {
            var value = Vector3.Lerp(from, to, p);
            if (local) transform.localPosition = value;
            else transform.position = value;
        }, false);
    }

    public static Tweener Scale(Transform transform, Vector3 to, float seconds)
    {
        var from = transform.localScale;
        return transform.world.Tweens.Add(transform, seconds, p => transform.localScale = Vector3.Lerp(from, to, p), false);
    }

    public static void Kill(Component owner) => owner.world.Tweens.KillAll(owner);
}
