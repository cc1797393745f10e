namespace Hideout.Engine;

/// <summary>
/// Prefs in a JSON file. A write goes to a temporary file, is flushed to disk and then renamed over
/// the old file, whose copy is kept as a backup (written the same way); a damaged or missing main
/// file is read from the backup, and a damaged one is kept aside as "prefs.json.damaged" (earlier
/// ones numbered). The store holds a lock file beside the prefs while it lives, so a second running
/// copy on the same folder is refused instead of overwriting this one's progress.
/// </summary>
public sealed partial class FilePrefs : PrefsStore, IDisposable
{
    readonly string path;
    readonly SaveLock saveLock;
    bool folderFlushWarned;
    WriteProblem loggedProblem;

    /// <summary>Reads the prefs; throws <see cref="DataFolderInUseException"/> when another copy holds them.</summary>
    public FilePrefs(string path)
    {
        this.path = path;
        saveLock = SaveLock.Take(LockPath, out var lockProblem);
        if (lockProblem is not null) Note(LogLevel.Warning, "prefs lock file unavailable", lockProblem);
        Load();
    }

    public string MainPath => path;
    public string BackupPath => path + ".bak";
    public string TempPath => path + ".tmp";
    public string BackupTempPath => path + ".bak.tmp";
    public string LockPath => path + ".lock";

    /// <summary>Test seam: runs after the temporary file is written and before the rename.</summary>
    internal Action? BeforeRename { get; set; }

    /// <summary>Releases the lock, for a store given up before its process ends.</summary>
    public void Dispose() => saveLock.Dispose();

    protected override WriteProblem Persist(string json)
    {
        try
        {
            var folder = Path.GetDirectoryName(Path.GetFullPath(path))!;
            Directory.CreateDirectory(folder);
            WriteDurably(TempPath, json);
            BeforeRename?.Invoke();
            // Only a main file that loads whole becomes the backup, so a damaged one never overwrites a good backup.
            if (!BackupProtected && StoredWholeCopy() is { } stored)
            {
                WriteDurably(BackupTempPath, stored);
                File.Move(BackupTempPath, BackupPath, overwrite: true);
            }
            File.Move(TempPath, path, overwrite: true);
            if (!DirectorySync.TryFlush(folder, out var problem) && !folderFlushWarned)
            {
                folderFlushWarned = true;
                Note(LogLevel.Warning, "prefs folder not flushed to disk", $"{folder}: {problem}");
            }
            if (loggedProblem != WriteProblem.None) Note(LogLevel.Info, "prefs written again", path);
            loggedProblem = WriteProblem.None;
            return WriteProblem.None;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException)
        {
            var problem = WriteProblems.Of(e);
            // Each frame tries again; the log names a cause once, not sixty times a second.
            if (problem != loggedProblem) Note(LogLevel.Error, "prefs write failed", $"{path}: {e.Message}");
            loggedProblem = problem;
            RemoveTemporary(TempPath);
            RemoveTemporary(BackupTempPath);
            return problem;
        }
    }

    /// <summary>The main file's text when it is a whole copy fit to become the backup; null otherwise.</summary>
    string? StoredWholeCopy()
    {
        if (!File.Exists(path)) return null;
        try
        {
            var stored = BoundedRead.Text(path, MaxStoredBytes);
            return IsValidCopy(stored) ? stored : null;
        }
        catch (InvalidDataException)
        {
            return null;
        }
    }

    /// <summary>A fresh file of our own, so a link planted at the temporary name is replaced, never written through.</summary>
    static void WriteDurably(string file, string text)
    {
        using var stream = NoFollowFile.CreateFresh(file);
        using var writer = new StreamWriter(stream);
        writer.Write(text);
        writer.Flush();
        stream.Flush(flushToDisk: true);
    }

    static void RemoveTemporary(string file)
    {
        try
        {
            File.Delete(file);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
        }
    }
}
