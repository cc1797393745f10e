namespace Hideout.Engine;

/// <summary>Calls <see cref="onClick"/> when pressed and released over it while interactable.</summary>
public sealed class Button : Selectable
{
    public readonly UIEvent onClick = new();

    public override void OnPointerClick(PointerEvent e) => Press();

    /// <summary>Clicks from code, as a pointer would; nothing happens while not interactable or inactive.</summary>
    public void Press()
    {
        if (interactable && isActiveAndEnabled) onClick.Invoke();
    }
}
