using Hideout.Engine;
using Hideout.Game;
using Raylib_cs;

namespace Hideout.Desktop;

/// <summary>Carries the display settings out on the window when the player changes one: fullscreen, vsync and the frame cap.</summary>
public sealed class DisplaySettings : IDisposable
{
    readonly World world;

    public DisplaySettings(World world)
    {
        this.world = world;
        SettingsEvents.Of(world).Changed += Apply;
    }

    static bool IsFullscreen => Raylib.IsWindowState(ConfigFlags.BorderlessWindowMode);

    void Apply(Setting setting)
    {
        if (setting == Settings.Fullscreen && setting.IsOn != IsFullscreen) Raylib.ToggleBorderlessWindowed();
        else if (setting == Settings.FrameCap) Raylib.SetTargetFPS(setting.Get());
        else if (setting == Settings.VSync)
        {
            if (setting.IsOn) Raylib.SetWindowState(ConfigFlags.VSyncHint);
            else Raylib.ClearWindowState(ConfigFlags.VSyncHint);
        }
    }

    public void Dispose() => SettingsEvents.Of(world).Changed -= Apply;
}
