namespace Hideout.Game;

/// <summary>Reacts to the end of a clip: removes its object, or plays the next clip.</summary>
public sealed class AniEndEvent : Component
{
    internal AniEndEventType eventType;
    internal string aniName = "";
}
