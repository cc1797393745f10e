using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace Hideout.Engine;

/// <summary>
/// Opens files in the data folder without writing through a link planted there: a link's target
/// may lie anywhere, and the game must never overwrite or append to a file outside its folder.
/// </summary>
public static class NoFollowFile
{
    /// <summary>Whether the entry at the path is a link (a dangling one included); a missing entry is none.</summary>
    public static bool IsLink(string path)
    {
        return new FileInfo(path).LinkTarget is not null;
    }

    /// <summary>
    /// A new, empty file of our own at the path, unbuffered: whatever stood there (a stale file, a
    /// link) is removed first, and the exclusive create fails rather than follow a link put back meanwhile.
    /// </summary>
    public static FileStream CreateFresh(string path)
    {
        File.Delete(path);
        return new FileStream(path, FileMode.CreateNew, FileAccess.Write, FileShare.Read, bufferSize: 0);
    }

    /// <summary>The file opened for appending, made when missing; a link at the path is refused with an error that names it.</summary>
    public static FileStream OpenAppend(string path)
    {
        RefuseLink(path);
        var flags = AppendFlags();
        if (flags == 0) return new FileStream(path, FileMode.Append, FileAccess.Write, FileShare.Read);
        try
        {
            new FileStream(path, FileMode.CreateNew, FileAccess.Write, FileShare.Read).Dispose();
        }
        catch (IOException) when (File.Exists(path))
        {
        }
        var fd = Open(path, flags);
        if (fd < 0)
        {
            var errno = Marshal.GetLastPInvokeError();
            throw new IOException(errno == (OperatingSystem.IsMacOS() ? 62 : 40) ? $"refused to follow a link: {path}" : $"open failed, errno {errno}: {path}");
        }
        var stream = new FileStream(new SafeFileHandle((IntPtr)fd, ownsHandle: true), FileAccess.Write);
        // The stream writes at the position it keeps, so it must start at the end.
        stream.Seek(0, SeekOrigin.End);
        return stream;
    }

    /// <summary>Throws, naming the path, when a link stands there.</summary>
    public static void RefuseLink(string path)
    {
        if (IsLink(path)) throw new IOException($"refused to follow a link: {path}");
    }

    /// <summary>Write, append, no link followed, not inherited; zero where the system's flags are not known here.</summary>
    static int AppendFlags()
    {
        if (OperatingSystem.IsMacOS()) return 0x1 | 0x8 | 0x100 | 0x1000000;
        if (!OperatingSystem.IsLinux()) return 0;
        var arm = RuntimeInformation.ProcessArchitecture is Architecture.Arm or Architecture.Arm64;
        return 0x1 | 0x400 | (arm ? 0x8000 : 0x20000) | 0x80000;
    }

    // The two-argument form only: open's mode argument is variadic, which plain imports cannot pass on every system.
    [DllImport("libc", EntryPoint = "open", SetLastError = true, CharSet = CharSet.Ansi, BestFitMapping = false)]
    static extern int Open(string path, int flags);
}
