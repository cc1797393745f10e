namespace Hideout.Game;

/// <summary>Greys the clear screen's buttons while the screen ignores taps, so the wait is visible.</summary>
public sealed class ClearScreenGate : Component
{
    internal readonly List<Button> buttons = new();
    UIManager? ui;

    /// <summary>Follows the manager's flag from now on, shown or hidden, starting from its current value.</summary>
    internal void Watch(UIManager manager)
    {
        ui = manager;
        ui.ClickClearUIChanged += Apply;
        Apply(ui.IsClickClearUI);
    }

    protected override void OnDestroy()
    {
        if (ui != null) ui.ClickClearUIChanged -= Apply;
    }

    void Apply(bool open)
    {
        for (var i = 0; i < buttons.Count; i++) buttons[i].interactable = open;
    }
}
