namespace Hideout.Engine;

/// <summary>Room kept free inside a container's edges, in canvas units.</summary>
public readonly record struct LayoutPadding(float left, float right, float top, float bottom)
{
    public static LayoutPadding All(float value) => new(value, value, value, value);

    public float horizontal => left + right;
    public float vertical => top + bottom;
}
