namespace Hideout.Game;

/// <summary>Greys the clear screen's buttons while the screen ignores taps, so the wait is visible.</summary>
public sealed class ClearScreenGate : Component
{
    internal readonly List<Button> buttons = new();
    UIManager? ui;

    // The screen is hidden while it is off, so it catches up with the flag when it shows and follows it from there.
    protected override void OnEnable()
    {
        ui = UIManager.instance!;
        ui.ClickClearUIChanged += Apply;
        Apply(ui.IsClickClearUI);
    }

    protected override void OnDisable()
    {
        if (ui != null) ui.ClickClearUIChanged -= Apply;
    }

    void Apply(bool open)
    {
        for (var i = 0; i < buttons.Count; i++) buttons[i].interactable = open;
    }
}
