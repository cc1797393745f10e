namespace Hideout.Engine;

public sealed partial class FilePrefs
{
    /// <summary>Reads the files; a copy mended from damage is written at once, so the next start does not find the damage again.</summary>
    void Load()
    {
        var main = ReadFile(path, out var mainProblem);
        var older = ReadFile(BackupPath, out var backupProblem);
        if (main is not null)
        {
            Restore(main, older);
            if (main.DamagedKeys.Count == 0) return;
            KeepAside();
            Save();
            return;
        }
        if (mainProblem is not null)
        {
            Note(LogLevel.Error, "prefs damaged, reading backup", $"{path}: {mainProblem}");
            KeepAside();
        }
        if (older is not null)
        {
            Restore(older, older);
            Note(LogLevel.Warning, "prefs restored from backup", BackupPath);
            if (mainProblem is not null) Save();
            return;
        }
        if (backupProblem is not null) Note(LogLevel.Error, "prefs backup damaged too, starting empty", $"{BackupPath}: {backupProblem}");
    }

    /// <summary>The copy in the file; null when there is none (no problem) or it is damaged (the problem said).</summary>
    static PrefsCopy? ReadFile(string file, out string? problem)
    {
        problem = null;
        try
        {
            if (!File.Exists(file)) return null;
            return Read(BoundedRead.Text(file, MaxStoredBytes), out problem);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or InvalidDataException)
        {
            problem = e.Message;
            return null;
        }
    }

    /// <summary>Moves the damaged main file aside, so the progress in it can still be recovered by hand.</summary>
    void KeepAside()
    {
        try
        {
            DamagedCopies.MakeRoom(path, File.Exists, (from, to) => File.Move(from, to, overwrite: true));
            File.Move(path, DamagedCopies.Name(path, 0));
            Note(LogLevel.Warning, "prefs damaged file kept as", DamagedCopies.Name(path, 0));
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Note(LogLevel.Warning, "prefs damaged file not kept aside", e.Message);
        }
    }
}
