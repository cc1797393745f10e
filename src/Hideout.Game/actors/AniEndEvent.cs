namespace Hideout.Game;

/// <summary>Reacts to the end of a clip: removes its object, or plays the next clip.</summary>
public sealed class AniEndEvent : Component
{
    internal AniEndEventType eventType;
    internal string aniName = "";

    /// <summary>Called by the clip's end event; the argument is ignored.</summary>
    public void EndEvent(string _value)
    {
        switch (eventType)
        {
            case AniEndEventType.Remove:
                Destroy(gameObject);
                break;
            case AniEndEventType.Ani:
                if (aniName.Length > 0) PlayNext();
                break;
        }
    }

    // The clip player lands with the animation pieces of the engine.
    void PlayNext() => Log.InfoOnce("clip player not in the engine yet, next clip skipped", aniName);
}
