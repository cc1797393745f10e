namespace Hideout.Game;

/// <summary>
/// The frame every result screen shares: a column with the banner, the screen's content and its
/// buttons, beside the part of the window left to the 3D view ("ViewSpace") in a wide window and
/// under it in a narrower one, clear of the top bar and the promotion strip.
/// </summary>
internal static class ResultLayout
{
    /// <summary>
    /// The screen's column, filled from the top down; the rest of the window is the view's. What the
    /// screen shows scrolls when the window is too short for it, while its buttons stay in view: under
    /// it in a narrow column, beside it in a wide one.
    /// </summary>
    public static (Transform content, Transform buttons) Frame(Transform panel)
    {
        var padding = new LayoutPadding(UILayout.ResultSide, UILayout.ResultSide, UILayout.ResultTopClear, UILayout.ResultBottomClear);
        var frame = Containers.Adaptive("Layout", panel, UILayout.ResultRowFromWidth, UILayout.ResultGap, padding, LayoutAlign.Stretch);
        frame.rectTransform.Stretch();
        ViewSpace.In(frame.transform);
        var column = Containers.Column("Result", frame.transform, UILayout.ResultGap, align: LayoutAlign.Center, justify: LayoutAlign.Center).Fit().Shrinks();
        var body = Containers.Adaptive("Body", column.transform, UILayout.ResultBodyRowFromWidth, UILayout.ResultGap, align: LayoutAlign.Stretch).Fit().Shrinks();
        body.rowOnlyWhereItFits = true;

        // The view is transparent but takes the drag.
        var view = UIFactory.Box("Scroll", body.transform, Color.clear);
        view.raycastTarget = true;
        view.AddComponent<RectMask>();
        view.Stack(LayoutAxis.Vertical, 0f, default, LayoutAlign.Center, LayoutAlign.Start);
        view.Fit().Shrinks();
        // The banner's stars stand above its ribbon; the view keeps room for them rather than clip them.
        var content = Containers.Column("Content", view.transform, UILayout.ResultGap, new LayoutPadding(0f, 0f, UILayout.BannerStarRise, 0f), LayoutAlign.Center).Fit();
        var scroll = view.AddComponent<ScrollRect>();
        scroll.content = content.rectTransform;
        scroll.horizontal = false;
        var buttons = Containers.Column("Buttons", body.transform, UILayout.ResultGap, align: LayoutAlign.Center, justify: LayoutAlign.Center).Fit();
        return (content.transform, buttons.transform);
    }

    /// <summary>A slot in the column the banner ribbons fill; it is as big as the longest title needs, and a ribbon drops inside it.</summary>
    public static Transform BannerSlot(Transform panel, Transform column, params GameObject[] ribbons)
    {
        var slot = UIFactory.Node("BannerSlot", column);
        var titles = new Text?[ribbons.Length];
        for (var i = 0; i < ribbons.Length; i++)
        {
            ribbons[i].transform.SetParent(slot, false);
            ((RectTransform)ribbons[i].transform).Stretch();
            titles[i] = ribbons[i].transform.Find("Face")?.Find("Title")?.GetComponent<Text>();
        }
        LabelFit.On(slot, UILayout.BannerSize, UILayout.BannerMargin, titles);
        var shorter = slot.gameObject.AddComponent<ShortBanner>();
        shorter.canvas = (RectTransform)panel;
        foreach (var title in titles)
            if (title != null) shorter.titles.Add(title);
        return slot;
    }

    /// <summary>What the screen says or offers, under its banner in the scrolled part.</summary>
    public static Transform Info(Transform content) =>
        Containers.Column("Info", content, UILayout.ResultGap, align: LayoutAlign.Center).Fit()
            .Bounded(new Vector2(UILayout.ResultInfoWidth, 0f), new Vector2(float.PositiveInfinity)).transform;

    /// <summary>The row under a screen's note for its ring or clock and the round buttons other builders add (the replay's question).</summary>
    public static Transform Extras(Transform info) => Beside("Extras", info, UILayout.ResultGap * 2f);

    /// <summary>Things side by side while they fit the width, one under another when they do not.</summary>
    public static Transform Beside(string name, Transform parent, float spacing)
    {
        var line = Containers.Adaptive(name, parent, 0f, spacing, align: LayoutAlign.Center).Fit();
        line.rowOnlyWhereItFits = true;
        return line.transform;
    }

    /// <summary>Where another builder puts what it adds to a result screen: the extras row, else the content column.</summary>
    public static Transform SlotOf(GameObject screen, string name) => screen.transform.FindDeep(name) ?? screen.transform;

    /// <summary>A button its container sizes from its designed size up to what its label needs.</summary>
    public static Button Sized(Button button, Vector2 size, Text? label = null) =>
        LabelFit.On(button, size, UILayout.ButtonMargin, label ?? UIFactory.LabelOf(button));
}
