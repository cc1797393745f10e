namespace Hideout.Engine;

/// <summary>
/// Prefs kept in memory; a new world built on the same instance sees what was saved, like a restart.
/// Like the file store it keeps the copy saved before the last one as its backup.
/// </summary>
public sealed class MemoryPrefs : PrefsStore
{
    public string? SavedJson { get; private set; }
    public string? BackupJson { get; private set; }
    public int SaveCount { get; private set; }

    protected override WriteProblem Persist(string json)
    {
        if (!BackupProtected && SavedJson is not null && Read(SavedJson, out _) is { DamagedKeys.Count: 0 } whole)
        {
            BackupJson = SavedJson;
            RememberBackup(whole);
        }
        SavedJson = json;
        SaveCount++;
        return WriteProblem.None;
    }

    /// <summary>Throws away unsaved changes and reloads the last saved copy, the way the file store reads its files.</summary>
    public void Reload()
    {
        var older = BackupJson is null ? null : Read(BackupJson, out _);
        if (SavedJson is not null && Read(SavedJson, out _) is { } main) Restore(main, older);
        else if (older is not null) Restore(older, older);
        else DeleteAll();
    }
}
