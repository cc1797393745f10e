using System.Numerics;

namespace Hideout.Engine;

/// <summary>A stack that is a column in a box narrower than a width and a row from that width up.</summary>
public sealed class AdaptiveLayout : StackLayout
{
    /// <summary>The box width, in canvas units, from which the children stand side by side.</summary>
    public float rowFromWidth = 1400f;
    /// <summary>Instead of a set width, a row whenever the children fit side by side at their own widths, so a larger text makes a column.</summary>
    public bool rowWhenFits;

    protected override LayoutAxis AxisFor(Vector2 size)
    {
        var row = rowWhenFits ? float.IsFinite(size.X) && RowWidth(size) <= size.X : size.X >= rowFromWidth;
        return row ? LayoutAxis.Horizontal : LayoutAxis.Vertical;
    }
}
