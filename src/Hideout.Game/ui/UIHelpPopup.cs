namespace Hideout.Game;

/// <summary>The one-screen controls help, opened and closed with the help keys; play pauses while it shows.</summary>
public sealed class UIHelpPopup : Component
{
    /// <summary>Lines that name keys or pad buttons, filled from the bindings each time the help opens.</summary>
    internal readonly List<(Text label, string key)> keyLines = new();

    public bool IsOpen => gameObject.activeSelf;

    public void Toggle()
    {
        if (IsOpen) Close_OnClick();
        else Open();
    }

    public void Open()
    {
        HelpKeys.Fill(keyLines, Bindings.Of(world));
        UIFactory.PopIn(gameObject);
    }

    public void Close_OnClick() => gameObject.SetActive(false);
}
