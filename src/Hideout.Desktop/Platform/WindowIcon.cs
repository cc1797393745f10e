using Hideout.Engine;
using Raylib_cs;

namespace Hideout.Desktop;

/// <summary>The window's icon: the game's icon picture shipped beside the program.</summary>
public static class WindowIcon
{
    public const string FileName = "icon.png";

    /// <summary>Runs once the window is open; a missing or unreadable picture leaves the system's default icon.</summary>
    public static void Apply(World world)
    {
        var path = Path.Combine(AppContext.BaseDirectory, FileName);
        var icon = File.Exists(path) ? Raylib.LoadImage(path) : default;
        if (!Raylib.IsImageValid(icon))
        {
            world.Log.Write(LogLevel.Warning, "window icon not loaded", path);
            return;
        }
        // The window system takes icons as 8-bit RGBA only.
        Raylib.ImageFormat(ref icon, PixelFormat.UncompressedR8G8B8A8);
        Raylib.SetWindowIcon(icon);
        Raylib.UnloadImage(icon);
    }
}
