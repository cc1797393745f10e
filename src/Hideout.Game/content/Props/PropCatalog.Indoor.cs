/*
 * Fills the prop catalogue with the living-room, kitchen and office kinds, one group per method;
 * the catalogue's static constructor calls each once. An Add call gives the name, then width,
 * depth and height for the collider, then the parts, whose first three numbers are the centre and
 * next three the size. These numbers are unscaled, as Add multiplies them by Scale. A name may
 * appear just once in the whole catalogue, since Dictionary.Add throws on a duplicate and the
 * catalogue then fails to initialise.
 */
using static Hideout.Game.Part;

namespace Hideout.Game;

public static partial class PropCatalog
{
    static void AddLivingRoom()
    {
        // With Scale at 1.2 the collider becomes 3.12 wide, 1.68 deep and 2.04 high. The back
        // fills z -0.7 to -0.3, flush with the rear of the 1.4 depth, so the seat faces +Z.
        Add("Sofa", 2.6f, 1.4f, 1.7f,
            P(Shape.RoundBox, "#E2725B", 0f, 0.45f, 0f, 2.6f, 0.7f, 1.4f),
            P(Shape.RoundBox, "#C95A45", 0f, 1.15f, -0.5f, 2.6f, 1.1f, 0.4f),
            P(Shape.RoundBox, "#C95A45", -1.2f, 0.9f, 0.05f, 0.35f, 0.6f, 1.3f),
            P(Shape.RoundBox, "#C95A45", 1.2f, 0.9f, 0.05f, 0.35f, 0.6f, 1.3f));
        Add("Armchair", 1.6f, 1.5f, 1.8f,
            P(Shape.RoundBox, "#4FA3A5", 0f, 0.45f, 0f, 1.6f, 0.8f, 1.5f),
            P(Shape.RoundBox, "#3C8587", 0f, 1.3f, -0.55f, 1.6f, 1.1f, 0.4f));
        Add("FloorLamp", 1.1f, 1.1f, 3.2f,
            P(Shape.Cylinder, "#5A4A42", 0f, 0.08f, 0f, 1f, 0.16f, 1f),
            P(Shape.Cylinder, "#5A4A42", 0f, 1.3f, 0f, 0.14f, 2.4f, 0.14f),
            P(Shape.Cone, "#FFE08A", 0f, 2.75f, 0f, 1.2f, 0.9f, 1.2f));
        // The 1.2 footprint covers the pot; the 1.5 wide ball of leaves reaches 0.15 past it on
        // either side, and that overhang lies outside the collider.
        Add("HousePlant", 1.2f, 1.2f, 2.6f,
            P(Shape.Cylinder, "#D9824B", 0f, 0.45f, 0f, 1.1f, 0.9f, 1.1f),
            P(Shape.Ball, "#5DBB63", 0f, 1.55f, 0f, 1.5f, 1.5f, 1.5f),
            P(Shape.Ball, "#4AA352", 0.3f, 2.1f, 0.1f, 0.9f, 0.9f, 0.9f));
        // The set's front face lies at z = 0.1 and the 0.02 thick screen is centred at 0.11, so it
        // covers 0.10 to 0.12. Centred at 0 it would vanish inside the set.
        Add("TvStand", 2.4f, 1f, 2.3f,
            P(Shape.Box, "#8A5A3B", 0f, 0.4f, 0f, 2.4f, 0.8f, 1f),
            P(Shape.RoundBox, "#2E3440", 0f, 1.55f, 0f, 2.1f, 1.3f, 0.2f),
            P(Shape.Box, "#6FA8DC", 0f, 1.55f, 0.11f, 1.85f, 1.05f, 0.02f));
        Add("Bookshelf", 2.2f, 0.9f, 3.2f,
            P(Shape.Box, "#A0673F", 0f, 1.6f, 0f, 2.2f, 3.2f, 0.9f),
            P(Shape.Box, "#E94F37", -0.55f, 2.3f, 0.3f, 0.8f, 0.7f, 0.4f),
            P(Shape.Box, "#3F88C5", 0.45f, 1.3f, 0.3f, 1f, 0.7f, 0.4f),
            P(Shape.Box, "#F6AE2D", -0.3f, 0.5f, 0.3f, 1.2f, 0.6f, 0.4f));
    }

