namespace Hideout.Game;

/// <summary>The error notices, one per <see cref="ErrorType"/> in its value's order; each pops in, holds and floats away.</summary>
internal static class ErrorPopupBuilder
{
    const float NoticeRadius = 44f;
    const float NoticeDepth = 8f;
    const float NoticePadding = 24f;
    static readonly Vector2 NoticeSize = new(900f, 140f);

    public static void Build(UIManager ui, Transform overlay)
    {
        var root = UIFactory.Panel("ErrorPopup", overlay);
        // A notice a little above the middle of the window, as wide as it may be and as tall as its message.
        var margin = UILayout.PopupMargin;
        root.transform.Stack(LayoutAxis.Vertical, 0f, new LayoutPadding(margin, margin, margin, UILayout.PopupBottomMargin + NoticeSize.Y), LayoutAlign.Center, LayoutAlign.Center);
        var popup = root.AddComponent<UIErrorPopup>();
        popup.errors.Add(Notice(root.transform, "Gold", "error.gold"));
        popup.errors.Add(Notice(root.transform, "Ads", "error.ads"));
        popup.errors.Add(Notice(root.transform, "Internet", "error.internet"));
        ui.m_uiErrorPopup = popup;
    }

    static GameObject Notice(Transform root, string name, string message)
    {
        var plate = UIFactory.Box(name, root, UIPalette.Shade(UIPalette.Danger, 0.25f), NoticeRadius);
        plate.Stack(LayoutAxis.Vertical, 0f, new LayoutPadding(0f, 0f, 0f, NoticeDepth), LayoutAlign.Stretch);
        plate.Sized(SizeMode.Content, SizeMode.Content, NoticeSize).Bounded(new Vector2(0f, NoticeSize.Y), new Vector2(NoticeSize.X, float.PositiveInfinity));
        var face = UIFactory.Box("Face", plate.transform, UIPalette.Danger, NoticeRadius);
        face.Stack(LayoutAxis.Vertical, 0f, LayoutPadding.All(NoticePadding), LayoutAlign.Stretch);
        face.Sized(SizeMode.Fixed, SizeMode.Content, default).Bounded(new Vector2(0f, NoticeSize.Y - NoticeDepth), new Vector2(float.PositiveInfinity));
        UIFactory.Label("Text", face.transform, message, 54f, UIPalette.White, 4f).Fit();
        plate.AddComponent<UIAnimation>();
        plate.gameObject.SetActive(false);
        return plate.gameObject;
    }
}
