using System.Numerics;

namespace Hideout.Engine;

/// <summary>
/// A stack that is a column in a box narrower than a width and a row from that width up. Sized by
/// its content, it keeps the arrangement the room it was offered allowed, not the one its own
/// narrower box would.
/// </summary>
public sealed class AdaptiveLayout : StackLayout
{
    /// <summary>The box width, in canvas units, from which the children stand side by side.</summary>
    public float rowFromWidth = 1400f;
    /// <summary>From that width up, a row only where the children fit side by side; a column where their row would run past the box, or where the room is not yet known.</summary>
    public bool rowOnlyWhereItFits;

    float offeredWidth;

    public override Vector2 PreferredSize(Vector2 room)
    {
        offeredWidth = room.X;
        return base.PreferredSize(room);
    }

    protected override LayoutAxis AxisFor(Vector2 size)
    {
        // A stack sized by its content is laid out in the box it asked for, so the room it was offered decides too.
        if (MathF.Max(size.X, offeredWidth) < rowFromWidth) return LayoutAxis.Vertical;
        if (!rowOnlyWhereItFits) return LayoutAxis.Horizontal;
        // Free room says nothing of the width it will get, so the stack asks for its narrower shape.
        if (!float.IsFinite(size.X)) return LayoutAxis.Vertical;
        return SizeAlong(new Vector2(float.PositiveInfinity, size.Y), LayoutAxis.Horizontal).X <= size.X + 0.5f ? LayoutAxis.Horizontal : LayoutAxis.Vertical;
    }
}
