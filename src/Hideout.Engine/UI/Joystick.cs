using System.Numerics;

namespace Hideout.Engine;

/// <summary>
/// A floating stick: a press anywhere in this box (the lower screen) moves the base there and the
/// handle follows the drag. The move actions (WASD, the arrow keys, the d-pad) and a gamepad stick
/// feed the same <see cref="Direction"/>; <see cref="onRelease"/> fires when the touch lifts and on
/// the swing action (Space, the pad's A). Presses that land on widgets above never reach it, and keys
/// and pad reach it only while it is on the topmost screen; while they steer the stick is not drawn.
/// </summary>
public sealed class Joystick : Component, IPointerHandler, IDragHandler, IUpdate
{
    const float StickDeadZone = 0.2f;
    const float FadeOutPerSecond = 4f;

    public readonly UIEvent onRelease = new();
    public readonly UIEvent onPress = new();
    public RectTransform? background;
    public RectTransform? handle;
    /// <summary>How far the handle travels from the base centre, in canvas units.</summary>
    public float handleRange = 130f;
    /// <summary>Base opacity while nobody touches the stick.</summary>
    public float idleAlpha = 0.45f;

    Vector2 touchDirection;
    Vector2 restPosition;
    CanvasGroup? fade;

    public bool isTouching { get; private set; }

    /// <summary>Stick direction, each axis -1..1 and length at most 1: the touch first, then keys, then the gamepad.</summary>
    public Vector2 Direction
    {
        get
        {
            if (isTouching) return touchDirection;
            var keys = KeyDirection(world.Input, Bindings.Of(world));
            var stick = world.Input.gamepadLeftStick;
            if (stick.Length() < StickDeadZone) stick = Vector2.Zero;
            if (keys == Vector2.Zero && stick == Vector2.Zero) return Vector2.Zero;
            if (!FocusNavigator.Of(world).JoystickHasKeys) return Vector2.Zero;
            if (keys != Vector2.Zero) return keys;
            return stick.Length() > 1f ? Vector2.Normalize(stick) : stick;
        }
    }

    public float Horizontal => Direction.X;
    public float Vertical => Direction.Y;

    /// <summary>The unit-or-shorter direction that the held move actions give.</summary>
    public static Vector2 KeyDirection(InputState input, Bindings bindings)
    {
        var x = 0f;
        var y = 0f;
        if (bindings.IsHeld(input, InputAction.MoveRight)) x += 1f;
        if (bindings.IsHeld(input, InputAction.MoveLeft)) x -= 1f;
        if (bindings.IsHeld(input, InputAction.MoveUp)) y += 1f;
        if (bindings.IsHeld(input, InputAction.MoveDown)) y -= 1f;
        var v = new Vector2(x, y);
        return v == Vector2.Zero ? v : Vector2.Normalize(v);
    }

    protected internal override void Start()
    {
        if (background is not null)
        {
            restPosition = background.anchoredPosition;
            fade = background.GetComponent<CanvasGroup>() ?? background.AddComponent<CanvasGroup>();
            fade.blocksRaycasts = false;
            fade.alpha = idleAlpha;
        }
    }

    void IUpdate.Update()
    {
        var input = world.Input;
        if (!isTouching && Bindings.Of(world).WasPressed(input, InputAction.Swing) && FocusNavigator.Of(world).JoystickHasKeys) onRelease.Invoke();
        // The floating stick is for touch and mouse: while keys or a pad are the device in hand it stays faded out.
        var keysInHand = input.lastDevice != InputDevice.Pointer;
        if (handle is not null) handle.anchoredPosition = isTouching ? touchDirection * handleRange : Vector2.Zero;
        if (fade is null) return;
        var target = isTouching ? 1f : keysInHand ? 0f : idleAlpha;
        fade.alpha = target > fade.alpha ? target : Mathf.MoveTowards(fade.alpha, target, FadeOutPerSecond * world.Clock.unscaledDeltaTime);
    }

    public void OnPointerDown(PointerEvent e)
    {
        isTouching = true;
        touchDirection = Vector2.Zero;
        if (background is not null && background.parent is RectTransform area)
            background.anchoredPosition += area.CanvasToLocal(e.position) - area.CanvasToLocal(CanvasPointOf(background));
        onPress.Invoke();
    }

    public void OnDrag(PointerEvent e)
    {
        var centre = background is not null ? CanvasPointOf(background) : e.pressPosition;
        var offset = (e.position - centre) / Math.Max(1f, handleRange);
        touchDirection = offset.Length() > 1f ? Vector2.Normalize(offset) : offset;
    }

    public void OnPointerUp(PointerEvent e)
    {
        if (!isTouching) return;
        isTouching = false;
        touchDirection = Vector2.Zero;
        if (background is not null) background.anchoredPosition = restPosition;
        onRelease.Invoke();
    }

    public void OnBeginDrag(PointerEvent e) => OnDrag(e);
    public void OnEndDrag(PointerEvent e) { }
    public void OnPointerClick(PointerEvent e) { }
    public void OnPointerEnter() { }
    public void OnPointerExit() { }

    protected internal override void OnDisable()
    {
        isTouching = false;
        touchDirection = Vector2.Zero;
    }

    static Vector2 CanvasPointOf(RectTransform rt) => Vector2.Transform(Vector2.Zero, rt.localToCanvas);
}
