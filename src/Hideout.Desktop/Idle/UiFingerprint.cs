using System.Numerics;
using System.Runtime.CompilerServices;
using Hideout.Engine;

namespace Hideout.Desktop;

/// <summary>
/// One number for what the canvases show from a given graphic up: each visible graphic, where it sits,
/// its colours, its text, picture and fill, and the focus ring. Equal from one frame to the next, that
/// part of the frame would draw the same.
/// </summary>
internal static class UiFingerprint
{
    public static int Of(IReadOnlyList<Canvas> canvases, IReadOnlyList<bool> hidden, int from, FocusNavigator? focus, Vector2 screen, float uiScale)
    {
        var hash = new HashCode();
        hash.Add(screen);
        hash.Add(uiScale);
        hash.Add(from);
        var index = 0;
        for (var c = 0; c < canvases.Count; c++)
        {
            var items = canvases[c].CollectedItems;
            for (var i = 0; i < items.Count; i++, index++)
                if (index >= from && !hidden[index]) Add(ref hash, items[i]);
        }
        hash.Add(focus?.RingBounds);
        return hash.ToHashCode();
    }

    /// <summary>One graphic alone: equal from one frame to the next, it draws the same.</summary>
    public static int Of(in UIDrawItem item)
    {
        var hash = new HashCode();
        Add(ref hash, item);
        return hash.ToHashCode();
    }

    static void Add(ref HashCode hash, in UIDrawItem item)
    {
        var graphic = item.graphic;
        hash.Add(RuntimeHelpers.GetHashCode(graphic));
        hash.Add(item.alpha);
        hash.Add(item.clip);
        hash.Add(graphic.drawColor);
        if (graphic.transform is RectTransform rt)
        {
            hash.Add(rt.rect);
            hash.Add(rt.localToCanvas);
        }
        if (graphic is Text text)
        {
            hash.Add(text.text);
            hash.Add(text.fontSize);
            hash.Add(text.alignment);
            hash.Add(text.outlineColor);
            hash.Add(text.outlineWidth);
        }
        else if (graphic is Image image)
        {
            hash.Add(image.sprite is { } sprite ? RuntimeHelpers.GetHashCode(sprite) : 0);
            hash.Add(image.sprite?.version);
            hash.Add(image.fillAmount);
            hash.Add(image.fillMethod);
            hash.Add(image.cornerRadius);
        }
    }
}
