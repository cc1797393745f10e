/*
 * Fills the prop catalogue with the garden, playground, warehouse and winter kinds, each method
 * being called once from the catalogue's static constructor. The shared Add scales footprint,
 * height, part centres and part sizes, then stores the kind under its name for Get. Up to three
 * trailing numbers on a part are turns in degrees about X, Y and Z, which Add leaves as they are.
 * Boxes, balls, cylinders and cones are centred on their position, so one of height h rests on the
 * floor when its centre is at h / 2.
 */
using static Hideout.Game.Part;

namespace Hideout.Game;

public static partial class PropCatalog
{
    static void AddGarden()
    {
        Add("Bush", 1.8f, 1.8f, 1.8f,
            P(Shape.Ball, "#5DBB63", 0f, 0.8f, 0f, 1.9f, 1.6f, 1.9f),
            P(Shape.Ball, "#4AA352", 0.45f, 1.3f, 0.2f, 1f, 1f, 1f),
            P(Shape.Ball, "#F28DB2", -0.5f, 1.35f, 0.6f, 0.3f, 0.3f, 0.3f));
        // The footprint fits the trunk, not the crown: scaled, the collider is 1.44 square and
        // 5.52 high, while the crown reaches 0.7 past it on each side before scaling. The shadow
        // follows the footprint too, with a radius of 1.44 * 0.6 = 0.864.
        Add("Tree", 1.2f, 1.2f, 4.6f,
            P(Shape.Cylinder, "#8A5A3B", 0f, 1.2f, 0f, 0.6f, 2.4f, 0.6f),
            P(Shape.Ball, "#4CAF50", 0f, 3.2f, 0f, 2.6f, 2.4f, 2.6f),
            P(Shape.Ball, "#66BB6A", 0.6f, 3.9f, 0.3f, 1.4f, 1.3f, 1.4f));
        Add("Rock", 1.8f, 1.5f, 1.3f,
            P(Shape.Ball, "#A7A9AC", 0f, 0.55f, 0f, 1.9f, 1.2f, 1.5f, 0f, 20f, 0f),
            P(Shape.Ball, "#8D9093", 0.55f, 0.45f, 0.35f, 0.9f, 0.8f, 0.8f));
        Add("Mushroom", 1.7f, 1.7f, 2.1f,
            P(Shape.Cylinder, "#F5EBDC", 0f, 0.65f, 0f, 0.6f, 1.3f, 0.6f),
            P(Shape.Ball, "#E94F37", 0f, 1.5f, 0f, 1.8f, 1.1f, 1.8f),
            P(Shape.Ball, "#FFFFFF", 0.45f, 1.9f, 0.3f, 0.3f, 0.2f, 0.3f),
            P(Shape.Ball, "#FFFFFF", -0.4f, 1.85f, -0.35f, 0.35f, 0.2f, 0.35f));
        // A cone points up unless turned; 180 degrees about X puts its wide end on top for the
        // pot. It turns about its centre, so it still fills 0 to 1.1.
        Add("FlowerPot", 1.3f, 1.3f, 1.9f,
            P(Shape.Cone, "#D9824B", 0f, 0.55f, 0f, 1.3f, 1.1f, 1.3f, 180f),
            P(Shape.Ball, "#5DBB63", 0f, 1.25f, 0f, 1f, 0.5f, 1f),
            P(Shape.Ball, "#FFD23F", 0.25f, 1.6f, 0f, 0.4f, 0.4f, 0.4f),
            P(Shape.Ball, "#EE4266", -0.25f, 1.55f, 0.2f, 0.4f, 0.4f, 0.4f));
        Add("Stump", 1.5f, 1.5f, 1.2f,
            P(Shape.Cylinder, "#9C6B43", 0f, 0.6f, 0f, 1.5f, 1.2f, 1.5f),
            P(Shape.Cylinder, "#E6C79C", 0f, 1.21f, 0f, 1.3f, 0.02f, 1.3f),
            P(Shape.Ball, "#5DBB63", 0.6f, 0.2f, 0.5f, 0.5f, 0.35f, 0.5f));
    }

