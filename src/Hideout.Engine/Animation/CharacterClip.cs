namespace Hideout.Engine;

/// <summary>An animator state: a name, a length, looping or held at its end, a pose function and marked events.</summary>
public sealed class CharacterClip
{
    readonly PoseFunction sample;

    public CharacterClip(string name, float length, bool loop, PoseFunction sample, params AnimationEvent[] events)
    {
        this.name = name;
        this.length = length;
        this.loop = loop;
        this.sample = sample;
        this.events = events;
    }

    public string name { get; }
    public float length { get; }
    public bool loop { get; }
    public IReadOnlyList<AnimationEvent> events { get; }

    /// <summary>The time of the first event with the name, or -1.</summary>
    public float EventTime(string functionName)
    {
        for (var i = 0; i < events.Count; i++)
            if (events[i].functionName == functionName) return events[i].time;
        return -1f;
    }

    /// <summary>Samples at a time: looping clips wrap, others hold their last frame.</summary>
    public void Sample(float time, Pose pose)
    {
        pose.Reset();
        sample(loop ? Mathf.Repeat(time, length) : Math.Min(time, length), pose);
    }
}
