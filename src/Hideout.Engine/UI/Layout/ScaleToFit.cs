using System.Numerics;

namespace Hideout.Engine;

/// <summary>
/// Keeps a box inside its parent less a margin by scaling it down evenly, never up: a tall card
/// stays whole on a short canvas. Clips that play on the box scale from the fitted size.
/// </summary>
public sealed class ScaleToFit : Component, ILateUpdate
{
    /// <summary>Room kept free on each side, across and down; down leaves the promotion strip uncovered.</summary>
    public Vector2 margin = new(40f, 160f);
    UIAnimation? animation;

    protected internal override void OnEnable() => Fit();

    void ILateUpdate.LateUpdate()
    {
        animation ??= GetComponent<UIAnimation>();
        if (animation is null || !animation.isPlaying) Fit();
    }

    void Fit()
    {
        if (transform is not RectTransform box || box.parent is not RectTransform parent) return;
        var room = parent.size - margin * 2f;
        var size = box.size;
        var scale = size.X <= 0f || size.Y <= 0f ? 1f : MathF.Min(1f, MathF.Min(room.X / size.X, room.Y / size.Y));
        var fitted = new Vector3(MathF.Max(scale, 0.1f), MathF.Max(scale, 0.1f), 1f);
        // Setting the scale dirties the whole card's transforms, so an unchanged fit leaves it alone.
        if (box.localScale != fitted) box.localScale = fitted;
    }
}
