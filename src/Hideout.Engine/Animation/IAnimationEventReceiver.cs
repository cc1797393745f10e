namespace Hideout.Engine;

/// <summary>Implemented by components that react to animation events of the animation players on their object.</summary>
public interface IAnimationEventReceiver
{
    void OnAnimationEvent(in AnimationEvent animationEvent);
}
