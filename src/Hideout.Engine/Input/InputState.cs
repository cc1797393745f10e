using System.Numerics;

namespace Hideout.Engine;

/// <summary>
/// Keyboard, pointer and gamepad state for one frame. A backend or a test sets the held state
/// at any time; the world snapshots it at the start of a frame and derives presses and releases.
/// Every write that puts a key, the pointer or a pad button down counts as one press, even when a
/// release follows before the next frame: such a press shows held for one frame, so a tap shorter
/// than a frame is never lost, and presses that came in quicker than frames show one after another.
/// Pointer positions are screen pixels with the origin at the bottom left, y up.
/// </summary>
public sealed class InputState
{
    readonly bool[] keys = new bool[(int)Key.Count];
    readonly bool[] keysNow = new bool[(int)Key.Count];
    readonly bool[] keysBefore = new bool[(int)Key.Count];
    readonly int[] keyPresses = new int[(int)Key.Count];
    readonly bool[] pads = new bool[(int)GamepadButton.Count];
    readonly bool[] padsNow = new bool[(int)GamepadButton.Count];
    readonly bool[] padsBefore = new bool[(int)GamepadButton.Count];
    readonly int[] padPresses = new int[(int)GamepadButton.Count];
    bool pointer, pointerNow, pointerBefore;
    int pointerPresses;
    bool gamepad;
    float pendingScroll;
    Vector2 pointerBeforeAt;

    /// <summary>A stick pushed past this share of its throw counts as the pad being used.</summary>
    public const float StickUseThreshold = 0.35f;
    /// <summary>A pointer that moved farther than this, in pixels, counts as the mouse being used.</summary>
    public const float PointerUsePixels = 3f;

    public IInputSource? Source { get; set; }

    public Vector2 pointerPosition { get; set; }
    public float scrollDelta { get; private set; }
    public Vector2 gamepadLeftStick { get; set; }
    /// <summary>Whether a pad is plugged in; pulling it out lets go of its buttons and its stick.</summary>
    public bool hasGamepad
    {
        get => gamepad;
        set
        {
            gamepad = value;
            if (value) return;
            Array.Clear(pads);
            Array.Clear(padPresses);
            gamepadLeftStick = Vector2.Zero;
        }
    }
    public Vector2 screenSize { get; set; } = new(1080, 1920);

    /// <summary>The device that last pressed, moved or pushed something; the pointer until another is used.</summary>
    public InputDevice lastDevice { get; private set; }

    public void SetKey(Key key, bool held) => Write(ref keys[(int)key], ref keyPresses[(int)key], held);
    public void SetPointer(Vector2 position, bool held)
    {
        pointerPosition = position;
        SetPointerHeld(held);
    }
    public void SetPointerHeld(bool held) => Write(ref pointer, ref pointerPresses, held);
    public void SetGamepadButton(GamepadButton button, bool held) => Write(ref pads[(int)button], ref padPresses[(int)button], held);
    public void AddScroll(float delta) => pendingScroll += delta;

    public bool GetKey(Key key) => keysNow[(int)key];
    public bool GetKeyDown(Key key) => keysNow[(int)key] && !keysBefore[(int)key];
    public bool GetKeyUp(Key key) => !keysNow[(int)key] && keysBefore[(int)key];
    public bool anyKeyDown
    {
        get
        {
            for (var i = 1; i < keysNow.Length; i++) if (keysNow[i] && !keysBefore[i]) return true;
            return false;
        }
    }

    public bool pointerHeld => pointerNow;
    public bool pointerPressed => pointerNow && !pointerBefore;
    public bool pointerReleased => !pointerNow && pointerBefore;

    public bool GetGamepadButton(GamepadButton button) => padsNow[(int)button];
    public bool GetGamepadButtonDown(GamepadButton button) => padsNow[(int)button] && !padsBefore[(int)button];
    public bool GetGamepadButtonUp(GamepadButton button) => !padsNow[(int)button] && padsBefore[(int)button];

    internal void BeginFrame()
    {
        Source?.Poll(this);
        for (var i = 0; i < keys.Length; i++)
        {
            keysBefore[i] = keysNow[i];
            keysNow[i] = Snapshot(keys[i], keysBefore[i], ref keyPresses[i]);
        }
        for (var i = 0; i < pads.Length; i++)
        {
            padsBefore[i] = padsNow[i];
            padsNow[i] = Snapshot(pads[i], padsBefore[i], ref padPresses[i]);
        }
        pointerBefore = pointerNow;
        pointerNow = Snapshot(pointer, pointerBefore, ref pointerPresses);
        scrollDelta = pendingScroll;
        pendingScroll = 0f;
        lastDevice = DeviceUsedNow() ?? lastDevice;
        pointerBeforeAt = pointerPosition;
    }

    InputDevice? DeviceUsedNow()
    {
        if (anyKeyDown) return InputDevice.Keys;
        for (var i = 0; i < padsNow.Length; i++) if (padsNow[i] && !padsBefore[i]) return InputDevice.Pad;
        if (gamepadLeftStick.LengthSquared() > StickUseThreshold * StickUseThreshold) return InputDevice.Pad;
        if (pointerPressed || scrollDelta != 0f || Vector2.DistanceSquared(pointerPosition, pointerBeforeAt) > PointerUsePixels * PointerUsePixels)
            return InputDevice.Pointer;
        return null;
    }

    static void Write(ref bool held, ref int presses, bool down)
    {
        if (down && !held) presses++;
        held = down;
    }

    /// <summary>
    /// This frame's state of one control: a press not shown yet shows now, after a frame let go when
    /// the control showed down last frame (it came up and went down again in between); else the held state.
    /// </summary>
    static bool Snapshot(bool held, bool before, ref int presses)
    {
        if (presses == 0) return held;
        if (before) return false;
        presses--;
        return true;
    }
}
