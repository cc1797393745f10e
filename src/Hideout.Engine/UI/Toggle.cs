/*
 * A click flips isOn, which stores the state and shows or hides the graphic's object before
 * listeners run; setting the same state again raises no event.
 */
namespace Hideout.Engine;

/// <summary>An on/off switch; its <see cref="graphic"/> (a checkmark) shows while on.</summary>
public sealed class Toggle : Selectable
{
    public readonly UIEvent<bool> onValueChanged = new();
    public Graphic? graphic;
    bool on;

    public bool isOn
    {
        get => on;
        set
        {
            if (on == value) return;
            SetIsOnWithoutNotify(value);
            onValueChanged.Invoke(value);
        }
    }

    public void SetIsOnWithoutNotify(bool value)
    {
        on = value;
        if (graphic is not null) graphic.gameObject.SetActive(value);
    }

    public override void OnPointerClick(PointerEvent e)
    {
        if (interactable) isOn = !isOn;
    }

    /// <summary>
    /// Matches the graphic's object to the initial state without notifying listeners.
    /// </summary>
    protected internal override void Start() => SetIsOnWithoutNotify(on);
}
