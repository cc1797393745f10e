using System.Numerics;

namespace Hideout.Engine;

/// <summary>What a child of a container needs along each axis, before shares are handed out.</summary>
internal static class LayoutMeasure
{
    /// <summary>
    /// The child's wanted size given the room it may use; a text wraps to the room across it, a
    /// sprite keeps its aspect from the side it is given, a container asks its own children. A width
    /// the container imposes (a stretched column) is the width content is measured at.
    /// </summary>
    public static Vector2 Wanted(RectTransform child, Vector2 room, float? givenWidth, World world)
    {
        var element = child.gameObject.GetComponent<LayoutElement>();
        if (element is null) return child.sizeDelta;
        var size = element.size;
        if (givenWidth is { } given) size.X = element.Clamp(given, 0);
        var widthFree = givenWidth is null && element.widthMode == SizeMode.Content;
        if (widthFree || element.heightMode == SizeMode.Content)
        {
            // A child that may grow only so wide wraps its content at that width, not at the room's.
            var width = widthFree ? MathF.Min(room.X, MathF.Max(element.minSize.X, element.maxSize.X)) : element.Clamp(size.X, 0);
            var content = Content(child, new Vector2(width, room.Y), size, widthFree, world);
            if (widthFree) size.X = content.X;
            if (element.heightMode == SizeMode.Content) size.Y = content.Y;
        }
        return new Vector2(element.Clamp(size.X, 0), element.Clamp(size.Y, 1));
    }

    static Vector2 Content(RectTransform child, Vector2 room, Vector2 fallback, bool widthFree, World world)
    {
        var go = child.gameObject;
        if (go.GetComponent<LayoutGroup>() is { } group) return group.PreferredSize(room);
        // A scrolled list wants what its rows want; the container it stands in may give it less, and it scrolls.
        if (go.GetComponent<ScrollRect>() is { content: { } list } && list.gameObject.GetComponent<LayoutGroup>() is { } rows) return rows.PreferredSize(room);
        if (go.GetComponent<Text>() is { } label) return TextSize(label, room.X, world);
        if (go.GetComponent<Image>() is { sprite: { } sprite })
        {
            var aspect = sprite.width / (float)sprite.height;
            return widthFree ? new Vector2(fallback.Y * aspect, fallback.Y) : new Vector2(room.X, room.X / aspect);
        }
        return fallback;
    }

    /// <summary>A text's box at its font size times the text scale: its widest line, wrapped to the width when it wraps.</summary>
    static Vector2 TextSize(Text label, float width, World world)
    {
        var fontSize = label.fontSize * UIScene.Of(world).textScale;
        return TextLayout.Size(label.text ?? "", fontSize, label.wrap && float.IsFinite(width) ? width : 0f, label.lineSpacing, LayoutContext.Of(world).measure);
    }
}
