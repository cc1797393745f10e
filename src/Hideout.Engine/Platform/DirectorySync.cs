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

    public static void Flush(string folder)
    {
        if (OperatingSystem.IsWindows()) return;
        var flags = OperatingSystem.IsLinux() ? ReadOnly | DirectoryOnly : ReadOnly;
        var handle = Open(folder, flags);
        if (handle < 0) throw new IOException($"folder not opened for flushing: {folder} (errno {Marshal.GetLastPInvokeError()})");
        try
        {
            if (Fsync(handle) != 0) throw new IOException($"folder not flushed: {folder} (errno {Marshal.GetLastPInvokeError()})");
        }
        finally
        {
            Close(handle);
        }
    }

    // Plain imports: the generated kind needs unsafe code, and these pass only a path and numbers.
    [DllImport("libc", EntryPoint = "open", SetLastError = true, CharSet = CharSet.Ansi, BestFitMapping = false)]
    static extern int Open(string path, int flags);

    [DllImport("libc", EntryPoint = "fsync", SetLastError = true)]
    static extern int Fsync(int handle);

    [DllImport("libc", EntryPoint = "close")]
    static extern int Close(int handle);
}