    static void AddKitchen()
    {
        Add("Fridge", 1.5f, 1.4f, 3.4f,
            P(Shape.RoundBox, "#F4F7FA", 0f, 1.7f, 0f, 1.5f, 3.4f, 1.4f),
            P(Shape.Box, "#9AA5B1", 0.5f, 2.3f, 0.72f, 0.12f, 0.8f, 0.08f),
            P(Shape.Box, "#9AA5B1", 0.5f, 1.1f, 0.72f, 0.12f, 0.6f, 0.08f));
        // The pot stands on the hob and tops out at 2.375, above the 1.9 height, which measures
        // the stove itself.
        Add("Stove", 1.7f, 1.4f, 1.9f,
            P(Shape.RoundBox, "#E8E8E8", 0f, 0.9f, 0f, 1.7f, 1.8f, 1.4f),
            P(Shape.Box, "#2E3440", 0f, 1.81f, 0f, 1.5f, 0.04f, 1.2f),
            P(Shape.Box, "#2E3440", 0f, 0.8f, 0.71f, 1.2f, 0.8f, 0.04f),
            P(Shape.Cylinder, "#E94F37", 0f, 2.1f, 0f, 0.9f, 0.55f, 0.9f));
        Add("KitchenTable", 2.2f, 2.2f, 1.6f,
            P(Shape.Cylinder, "#F2C57C", 0f, 1.45f, 0f, 2.2f, 0.14f, 2.2f),
            P(Shape.Cylinder, "#B07D48", 0f, 0.7f, 0f, 0.3f, 1.4f, 0.3f),
            P(Shape.Cylinder, "#B07D48", 0f, 0.05f, 0f, 1.1f, 0.1f, 1.1f),
            P(Shape.Ball, "#E94F37", 0.3f, 1.72f, 0.2f, 0.45f, 0.45f, 0.45f));
        Add("FlourSack", 1.4f, 1.2f, 1.9f,
            P(Shape.Ball, "#EADBC8", 0f, 0.8f, 0f, 1.5f, 1.6f, 1.3f),
            P(Shape.Cone, "#D8C3A5", 0f, 1.7f, 0f, 0.7f, 0.5f, 0.7f),
            P(Shape.Box, "#E94F37", 0f, 0.85f, 0.6f, 0.6f, 0.4f, 0.05f));
        // The doors' inner edges are at x = -0.075 and 0.075, leaving a 0.15 gap that the 0.18
        // wide knob bridges.
        Add("Cupboard", 2f, 1.2f, 2.4f,
            P(Shape.Box, "#7FB069", 0f, 1.2f, 0f, 2f, 2.4f, 1.2f),
            P(Shape.Box, "#5E8C4A", -0.5f, 1.2f, 0.61f, 0.85f, 2f, 0.04f),
            P(Shape.Box, "#5E8C4A", 0.5f, 1.2f, 0.61f, 0.85f, 2f, 0.04f),
            P(Shape.Ball, "#F4D35E", 0f, 1.3f, 0.66f, 0.18f, 0.18f, 0.18f));
        Add("BigPot", 1.5f, 1.5f, 1.6f,
            P(Shape.Cylinder, "#9AA5B1", 0f, 0.65f, 0f, 1.5f, 1.3f, 1.5f),
            P(Shape.Cylinder, "#7B8794", 0f, 1.35f, 0f, 1.55f, 0.12f, 1.55f),
            P(Shape.Ball, "#2E3440", 0f, 1.5f, 0f, 0.3f, 0.25f, 0.3f));
    }

    static void AddOffice()
    {
        // Height 2.2 takes in the monitor, whose top is at 2.15, though the desktop ends at 1.26.
        // The collider is a single box, so it also covers the open space above the desktop.
        Add("Desk", 2.4f, 1.4f, 2.2f,
            P(Shape.Box, "#C8A27A", 0f, 1.2f, 0f, 2.4f, 0.12f, 1.4f),
            P(Shape.Box, "#9C7A57", -1f, 0.6f, 0f, 0.2f, 1.2f, 1.3f),
            P(Shape.Box, "#9C7A57", 1f, 0.6f, 0f, 0.2f, 1.2f, 1.3f),
            P(Shape.RoundBox, "#2E3440", 0f, 1.75f, -0.3f, 1.1f, 0.8f, 0.12f),
            P(Shape.Box, "#7FDBFF", 0f, 1.75f, -0.23f, 0.95f, 0.65f, 0.02f));
        Add("FileCabinet", 1.2f, 1.3f, 2.5f,
            P(Shape.Box, "#8FA3B8", 0f, 1.25f, 0f, 1.2f, 2.5f, 1.3f),
            P(Shape.Box, "#5C6F82", 0f, 2f, 0.66f, 0.5f, 0.1f, 0.04f),
            P(Shape.Box, "#5C6F82", 0f, 1.25f, 0.66f, 0.5f, 0.1f, 0.04f),
            P(Shape.Box, "#5C6F82", 0f, 0.5f, 0.66f, 0.5f, 0.1f, 0.04f));
        Add("WaterCooler", 1.1f, 1.1f, 3f,
            P(Shape.RoundBox, "#F4F7FA", 0f, 0.85f, 0f, 1f, 1.7f, 1f),
            P(Shape.Cylinder, "#5BC0EB", 0f, 2.25f, 0f, 0.85f, 1.1f, 0.85f),
            P(Shape.Box, "#E94F37", 0.2f, 1.2f, 0.52f, 0.15f, 0.15f, 0.1f));
        Add("Copier", 1.9f, 1.4f, 1.8f,
            P(Shape.RoundBox, "#D9DDE3", 0f, 0.8f, 0f, 1.9f, 1.6f, 1.4f),
            P(Shape.Box, "#3C4654", 0f, 1.65f, 0f, 1.7f, 0.1f, 1.2f),
            P(Shape.Box, "#6FCF97", 0.6f, 1.72f, 0.45f, 0.3f, 0.06f, 0.2f));
        // The seat spans 0.85 to 1.15 and the back starts at 1.15, so a change to the seat's
        // height must move both.
        Add("OfficeChair", 1.3f, 1.3f, 2.3f,
            P(Shape.Cylinder, "#2E3440", 0f, 0.08f, 0f, 1.2f, 0.16f, 1.2f),
            P(Shape.Cylinder, "#5C6F82", 0f, 0.5f, 0f, 0.18f, 0.8f, 0.18f),
            P(Shape.RoundBox, "#3F88C5", 0f, 1f, 0f, 1.2f, 0.3f, 1.2f),
            P(Shape.RoundBox, "#3F88C5", 0f, 1.75f, -0.5f, 1.1f, 1.2f, 0.25f));
        Add("Ficus", 1.1f, 1.1f, 3.1f,
            P(Shape.Box, "#E0E0E0", 0f, 0.45f, 0f, 1f, 0.9f, 1f),
            P(Shape.Cylinder, "#8A5A3B", 0f, 1.3f, 0f, 0.15f, 1.2f, 0.15f),
            P(Shape.Ball, "#3E9651", 0f, 2.3f, 0f, 1.5f, 1.6f, 1.5f));
    }
}
