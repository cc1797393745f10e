namespace Hideout.Engine;

/// <summary>
/// Prefs in a JSON file. A write goes to a temporary file, is flushed to disk and then renamed over
/// the old file, whose copy is kept as a backup; a damaged or missing main file is read from the
/// backup, and a damaged one is kept aside as "prefs.json.damaged" (earlier ones numbered).
/// </summary>
public sealed class FilePrefs : PrefsStore
{
    readonly string path;
    bool folderFlushWarned;

    public FilePrefs(string path)
    {
        this.path = path;
        Load();
    }

    public string MainPath => path;
    public string BackupPath => path + ".bak";
    public string TempPath => path + ".tmp";

    /// <summary>Test seam: runs after the temporary file is written and before the rename.</summary>
    internal Action? BeforeRename { get; set; }

    void Load()
    {
        var main = ReadFile(path, out var mainProblem);
        var older = ReadFile(BackupPath, out var backupProblem);
        if (main is not null)
        {
            if (main.DamagedKeys.Count > 0) KeepAside();
            Restore(main, older);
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
            return;
        }
        if (backupProblem is not null) Note(LogLevel.Error, "prefs backup damaged too, starting empty", $"{BackupPath}: {backupProblem}");
    }

    /// <summary>The copy in the file; null when there is none (no problem) or it is damaged (the problem said).</summary>
    PrefsCopy? ReadFile(string file, out string? problem)
    {
        problem = null;
        try
        {
            var info = new FileInfo(file);
            if (!info.Exists) return null;
            if (info.Length > MaxStoredBytes)
            {
                problem = $"larger than {MaxStoredBytes} bytes";
                return null;
            }
            return Read(File.ReadAllText(file), out problem);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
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

    protected override bool Persist(string json)
    {
        try
        {
            var folder = Path.GetDirectoryName(Path.GetFullPath(path))!;
            Directory.CreateDirectory(folder);
            WriteDurably(TempPath, json);
            BeforeRename?.Invoke();
            // Only a main file that loads whole becomes the backup, so a damaged one never overwrites a good backup.
            if (!BackupProtected && File.Exists(path) && File.ReadAllText(path) is var stored && IsValidCopy(stored)) WriteDurably(BackupPath, stored);
            File.Move(TempPath, path, overwrite: true);
            if (!DirectorySync.TryFlush(folder, out var problem) && !folderFlushWarned)
            {
                folderFlushWarned = true;
                Note(LogLevel.Warning, "prefs folder not flushed to disk", $"{folder}: {problem}");
            }
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Note(LogLevel.Error, "prefs write failed", $"{path}: {e.Message}");
            return false;
        }
    }

    static void WriteDurably(string file, string text)
    {
        using var stream = new FileStream(file, FileMode.Create, FileAccess.Write, FileShare.None);
        using var writer = new StreamWriter(stream);
        writer.Write(text);
        writer.Flush();
        stream.Flush(flushToDisk: true);
    }
}
