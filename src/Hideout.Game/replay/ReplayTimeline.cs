namespace Hideout.Game;

/// <summary>
/// The bar under the replay map: one mark per moment inside the clip, told apart by shape as well as
/// colour (a dot when seen, a diamond for the alarm, a bar for a swing, a cross for the catch), and
/// a legend under it that names the four.
/// </summary>
internal static class ReplayTimeline
{
    const float MarkSize = 26f;
    const float LegendFont = 32f;

    public static void Mark(RectTransform bar, ReplayClip clip)
    {
        Clear(bar);
        var layer = UIFactory.Node("Marks", bar);
        layer.Stretch();
        var length = MathF.Max(0.01f, clip.End - clip.Start);
        foreach (var m in clip.Moments)
        {
            if (m.Time < clip.Start || m.Time > clip.End || !ReplayTexts.Counts(clip, m)) continue;
            // Each mark hangs at its share of the bar, so it stays on its moment as the bar changes length.
            var slot = UIFactory.Node("At", layer).At(new Vector2((m.Time - clip.Start) / length, 0.5f), Vector2.Zero, Vector2.Zero);
            Shape(slot, m.Kind, Vector2.Zero);
        }
    }

    /// <summary>Takes the marks of the last clip off the bar, so a closed replay keeps nothing of it.</summary>
    public static void Clear(RectTransform bar)
    {
        var marks = bar.Find("Marks");
        if (marks != null) EngineObject.DestroyImmediate(marks.gameObject);
    }

    /// <summary>The legend: each mark's shape beside its name, side by side while they fit.</summary>
    public static void Legend(Transform row)
    {
        foreach (var kind in Enum.GetValues<MomentKind>())
        {
            var entry = Containers.Row("Entry", row, MarkSize * 0.5f).Fit();
            Shape(UIFactory.Node("Shape", entry.transform).Fixed(new Vector2(MarkSize * 1.6f)), kind, Vector2.Zero);
            UIFactory.Label("Name", entry.transform, ReplayTexts.LegendKey(kind), LegendFont, UIPalette.InkSoft, 0f, TextAnchor.MiddleLeft).Fit();
        }
    }

    static void Shape(Transform parent, MomentKind kind, Vector2 at)
    {
        switch (kind)
        {
            case MomentKind.Seen:
                UIFactory.Circle("Seen", parent, UIPalette.Gold, MarkSize, at);
                break;
            case MomentKind.Alarm:
                var diamond = UIFactory.Box("Alarm", parent, UIPalette.Danger, 3f);
                diamond.rectTransform.At(new Vector2(0.5f), at, new Vector2(MarkSize * 0.8f));
                diamond.transform.localRotation = Quat.Euler(0f, 0f, 45f);
                break;
            case MomentKind.Swing:
                var bar = UIFactory.Box("Swing", parent, UIPalette.Ink, 3f);
                bar.rectTransform.At(new Vector2(0.5f), at, new Vector2(MarkSize * 0.35f, MarkSize * 1.6f));
                break;
            default:
                var cross = UIFactory.Label("Caught", parent, "X", MarkSize * 1.5f, UIPalette.Danger, 4f);
                cross.rectTransform.At(new Vector2(0.5f), at, new Vector2(MarkSize * 1.5f));
                break;
        }
    }
}
