namespace Hideout.Engine;

/// <summary>
/// The keys and gamepad buttons of every <see cref="InputAction"/>, rebindable and kept in prefs.
/// One world has one set (<see cref="Of"/>); a key or a button gives at most one action.
/// </summary>
public sealed partial class Bindings
{
    readonly Binding[] current = new Binding[(int)InputAction.Count];
    readonly PrefsStore? prefs;

    public Bindings(PrefsStore? prefs = null)
    {
        this.prefs = prefs;
        Array.Copy(DefaultSet, current, current.Length);
        Load();
    }

    public static Bindings Of(World world) => world.Services.GetOrAdd(world.Prefs, static prefs => new Bindings(prefs));

    /// <summary>Arrows beside WASD, Enter, Esc, the function keys; the pad's d-pad, A to swing, B back, Start pause.</summary>
    static readonly Binding[] DefaultSet =
    [
        new(Key.W, Key.Up, GamepadButton.DpadUp),
        new(Key.S, Key.Down, GamepadButton.DpadDown),
        new(Key.A, Key.Left, GamepadButton.DpadLeft),
        new(Key.D, Key.Right, GamepadButton.DpadRight),
        new(Key.Space, Key.None, GamepadButton.A),
        new(Key.Enter, Key.None, GamepadButton.X),
        new(Key.Escape, Key.Backspace, GamepadButton.B),
        new(Key.P, Key.None, GamepadButton.Start),
        new(Key.F1, Key.H, GamepadButton.Back),
        new(Key.F11, Key.None, null),
        new(Key.F12, Key.None, null),
        new(Key.F3, Key.None, null),
    ];

    public static IReadOnlyList<Binding> Defaults => DefaultSet;

    public Binding this[InputAction action] => current[(int)action];

    public bool IsHeld(InputState input, InputAction action)
    {
        var b = current[(int)action];
        return (b.key != Key.None && input.GetKey(b.key)) || (b.secondKey != Key.None && input.GetKey(b.secondKey))
            || (b.pad is { } pad && input.GetGamepadButton(pad));
    }

    public bool WasPressed(InputState input, InputAction action)
    {
        var b = current[(int)action];
        return (b.key != Key.None && input.GetKeyDown(b.key)) || (b.secondKey != Key.None && input.GetKeyDown(b.secondKey))
            || (b.pad is { } pad && input.GetGamepadButtonDown(pad));
    }

    /// <summary>The action that already uses the key, if any other than <paramref name="except"/>.</summary>
    public InputAction? KeyOwner(Key key, InputAction except)
    {
        for (var i = 0; i < current.Length; i++)
            if (i != (int)except && current[i].Uses(key)) return (InputAction)i;
        return null;
    }

    public InputAction? PadOwner(GamepadButton button, InputAction except)
    {
        for (var i = 0; i < current.Length; i++)
            if (i != (int)except && current[i].pad == button) return (InputAction)i;
        return null;
    }

    /// <summary>Makes <paramref name="key"/> the action's main key; refused (returning the other action) when another action uses it.</summary>
    public InputAction? RebindKey(InputAction action, Key key)
    {
        if (KeyOwner(key, action) is { } owner) return owner;
        var b = current[(int)action];
        current[(int)action] = b with { key = key, secondKey = b.secondKey == key ? Key.None : b.secondKey };
        Save();
        return null;
    }

    /// <summary>Makes <paramref name="button"/> the action's pad button; refused (returning the other action) when another action uses it.</summary>
    public InputAction? RebindPad(InputAction action, GamepadButton button)
    {
        if (PadOwner(button, action) is { } owner) return owner;
        current[(int)action] = current[(int)action] with { pad = button };
        Save();
        return null;
    }

    public void ResetToDefaults()
    {
        Array.Copy(DefaultSet, current, current.Length);
        Save();
    }
}
