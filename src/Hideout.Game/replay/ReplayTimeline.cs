namespace Hideout.Game;

/// <summary>The bar under the replay map: one tick per moment inside the clip, each with its letter, so colour is never the only cue.</summary>
internal static class ReplayTimeline
{
    const float TickWidth = 10f;

    public static void Mark(RectTransform bar, ReplayClip clip)
    {
        var ticks = bar.Find("Ticks");
        if (ticks != null) EngineObject.DestroyImmediate(ticks.gameObject);
        var layer = UIFactory.Node("Ticks", bar);
        layer.Stretch();
        var length = MathF.Max(0.01f, clip.End - clip.Start);
        foreach (var m in clip.Moments)
        {
            if (m.Time < clip.Start || m.Time > clip.End) continue;
            var x = ((m.Time - clip.Start) / length - 0.5f) * bar.size.X;
            var tick = UIFactory.Box("Tick", layer, Colour(m.Kind), 3f);
            tick.rectTransform.At(new Vector2(0.5f), new Vector2(x, 0f), new Vector2(TickWidth, bar.size.Y + 16f));
            var letter = UIFactory.Label("Letter", tick.transform, ReplayTexts.Moment(m.Kind)[..1], 30f, UIPalette.White, 3f);
            letter.rectTransform.At(new Vector2(0.5f, 1f), new Vector2(0f, 22f), new Vector2(40f, 36f));
        }
    }

    static Color Colour(MomentKind kind) => kind switch
    {
        MomentKind.Seen => UIPalette.Gold,
        MomentKind.Alarm => UIPalette.Danger,
        MomentKind.Swing => UIPalette.White,
        _ => UIPalette.Outline,
    };
}
