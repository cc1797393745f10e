namespace Hideout.Game;

public sealed partial class UIManager
{
    /// <summary>Buttons that Enter presses, in drawing order; the topmost one showing and enabled wins.</summary>
    internal readonly List<Button> mainButtons = new();

    /// <summary>Desktop habits: Esc opens the settings (pausing play) or closes them; H or F1 the help; Enter presses the screen's main button.</summary>
    protected override void Update()
    {
        var input = world.Input;
        if (input.GetKeyDown(Key.Escape)) ToggleSettings();
        else if (input.GetKeyDown(Key.F1) || (input.GetKeyDown(Key.H) && !GameManager.instance!.IsDebugMode)) m_uiHelpPopup?.Toggle();
        else if (input.GetKeyDown(Key.Enter)) PressMainButton();
    }

    void ToggleSettings()
    {
        if (m_uiSettingPopup == null) return;
        if (m_settingsScreen is { IsOpen: true } screen)
        {
            screen.Close_OnClick();
            return;
        }
        if (m_uiSettingPopup.gameObject.activeSelf)
        {
            m_uiSettingPopup.Close_OnClick();
            return;
        }
        Setting_OnClick();
    }

    /// <summary>True while the settings hold the world's pause.</summary>
    public bool IsPausedBySettings => world.Pause.IsHeld(PauseReason.Settings);

    void PressMainButton()
    {
        for (var i = mainButtons.Count - 1; i >= 0; i--)
        {
            var button = mainButtons[i];
            if (button == null || !button.isActiveAndEnabled || !button.interactable || !Reachable(button)) continue;
            button.Press();
            return;
        }
    }

    /// <summary>A button under a faded-out or input-blocking group does not count as showing.</summary>
    static bool Reachable(Button button)
    {
        for (var t = button.transform; t != null; t = t.parent)
            if (t.gameObject.GetComponent<CanvasGroup>() is { } group && (!group.blocksRaycasts || !group.interactable)) return false;
        return true;
    }
}
