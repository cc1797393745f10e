namespace Hideout.Game;

/// <summary>
/// The bar under the replay map: one mark per moment inside the clip, told apart by shape as well as
/// colour (a dot when seen, a diamond for the alarm, a bar for a swing, a cross for the catch), and
/// a legend under it that names the four.
/// </summary>
internal static class ReplayTimeline
{
    const float MarkSize = 26f;

    public static void Mark(RectTransform bar, ReplayClip clip)
    {
        Clear(bar);
        var layer = UIFactory.Node("Marks", bar);
        layer.Stretch();
        var length = MathF.Max(0.01f, clip.End - clip.Start);
        foreach (var m in clip.Moments)
        {
            if (m.Time < clip.Start || m.Time > clip.End || !ReplayTexts.Counts(clip, m)) continue;
            var x = ((m.Time - clip.Start) / length - 0.5f) * bar.size.X;
            Shape(layer, m.Kind, new Vector2(x, 0f));
        }
    }

    /// <summary>Takes the marks of the last clip off the bar, so a closed replay keeps nothing of it.</summary>
    public static void Clear(RectTransform bar)
    {
        var marks = bar.Find("Marks");
        if (marks != null) EngineObject.DestroyImmediate(marks.gameObject);
    }

    /// <summary>The legend: each mark's shape beside its name, in a row centred under the bar.</summary>
    public static void Legend(RectTransform row)
    {
        var kinds = Enum.GetValues<MomentKind>();
        var width = row.sizeDelta.X / kinds.Length;
        for (var i = 0; i < kinds.Length; i++)
        {
            var left = (i - (kinds.Length - 1) * 0.5f) * width;
            Shape(row, kinds[i], new Vector2(left - width * 0.36f, 0f));
            var name = UIFactory.Label("Name", row, ReplayTexts.LegendKey(kinds[i]), 32f, UIPalette.InkSoft, 0f, TextAnchor.MiddleLeft);
            name.rectTransform.At(new Vector2(0.5f), new Vector2(left + width * 0.1f, 0f), new Vector2(width * 0.68f, 44f));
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
