/*
 * Holds the part lists that Items passes to ModelBuilder. The pickups are modelled around their
 * own centre, since Items lifts them off the ground and spins them, while the puddle, footprints
 * and find zone lie just above y = 0.
 */
using static Hideout.Game.Part;

namespace Hideout.Game;

/// <summary>The models of the field items.</summary>
internal static class ItemParts
{
    /// <summary>
    /// The inner disc is thicker, 0.16 against 0.14, so it shows on both faces of the coin.
    /// </summary>
    public static readonly Part[] CoinParts =
    [
        P(Shape.Cylinder, "#FFC93C", 0f, 0f, 0f, 0.8f, 0.14f, 0.8f, 90f),
        P(Shape.Cylinder, "#FFE08A", 0f, 0f, 0f, 0.55f, 0.16f, 0.55f, 90f),
    ];

    /// <summary>
    /// The bar's top is at 0.225 and the strip reaches 0.27, so it stands proud.
    /// </summary>
    public static readonly Part[] BarParts =
    [
        P(Shape.Box, "#FFC93C", 0f, 0f, 0f, 1.2f, 0.45f, 0.6f),
        P(Shape.Box, "#FFE08A", 0f, 0.24f, 0f, 1f, 0.06f, 0.42f),
    ];

    /// <summary>
    /// The cones on the -Z side are those on the +Z side turned half round, so the arrows read
    /// alike from either side as the model spins.
    /// </summary>
    public static readonly Part[] SpeedParts =
    [
        P(Shape.Ball, "#7FDBFF", 0f, 0f, 0f, 1f, 1f, 1f),
        P(Shape.Ring, "#FFFFFF", 0f, 0f, 0f, 1.25f, 0.6f, 1.25f),
        P(Shape.Cone, "#FFFFFF", 0.1f, 0f, 0.5f, 0.35f, 0.4f, 0.16f, 0f, 0f, -90f),
        P(Shape.Cone, "#FFFFFF", -0.15f, 0f, 0.5f, 0.35f, 0.4f, 0.16f, 0f, 0f, -90f),
        P(Shape.Cone, "#FFFFFF", -0.1f, 0f, -0.5f, 0.35f, 0.4f, 0.16f, 0f, 0f, 90f),
        P(Shape.Cone, "#FFFFFF", 0.15f, 0f, -0.5f, 0.35f, 0.4f, 0.16f, 0f, 0f, 90f),
    ];

    /// <summary>
    /// The handle starts at the ball's centre, so only its upper part and the head stick out.
    /// </summary>
    public static readonly Part[] HammerTimeParts =
    [
        P(Shape.Ball, "#FF6B6B", 0f, 0f, 0f, 1f, 1f, 1f),
        P(Shape.Ring, "#FFD23F", 0f, 0f, 0f, 1.25f, 0.6f, 1.25f),
        P(Shape.Cylinder, "#8A5A3B", 0f, 0.35f, 0f, 0.12f, 0.7f, 0.12f),
        P(Shape.Box, "#FFFFFF", 0f, 0.75f, 0f, 0.5f, 0.26f, 0.26f),
    ];

    public static readonly Part[] KeyParts =
    [
        P(Shape.Ring, "#FFC93C", 0f, 0.25f, 0f, 0.6f, 1.5f, 0.6f, 90f),
        P(Shape.Box, "#FFC93C", 0f, -0.2f, 0f, 0.14f, 0.6f, 0.1f),
        P(Shape.Box, "#FFC93C", 0.12f, -0.38f, 0f, 0.2f, 0.1f, 0.1f),
        P(Shape.Box, "#FFC93C", 0.12f, -0.22f, 0f, 0.16f, 0.1f, 0.1f),
    ];

    /// <summary>
    /// The small patch tops out at 0.065 against 0.05, which keeps it visible over the large one.
    /// </summary>
    public static readonly Part[] PuddleParts =
    [
        P(Shape.Ball, "#5BC0EBCC", 0f, 0.02f, 0f, 2.6f, 0.06f, 2.1f),
        P(Shape.Ball, "#9BE1FFCC", 0.5f, 0.04f, 0.3f, 0.9f, 0.05f, 0.6f),
    ];

    /// <summary>
    /// Left and right alternate 0.7 apart, running back along -Z.
    /// </summary>
    public static readonly Part[] FootprintParts =
    [
        P(Shape.Ball, "#3F88C5AA", -0.25f, 0.03f, -0.6f, 0.32f, 0.03f, 0.5f),
        P(Shape.Ball, "#3F88C5AA", 0.25f, 0.03f, -1.3f, 0.32f, 0.03f, 0.5f),
        P(Shape.Ball, "#3F88C5AA", -0.25f, 0.03f, -2f, 0.32f, 0.03f, 0.5f),
    ];

    public static readonly Part[] FindZoneParts =
    [
        P(Shape.Ring, "#FF6B6B88", 0f, 0.04f, 0f, 3f, 0.15f, 3f),
    ];
}
