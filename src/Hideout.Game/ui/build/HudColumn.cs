namespace Hideout.Game;

/// <summary>
/// The HUD's one column down the window: the clock group at the top, the passing notices a little
/// above the middle, the guide's tips and hints at the foot above the promotion strip. Each part is
/// as big as what shows in it now, so nothing in one covers another.
/// </summary>
internal sealed class HudColumn
{
    HudColumn(Transform hud, Transform top, Transform notices, Transform tips) => (this.hud, this.top, this.notices, this.tips) = (hud, top, notices, tips);

    public readonly Transform hud;
    public readonly Transform top;
    public readonly Transform notices;
    public readonly Transform tips;

    public static HudColumn Build(Transform hud)
    {
        var side = UILayout.HudSideMargin;
        var column = Containers.Column("HudColumn", hud, UILayout.HudSpacing,
            new LayoutPadding(side, side, UILayout.HudTopMargin, UILayout.PromoStripHeight + UILayout.HudSpacing));
        column.rectTransform.Stretch();
        var top = Part("HudTop", column.transform);
        UIFactory.Node("Above", column.transform).Grow(UILayout.NoticeAbove);
        var notices = Part("Notices", column.transform);
        UIFactory.Node("Below", column.transform).Grow(UILayout.NoticeBelow);
        var tips = Part("Tips", column.transform);
        return new HudColumn(hud, top, notices, tips);
    }

    // Each part spans the column, so what stands in it is centred in the window's whole width and
    // a group that turns into a row where the width allows it sees that width.
    /// <summary>The HUD a part belongs to, found from any widget built in it.</summary>
    public static Transform HudOf(Transform part) => part.parent!.parent!;

    static Transform Part(string name, Transform column) => Containers.Column(name, column, UILayout.HudSpacing, align: LayoutAlign.Center).Fit().transform;

    /// <summary>Makes a widget's box wrap its laid-out children with <paramref name="padding"/> round them; a backdrop child keeps its place.</summary>
    public static T Plate<T>(T widget, LayoutPadding padding) where T : Component
    {
        widget.AddComponent<OverlayLayout>().padding = padding;
        return widget;
    }

    /// <summary>
    /// A dark plate round a text that wraps at the room the column leaves, at most <see cref="UILayout.GuideTipMostWidth"/>;
    /// a tip to read does not pulse.
    /// </summary>
    public static GameObject Hint(Transform part, string name, string message, float font, float leastHeight, bool pulse = true)
    {
        var plate = UIFactory.Box(name, part, UIPalette.HudPlate, 44f);
        plate.AddComponent<OverlayLayout>().padding = LayoutPadding.All(UILayout.GuideTipPadding);
        plate.Fit().Bounded(new Vector2(UILayout.GuideTipLeastWidth, leastHeight), new Vector2(UILayout.GuideTipMostWidth, float.PositiveInfinity));
        UIFactory.Label("Text", plate.transform, message, font, UIPalette.White, 4f).Fit();
        plate.AddComponent<UIAnimation>();
        if (pulse) plate.AddComponent<UIPulse>();
        return plate.gameObject;
    }
}