    static void AddPlayground()
    {
        // A ring lies flat until turned: 90 about X stands it up, and the second ring's further 90
        // about Y makes the bands cross. Their 1.62 width keeps them 0.01 outside the 1.6 ball.
        Add("BeachBall", 1.6f, 1.6f, 1.6f,
            P(Shape.Ball, "#FFFFFF", 0f, 0.8f, 0f, 1.6f, 1.6f, 1.6f),
            P(Shape.Ring, "#E94F37", 0f, 0.8f, 0f, 1.62f, 3f, 1.62f, 90f),
            P(Shape.Ring, "#3F88C5", 0f, 0.8f, 0f, 1.62f, 3f, 1.62f, 90f, 90f));
        Add("ToyBlocks", 2f, 1.6f, 2f,
            P(Shape.RoundBox, "#F6AE2D", -0.45f, 0.5f, 0f, 1f, 1f, 1f),
            P(Shape.RoundBox, "#3F88C5", 0.55f, 0.5f, 0.1f, 1f, 1f, 1f, 0f, 15f),
            P(Shape.RoundBox, "#E94F37", 0.05f, 1.5f, 0f, 1f, 1f, 1f, 0f, -10f));
        Add("SpringRider", 1.5f, 1.5f, 2.2f,
            P(Shape.Cylinder, "#5C6F82", 0f, 0.05f, 0f, 1.2f, 0.1f, 1.2f),
            P(Shape.Cylinder, "#9AA5B1", 0f, 0.55f, 0f, 0.3f, 1f, 0.3f),
            P(Shape.Capsule, "#FFD23F", 0f, 1.35f, 0f, 0.8f, 0.6f, 0.8f, 90f),
            P(Shape.Ball, "#FFD23F", 0f, 1.9f, 0.6f, 0.7f, 0.7f, 0.7f));
        // The cone tapers from 1 wide at height 0.1 to its tip at 2, so at the stripe's lower
        // edge, 0.9, it is about 0.58 wide. The 0.6 stripe just clears that; set lower, it would
        // sink into the cone.
        Add("TrafficCone", 1.2f, 1.2f, 2.1f,
            P(Shape.Box, "#E94F37", 0f, 0.05f, 0f, 1.2f, 0.1f, 1.2f),
            P(Shape.Cone, "#FF8C42", 0f, 1.05f, 0f, 1f, 1.9f, 1f),
            P(Shape.Cylinder, "#FFFFFF", 0f, 1.05f, 0f, 0.6f, 0.3f, 0.6f));
        Add("Tyre", 1.8f, 1.8f, 0.9f,
            P(Shape.Ring, "#3A3F4B", 0f, 0.4f, 0f, 1.8f, 2.7f, 1.8f),
            P(Shape.Cylinder, "#FFD23F", 0f, 0.1f, 0f, 1f, 0.2f, 1f));
        Add("ToyDrum", 1.5f, 1.5f, 1.4f,
            P(Shape.Cylinder, "#E94F37", 0f, 0.6f, 0f, 1.5f, 1.2f, 1.5f),
            P(Shape.Cylinder, "#F5EBDC", 0f, 1.22f, 0f, 1.4f, 0.06f, 1.4f),
            P(Shape.Cylinder, "#FFD23F", 0f, 0.6f, 0f, 1.55f, 0.15f, 1.55f),
            P(Shape.Capsule, "#F5EBDC", 0.3f, 1.55f, 0f, 0.1f, 0.35f, 0.1f, 0f, 0f, 60f));
    }

    static void AddWarehouse()
    {
        Add("Crate", 1.7f, 1.7f, 1.7f,
            P(Shape.Box, "#C98B55", 0f, 0.85f, 0f, 1.7f, 1.7f, 1.7f),
            P(Shape.Box, "#9C6B43", 0f, 0.85f, 0.86f, 1.75f, 0.25f, 0.04f),
            P(Shape.Box, "#9C6B43", 0.86f, 0.85f, 0f, 0.04f, 0.25f, 1.75f));
        Add("Barrel", 1.4f, 1.4f, 1.9f,
            P(Shape.Cylinder, "#D9534F", 0f, 0.95f, 0f, 1.4f, 1.9f, 1.4f),
            P(Shape.Cylinder, "#7B8794", 0f, 0.45f, 0f, 1.45f, 0.12f, 1.45f),
            P(Shape.Cylinder, "#7B8794", 0f, 1.45f, 0f, 1.45f, 0.12f, 1.45f));
        // The label repeats the upper box's -12 degrees to lie parallel to its face, but its
        // position is not turned. Its centre is thus 0.56 * cos 12 = 0.548 out along the face's
        // normal, and half its thickness brings it to 0.558, just past the face at 0.55. A larger
        // turn can hide it.
        Add("BoxStack", 2f, 1.8f, 2.6f,
            P(Shape.Box, "#D7B98E", -0.4f, 0.6f, 0f, 1.2f, 1.2f, 1.6f),
            P(Shape.Box, "#C9A877", 0.55f, 0.55f, 0.1f, 0.9f, 1.1f, 1.2f, 0f, 10f),
            P(Shape.Box, "#E3C9A0", -0.2f, 1.75f, 0f, 1f, 1.1f, 1.1f, 0f, -12f),
            P(Shape.Box, "#3F88C5", -0.2f, 1.75f, 0.56f, 0.5f, 0.3f, 0.02f, 0f, -12f));
        Add("Pallet", 2.2f, 2.2f, 1.1f,
            P(Shape.Box, "#B08954", 0f, 0.15f, 0f, 2.2f, 0.3f, 2.2f),
            P(Shape.Box, "#7FB069", 0f, 0.7f, 0f, 1.9f, 0.8f, 1.9f));
        Add("OilDrum", 1.3f, 1.3f, 2f,
            P(Shape.Cylinder, "#3F88C5", 0f, 1f, 0f, 1.3f, 2f, 1.3f),
            P(Shape.Cylinder, "#FFD23F", 0f, 1f, 0f, 1.34f, 0.4f, 1.34f),
            P(Shape.Cylinder, "#2E3440", 0.3f, 2.02f, 0.2f, 0.25f, 0.06f, 0.25f));
        Add("Sacks", 2f, 1.6f, 1.5f,
            P(Shape.Capsule, "#D8C3A5", 0f, 0.45f, 0f, 0.9f, 1.1f, 0.9f, 0f, 0f, 90f),
            P(Shape.Capsule, "#CBB28E", 0f, 0.45f, 0.75f, 0.8f, 1f, 0.8f, 0f, 0f, 90f),
            P(Shape.Capsule, "#E3D2B4", 0.1f, 1.1f, 0.35f, 0.8f, 0.95f, 0.8f, 0f, 10f, 90f));
    }

