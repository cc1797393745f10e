namespace Hideout.Game;

/// <summary>How actions, keys and pad buttons read on screen: named keys and buttons in the player's language, letters and F-keys as printed on them.</summary>
public static class ControlNames
{
    public static string Action(InputAction action) => Texts.Get(ActionKey(action));

    public static string ActionKey(InputAction action) => "action." + action;

    public static string Key(Key key) => key switch
    {
        Engine.Key.None => "-",
        >= Engine.Key.Alpha0 and <= Engine.Key.Alpha9 => ((int)(key - Engine.Key.Alpha0)).ToString(System.Globalization.CultureInfo.InvariantCulture),
        _ => Texts.GetOr("key." + key, key.ToString()),
    };

    public static string Pad(GamepadButton? button) => button is { } b ? Texts.GetOr("pad." + b, b.ToString()) : "-";

    /// <summary>"W / Up" for an action with two keys.</summary>
    public static string Keys(Binding b) => b.secondKey == Engine.Key.None ? Key(b.key) : $"{Key(b.key)} / {Key(b.secondKey)}";
}
