namespace Hideout.Game;

/// <summary>
/// The full settings screen, opened from the settings popup: tabs of rows, each row stored and
/// applied as it changes. Pages are declared in <see cref="SettingsPages"/>.
/// </summary>
public sealed class SettingsScreen : Component
{
    internal readonly List<SettingsPage> pages = new();
    internal readonly List<Button> tabs = new();
    internal readonly List<GameObject> tabMarks = new();
    int shown;

    public IReadOnlyList<SettingsPage> Pages => pages;
    public bool IsOpen => gameObject.activeSelf;

    /// <summary>Shows the screen on the page last looked at, every row reading its value afresh.</summary>
    public void Open()
    {
        foreach (var page in pages) page.RefreshAll();
        UIFactory.PopIn(gameObject);
        ShowPage(shown);
    }

    public void ShowPage(int index)
    {
        shown = Math.Clamp(index, 0, pages.Count - 1);
        for (var i = 0; i < pages.Count; i++)
        {
            var selected = i == shown;
            pages[i].Root.SetActive(selected);
            if (tabs[i].targetGraphic is Image face) face.color = selected ? UIPalette.CardHeader : UIPalette.Neutral;
            UIFactory.Show(tabMarks[i], selected);
            FocusHint.On(tabs[i].gameObject).chosen = selected;
        }
    }

    public void Close_OnClick() => gameObject.SetActive(false);
}
