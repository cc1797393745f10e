namespace Hideout.Game;

/// <summary>
/// A strip across the top of the screen that stays while progress cannot be saved, so a broken
/// build never lets the player play a whole session believing it is kept.
/// </summary>
public sealed class UISaveNotice : Component
{
    internal GameObject? plate;

    public bool Showing => plate != null && plate.activeSelf;

    /// <summary>Runs once the save has been read: shows the strip when nothing can be stored.</summary>
    public void Refresh(bool canStore) => plate?.SetActive(!canStore);
}
