namespace Hideout.Game;

/// <summary>
/// Holds the world's one pause for whatever covers play: the pause menu and the help, the settings,
/// a house-ad card. It reads what is open after every frame's updates, so a screen opened in a frame
/// stops the next frame's clock, and a screen closed by any path lets play go on. The stage's own
/// pause flags are left as the stage sets them.
/// </summary>
public sealed class PauseHolds : Component, ILateUpdate
{
    void ILateUpdate.LateUpdate()
    {
        var pause = world.Pause;
        pause.Set(PauseReason.Menu, PauseScreens.MenuOpen());
        pause.Set(PauseReason.Settings, PauseScreens.SettingsOpen());
        pause.Set(PauseReason.Advert, AdCardShowing());
    }

    /// <summary>True while a house-ad card covers everything.</summary>
    public static bool AdCardShowing() =>
        AdMediationManager.IsInstance() && AdMediationManager.instance!.Sdk is HouseAdNetwork { Showing: not HouseAdKind.None };
}
