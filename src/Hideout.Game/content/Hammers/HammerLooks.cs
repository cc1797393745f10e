/*
 * Holds the table of hammer models as plain part lists. Hammers turns each row into a prefab with
 * a strike trigger, while the gallery builds the parts directly and also pairs rows with
 * characters by index. The image and colour of a row serve its picture.
 */
using static Hideout.Game.Part;

namespace Hideout.Game;

/// <summary>One distinct head per hammer-table row; handles run up +Y from the grip at the origin.</summary>
public static class HammerLooks
{
    /// <summary>
    /// The centre rises by half the length, so the lower end stays 0.2 below the grip whatever the
    /// length. The default 1.5 is centred at 0.55 and ends at 1.3; a length of 1.3 is centred at
    /// 0.45 and ends at 1.1.
    /// </summary>
    static Part Handle(string color, float length = 1.5f) => P(Shape.Cylinder, color, 0f, length * 0.5f - 0.2f, 0f, 0.18f, length, 0.18f);

    /// <summary>
    /// Row order matters: Hammers also registers the first row's prefab under the default hammer
    /// name, and the gallery numbers its shots by position. The name becomes part of the asset
    /// path, so it must be unique and match the name used to load it. Every row shares one strike
    /// box, centred at height 1.45 and 1.6 tall, so it spans 0.65 to 2.25; a head placed outside
    /// that range would not strike where it shows. The baguette and the fish have no Handle because
    /// their bodies reach down to the grip themselves.
    /// </summary>
    public static readonly HammerLook[] Table =
    [
        new("Wooden Mallet", "Hammer_01", "#F3D9B1",
        [
            Handle("#B07D48"),
            P(Shape.Cylinder, "#C98B55", 0f, 1.45f, 0f, 0.75f, 1.1f, 0.75f, 90f),
            P(Shape.Cylinder, "#9C6B43", 0f, 1.45f, 0f, 0.8f, 0.12f, 0.8f, 90f),
        ]),
        new("Toy Hammer", "Hammer_02", "#FFE08A",
        [
            Handle("#FFD23F"),
            P(Shape.Capsule, "#E94F37", 0f, 1.45f, 0f, 0.75f, 0.6f, 0.75f, 90f),
            P(Shape.Cylinder, "#3F88C5", 0f, 1.45f, 0.62f, 0.7f, 0.14f, 0.7f, 90f),
            P(Shape.Cylinder, "#3F88C5", 0f, 1.45f, -0.62f, 0.7f, 0.14f, 0.7f, 90f),
        ]),
        new("Frying Pan", "Hammer_03", "#D6E6F2",
        [
            Handle("#2E3440", 1.3f),
            P(Shape.Cylinder, "#3C4654", 0f, 1.55f, 0f, 1.3f, 0.12f, 1.3f, 90f),
            P(Shape.Cylinder, "#5C6F82", 0f, 1.55f, 0.05f, 1.1f, 0.06f, 1.1f, 90f),
        ]),
        new("Rubber Duck", "Hammer_04", "#C9ECFF",
        [
            Handle("#3F88C5"),
            P(Shape.Ball, "#FFD23F", 0f, 1.4f, 0f, 0.9f, 0.75f, 1f),
            P(Shape.Ball, "#FFD23F", 0f, 1.85f, 0.25f, 0.55f, 0.55f, 0.55f),
            P(Shape.Cone, "#FF8C42", 0f, 1.8f, 0.6f, 0.22f, 0.3f, 0.16f, 90f),
        ]),
        new("Baguette", "Hammer_05", "#FFF1D6",
        [
            P(Shape.Capsule, "#E0A458", 0f, 0.9f, 0f, 0.42f, 0.95f, 0.42f),
            P(Shape.Box, "#F2C57C", 0f, 1.2f, 0.2f, 0.28f, 0.05f, 0.12f, 0f, 0f, 30f),
            P(Shape.Box, "#F2C57C", 0f, 1.6f, 0.2f, 0.28f, 0.05f, 0.12f, 0f, 0f, 30f),
        ]),
        new("Lollipop", "Hammer_06", "#FFD6E8",
        [
            Handle("#FFFFFF"),
            P(Shape.Cylinder, "#EE4266", 0f, 1.5f, 0f, 1f, 0.3f, 1f, 90f),
            P(Shape.Ring, "#FFFFFF", 0f, 1.5f, 0f, 0.7f, 1.1f, 0.7f, 90f),
        ]),
        new("Pillow", "Hammer_07", "#E6ECFF",
        [
            Handle("#9B5DE5", 1.1f),
            P(Shape.RoundBox, "#F4F7FA", 0f, 1.35f, 0f, 1.3f, 0.5f, 0.95f),
            P(Shape.Ball, "#B8C7D6", 0f, 1.35f, 0f, 0.25f, 0.55f, 0.25f),
        ]),
        new("Golden Hammer", "Hammer_08", "#FFF1B0",
        [
            Handle("#8A5A3B", 1.6f),
            P(Shape.Box, "#FFC93C", 0f, 1.55f, 0f, 0.65f, 0.65f, 1.3f),
            P(Shape.Box, "#E0A800", 0f, 1.55f, 0f, 0.7f, 0.2f, 1.35f),
        ]),
        new("Fish", "Hammer_09", "#BDE0FE",
        [
            P(Shape.Cone, "#5BC0EB", 0f, 0.25f, 0f, 0.5f, 0.5f, 0.2f, 180f),
            P(Shape.Ball, "#5BC0EB", 0f, 1.1f, 0f, 0.6f, 1.5f, 0.35f),
            P(Shape.Ball, "#1B1B2F", 0.12f, 1.55f, 0.14f, 0.1f, 0.1f, 0.1f),
        ]),
    ];
}
