/*
 * Gives a test a real file system small enough to fill, by running the system's mount and umount
 * commands on a temporary folder. CanMount must be true before Mount is of use;
 * SmallDiskTheoryAttribute reads it to skip tests. Fill and Free then switch the disk between full
 * and writable, and Dispose unmounts it.
 */
using System.Diagnostics;

namespace Hideout.Game.Tests.Data;

/// <summary>A small memory-backed file system mounted in a temporary folder, which a test can fill to the last byte.</summary>
internal sealed class SmallDisk : IDisposable
{
    /// <summary>
    /// Root on Linux may still be refused a mount, for instance inside a container, so a 64 KB
    /// trial decides. Lazy keeps the answer for later callers.
    /// </summary>
    static readonly Lazy<bool> Mountable = new(() =>
    {
        if (!OperatingSystem.IsLinux() || !Environment.IsPrivilegedProcess) return false;
        try
        {
            using var trial = new SmallDisk(64);
            return true;
        }
        catch (InvalidOperationException)
        {
            return false;
        }
    });

    public static bool CanMount => Mountable.Value;

    SmallDisk(int kilobytes)
    {
        Folder = Directory.CreateTempSubdirectory("hideout-disk").FullName;
        // A constructor that throws leaves no object to dispose, so the folder is removed here
        // before the exception.
        if (Run("mount", "-t", "tmpfs", "-o", $"size={kilobytes}k", "tmpfs", Folder)) return;
        Directory.Delete(Folder);
        throw new InvalidOperationException("tmpfs mount refused");
    }

    public static SmallDisk Mount(int kilobytes = 256) => new(kilobytes);

    public string Folder { get; }
    string Filler => Path.Combine(Folder, "filler");

    /// <summary>Takes every free byte.</summary>
    public void Fill()
    {
        // CreateNew fails if the filler exists, so call Free before filling again. Without a
        // buffer each write reaches the disk at once, and the full-disk error arises inside the
        // try that ends the loop.
        using var filler = new FileStream(Filler, FileMode.CreateNew, FileAccess.Write, FileShare.None, bufferSize: 0);
        var block = new byte[4096];
        try
        {
            while (true) filler.Write(block);
        }
        catch (IOException)
        {
        }
    }

    public void Free() => File.Delete(Filler);

    public void Dispose()
    {
        // The lazy unmount detaches the folder even if a file on it is still open; it must come
        // before the delete, which cannot remove a mount point.
        Run("umount", "-l", Folder);
        Directory.Delete(Folder, recursive: true);
    }

    static bool Run(string program, params string[] arguments)
    {
        var start = new ProcessStartInfo(program) { RedirectStandardError = true, RedirectStandardOutput = true };
        foreach (var argument in arguments) start.ArgumentList.Add(argument);
        try
        {
            using var process = Process.Start(start)!;
            process.WaitForExit();
            return process.ExitCode == 0;
        }
        catch (System.ComponentModel.Win32Exception)
        {
            // The program could not be started, for example because it is not installed; callers
            // see the same false as for a non-zero exit code.
            return false;
        }
    }
}
