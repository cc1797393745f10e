using System.Numerics;
using Hideout.Desktop;
using Hideout.Engine;
using Hideout.Game;

namespace Hideout.Bench;

/// <summary>
/// Reads what a world's canvases show now and counts what a player would call a broken layout:
/// sibling widgets or texts drawn over each other, texts that do not fit their box and texts drawn smaller than the text size asks,
/// widgets past the window's edge or under the promotion strip.
/// </summary>
internal static class LayoutCheck
{
    // Less than this much shared area is a touching edge, not an overlap.
    const float Tolerance = 2f;
    const float ShrinkTolerance = 0.5f;

    /// <summary>The figures of what is shown under a screen's root, or of everything shown when it has none; names prints each fault's widgets.</summary>
    public static LayoutFigures Screen(World world, GameObject? root, FontLibrary fonts, bool names)
    {
        var scene = UIScene.Of(world);
        var canvas = CanvasFit.CanvasSize(world.Input.screenSize, scene.uiScale);
        var shown = Shown(scene).Where(g => root is null || Under(g.transform, root.transform)).ToList();
        var figures = new LayoutFigures { ArenaCovered = -1f };
        var widgets = shown.Where(g => IsWidget(g)).ToList();
        for (var i = 0; i < widgets.Count; i++)
        {
            var box = Seen(widgets[i]);
            if (box.x < -Tolerance || box.y < -Tolerance || box.xMax > canvas.X + Tolerance || box.yMax > canvas.Y + Tolerance) figures.Outside++;
            else if (box.y < UILayout.PromoStripHeight - Tolerance && !InStrip(widgets[i])) figures.UnderStrip++;
            for (var j = i + 1; j < widgets.Count; j++)
                if (ReferenceEquals(Owner(widgets[i]).parent, Owner(widgets[j]).parent) && SharedArea(box, Seen(widgets[j])) > Tolerance * Tolerance)
                {
                    figures.Overlaps++;
                    if (names) Console.WriteLine($"  overlap {Path(widgets[i].transform)} / {Path(widgets[j].transform)}");
                }
        }
        foreach (var graphic in shown)
        {
            if (graphic is not Text { text.Length: > 0 } label) continue;
            var lines = label.GetLines(fonts.Measure);
            var clipped = !TextLayout.Fits(lines, label.drawSize, label.lineSpacing, label.rectTransform.size);
            // A text the text size cannot grow is stepped back towards its font size to fit its box.
            var shrunk = label.drawSize < label.fontSize * scene.textScale - ShrinkTolerance;
            if (clipped) figures.Clipped++;
            if (shrunk) figures.Shrunk++;
            if (names && (clipped || shrunk)) Console.WriteLine($"  {(clipped ? "clipped" : "shrunk")} {Path(label.transform)} {label.drawSize:F0}/{label.fontSize * scene.textScale:F0}");
        }
        return figures;
    }

    /// <summary>
    /// Loads every character shown into the painter's font, as a window does before it draws, and has
    /// the layouts measure with it from the next frame.
    /// </summary>
    public static void PrepareFonts(World world, FontLibrary fonts)
    {
        foreach (var graphic in Shown(UIScene.Of(world)))
            if (graphic is Text { text.Length: > 0 } label) fonts.Require(label.text);
        fonts.Refresh();
        var context = LayoutContext.Of(world);
        if (ReferenceEquals(context.measure, fonts.Measure)) return;
        context.measure = fonts.Measure;
        context.ContentChanged();
    }

    /// <summary>Graphics drawn now, not faded out and not scrolled out of the view that clips them, bottom canvas first.</summary>
    public static List<Graphic> Shown(UIScene scene)
    {
        var shown = new List<Graphic>();
        Clips.Clear();
        foreach (var canvas in scene.Canvases)
            foreach (var item in canvas.CollectItems())
            {
                if (item.alpha * item.graphic.drawColor.a <= 0.05f) continue;
                if (item.clip is { } clip)
                {
                    var seen = item.graphic.rectTransform.canvasBounds.Intersect(clip);
                    if (seen.width <= Tolerance || seen.height <= Tolerance) continue;
                    Clips[item.graphic] = clip;
                }
                shown.Add(item.graphic);
            }
        return shown;
    }

    static readonly Dictionary<Graphic, ScreenRect> Clips = new(ReferenceEqualityComparer.Instance);

    /// <summary>The part of a widget a player sees: a widget in a scrolling view only as far as the view shows it.</summary>
    static ScreenRect Seen(Graphic graphic) =>
        Clips.TryGetValue(graphic, out var clip) ? graphic.rectTransform.canvasBounds.Intersect(clip) : graphic.rectTransform.canvasBounds;

    /// <summary>What a player reads or presses: a text outside a button, or a button's own graphic.</summary>
    static bool IsWidget(Graphic graphic) =>
        graphic is Text ? SelectableAbove(graphic.transform) is null : graphic.gameObject.GetComponent<Selectable>() is { isActiveAndEnabled: true };

    /// <summary>The transform that stands for a graphic among its siblings: the button it belongs to, or itself.</summary>
    static Transform Owner(Graphic graphic) => SelectableAbove(graphic.transform)?.transform ?? graphic.transform;

    static Selectable? SelectableAbove(Transform? t)
    {
        for (; t is not null; t = t.parent)
            if (t.gameObject.GetComponent<Selectable>() is { isActiveAndEnabled: true } s) return s;
        return null;
    }

    static bool Under(Transform t, Transform root) => OnPath(t, a => ReferenceEquals(a, root));

    static bool InStrip(Graphic graphic) => OnPath(graphic.transform, a => a.gameObject.name == "Banner");

    /// <summary>Whether a transform or one above it matches.</summary>
    static bool OnPath(Transform? t, Func<Transform, bool> match)
    {
        for (; t is not null; t = t.parent)
            if (match(t)) return true;
        return false;
    }

    static string Path(Transform? t)
    {
        var path = "";
        for (; t is not null; t = t.parent) path = t.gameObject.name + "/" + path;
        return path;
    }

    public static float SharedArea(ScreenRect a, ScreenRect b)
    {
        var w = MathF.Min(a.xMax, b.xMax) - MathF.Max(a.x, b.x);
        var h = MathF.Min(a.yMax, b.yMax) - MathF.Max(a.y, b.y);
        return w > 0f && h > 0f ? w * h : 0f;
    }
}
