namespace Hideout.Game;

/// <summary>
/// The prompts that name an input, each with one text key per device ("prompt.swing.keys") and the
/// keys or pad button bound to it right now.
/// </summary>
public static class Prompts
{
    public const string Start = "prompt.start";
    public const string Move = "prompt.move";
    public const string Swing = "prompt.swing";
    public const string Rate = "prompt.rate";

    public static readonly string[] All = [Start, Move, Swing, Rate];

    public static string Key(string prompt, InputDevice device) => prompt + device switch
    {
        InputDevice.Keys => ".keys",
        InputDevice.Pad => ".pad",
        _ => ".mouse",
    };

    /// <summary>The values of the keyboard text's places; the mouse and pad texts have none.</summary>
    public static object[] Values(string prompt, InputDevice device, Bindings b)
    {
        if (device != InputDevice.Keys) return [];
        return prompt switch
        {
            Move => [MoveKeys(b)],
            Swing => [KeyName(b[InputAction.Swing].key)],
            Start or Rate => [KeyName(b[InputAction.MainButton].key)],
            _ => [],
        };
    }

    /// <summary>The glyph drawn before a pad prompt's words. Focused buttons press with the swing button too, so it stands for pressing.</summary>
    public static PadSign Sign(string prompt, Bindings b) => prompt switch
    {
        Move => PadSign.LeftStick,
        Swing or Start => PadSign.Of(b[InputAction.Swing].pad),
        _ => PadSign.None,
    };

    /// <summary>Changes whenever a binding the prompt shows changes, without building its text.</summary>
    public static int Signature(string prompt, Bindings b) => prompt switch
    {
        Move => HashCode.Combine(b[InputAction.MoveUp], b[InputAction.MoveLeft], b[InputAction.MoveDown], b[InputAction.MoveRight]),
        _ => HashCode.Combine(b[InputAction.Swing], b[InputAction.MainButton]),
    };

    /// <summary>A key's name as a prompt shouts it, "SPACE".</summary>
    static string KeyName(Key key) => ControlNames.Key(key).ToUpperInvariant();

    /// <summary>"WASD" when the four move keys are letters, else their names in a row ("UP LEFT DOWN RIGHT").</summary>
    public static string MoveKeys(Bindings b)
    {
        string[] names =
        [
            KeyName(b[InputAction.MoveUp].key), KeyName(b[InputAction.MoveLeft].key),
            KeyName(b[InputAction.MoveDown].key), KeyName(b[InputAction.MoveRight].key),
        ];
        return names.All(n => n.Length == 1) ? string.Concat(names) : string.Join(" ", names);
    }
}
