namespace Hideout.Game;

/// <summary>
/// The frame every result screen shares: a column with the banner, the screen's content and its
/// buttons, beside the part of the window left to the 3D view ("ViewSpace") in a wide window and
/// under it in a narrower one, clear of the top bar and the promotion strip.
/// </summary>
internal static class ResultLayout
{
    /// <summary>The screen's column, filled from the top down; the rest of the window is the view's.</summary>
    public static Transform Frame(Transform panel)
    {
        var padding = new LayoutPadding(UILayout.ResultSide, UILayout.ResultSide, UILayout.ResultTopClear, UILayout.ResultBottomClear);
        var frame = Containers.Adaptive("Layout", panel, UILayout.ResultRowFromWidth, UILayout.ResultGap, padding, LayoutAlign.Stretch);
        frame.rectTransform.Stretch();
        UIFactory.Node("ViewSpace", frame.transform).Grow();
        return Containers.Column("Result", frame.transform, UILayout.ResultGap, align: LayoutAlign.Center, justify: LayoutAlign.Center).Fit().transform;
    }

    /// <summary>A slot in the column the banner ribbons fill; it is as big as the longest title needs, and a ribbon drops inside it.</summary>
    public static Transform BannerSlot(Transform column, params GameObject[] ribbons)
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
        return slot;
    }

    /// <summary>What the screen says or offers beside its buttons in a wide column, above them in a narrow one.</summary>
    public static (Transform info, Transform buttons) Body(Transform column)
    {
        var body = Containers.Adaptive("Body", column, UILayout.ResultBodyRowFromWidth, UILayout.ResultGap, align: LayoutAlign.Center).Fit();
        body.rowOnlyWhereItFits = true;
        var info = Containers.Column("Info", body.transform, UILayout.ResultGap, align: LayoutAlign.Center).Fit()
            .Bounded(new Vector2(UILayout.ResultInfoWidth, 0f), new Vector2(float.PositiveInfinity));
        var buttons = Containers.Column("Buttons", body.transform, UILayout.ResultGap, align: LayoutAlign.Center).Fit();
        return (info.transform, buttons.transform);
    }

    /// <summary>The row under a screen's note for its ring or clock and the round buttons other builders add (the replay's question).</summary>
    public static Transform Extras(Transform info) => Containers.Row("Extras", info, UILayout.ResultGap * 2f).Fit().transform;

    /// <summary>Where another builder puts what it adds to a result screen: the extras row, else the content column.</summary>
    public static Transform SlotOf(GameObject screen, string name) => screen.transform.FindDeep(name) ?? screen.transform;

    /// <summary>A button its container sizes from its designed size up to what its label needs.</summary>
    public static Button Sized(Button button, Vector2 size, Text? label = null) =>
        LabelFit.On(button, size, UILayout.ButtonMargin, label ?? UIFactory.LabelOf(button));
}