    static void AddWinter()
    {
        // The nose is turned 90 about X so its 0.5 length runs along Z, from 0.25 to 0.75; the
        // head's radius is 0.4, so the first 0.15 is buried. The balls overlap by 0.2 and 0.15 so
        // that they join.
        Add("Snowman", 1.6f, 1.6f, 3.1f,
            P(Shape.Ball, "#FFFFFF", 0f, 0.75f, 0f, 1.6f, 1.5f, 1.6f),
            P(Shape.Ball, "#FFFFFF", 0f, 1.85f, 0f, 1.15f, 1.1f, 1.15f),
            P(Shape.Ball, "#FFFFFF", 0f, 2.65f, 0f, 0.8f, 0.8f, 0.8f),
            P(Shape.Cone, "#FF8C42", 0f, 2.65f, 0.5f, 0.18f, 0.5f, 0.18f, 90f),
            P(Shape.Cylinder, "#E94F37", 0f, 2.25f, 0f, 0.95f, 0.2f, 0.95f));
        Add("Gift", 1.6f, 1.6f, 1.9f,
            P(Shape.Box, "#E94F37", 0f, 0.75f, 0f, 1.5f, 1.5f, 1.5f),
            P(Shape.Box, "#FFD23F", 0f, 0.76f, 0f, 1.54f, 1.54f, 0.3f),
            P(Shape.Box, "#FFD23F", 0f, 0.76f, 0f, 0.3f, 1.54f, 1.54f),
            P(Shape.Ring, "#FFD23F", 0f, 1.65f, 0f, 0.7f, 1.5f, 0.7f, 90f));
        Add("XmasTree", 1.9f, 1.9f, 4.4f,
            P(Shape.Cylinder, "#8A5A3B", 0f, 0.35f, 0f, 0.5f, 0.7f, 0.5f),
            P(Shape.Cone, "#2E8B57", 0f, 1.5f, 0f, 2.2f, 1.8f, 2.2f),
            P(Shape.Cone, "#3CA66B", 0f, 2.6f, 0f, 1.6f, 1.6f, 1.6f),
            P(Shape.Cone, "#4CBF7E", 0f, 3.5f, 0f, 1f, 1.3f, 1f),
            P(Shape.Star, "#FFD23F", 0f, 4.25f, 0f, 0.7f, 0.7f, 0.7f));
        Add("SnowPile", 2f, 1.8f, 1.3f,
            P(Shape.Ball, "#F4F8FF", 0f, 0.45f, 0f, 2.1f, 1.1f, 1.8f),
            P(Shape.Ball, "#E6EEFA", 0.4f, 0.8f, 0.2f, 1.1f, 0.9f, 1f));
        // The heights stack: the runners end at 0.6 where the deck begins, and the load starts at
        // 0.8 where the deck ends, so moving one means moving the rest.
        Add("Sled", 1.4f, 2.3f, 1.4f,
            P(Shape.Box, "#E94F37", 0f, 0.7f, 0f, 1.3f, 0.2f, 2.1f),
            P(Shape.Box, "#B8332B", 0f, 1.1f, -0.95f, 1.3f, 0.7f, 0.2f),
            P(Shape.Box, "#9AA5B1", -0.55f, 0.3f, 0f, 0.12f, 0.6f, 2.2f),
            P(Shape.Box, "#9AA5B1", 0.55f, 0.3f, 0f, 0.12f, 0.6f, 2.2f),
            P(Shape.Box, "#FFD23F", 0f, 0.95f, 0.3f, 1f, 0.3f, 0.8f));
        // The red stripes are 0.37 wide on a 0.35 pole, which keeps them 0.01 outside it; at equal
        // widths the two surfaces would coincide.
        Add("CandyCane", 1.2f, 1.2f, 3f,
            P(Shape.Box, "#F5EBDC", 0f, 0.08f, 0f, 1.1f, 0.16f, 1.1f),
            P(Shape.Cylinder, "#FFFFFF", 0f, 1.3f, 0f, 0.35f, 2.5f, 0.35f),
            P(Shape.Cylinder, "#E94F37", 0f, 0.7f, 0f, 0.37f, 0.3f, 0.37f),
            P(Shape.Cylinder, "#E94F37", 0f, 1.5f, 0f, 0.37f, 0.3f, 0.37f),
            P(Shape.Ring, "#E94F37", 0.35f, 2.6f, 0f, 1f, 1.2f, 1f, 90f));
    }
}
