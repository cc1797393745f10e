namespace Hideout.Game;

/// <summary>Greys the clear screen's buttons while the screen ignores taps, so the wait is visible.</summary>
public sealed class ClearScreenGate : Component, IUpdate
{
    internal readonly List<Button> buttons = new();

    void IUpdate.Update()
    {
        var open = UIManager.instance!.IsClickClearUI;
        for (var i = 0; i < buttons.Count; i++) buttons[i].interactable = open;
    }
}
