namespace Hideout.Engine;

/// <summary>
/// Prefs in a JSON file. A write goes to a temporary file, is flushed to disk and then renamed over
/// the old file, whose copy is kept as a backup; a damaged or missing main file is read from the backup.
/// </summary>
public sealed class FilePrefs : PrefsStore
{
    readonly string path;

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
        if (TryRestoreFile(path)) return;
        if (File.Exists(path)) Log.Error("prefs damaged, reading backup", path);
        if (TryRestoreFile(BackupPath))
        {
            Log.Warn("prefs restored from backup", BackupPath);
            return;
        }
        if (File.Exists(BackupPath)) Log.Error("prefs backup damaged too, starting empty", BackupPath);
    }

    bool TryRestoreFile(string file)
    {
        try
        {
            return File.Exists(file) && TryRestore(File.ReadAllText(file));
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Warn("prefs unreadable", $"{file}: {e.Message}");
            return false;
        }
    }

    protected override void Persist(string json)
    {
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
            using (var stream = new FileStream(TempPath, FileMode.Create, FileAccess.Write, FileShare.None))
            using (var writer = new StreamWriter(stream))
            {
                writer.Write(json);
                writer.Flush();
                stream.Flush(flushToDisk: true);
            }
            BeforeRename?.Invoke();
            // Only a main file that loads becomes the backup, so a damaged one never overwrites a good backup.
            if (File.Exists(path) && IsValidCopy(File.ReadAllText(path))) File.Copy(path, BackupPath, overwrite: true);
            File.Move(TempPath, path, overwrite: true);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Error("prefs write failed", $"{path}: {e.Message}");
        }
    }
}
