namespace Hideout.Engine;

/// <summary>One action's keys (a main one and an optional second) and gamepad button; <see cref="Key.None"/> or null for none.</summary>
public readonly record struct Binding(Key key, Key secondKey, GamepadButton? pad)
{
    public bool Uses(Key k) => k != Key.None && (key == k || secondKey == k);
}
