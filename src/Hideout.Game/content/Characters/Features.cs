/*
 * Supplies hats, ears, tails and other add-ons as small arrays of accents, each a primitive with a
 * fixed place, size and turn on one bone. CharacterLooks picks sets by colour and merges them with
 * Join, and CharacterModel then attaches every accent to its bone, so a piece follows that bone's
 * movement. Offsets are tuned to the head ball, whose surface is 0.6 from its centre and whose top
 * is at y = 0.95, so a change to the body in CharacterModel calls for a check here.
 */
namespace Hideout.Game;

/// <summary>
/// Silhouette pieces in bone space. The head ball (diameter 1.2) sits 0.35 above the head bone;
/// faces look along +Z; the hips bone is 1.9 above the feet.
/// </summary>
public static class Features
{
    /// <summary>
    /// Sizes multiply the unit primitive, so a capsule, 2 tall by itself, ends up twice its sy:
    /// 0.45 gives an ear 0.9 long. Turns are in degrees and default to none.
    /// </summary>
    static Accent A(Bone bone, Shape shape, string color, float x, float y, float z, float sx, float sy, float sz, float rx = 0f, float ry = 0f, float rz = 0f) =>
        new(bone, Part.P(shape, color, x, y, z, sx, sy, sz, rx, ry, rz));

    /// <summary>
    /// The crown is 1.25 wide against the head's 1.2, so it wraps the skull instead of sinking in;
    /// the brim runs from z = 0.3 to 0.9.
    /// </summary>
    public static Accent[] Cap(string color) =>
    [
        A(Bone.Head, Shape.Ball, color, 0f, 0.7f, 0f, 1.25f, 0.75f, 1.25f),
        A(Bone.Head, Shape.Box, color, 0f, 0.62f, 0.6f, 0.9f, 0.08f, 0.6f),
    ];

    /// <summary>
    /// The inner pieces share the outer ears' turn and reach z = 0.07 against 0.04, so their colour
    /// shows only at the front.
    /// </summary>
    public static Accent[] BunnyEars(string color, string inner) =>
    [
        A(Bone.Head, Shape.Capsule, color, -0.25f, 1.3f, -0.05f, 0.28f, 0.45f, 0.18f, 0f, 0f, 10f),
        A(Bone.Head, Shape.Capsule, color, 0.25f, 1.3f, -0.05f, 0.28f, 0.45f, 0.18f, 0f, 0f, -10f),
        A(Bone.Head, Shape.Capsule, inner, -0.25f, 1.3f, 0.02f, 0.14f, 0.35f, 0.1f, 0f, 0f, 10f),
        A(Bone.Head, Shape.Capsule, inner, 0.25f, 1.3f, 0.02f, 0.14f, 0.35f, 0.1f, 0f, 0f, -10f),
    ];

    /// <summary>
    /// The Z turns have opposite signs so that both tips lean outward.
    /// </summary>
    public static Accent[] CatEars(string color) =>
    [
        A(Bone.Head, Shape.Cone, color, -0.33f, 0.98f, 0f, 0.35f, 0.4f, 0.22f, 0f, 0f, 18f),
        A(Bone.Head, Shape.Cone, color, 0.33f, 0.98f, 0f, 0.35f, 0.4f, 0.22f, 0f, 0f, -18f),
    ];

    public static Accent[] RoundEars(string color) =>
    [
        A(Bone.Head, Shape.Ball, color, -0.45f, 0.88f, 0f, 0.42f, 0.42f, 0.2f),
        A(Bone.Head, Shape.Ball, color, 0.45f, 0.88f, 0f, 0.42f, 0.42f, 0.2f),
    ];

    public static Accent[] SideEars(string color) =>
    [
        A(Bone.Head, Shape.Ball, color, -0.62f, 0.4f, 0f, 0.2f, 0.45f, 0.4f),
        A(Bone.Head, Shape.Ball, color, 0.62f, 0.4f, 0f, 0.2f, 0.45f, 0.4f),
    ];

    /// <summary>
    /// The backward lean grows from 0 to 90 degrees down the row, and the spikes are split over
    /// head, chest and spine so the row bends with the body.
    /// </summary>
    public static Accent[] Spikes(string color) =>
    [
        A(Bone.Head, Shape.Cone, color, 0f, 0.98f, -0.05f, 0.3f, 0.35f, 0.3f),
        A(Bone.Head, Shape.Cone, color, 0f, 0.82f, -0.45f, 0.28f, 0.3f, 0.28f, -50f),
        A(Bone.Chest, Shape.Cone, color, 0f, 0.2f, -0.6f, 0.28f, 0.3f, 0.28f, -80f),
        A(Bone.Spine, Shape.Cone, color, 0f, 0f, -0.62f, 0.26f, 0.28f, 0.26f, -90f),
    ];

    /// <summary>
    /// The centre moves back by 0.4 of the length while the capsule, tilted 70 degrees, reaches
    /// about 0.47 of the length towards the body. The root therefore stays 0.54 to 0.56 behind the
    /// hips bone for lengths 1.3 to 1.6, and extra length goes to the free end.
    /// </summary>
    public static Accent[] Tail(string color, float length, float thickness) =>
        [A(Bone.Hips, Shape.Capsule, color, 0f, 0.1f, -0.65f - length * 0.4f, thickness, length * 0.5f, thickness, -70f)];

    public static Accent[] PuffTail(string color) => [A(Bone.Hips, Shape.Ball, color, 0f, 0.1f, -0.62f, 0.4f, 0.4f, 0.4f)];

