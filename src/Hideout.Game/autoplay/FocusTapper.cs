namespace Hideout.Game;

/// <summary>
/// Presses a button the way a keyboard or gamepad player does: walks focus to it with Tab (the pad's
/// right shoulder), waits one frame with the ring on it (the frame a screen picture is taken), then
/// presses Enter (A), or back (Esc, B) when it is the screen's back button. One key a frame, held for one frame.
/// </summary>
internal sealed class FocusTapper
{
    const int MaxSteps = 40;

    readonly AutoplayInput mode;
    Button? target;
    bool announced;
    int steps;
    Key heldKey;
    GamepadButton? heldPad;

    public FocusTapper(AutoplayInput mode) => this.mode = mode;

    public bool Busy => target != null || heldKey != Key.None || heldPad is not null;

    public void Aim(Button button)
    {
        target = button;
        announced = false;
        steps = 0;
    }

    /// <summary>Runs once a frame; returns the button once, in the frame focus stands on it before the press.</summary>
    public Button? Step(World world, InputState input)
    {
        if (Release(input) || target == null) return null;
        var nav = FocusNavigator.Of(world);
        if (!target.isActiveAndEnabled || !target.interactable || steps++ > MaxSteps || !IsTarget(nav, target))
        {
            target = null;
            return null;
        }
        if (!ReferenceEquals(nav.Focused, target))
        {
            Hold(input, Key.Tab, GamepadButton.RightShoulder);
            return null;
        }
        if (!announced)
        {
            announced = true;
            return target;
        }
        var pressed = target;
        target = null;
        var back = pressed.GetComponent<FocusHint>() is { back: true };
        var bindings = Bindings.Of(world);
        var action = back ? InputAction.Back : mode == AutoplayInput.Pad ? InputAction.Swing : InputAction.MainButton;
        Hold(input, bindings[action].key, bindings[action].pad ?? GamepadButton.A);
        return null;
    }

    static bool IsTarget(FocusNavigator nav, Button button)
    {
        foreach (var t in nav.Targets)
            if (ReferenceEquals(t.widget, button)) return true;
        return false;
    }

    void Hold(InputState input, Key key, GamepadButton pad)
    {
        if (mode == AutoplayInput.Pad)
        {
            heldPad = pad;
            input.SetGamepadButton(pad, true);
        }
        else
        {
            heldKey = key;
            input.SetKey(key, true);
        }
    }

    bool Release(InputState input)
    {
        if (heldKey != Key.None) input.SetKey(heldKey, false);
        else if (heldPad is { } pad) input.SetGamepadButton(pad, false);
        else return false;
        heldKey = Key.None;
        heldPad = null;
        return true;
    }
}
