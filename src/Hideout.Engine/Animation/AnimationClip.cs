namespace Hideout.Engine;

/// <summary>
/// A short clip for props, items and widgets: a name, a length, keyed transform curves and/or a function
/// of time, and events at marked times. Built once and shared by every player.
/// </summary>
public sealed class AnimationClip
{
    readonly List<TransformCurve> curveList = new();
    readonly List<AnimationEvent> eventList = new();

    public AnimationClip(string name, float length, bool loop = false)
    {
        this.name = name;
        this.length = MathF.Max(length, 1e-4f);
        this.loop = loop;
    }

    public string name { get; }
    public float length { get; }
    public bool loop { get; }
    public ClipFunction? function { get; private set; }
    public IReadOnlyList<TransformCurve> curves => curveList;
    public IReadOnlyList<AnimationEvent> events => eventList;

    public AnimationClip Curve(string path, CurveProperty property, params Keyframe[] keys) => Curve(path, property, true, keys);

    public AnimationClip Curve(string path, CurveProperty property, bool smooth, params Keyframe[] keys)
    {
        curveList.Add(new TransformCurve(path, property, smooth, keys));
        return this;
    }

    /// <summary>Marks an event; times past the end are moved onto it.</summary>
    public AnimationClip Event(float time, string functionName, float floatParameter = 0f)
    {
        eventList.Add(new AnimationEvent(Math.Clamp(time, 0f, length), functionName, floatParameter));
        eventList.Sort(static (a, b) => a.time.CompareTo(b.time));
        return this;
    }

    /// <summary>Adds an event at the very end, the usual "clip finished" hook.</summary>
    public AnimationClip EndEvent(string functionName = "EndEvent") => Event(length, functionName);

    public AnimationClip Function(ClipFunction clipFunction)
    {
        function = clipFunction;
        return this;
    }
}
