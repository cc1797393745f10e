namespace Hideout.Game;

/// <summary>Reacts to the end of a clip: removes its object, or plays the next clip.</summary>
public sealed class AniEndEvent : Component, IAnimationEventReceiver
{
    internal AniEndEventType eventType;
    internal string aniName = "";

    public void OnAnimationEvent(in AnimationEvent animationEvent)
    {
        if (animationEvent.functionName == nameof(EndEvent)) EndEvent(animationEvent.functionName);
    }

    /// <summary>Called by the clip's end event; the argument is ignored.</summary>
    public void EndEvent(string _value)
    {
        switch (eventType)
        {
            case AniEndEventType.Remove:
                Destroy(gameObject);
                break;
            case AniEndEventType.Ani:
                if (aniName.Length > 0) GetComponent<SimpleAnimation>()?.Play(aniName);
                break;
        }
    }
}
