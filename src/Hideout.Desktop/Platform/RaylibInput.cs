/*
 * Copies the current state of the devices into an InputState. Two static tables pair engine names
 * with raylib names: one for keys, built once by BuildKeyMap, and one for gamepad buttons. Poll
 * walks both tables and writes whether each entry is held down, along with the screen size,
 * pointer, wheel and left stick. A key or button missing from its table is never reported.
 */
using System.Numerics;
using Hideout.Engine;
using Raylib_cs;

namespace Hideout.Desktop;

/// <summary>Reads keyboard, mouse and the first gamepad from raylib into the world's input each frame.</summary>
public sealed class RaylibInput : IInputSource
{
    static readonly (Key key, KeyboardKey raylib)[] Keys = BuildKeyMap();
    /// <summary>
    /// Pairs go by position on the pad: A is the bottom face button, B the right one. LeftTrigger1
    /// and RightTrigger1 are raylib's names for the upper shoulder buttons, not the analogue
    /// triggers.
    /// </summary>
    static readonly (Hideout.Engine.GamepadButton button, Raylib_cs.GamepadButton raylib)[] Pads =
    [
        (Hideout.Engine.GamepadButton.A, Raylib_cs.GamepadButton.RightFaceDown),
        (Hideout.Engine.GamepadButton.B, Raylib_cs.GamepadButton.RightFaceRight),
        (Hideout.Engine.GamepadButton.X, Raylib_cs.GamepadButton.RightFaceLeft),
        (Hideout.Engine.GamepadButton.Y, Raylib_cs.GamepadButton.RightFaceUp),
        (Hideout.Engine.GamepadButton.Start, Raylib_cs.GamepadButton.MiddleRight),
        (Hideout.Engine.GamepadButton.Back, Raylib_cs.GamepadButton.MiddleLeft),
        (Hideout.Engine.GamepadButton.LeftShoulder, Raylib_cs.GamepadButton.LeftTrigger1),
        (Hideout.Engine.GamepadButton.RightShoulder, Raylib_cs.GamepadButton.RightTrigger1),
        (Hideout.Engine.GamepadButton.DpadUp, Raylib_cs.GamepadButton.LeftFaceUp),
        (Hideout.Engine.GamepadButton.DpadDown, Raylib_cs.GamepadButton.LeftFaceDown),
        (Hideout.Engine.GamepadButton.DpadLeft, Raylib_cs.GamepadButton.LeftFaceLeft),
        (Hideout.Engine.GamepadButton.DpadRight, Raylib_cs.GamepadButton.LeftFaceRight),
    ];

    public void Poll(InputState input)
    {
        // Read once, because the pointer flip below needs the same height that is reported as the
        // screen size.
        var height = Raylib.GetScreenHeight();
        input.screenSize = new Vector2(Raylib.GetScreenWidth(), height);
        // Released keys are written too, as false; otherwise a key would stay down after it was
        // let go.
        foreach (var (key, raylib) in Keys) input.SetKey(key, Raylib.IsKeyDown(raylib));
        var mouse = Raylib.GetMousePosition();
        // raylib measures the pointer from the top edge, the engine from the bottom: at height
        // 960, a mouse Y of 100 becomes 860.
        input.SetPointer(new Vector2(mouse.X, height - mouse.Y), Raylib.IsMouseButtonDown(MouseButton.Left));
        var wheel = Raylib.GetMouseWheelMove();
        if (wheel != 0f) input.AddScroll(wheel);
        input.hasGamepad = Raylib.IsGamepadAvailable(0);
        // Without a gamepad neither stick nor buttons are written, so hasGamepad has to be set
        // before this return.
        if (!input.hasGamepad) return;
        // raylib's stick Y grows downward; the engine's grows upward.
        input.gamepadLeftStick = new Vector2(Raylib.GetGamepadAxisMovement(0, GamepadAxis.LeftX), -Raylib.GetGamepadAxisMovement(0, GamepadAxis.LeftY));
        foreach (var (button, raylib) in Pads) input.SetGamepadButton(button, Raylib.IsGamepadButtonDown(0, raylib));
    }

    static (Key, KeyboardKey)[] BuildKeyMap()
    {
        var map = new List<(Key, KeyboardKey)>();
        // Works by offset, so both enums must number their letters consecutively: Key.C is 2 past
        // Key.A and lands on KeyboardKey.C. The digit and function key loops rely on the same
        // rule.
        for (var k = Key.A; k <= Key.Z; k++) map.Add((k, KeyboardKey.A + (k - Key.A)));
        for (var k = Key.Alpha0; k <= Key.Alpha9; k++) map.Add((k, KeyboardKey.Zero + (k - Key.Alpha0)));
        for (var k = Key.F1; k <= Key.F12; k++) map.Add((k, KeyboardKey.F1 + (k - Key.F1)));
        map.AddRange([
            (Key.Space, KeyboardKey.Space), (Key.Enter, KeyboardKey.Enter), (Key.Escape, KeyboardKey.Escape),
            (Key.Backspace, KeyboardKey.Backspace), (Key.Tab, KeyboardKey.Tab), (Key.LeftShift, KeyboardKey.LeftShift),
            (Key.RightShift, KeyboardKey.RightShift), (Key.LeftControl, KeyboardKey.LeftControl), (Key.RightControl, KeyboardKey.RightControl),
            (Key.LeftAlt, KeyboardKey.LeftAlt), (Key.Up, KeyboardKey.Up), (Key.Down, KeyboardKey.Down), (Key.Left, KeyboardKey.Left), (Key.Right, KeyboardKey.Right),
        ]);
        return map.ToArray();
    }
}
