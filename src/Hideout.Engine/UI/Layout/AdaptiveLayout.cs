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

    float offeredWidth;

    public override Vector2 PreferredSize(Vector2 room)
    {
        offeredWidth = room.X;
        return base.PreferredSize(room);
    }

    protected override LayoutAxis AxisFor(Vector2 size) => MathF.Max(size.X, offeredWidth) >= rowFromWidth ? LayoutAxis.Horizontal : LayoutAxis.Vertical;
}
