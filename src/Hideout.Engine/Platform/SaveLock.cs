namespace Hideout.Engine;

/// <summary>
/// The lock file that keeps a second running copy off a save: held open exclusively for as long as
/// the store lives, and released by the system when the process ends, however it ends.
/// </summary>
internal sealed class SaveLock : IDisposable
{
    readonly FileStream? held;

    SaveLock(FileStream? held) => this.held = held;

    /// <summary>
    /// Takes the lock; throws <see cref="DataFolderInUseException"/> when another copy holds it. A lock
    /// file that cannot be made (a read-only folder) is no lock: the reason is given and every write fails anyway.
    /// </summary>
    public static SaveLock Take(string path, out string? problem)
    {
        problem = null;
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
            // Our own file's name: a link planted there is removed, never followed.
            if (NoFollowFile.IsLink(path)) File.Delete(path);
            return new SaveLock(new FileStream(path, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None));
        }
        catch (IOException e) when (WriteProblems.Of(e) == WriteProblem.InUse)
        {
            throw new DataFolderInUseException(Path.GetDirectoryName(Path.GetFullPath(path))!);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            problem = e.Message;
            return new SaveLock(null);
        }
    }

    public void Dispose() => held?.Dispose();
}
