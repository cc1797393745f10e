namespace Hideout.Game;

/// <summary>The one-screen controls help, opened and closed with H or F1; play pauses while it shows.</summary>
public sealed class UIHelpPopup : Component
{
    public bool IsOpen => gameObject.activeSelf;

    public void Toggle()
    {
        if (IsOpen) Close_OnClick();
        else Open();
    }

    public void Open() => UIFactory.PopIn(gameObject);

    public void Close_OnClick() => gameObject.SetActive(false);
}
