using System.Numerics;
using Hideout.Engine;

namespace Hideout.Engine.Tests.UI.Layout;

/// <summary>A headless world with one canvas and a container box of a given size in its middle at the reference window.</summary>
public sealed class LayoutFixture : IDisposable
{
    public const float Dt = 1f / 60f;

    public LayoutFixture(Vector2 box)
    {
        World = new World(TestWorldOptions.Create(5));
        var canvas = new GameObject("Canvas", null, new RectTransform());
        canvas.AddComponent<Canvas>();
        Box = (RectTransform)new GameObject("Box", canvas.transform, new RectTransform()).transform;
        // The box fills the canvas less a margin, so it follows the window as screens do.
        Box.Place(Vector2.Zero, Vector2.One, new Vector2(0.5f), Vector2.Zero, box - CanvasFit.ReferenceResolution);
    }

    public World World { get; }
    public RectTransform Box { get; }

    public T Container<T>() where T : LayoutGroup, new() => Box.gameObject.AddComponent<T>();

    public static RectTransform Child(Transform parent, SizeMode width, SizeMode height, Vector2 size, float share = 1f, Vector2? min = null, Vector2? max = null)
    {
        var box = (RectTransform)new GameObject("Child", parent, new RectTransform()).transform;
        var element = box.gameObject.AddComponent<LayoutElement>();
        element.widthMode = width;
        element.heightMode = height;
        element.size = size;
        element.share = share;
        element.minSize = min ?? Vector2.Zero;
        element.maxSize = max ?? new Vector2(float.PositiveInfinity);
        return box;
    }

    public static RectTransform Fixed(Transform parent, float w, float h) => Child(parent, SizeMode.Fixed, SizeMode.Fixed, new Vector2(w, h));

    public static RectTransform Label(Transform parent, string text, SizeMode width)
    {
        var box = Child(parent, width, SizeMode.Content, new Vector2(0f, 0f));
        var label = box.gameObject.AddComponent<Text>();
        label.text = text;
        label.fontSize = 40f;
        return box;
    }

    /// <summary>A child's box measured from the container's bottom-left corner.</summary>
    public static ScreenRect Rect(RectTransform child)
    {
        var corner = child.anchoredPosition - child.pivot * child.sizeDelta;
        return new ScreenRect(corner.X, corner.Y, child.sizeDelta.X, child.sizeDelta.Y);
    }

    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++) World.Step(Dt);
    }

    public void Dispose() => World.Dispose();
}
