namespace Hideout.Engine;

/// <summary>Prefs kept in memory; a new world built on the same instance sees what was saved, like a restart.</summary>
public sealed class MemoryPrefs : PrefsStore
{
    public string? SavedJson { get; private set; }
    public int SaveCount { get; private set; }

    protected override void Persist(string json)
    {
        SavedJson = json;
        SaveCount++;
    }

    /// <summary>Throws away unsaved changes and reloads the last saved copy.</summary>
    public void Reload()
    {
        if (SavedJson is null || !TryRestore(SavedJson)) DeleteAll();
    }
}
