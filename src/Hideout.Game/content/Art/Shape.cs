namespace Hideout.Game;

/// <summary>The unit primitives every model is assembled from; one mesh each, so the renderer can batch them.</summary>
public enum Shape
{
    /// <summary>1 × 1 × 1 box centred on its origin.</summary>
    Box,
    /// <summary>1 × 1 × 1 box with softly rounded edges.</summary>
    RoundBox,
    /// <summary>Sphere of diameter 1.</summary>
    Ball,
    /// <summary>Cylinder of diameter 1 and height 1, centred.</summary>
    Cylinder,
    /// <summary>Cone of base diameter 1 and height 1, base at −0.5.</summary>
    Cone,
    /// <summary>Capsule of diameter 1 and height 2.</summary>
    Capsule,
    /// <summary>Ring lying flat: outer diameter 1, tube 0.3.</summary>
    Ring,
    /// <summary>Square plate lying flat, 1 × 1, facing up.</summary>
    Plate,
    /// <summary>A five-pointed star standing in X-Y, 1 across, 0.3 deep.</summary>
    Star,
    /// <summary>A heart standing in X-Y, 1 across, 0.3 deep.</summary>
    Heart,
    /// <summary>A coarser sphere of diameter 1, for eyes, hands and other small pieces.</summary>
    Bead,
    /// <summary>A coarser capsule of diameter 1 and height 2, for arms and legs.</summary>
    Limb,
    /// <summary>A 1 × 1 plate facing up, cut into a grid: stretched over a wide ground, its light and rim still follow the view.</summary>
    Ground,
}
