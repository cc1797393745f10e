using Hideout.Engine;
using Hideout.Game;

namespace Hideout.Desktop;

/// <summary>
/// Opens the screen and sets the interface and text sizes the command line asks for, once the lobby
/// is up, so a picture or a look at one screen needs no clicking through the game.
/// </summary>
internal sealed class ScreenOpener(LaunchOptions options)
{
    /// <summary>Long enough for the lobby's entrance animations to settle.</summary>
    const float LobbySettleSeconds = 2.5f;
    bool done;

    public static ScreenOpener? For(LaunchOptions options) =>
        options.Screen is null && options.InterfaceSize is null && options.TextSize is null ? null : new ScreenOpener(options);

    public void BeforeStep(World world)
    {
        if (done || world.Clock.unscaledTimeAsDouble < LobbySettleSeconds || UIManager.instance is not { } ui) return;
        if (!GameScreens.LobbyReady(ui)) return;
        done = true;
        var scene = UIScene.Of(world);
        if (options.InterfaceSize is { } size) scene.uiScale = size / 100f;
        if (options.TextSize is { } text) scene.textScale = text / 100f;
        if (options.Screen is { } name && GameScreens.Find(name) is { } screen)
        {
            screen.Open(ui);
            world.Log.Write(LogLevel.Info, "screen opened", name);
        }
    }
}
