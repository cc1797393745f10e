using System.Globalization;
using System.Numerics;

namespace Hideout.Game;

/// <summary>
/// Reads what a world's canvases show now and counts what a player would call a broken layout:
/// sibling widgets or texts drawn over each other, texts that do not fit their box and texts drawn smaller than the text size asks,
/// widgets past the window's edge or under the promotion strip. Texts are measured as the layouts measure them.
/// </summary>
public static class LayoutCheck
{
    // Less than this much shared area is a touching edge, not an overlap.
    const float Tolerance = 2f;
    const float ShrinkTolerance = 0.5f;

    /// <summary>The figures of what is shown under a screen's root, or of everything shown when it has none; faults, when given, gets a line naming each fault's widgets.</summary>
    public static LayoutFigures Screen(World world, GameObject? root, List<string>? faults = null)
    {
        var measure = LayoutContext.Of(world).measure;
        var scene = UIScene.Of(world);
        var canvas = CanvasFit.CanvasSize(world.Input.screenSize, scene.uiScale);
        var items = ShownItems(scene).Where(item => root is null || Under(item.graphic.transform, root.transform)).ToList();
        var shown = items.Select(item => item.graphic).ToList();
        var figures = new LayoutFigures { ArenaCovered = -1f };
        // A scrolled list's rows count where its mask lets them show; a row scrolled out of sight is nowhere.
        var visible = items.Where(item => IsWidget(item.graphic)).Select(item => (widget: item.graphic, box: Visible(item))).Where(v => v.box.width > Tolerance && v.box.height > Tolerance).ToList();
        var widgets = visible.Select(v => v.widget).ToList();
        for (var i = 0; i < widgets.Count; i++)
        {
            var box = visible[i].box;
            if (box.x < -Tolerance || box.y < -Tolerance || box.xMax > canvas.X + Tolerance || box.yMax > canvas.Y + Tolerance)
            {
                figures.Outside++;
                faults?.Add($"outside {Path(widgets[i].transform)}");
            }
            else if (box.y < UILayout.PromoStripHeight - Tolerance && !InStrip(widgets[i]))
            {
                figures.UnderStrip++;
                faults?.Add($"under the strip {Path(widgets[i].transform)}");
            }
            for (var j = i + 1; j < widgets.Count; j++)
                if (ReferenceEquals(Owner(widgets[i]).parent, Owner(widgets[j]).parent) && SharedArea(box, visible[j].box) > Tolerance * Tolerance && !TurnedApart(widgets[i], widgets[j]))
                {
                    figures.Overlaps++;
                    faults?.Add($"overlap {Path(widgets[i].transform)} / {Path(widgets[j].transform)}");
                }
        }
        foreach (var graphic in shown)
        {
            if (graphic is not Text { text.Length: > 0 } label) continue;
            var lines = label.GetLines(measure);
            var clipped = !TextLayout.Fits(lines, label.drawSize, label.lineSpacing, label.rectTransform.size);
            // A text the text size cannot grow is stepped back towards its font size to fit its box.
            var shrunk = label.drawSize < label.fontSize * scene.textScale - ShrinkTolerance;
            if (clipped) figures.Clipped++;
            if (shrunk) figures.Shrunk++;
            if (clipped || shrunk) faults?.Add(string.Create(CultureInfo.InvariantCulture, $"{(clipped ? "clipped" : "shrunk")} {Path(label.transform)} {label.drawSize:F0}/{label.fontSize * scene.textScale:F0}"));
        }
        return figures;
    }

    /// <summary>Graphics drawn now and not faded out, bottom canvas first.</summary>
    public static List<Graphic> Shown(UIScene scene) => ShownItems(scene).Select(item => item.graphic).ToList();

    static List<UIDrawItem> ShownItems(UIScene scene)
    {
        var shown = new List<UIDrawItem>();
        foreach (var canvas in scene.Canvases)
            foreach (var item in canvas.CollectItems())
                if (item.alpha * item.graphic.drawColor.a > 0.05f) shown.Add(item);
        return shown;
    }

    /// <summary>The part of a graphic its masks let show.</summary>
    static ScreenRect Visible(UIDrawItem item)
    {
        var box = item.graphic.rectTransform.canvasBounds;
        return item.clip is { } clip ? box.Intersect(clip) : box;
    }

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

    /// <summary>
    /// Whether two siblings of which one is turned (a wheel's numbers) stand apart as drawn: the
    /// bounds of a turned box hold corners it does not cover, so their boxes are tried edge by edge.
    /// </summary>
    static bool TurnedApart(Graphic a, Graphic b)
    {
        var (first, second) = (Corners(a.rectTransform), Corners(b.rectTransform));
        if (!Turned(first) && !Turned(second)) return false;
        return Separated(first, second) || Separated(second, first);
    }

    static Vector2[] Corners(RectTransform box)
    {
        var m = box.localToCanvas;
        var r = box.rect;
        return [Vector2.Transform(r.min, m), Vector2.Transform(new Vector2(r.xMax, r.y), m), Vector2.Transform(r.max, m), Vector2.Transform(new Vector2(r.x, r.yMax), m)];
    }

    static bool Turned(Vector2[] corners) => MathF.Abs(corners[1].Y - corners[0].Y) > 0.01f;

    /// <summary>Whether one of <paramref name="box"/>'s edges has all of <paramref name="other"/> beyond it, less the touching tolerance.</summary>
    static bool Separated(Vector2[] box, Vector2[] other)
    {
        for (var i = 0; i < 4; i++)
        {
            var edge = box[(i + 1) % 4] - box[i];
            var normal = Vector2.Normalize(new Vector2(edge.Y, -edge.X));
            var inner = Vector2.Dot(box[(i + 2) % 4] - box[i], normal);
            // Every edge's normal is taken pointing away from the box.
            if (inner > 0f) normal = -normal;
            if (other.All(corner => Vector2.Dot(corner - box[i], normal) > -Tolerance)) return true;
        }
        return false;
    }

    public static float SharedArea(ScreenRect a, ScreenRect b)
    {
        var w = MathF.Min(a.xMax, b.xMax) - MathF.Max(a.x, b.x);
        var h = MathF.Min(a.yMax, b.yMax) - MathF.Max(a.y, b.y);
        return w > 0f && h > 0f ? w * h : 0f;
    }
}
