namespace Hideout.Game;

/// <summary>The daily arena's pictures: a calendar page and the three day marks, each its own shape so none relies on colour.</summary>
internal static class DailyIcons
{
    static readonly Color CellFace = new(0.9f, 0.91f, 0.97f);

    /// <summary>A page with rings on top and a grid of days.</summary>
    public static void Calendar(Transform slot, Color color)
    {
        Icons.Part(slot, color, new Vector2(0.06f, 0.04f), new Vector2(0.94f, 0.86f), 10f);
        Icons.Part(slot, UIPalette.Shade(color, 0.35f), new Vector2(0.06f, 0.62f), new Vector2(0.94f, 0.86f), 10f);
        foreach (var x in new[] { 0.26f, 0.74f }) Icons.Part(slot, UIPalette.Ink, new Vector2(x - 0.05f, 0.72f), new Vector2(x + 0.05f, 1f), 4f);
        for (var row = 0; row < 2; row++)
            for (var col = 0; col < 3; col++)
            {
                var x = 0.2f + col * 0.24f;
                var y = 0.14f + row * 0.22f;
                Icons.Part(slot, UIPalette.Shade(color, 0.45f), new Vector2(x, y), new Vector2(x + 0.14f, y + 0.14f), 3f);
            }
    }

    /// <summary>A filled disc with a tick.</summary>
    public static GameObject Cleared(Transform slot) => Disc(slot, "Cleared", UIPalette.Primary, inner => Icons.Check(inner, UIPalette.White));

    /// <summary>A filled disc with a cross.</summary>
    public static GameObject Failed(Transform slot) => Disc(slot, "Failed", UIPalette.Danger, inner => Icons.Cross(inner, UIPalette.White));

    /// <summary>An empty ring.</summary>
    public static GameObject NotPlayed(Transform slot) =>
        Disc(slot, "NotPlayed", UIPalette.Neutral, inner => Icons.Part(inner.parent!, CellFace, new Vector2(0.2f), new Vector2(0.8f), 100f));

    public static Color CellColor => CellFace;

    static GameObject Disc(Transform slot, string name, Color color, Action<Transform> mark)
    {
        var disc = UIFactory.Box(name, slot, color, 100f);
        disc.rectTransform.Stretch();
        var inner = UIFactory.Node("Mark", disc.transform);
        inner.Place(new Vector2(0.22f), new Vector2(0.78f), new Vector2(0.5f), Vector2.Zero, Vector2.Zero);
        mark(inner);
        return disc.gameObject;
    }
}
