/*
 * Numbers the pad buttons; Count stays last because it sizes InputState's arrays.
 */
namespace Hideout.Engine;

public enum GamepadButton { A, B, X, Y, Start, Back, LeftShoulder, RightShoulder, DpadUp, DpadDown, DpadLeft, DpadRight, Count }
