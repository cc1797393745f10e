using System.Numerics;

namespace Hideout.Engine;

/// <summary>
/// Keyboard, pointer and gamepad state for one frame. A backend or a test sets the held state
/// at any time; the world snapshots it at the start of a frame and derives presses and releases.
/// Pointer positions are screen pixels with the origin at the bottom left, y up.
/// </summary>
public sealed class InputState
{
    readonly bool[] keys = new bool[(int)Key.Count];
    readonly bool[] keysNow = new bool[(int)Key.Count];
    readonly bool[] keysBefore = new bool[(int)Key.Count];
    readonly bool[] pads = new bool[(int)GamepadButton.Count];
    readonly bool[] padsNow = new bool[(int)GamepadButton.Count];
    readonly bool[] padsBefore = new bool[(int)GamepadButton.Count];
    bool pointer, pointerNow, pointerBefore;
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
            gamepadLeftStick = Vector2.Zero;
        }
    }
    public Vector2 screenSize { get; set; } = new(1080, 1920);

    /// <summary>The device that last pressed, moved or pushed something; the pointer until another is used.</summary>
    public InputDevice lastDevice { get; private set; }

    public void SetKey(Key key, bool held) => keys[(int)key] = held;
    public void SetPointer(Vector2 position, bool held)
    {
        pointerPosition = position;
        pointer = held;
    }
    public void SetPointerHeld(bool held) => pointer = held;
    public void SetGamepadButton(GamepadButton button, bool held) => pads[(int)button] = held;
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
        Array.Copy(keysNow, keysBefore, keys.Length);
        Array.Copy(keys, keysNow, keys.Length);
        Array.Copy(padsNow, padsBefore, pads.Length);
        Array.Copy(pads, padsNow, pads.Length);
        pointerBefore = pointerNow;
        pointerNow = pointer;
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
}