    /// <summary>
    /// The rod spans y = 0.85 to 1.35: its foot is sunk in the head and its top ends inside the tip
    /// ball, which starts at 1.275.
    /// </summary>
    public static Accent[] Antenna(string color, string tip) =>
    [
        A(Bone.Head, Shape.Cylinder, color, 0f, 1.1f, 0f, 0.07f, 0.5f, 0.07f),
        A(Bone.Head, Shape.Ball, tip, 0f, 1.4f, 0f, 0.25f, 0.25f, 0.25f),
    ];

    public static Accent[] Crown(string color, string gem) =>
    [
        A(Bone.Head, Shape.Cylinder, color, 0f, 0.98f, 0f, 0.8f, 0.22f, 0.8f),
        A(Bone.Head, Shape.Cone, color, -0.25f, 1.2f, 0.15f, 0.2f, 0.28f, 0.2f),
        A(Bone.Head, Shape.Cone, color, 0.25f, 1.2f, 0.15f, 0.2f, 0.28f, 0.2f),
        A(Bone.Head, Shape.Cone, color, 0f, 1.22f, -0.25f, 0.2f, 0.3f, 0.2f),
        A(Bone.Head, Shape.Ball, gem, 0f, 0.98f, 0.4f, 0.16f, 0.16f, 0.1f),
    ];

    public static Accent[] PointedHat(string color, string band) =>
    [
        A(Bone.Head, Shape.Cone, color, 0f, 1.25f, 0f, 1.05f, 1.1f, 1.05f, -8f),
        A(Bone.Head, Shape.Cylinder, band, 0f, 0.8f, 0f, 1.25f, 0.08f, 1.25f),
        A(Bone.Head, Shape.Star, band, 0.12f, 1.2f, 0.42f, 0.3f, 0.3f, 0.3f),
    ];

    /// <summary>
    /// The 90 degree turn points the cone's tip along +Z, so its 0.35 height becomes the beak's
    /// length, from z = 0.505 inside the head to 0.855.
    /// </summary>
    public static Accent[] Beak(string color) => [A(Bone.Head, Shape.Cone, color, 0f, 0.22f, 0.68f, 0.3f, 0.35f, 0.22f, 90f)];

    public static Accent[] Comb(string color) =>
    [
        A(Bone.Head, Shape.Ball, color, 0f, 1.0f, 0.15f, 0.16f, 0.3f, 0.3f),
        A(Bone.Head, Shape.Ball, color, 0f, 1.02f, -0.12f, 0.16f, 0.28f, 0.28f),
    ];

    public static Accent[] Bow(string color) =>
    [
        A(Bone.Head, Shape.Cone, color, -0.2f, 0.95f, 0.1f, 0.3f, 0.35f, 0.2f, 0f, 0f, 90f),
        A(Bone.Head, Shape.Cone, color, 0.2f, 0.95f, 0.1f, 0.3f, 0.35f, 0.2f, 0f, 0f, -90f),
        A(Bone.Head, Shape.Ball, color, 0f, 0.95f, 0.1f, 0.16f, 0.16f, 0.16f),
    ];

    /// <summary>
    /// The 90 degree turn about Z lays each cup's axis along X; 0.14 thick at 0.63 out, it spans
    /// 0.56 to 0.70 and straddles the head's surface.
    /// </summary>
    public static Accent[] Headphones(string band, string cup) =>
    [
        A(Bone.Head, Shape.Ring, band, 0f, 0.4f, 0f, 1.5f, 1f, 1.5f, 0f, 0f, 90f),
        A(Bone.Head, Shape.Cylinder, cup, -0.63f, 0.4f, 0f, 0.4f, 0.14f, 0.4f, 0f, 0f, 90f),
        A(Bone.Head, Shape.Cylinder, cup, 0.63f, 0.4f, 0f, 0.4f, 0.14f, 0.4f, 0f, 0f, 90f),
    ];

    /// <summary>
    /// Rides on the chest, so it stays put when only the head turns.
    /// </summary>
    public static Accent[] Scarf(string color) =>
    [
        A(Bone.Chest, Shape.Ring, color, 0f, 0.42f, 0f, 1.35f, 1.4f, 1.25f),
        A(Bone.Chest, Shape.Box, color, 0.3f, 0.05f, 0.55f, 0.25f, 0.7f, 0.08f, 10f),
    ];

    public static Accent[] SantaHat() =>
    [
        A(Bone.Head, Shape.Cone, "#E94F37", 0f, 1.15f, -0.1f, 1.05f, 0.95f, 1.05f, -20f),
        A(Bone.Head, Shape.Cylinder, "#FFFFFF", 0f, 0.8f, 0f, 1.25f, 0.2f, 1.25f),
        A(Bone.Head, Shape.Ball, "#FFFFFF", 0f, 1.5f, -0.35f, 0.3f, 0.3f, 0.3f),
    ];

    /// <summary>
    /// The front face is at z = 0.65, ahead of the pupils at 0.60, so the box covers them like a
    /// visor.
    /// </summary>
    public static Accent[] Mask(string color) =>
        [A(Bone.Head, Shape.Box, color, 0f, 0.44f, 0.5f, 1.02f, 0.28f, 0.3f)];

    /// <summary>
    /// Copies the sets in argument order into a new array and leaves the inputs unchanged; with no
    /// sets the result is empty.
    /// </summary>
    public static Accent[] Join(params Accent[][] sets)
    {
        var all = new List<Accent>();
        foreach (var set in sets) all.AddRange(set);
        return [.. all];
    }
}
