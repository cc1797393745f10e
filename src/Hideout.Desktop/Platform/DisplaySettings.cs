using Hideout.Engine;
using Hideout.Game;
using Raylib_cs;

namespace Hideout.Desktop;

/// <summary>Carries the display settings out on the window when the player changes one: fullscreen, vsync, the frame cap and antialiasing.</summary>
public sealed class DisplaySettings : IDisposable
{
    readonly World world;
    readonly RaylibRenderer renderer;

    /// <summary>Runs on the window thread once the window is open, so the driver can be asked for its name.</summary>
    public DisplaySettings(World world, RaylibRenderer renderer)
    {
        this.world = world;
        this.renderer = renderer;
        var driver = GlCalls.Renderer();
        Settings.Antialiasing.SetFallback(AntialiasingDefault.For(driver));
        world.Log.Write(LogLevel.Info, "graphics driver", driver);
        Apply(Settings.Antialiasing);
        SettingsEvents.Of(world).Changed += Apply;
    }

    static bool IsFullscreen => Raylib.IsWindowState(ConfigFlags.BorderlessWindowMode);

    void Apply(Setting setting)
    {
        renderer.RedrawScene();
        if (setting == Settings.Fullscreen && setting.IsOn != IsFullscreen) Raylib.ToggleBorderlessWindowed();
        else if (setting == Settings.Antialiasing) renderer.Antialiasing = setting.Get();
        else if (setting == Settings.FrameCap) Raylib.SetTargetFPS(setting.Get());
        else if (setting == Settings.VSync)
        {
            if (setting.IsOn) Raylib.SetWindowState(ConfigFlags.VSyncHint);
            else Raylib.ClearWindowState(ConfigFlags.VSyncHint);
        }
    }

    public void Dispose() => SettingsEvents.Of(world).Changed -= Apply;
}
