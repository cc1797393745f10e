using Hideout.Engine;

namespace Hideout.Engine.Tests.Animation;

/// <summary>Records the animation events its object receives, the way an end-of-clip handler hears them.</summary>
public sealed class EventLog : Component, IAnimationEventReceiver
{
    public readonly List<string> events = new();
    public Action<SimpleAnimation>? onEnd;

    public void OnAnimationEvent(in AnimationEvent animationEvent)
    {
        events.Add($"{animationEvent.functionName}@{Time.time:F2}");
        if (animationEvent.functionName == "EndEvent") onEnd?.Invoke(GetComponent<SimpleAnimation>()!);
    }
}
