namespace Hideout.Game;

/// <summary>
/// Every action with its keys and pad button. Pressing a key cell (or a pad cell) waits for the next
/// key (or pad button) and binds it as the action's main one; one another action already has is
/// refused, the note names its owner and the wait goes on; Esc stops waiting. Reset puts every default back. Saved in prefs at once.
/// </summary>
public sealed class ControlsPage : Component, IUpdate
{
    internal readonly List<(Text keys, Text pad)> rows = new();
    internal Text? note;
    InputAction? listening;
    bool listeningPad;
    int listenFrame;
    int stoppedFrame = -1;

    public bool IsOpen => gameObject.activeSelf;
    /// <summary>True while waiting for a key, and in the frame the wait ended, so that key does nothing else.</summary>
    public bool IsListening => listening is not null || stoppedFrame == Time.frameCount;

    public void Open()
    {
        StopListening("");
        Refresh();
        UIFactory.PopIn(gameObject);
    }

    public void Close_OnClick()
    {
        StopListening("");
        gameObject.SetActive(false);
    }

    public void Key_OnClick(InputAction action) => Listen(action, pad: false);
    public void Pad_OnClick(InputAction action) => Listen(action, pad: true);

    public void Reset_OnClick()
    {
        Bindings.Of(world).ResetToDefaults();
        StopListening(Texts.Get("controls.restored"));
        Refresh();
    }

    void Listen(InputAction action, bool pad)
    {
        listening = action;
        listeningPad = pad;
        listenFrame = Time.frameCount;
        FocusNavigator.Of(world).suspended = true;
        SetNote(Texts.Format(pad ? "controls.presspad" : "controls.presskey", ControlNames.Action(action)));
    }

    void IUpdate.Update()
    {
        if (listening is null && stoppedFrame < Time.frameCount) FocusNavigator.Of(world).suspended = false;
        // The press that chose the cell is not taken as the new key.
        if (listening is not { } action || Time.frameCount == listenFrame) return;
        var input = world.Input;
        if (input.GetKeyDown(Key.Escape))
        {
            StopListening("");
            return;
        }
        var bindings = Bindings.Of(world);
        InputAction? owner;
        string name;
        if (listeningPad)
        {
            if (PressedPad(input) is not { } button) return;
            owner = bindings.RebindPad(action, button);
            name = ControlNames.Pad(button);
        }
        else
        {
            if (PressedKey(input) is not { } key) return;
            owner = bindings.RebindKey(action, key);
            name = ControlNames.Key(key);
        }
        // A refused key names its owner and the page keeps waiting for another one.
        if (owner is { } taken)
        {
            SetNote(Texts.Format("controls.taken", name, ControlNames.Action(taken)));
            return;
        }
        StopListening("");
        Refresh();
    }

    /// <summary>Focus keys come back from the next frame on, so the bound key does not also move or press.</summary>
    void StopListening(string message)
    {
        if (listening is not null) stoppedFrame = Time.frameCount;
        listening = null;
        SetNote(message);
    }

    void Refresh()
    {
        var bindings = Bindings.Of(world);
        for (var i = 0; i < rows.Count && i < (int)InputAction.Count; i++)
        {
            var b = bindings[(InputAction)i];
            rows[i].keys.text = ControlNames.Keys(b);
            rows[i].pad.text = ControlNames.Pad(b.pad);
        }
    }

    void SetNote(string message)
    {
        if (note != null) note.text = message;
    }

    static Key? PressedKey(InputState input)
    {
        for (var k = Key.None + 1; k < Key.Count; k++)
            if (input.GetKeyDown(k)) return k;
        return null;
    }

    static GamepadButton? PressedPad(InputState input)
    {
        for (var b = (GamepadButton)0; b < GamepadButton.Count; b++)
            if (input.GetGamepadButtonDown(b)) return b;
        return null;
    }

    protected override void OnDisable()
    {
        listening = null;
        FocusNavigator.Of(world).suspended = false;
    }
}
