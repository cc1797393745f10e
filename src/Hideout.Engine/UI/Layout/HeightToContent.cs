namespace Hideout.Engine;

/// <summary>
/// Keeps a container as tall as its children want at its width, for the content of a scrolled list:
/// the list scrolls over exactly its rows. Only the height changes; the anchors and the scroll
/// position stay the owner's.
/// </summary>
public sealed class HeightToContent : Component, ILateUpdate
{
    float laidWidth = -1f;
    int laidPasses = -1;

    protected internal override void OnEnable() => laidPasses = -1;

    void ILateUpdate.LateUpdate()
    {
        if (transform is not RectTransform box || GetComponent<LayoutGroup>() is not { } group) return;
        var width = box.size.X;
        if (width == laidWidth && group.layoutPasses == laidPasses) return;
        (laidWidth, laidPasses) = (width, group.layoutPasses);
        var height = group.PreferredSize(new System.Numerics.Vector2(width, float.PositiveInfinity)).Y;
        if (box.sizeDelta.Y != height) box.sizeDelta = box.sizeDelta with { Y = height };
    }
}
