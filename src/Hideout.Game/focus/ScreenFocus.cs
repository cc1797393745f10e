namespace Hideout.Game;

/// <summary>
/// What keyboard and gamepad focus needs to know about the game's screens: each screen's main button
/// (NEXT, REPLAY, TAP TO START, OK...) is its first focus unless it plays a video; "Close" and
/// "No thanks" buttons, and the OK of the help, settings and error notices, are what back presses.
/// </summary>
public static class ScreenFocus
{
    static readonly string[] BackNames = ["Close", "NoThanks"];
    // Controls that stay on screen through play: focus comes to them only when the player moves it there.
    static readonly string[] AmbientNames = ["Setting", "CameraMode0", "CameraMode1"];

    /// <summary>Runs once the UI tree is built.</summary>
    public static void Declare(World world, UIManager ui)
    {
        foreach (var button in ui.mainButtons) FocusHint.On(button.gameObject).first = true;
        foreach (var go in world.Scene.Objects)
        {
            if (go == null || go.GetComponent<Button>() is not { } button) continue;
            if (Array.IndexOf(BackNames, button.name) >= 0) FocusHint.On(go).back = true;
            if (Array.IndexOf(AmbientNames, button.name) >= 0) FocusHint.On(go).ambient = true;
        }
        MarkOkAsBack(ui.m_uiHelpPopup);
        MarkOkAsBack(ui.m_uiSettingPopup);
        MarkOkAsBack(ui.m_uiErrorPopup);
        MarkOkAsBack(ui.m_settingsScreen);
    }

    /// <summary>Marks the button that carries a video icon, so it is never focused first.</summary>
    public static void MarkVideoOffer(Transform inside)
    {
        for (var t = inside; t != null; t = t.parent)
        {
            if (t.gameObject.GetComponent<Button>() is null) continue;
            FocusHint.On(t.gameObject).offer = true;
            return;
        }
    }

    static void MarkOkAsBack(Component? popup)
    {
        if (popup == null) return;
        foreach (var go in popup.GetComponentsInChildren<Button>(true))
            if (go.name == "Continue") FocusHint.On(go.gameObject).back = true;
    }
}
