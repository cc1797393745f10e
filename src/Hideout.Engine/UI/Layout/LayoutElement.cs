using System.Numerics;

namespace Hideout.Engine;

/// <summary>
/// How a container sizes this child: fixed, by content or by a share, per axis, then held between a
/// least and a most size. A child without one keeps its own size.
/// </summary>
public sealed class LayoutElement : Component
{
    public SizeMode widthMode;
    public SizeMode heightMode;
    /// <summary>The fixed size, and the fallback where content has nothing to measure.</summary>
    public Vector2 size = new(100f, 100f);
    /// <summary>The weight of a Share axis against the other sharing children.</summary>
    public float share = 1f;
    public Vector2 minSize;
    public Vector2 maxSize = new(float.PositiveInfinity);
    /// <summary>A content-sized child that gives up length, down to its least size, when its stack is too short for every child: a list that scrolls in a card that fits the window.</summary>
    public bool shrink;
    /// <summary>Left where it was put, by anchors, over its laid-out siblings: a flash or a badge over a card, a plate behind a row.</summary>
    public bool ignoreLayout;

    public float Clamp(float value, int axis) => Math.Clamp(value, minSize[axis], MathF.Max(minSize[axis], maxSize[axis]));

    public SizeMode Mode(int axis) => axis == 0 ? widthMode : heightMode;
}
