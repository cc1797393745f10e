using System.Runtime.InteropServices;

namespace Hideout.Engine;

/// <summary>
/// Flushes a folder's entries to disk, so a file renamed into it survives a power cut. Only POSIX
/// systems need it: Windows journals the rename itself.
/// </summary>
internal static class DirectorySync
{
    const int ReadOnly = 0;
    const int DirectoryOnly = 0x10000; // O_DIRECTORY on Linux

    /// <summary>False with the reason when the folder could not be flushed; the rename itself has happened either way.</summary>
    public static bool TryFlush(string folder, out string? problem)
    {
        problem = null;
        if (OperatingSystem.IsWindows()) return true;
        try
        {
            var handle = Open(folder, OperatingSystem.IsLinux() ? ReadOnly | DirectoryOnly : ReadOnly);
            if (handle < 0)
            {
                problem = $"open failed, errno {Marshal.GetLastPInvokeError()}";
                return false;
            }
            var flushed = Fsync(handle) == 0;
            if (!flushed) problem = $"fsync failed, errno {Marshal.GetLastPInvokeError()}";
            // Some file systems report a failed write-back only when the handle closes.
            if (Close(handle) != 0 && flushed)
            {
                flushed = false;
                problem = $"close failed, errno {Marshal.GetLastPInvokeError()}";
            }
            return flushed;
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            problem = e.Message;
            return false;
        }
    }

    // Plain imports: the generated kind needs unsafe code, and these pass only a path and numbers.
    [DllImport("libc", EntryPoint = "open", SetLastError = true, CharSet = CharSet.Ansi, BestFitMapping = false)]
    static extern int Open(string path, int flags);

    [DllImport("libc", EntryPoint = "fsync", SetLastError = true)]
    static extern int Fsync(int handle);

    [DllImport("libc", EntryPoint = "close", SetLastError = true)]
    static extern int Close(int handle);
}
