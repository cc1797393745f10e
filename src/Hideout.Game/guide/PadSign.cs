namespace Hideout.Game;

/// <summary>What a gamepad prompt draws before its words: a button, the left stick, or nothing.</summary>
public readonly record struct PadSign(GamepadButton? Button, bool Stick)
{
    public static readonly PadSign None;
    public static readonly PadSign LeftStick = new(null, true);

    public static PadSign Of(GamepadButton? button) => button is null ? None : new(button, false);

    public bool Shows => Stick || Button is not null;
}
