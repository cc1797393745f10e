namespace Hideout.Game;

/// <summary>
/// The desktop keys that belong to no one screen: back (close the popup, "no thanks", close a house
/// ad once it may close, dismiss the first-play guide; with nothing to go back from, the pause menu), pause, help. Which keys and
/// pad buttons give them is the bindings' business.
/// </summary>
public sealed class PauseKeys : ComponentSingleton<PauseKeys>, IUpdate
{
    public PauseMenu? Menu { get; internal set; }
    public ControlsPage? Controls { get; internal set; }

    void IUpdate.Update()
    {
        var input = world.Input;
        var bindings = Bindings.Of(world);
        if (Controls != null && Controls.IsListening) return;
        Menu?.ReturnFromOpened();
        // A house-ad card is the topmost screen: back may close it, nothing opens behind it.
        if (PauseHolds.AdCardShowing())
        {
            if (bindings.WasPressed(input, InputAction.Back)) FocusNavigator.Of(world).PressBack();
            return;
        }
        if (bindings.WasPressed(input, InputAction.Pause)) Menu?.Toggle();
        else if (bindings.WasPressed(input, InputAction.Back)) Back();
        else if (HelpPressed(input, bindings)) UIManager.instance!.m_uiHelpPopup?.Toggle();
    }

    void Back()
    {
        if (FocusNavigator.Of(world).PressBack()) return;
        if (FirstPlayGuide.instance?.Dismiss() == true) return;
        Menu?.Toggle();
    }

    /// <summary>In debug mode H is the manual-hide key, so there it does not also open the help.</summary>
    static bool HelpPressed(InputState input, Bindings bindings) =>
        bindings.WasPressed(input, InputAction.Help) && !(GameManager.instance!.IsDebugMode && input.GetKeyDown(Key.H));
}
