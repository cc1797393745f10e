using System.Runtime.InteropServices;

namespace Hideout.Desktop;

/// <summary>
/// The Windows build is a windowed program, so a desktop start opens no console beside the game;
/// started from a terminal it writes there (--version, --help, errors, the autoplay summary).
/// </summary>
public static partial class ParentConsole
{
    const uint ParentProcess = unchecked((uint)-1);

    /// <summary>Runs first thing in the program; does nothing on other systems or without a parent console.</summary>
    public static void Attach()
    {
        if (OperatingSystem.IsWindows()) AttachConsole(ParentProcess);
    }

    [LibraryImport("kernel32.dll")]
    [return: MarshalAs(UnmanagedType.Bool)]
    private static partial bool AttachConsole(uint processId);
}
