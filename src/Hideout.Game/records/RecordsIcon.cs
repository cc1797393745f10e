/*
 * Draws a small chart from plain boxes anchored by fractions of the slot, so bar heights and
 * spacing follow the slot's size while bar widths stay fixed.
 */
namespace Hideout.Game;

/// <summary>The records' picture: three rising bars on a base line.</summary>
internal static class RecordsIcon
{
    public static void Chart(Transform slot, Color color)
    {
        float[] heights = [0.45f, 0.7f, 1f];
        for (var i = 0; i < heights.Length; i++)
        {
            // Centres each bar in its third: 1/6, 1/2, 5/6.
            var x = (i + 0.5f) / heights.Length;
            var bar = UIFactory.Box("Bar", slot, color, 3f).rectTransform;
            bar.Place(new Vector2(x, 0.1f), new Vector2(x, 0.1f + 0.9f * heights[i]), new Vector2(0.5f, 0f), Vector2.Zero, new Vector2(12f, 0f));
        }
        UIFactory.Box("Base", slot, color, 2f).rectTransform.Place(Vector2.Zero, new Vector2(1f, 0f), new Vector2(0.5f, 0f), Vector2.Zero, new Vector2(0f, 5f));
    }
}
