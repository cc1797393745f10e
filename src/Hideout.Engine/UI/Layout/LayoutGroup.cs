using System.Numerics;
using System.Runtime.CompilerServices;

namespace Hideout.Engine;

/// <summary>
/// A container that places its active children in its box. It lays out again only when something it
/// depends on moved: its size, the interface or text size, the world's content version, which children
/// are active or what their texts say, or a <see cref="SetDirty"/>; otherwise a frame costs a few
/// comparisons and no allocation. A child container is laid out right after its parent sizes it.
/// </summary>
public abstract class LayoutGroup : Component, ILateUpdate
{
    public LayoutPadding padding;
    public float spacing;

    bool dirty = true;
    bool arranging;
    Vector2 laidSize;
    float laidUiScale, laidTextScale;
    int laidVersion, laidChildren;

    /// <summary>How many times this container has laid itself out, for checks that it does so only on change.</summary>
    public int layoutPasses { get; private set; }

    public RectTransform rectTransform =>
        transform as RectTransform ?? throw new InvalidOperationException($"'{name}' needs a RectTransform to lay out.");

    public void SetDirty() => dirty = true;

    /// <summary>Lays the children out now if anything they depend on changed since the last time.</summary>
    public void Refresh()
    {
        // A child that a pass of this container sizes may report back in the middle of it: the pass
        // under way places it, and one more pass next frame takes in what it reported.
        if (arranging)
        {
            dirty = true;
            return;
        }
        var size = rectTransform.size;
        var scene = UIScene.Of(world);
        var version = LayoutContext.Of(world).contentVersion;
        var children = ChildrenStamp();
        if (!dirty && size == laidSize && scene.uiScale == laidUiScale && scene.textScale == laidTextScale && version == laidVersion && children == laidChildren) return;
        // What this container wants may have changed with its content, so a container that sizes it hears of it.
        var contentMoved = dirty || children != laidChildren;
        dirty = false;
        laidSize = size;
        laidUiScale = scene.uiScale;
        laidTextScale = scene.textScale;
        laidVersion = version;
        laidChildren = children;
        layoutPasses++;
        arranging = true;
        try
        {
            Arrange(size);
        }
        finally
        {
            arranging = false;
        }
        if (contentMoved && transform.parent?.gameObject.GetComponent<LayoutGroup>() is { } outer)
        {
            outer.SetDirty();
            outer.Refresh();
        }
    }

    /// <summary>The size this container wants for its content, given the room across it may use (infinite when free).</summary>
    public abstract Vector2 PreferredSize(Vector2 room);

    protected abstract void Arrange(Vector2 size);

    protected internal override void OnEnable() => dirty = true;

    void ILateUpdate.LateUpdate() => Refresh();

    /// <summary>Puts a child's box at a place measured from this container's bottom-left corner.</summary>
    protected static void Place(RectTransform child, Vector2 bottomLeft, Vector2 size)
    {
        child.anchorMin = Vector2.Zero;
        child.anchorMax = Vector2.Zero;
        var position = bottomLeft + child.pivot * size;
        if (child.anchoredPosition != position) child.anchoredPosition = position;
        child.sizeDelta = size;
        child.gameObject.GetComponent<LayoutGroup>()?.Refresh();
    }

    /// <summary>Whether a child takes part in the layout: shown, with a box, and not left out by its element.</summary>
    protected static bool TakesPart(Transform child) =>
        child.gameObject.activeSelf && child is RectTransform && child.gameObject.GetComponent<LayoutElement>() is not { ignoreLayout: true };

    protected Vector2 Inner(Vector2 size) => new(MathF.Max(0f, size.X - padding.horizontal), MathF.Max(0f, size.Y - padding.vertical));

    /// <summary>Which children take part and what their texts say, folded into one number without allocating.</summary>
    int ChildrenStamp()
    {
        var hash = new HashCode();
        var children = transform.Children;
        for (var i = 0; i < children.Count; i++)
        {
            var go = children[i].gameObject;
            hash.Add(go.activeSelf);
            if (go.activeSelf && go.GetComponent<Text>() is { } label) hash.Add(RuntimeHelpers.GetHashCode(label.text));
        }
        return hash.ToHashCode();
    }
}
