namespace Hideout.Game;

/// <summary>The chart of what caught the player's hider: one bar a reason, as long as its share of the last catches, with the count beside it.</summary>
internal sealed class CatchBars : Component
{
    internal readonly List<(RectTransform bar, Text count)> rows = new();
    internal float fullWidth;
    internal Text? empty;

    public void Show(int[] counts)
    {
        var most = counts.Length == 0 ? 0 : counts.Max();
        for (var i = 0; i < rows.Count && i < counts.Length; i++)
        {
            var (bar, count) = rows[i];
            var width = most == 0 ? 0f : fullWidth * counts[i] / most;
            bar.gameObject.SetActive(width > 0f);
            bar.sizeDelta = bar.sizeDelta with { X = width };
            count.text = counts[i].ToString(GameNumbers.Format);
        }
        UIFactory.Show(empty, most == 0);
    }
}
