namespace Hideout.Game;

/// <summary>
/// A strip across the top of the screen that stays while progress cannot be saved, so a broken
/// build or a failing disk never lets the player play a whole session believing it is kept. It
/// names the cause, and goes once a write succeeds again.
/// </summary>
public sealed class UISaveNotice : Component, IUpdate
{
    internal GameObject? plate;
    internal Text? label;
    bool invalidKey;
    string? shownKey;

    public bool Showing => plate != null && plate.activeSelf;

    /// <summary>Runs once the save has been read: shows the strip when nothing can be stored.</summary>
    public void Refresh(bool canStore)
    {
        invalidKey = !canStore;
        Show(NoticeKey());
    }

    /// <summary>Follows the last write's outcome; the check is one comparison while nothing changes.</summary>
    void IUpdate.Update() => Show(NoticeKey());

    string? NoticeKey() => invalidKey ? "error.nosave" : world.Prefs.WriteProblem switch
    {
        WriteProblem.None => null,
        WriteProblem.DiskFull => "error.nosave.diskfull",
        WriteProblem.NotAllowed => "error.nosave.notallowed",
        WriteProblem.InUse => "error.nosave.inuse",
        _ => "error.nosave.failed",
    };

    void Show(string? key)
    {
        if (key == shownKey || plate == null) return;
        shownKey = key;
        plate.SetActive(key is not null);
        if (key is not null) label?.Localize(key);
    }
}
