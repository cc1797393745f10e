namespace Hideout.Game;

/// <summary>The device the bot plays with: taps and the pad stick, the keyboard alone, or the gamepad alone.</summary>
public enum AutoplayInput { Pointer, Keys, Pad }
