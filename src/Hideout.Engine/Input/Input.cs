using System.Numerics;

namespace Hideout.Engine;

/// <summary>The running world's input for this frame.</summary>
public static class Input
{
    static InputState State => World.Current.Input;

    public static bool GetKey(Key key) => State.GetKey(key);
    public static bool GetKeyDown(Key key) => State.GetKeyDown(key);
    public static bool GetKeyUp(Key key) => State.GetKeyUp(key);
    public static bool anyKeyDown => State.anyKeyDown;
    public static Vector2 mousePosition => State.pointerPosition;
    public static bool GetMouseButton() => State.pointerHeld;
    public static bool GetMouseButtonDown() => State.pointerPressed;
    public static bool GetMouseButtonUp() => State.pointerReleased;
    public static float scrollDelta => State.scrollDelta;

    /// <summary>The desktop's paste shortcut, Ctrl+V, pressed this frame: a fixed convention, not one of the player's bindings.</summary>
    public static bool pasteDown => (State.GetKey(Key.LeftControl) || State.GetKey(Key.RightControl)) && State.GetKeyDown(Key.V);
}
