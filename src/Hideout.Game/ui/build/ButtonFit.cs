namespace Hideout.Game;

/// <summary>Round buttons sized by their label: at a larger text size or a longer language the button grows instead of its label shrinking.</summary>
internal static class ButtonFit
{
    const float SidePadding = 32f;
    const float EdgePadding = 10f;

    /// <summary>Makes a <see cref="UIFactory.RoundButton"/> as big as its label wants, never smaller than <paramref name="least"/>.</summary>
    public static Button Fitted(this Button button, Vector2 least, float sidePadding = SidePadding)
    {
        var root = (RectTransform)button.transform;
        // The face stands on the base's lower edge by the button's depth, as a plain round button's does.
        root.gameObject.AddComponent<StackLayout>().padding = new LayoutPadding(0f, 0f, 0f, UILayout.ButtonDepth);
        var face = root.Find("Face")!;
        var column = face.gameObject.AddComponent<StackLayout>();
        column.padding = new LayoutPadding(sidePadding, sidePadding, EdgePadding, EdgePadding);
        column.justify = LayoutAlign.Center;
        // As tall as the label wants, and at least the button's designed face, so the face always covers the base.
        ((RectTransform)face).Fit().Bounded(new Vector2(0f, least.Y - UILayout.ButtonDepth), new Vector2(float.PositiveInfinity));
        foreach (var child in face.Children)
            if (child.gameObject.GetComponent<Text>() is { } label) label.Fit();
            else child.gameObject.AddComponent<LayoutElement>().ignoreLayout = true;
        button.Fit(least).Bounded(least, new Vector2(float.PositiveInfinity));
        return button;
    }
}
