namespace Hideout.Game;

/// <summary>How actions, keys and pad buttons read on screen.</summary>
public static class ControlNames
{
    public static string Action(InputAction action) => Texts.Get(ActionKey(action));

    public static string ActionKey(InputAction action) => "action." + action;

    public static string Key(Key key) => key switch
    {
        Engine.Key.None => "-",
        >= Engine.Key.Alpha0 and <= Engine.Key.Alpha9 => ((int)(key - Engine.Key.Alpha0)).ToString(System.Globalization.CultureInfo.InvariantCulture),
        Engine.Key.Escape => "Esc",
        Engine.Key.LeftShift => "L-Shift",
        Engine.Key.RightShift => "R-Shift",
        Engine.Key.LeftControl => "L-Ctrl",
        Engine.Key.RightControl => "R-Ctrl",
        Engine.Key.LeftAlt => "Alt",
        _ => key.ToString(),
    };

    public static string Pad(GamepadButton? button) => button switch
    {
        null => "-",
        GamepadButton.DpadUp => "D-pad up",
        GamepadButton.DpadDown => "D-pad down",
        GamepadButton.DpadLeft => "D-pad left",
        GamepadButton.DpadRight => "D-pad right",
        GamepadButton.LeftShoulder => "LB",
        GamepadButton.RightShoulder => "RB",
        _ => button.Value.ToString(),
    };

    /// <summary>"W / Up" for an action with two keys.</summary>
    public static string Keys(Binding b) => b.secondKey == Engine.Key.None ? Key(b.key) : $"{Key(b.key)} / {Key(b.secondKey)}";
}
