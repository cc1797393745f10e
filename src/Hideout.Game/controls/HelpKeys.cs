namespace Hideout.Game;

/// <summary>Fills the help's keyboard and gamepad lines with the keys and buttons bound right now.</summary>
public static class HelpKeys
{
    /// <summary>The values of a help line's places, by its text key; none for lines without places.</summary>
    public static object[] ValuesOf(string key, Bindings b) => key switch
    {
        "help.keyboard.run" => [$"{K(b, InputAction.MoveUp)} {K(b, InputAction.MoveLeft)} {K(b, InputAction.MoveDown)} {K(b, InputAction.MoveRight)}", K(b, InputAction.Swing)],
        "help.keyboard.enter" => [K(b, InputAction.MainButton)],
        "help.keyboard.keys" => [K(b, InputAction.Back), K(b, InputAction.Pause), K(b, InputAction.Fullscreen), K(b, InputAction.Screenshot)],
        "help.gamepad.swing" => [P(b, InputAction.Swing), P(b, InputAction.Back), P(b, InputAction.Pause)],
        "help.toggle" => [ControlNames.Keys(b[InputAction.Help])],
        _ => [],
    };

    /// <summary>Shows every line again with the current bindings.</summary>
    public static void Fill(IEnumerable<(Text label, string key)> lines, Bindings bindings)
    {
        foreach (var (label, key) in lines) label.Localize(key, ValuesOf(key, bindings));
    }

    static string K(Bindings b, InputAction action) => ControlNames.Key(b[action].key);
    static string P(Bindings b, InputAction action) => ControlNames.Pad(b[action].pad);
}
