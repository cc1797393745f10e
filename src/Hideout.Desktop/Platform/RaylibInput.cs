using System.Numerics;
using Hideout.Engine;
using Raylib_cs;

namespace Hideout.Desktop;

/// <summary>
/// Reads keyboard, mouse and the first gamepad from raylib into the world's input each frame. Only
/// changes are written, so a source layered over this one (the autoplay bot) keeps what it holds.
/// Keys also come from raylib's key queue, which keeps every press however short; mouse and pad
/// buttons are read as held state only (raylib keeps no queue of them), so a press and release that
/// both fall between two frames is not seen.
/// </summary>
public sealed class RaylibInput : IInputSource
{
    static readonly (Key key, KeyboardKey raylib)[] Keys = BuildKeyMap();
    static readonly Dictionary<KeyboardKey, int> KeyIndex = Keys.Select((k, i) => (k.raylib, i)).ToDictionary(p => p.raylib, p => p.i);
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

    readonly bool[] keysDown = new bool[Keys.Length];
    readonly int[] queued = new int[Keys.Length];
    readonly bool[] padsDown = new bool[Pads.Length];
    bool mouseDown;

    public void Poll(InputState input)
    {
        var height = Raylib.GetScreenHeight();
        input.screenSize = new Vector2(Raylib.GetScreenWidth(), height);
        ReadKeys(input);
        var mouse = Raylib.GetMousePosition();
        input.pointerPosition = new Vector2(mouse.X, height - mouse.Y);
        if (Changed(ref mouseDown, Raylib.IsMouseButtonDown(MouseButton.Left))) input.SetPointerHeld(mouseDown);
        var wheel = Raylib.GetMouseWheelMove();
        if (wheel != 0f) input.AddScroll(wheel);
        input.hasGamepad = Raylib.IsGamepadAvailable(0);
        if (!input.hasGamepad)
        {
            // The world let go of the pad's buttons; a pad plugged in again writes them afresh.
            Array.Clear(padsDown);
            return;
        }
        // raylib's stick Y grows downward; the engine's grows upward.
        input.gamepadLeftStick = new Vector2(Raylib.GetGamepadAxisMovement(0, GamepadAxis.LeftX), -Raylib.GetGamepadAxisMovement(0, GamepadAxis.LeftY));
        for (var i = 0; i < Pads.Length; i++)
            if (Changed(ref padsDown[i], Raylib.IsGamepadButtonDown(0, Pads[i].raylib))) input.SetGamepadButton(Pads[i].button, padsDown[i]);
    }

    /// <summary>
    /// Held keys as raylib sees them now, plus the presses its queue holds that the held state cannot
    /// show: a key let go again before this frame, or let go and pressed again while it was held.
    /// </summary>
    void ReadKeys(InputState input)
    {
        for (var k = Raylib.GetKeyPressed(); k != 0; k = Raylib.GetKeyPressed())
            if (KeyIndex.TryGetValue((KeyboardKey)k, out var i)) queued[i]++;
        for (var i = 0; i < Keys.Length; i++)
        {
            var key = Keys[i].key;
            var wasDown = keysDown[i];
            var down = Raylib.IsKeyDown(Keys[i].raylib);
            var unseen = queued[i] - (down && !wasDown ? 1 : 0);
            queued[i] = 0;
            for (var n = 0; n < unseen; n++)
            {
                input.SetKey(key, false);
                input.SetKey(key, true);
            }
            if (Changed(ref keysDown[i], down) || unseen > 0) input.SetKey(key, down);
        }
    }

    static bool Changed(ref bool last, bool now)
    {
        if (last == now) return false;
        last = now;
        return true;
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
