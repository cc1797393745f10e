using System.Numerics;

namespace Hideout.Engine;

/// <summary>A stack that is a column in a box narrower than a width and a row from that width up.</summary>
public sealed class AdaptiveLayout : StackLayout
{
    /// <summary>The box width, in canvas units, from which the children stand side by side.</summary>
    public float rowFromWidth = 1400f;

    protected override LayoutAxis AxisFor(Vector2 size) => size.X >= rowFromWidth ? LayoutAxis.Horizontal : LayoutAxis.Vertical;
}
