using System.Numerics;

namespace Hideout.Engine;

/// <summary>
/// A floating stick: a press anywhere in this box (the lower screen) moves the base there and the
/// handle follows the drag. WASD, the arrow keys and a gamepad stick feed the same
/// <see cref="Direction"/>; <see cref="onRelease"/> fires when the touch lifts, on Space and on the
/// gamepad's A button. Presses that land on widgets above never reach it.
/// </summary>
public sealed class Joystick : Component, IPointerHandler, IDragHandler
{
    const float StickDeadZone = 0.2f;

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
            var keys = KeyDirection(world.Input);
            if (keys != Vector2.Zero) return keys;
            var stick = world.Input.gamepadLeftStick;
            if (stick.Length() < StickDeadZone) return Vector2.Zero;
            return stick.Length() > 1f ? Vector2.Normalize(stick) : stick;
        }
    }

    public float Horizontal => Direction.X;
    public float Vertical => Direction.Y;

    /// <summary>The unit-or-shorter direction that WASD and the arrow keys hold.</summary>
    public static Vector2 KeyDirection(InputState input)
    {
        var x = 0f;
        var y = 0f;
        if (input.GetKey(Key.D) || input.GetKey(Key.Right)) x += 1f;
        if (input.GetKey(Key.A) || input.GetKey(Key.Left)) x -= 1f;
        if (input.GetKey(Key.W) || input.GetKey(Key.Up)) y += 1f;
        if (input.GetKey(Key.S) || input.GetKey(Key.Down)) y -= 1f;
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
        }
    }

    protected internal override void Update()
    {
        var input = world.Input;
        if (!isTouching && (input.GetKeyDown(Key.Space) || input.GetGamepadButtonDown(GamepadButton.A))) onRelease.Invoke();
        if (handle is not null) handle.anchoredPosition = Direction * handleRange;
        if (fade is not null) fade.alpha = isTouching || Direction != Vector2.Zero ? 1f : idleAlpha;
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
