/*
 * Pointer calls from UIScene set the hover and press flags, and the per-frame update turns them
 * and interactable into a colour the target graphic fades towards.
 */
namespace Hideout.Engine;

/// <summary>A widget that tints its graphic for hover, press and disabled states.</summary>
public abstract class Selectable : Component, IPointerHandler, IUpdate
{
    const float FadeSeconds = 0.08f;

    public bool interactable = true;
    /// <summary>The graphic to tint; the one on this object when not set.</summary>
    public Graphic? targetGraphic;
    public Color normalColor = Color.white;
    public Color highlightedColor = new(0.94f, 0.94f, 0.94f);
    public Color pressedColor = new(0.78f, 0.78f, 0.78f);
    public Color disabledColor = new(0.6f, 0.6f, 0.6f, 0.6f);

    public bool isHovered { get; private set; }
    public bool isPressed { get; private set; }

    protected internal override void Awake() => targetGraphic ??= GetComponent<Graphic>();

    void IUpdate.Update()
    {
        if (targetGraphic is null) return;
        // Disabled outranks pressed, and pressed outranks hovered.
        var target = !interactable ? disabledColor : isPressed ? pressedColor : isHovered ? highlightedColor : normalColor;
        var step = world.Clock.unscaledDeltaTime / FadeSeconds;
        // Each frame closes a share of the remaining gap, so the fade slows towards its end: 0.016
        // s gives 0.2, a fifth of what is left; 0.08 s or longer snaps.
        targetGraphic.tint = step >= 1f ? target : Color.Lerp(targetGraphic.tint, target, step);
    }

    public virtual void OnPointerDown(PointerEvent e) => isPressed = interactable;
    public virtual void OnPointerUp(PointerEvent e) => isPressed = false;
    public virtual void OnPointerClick(PointerEvent e) { }
    public void OnPointerEnter() => isHovered = true;
    public void OnPointerExit() => isHovered = false;

    /// <summary>
    /// Clears both flags so a widget enabled again does not start out tinted by an old hover or
    /// press.
    /// </summary>
    protected internal override void OnDisable()
    {
        isHovered = false;
        isPressed = false;
    }
}
