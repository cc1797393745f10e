using System.Numerics;

namespace Hideout.Engine;

/// <summary>Keys for one transform value of the animated object or of a child found by path ("" is the object itself).</summary>
public sealed class TransformCurve
{
    readonly Keyframe[] keys;

    public TransformCurve(string path, CurveProperty property, bool smooth, params Keyframe[] keys)
    {
        if (keys.Length == 0) throw new ArgumentException("A curve needs at least one key.", nameof(keys));
        this.path = path;
        this.property = property;
        this.smooth = smooth;
        this.keys = keys;
    }

    public string path { get; }
    public CurveProperty property { get; }

    /// <summary>Eases in and out between keys instead of moving at a constant rate.</summary>
    public bool smooth { get; }

    public float endTime => keys[^1].time;

    public Vector3 Evaluate(float time)
    {
        if (time <= keys[0].time) return keys[0].value;
        for (var i = 1; i < keys.Length; i++)
        {
            if (time > keys[i].time) continue;
            var span = keys[i].time - keys[i - 1].time;
            var t = span > 0f ? (time - keys[i - 1].time) / span : 1f;
            if (smooth) t = t * t * (3f - 2f * t);
            return Vector3.Lerp(keys[i - 1].value, keys[i].value, t);
        }
        return keys[^1].value;
    }

    internal void ApplyTo(Transform target, float time)
    {
        var value = Evaluate(time);
        switch (property)
        {
            case CurveProperty.LocalPosition: target.localPosition = value; break;
            case CurveProperty.LocalEulerAngles: target.localRotation = Quat.Euler(value); break;
            default: target.localScale = value; break;
        }
    }
}
