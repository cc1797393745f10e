/*
 * Builds the fixed shell of a stage around its centre: floor, outer ground, four walls and, for a
 * snowy theme, the flakes. BuildRoom takes the sizes from the layout and the colours from the
 * theme, and Wall pairs a collider with the visible parts. The inner wall faces lie exactly on the
 * layout's edge, which SetBorders relies on when it insets the walkable rectangle.
 */
namespace Hideout.Game;

public static partial class StageBuilder
{
    const float WallHeight = 1.4f;
    const float WallThickness = 1f;

    /// <summary>A checkered floor with a collider to stand on, low walls that block sight, and a wide ground around them.</summary>
    static void BuildRoom(Transform root, Theme theme, Layout layout)
    {
        var room = new GameObject("Room", root);
        var floor = new GameObject("Floor", room.transform) { layer = GameLayers.Floor };
        for (var row = 0; row < layout.depth; row++)
            for (var column = 0; column < layout.columns; column++)
            {
                var color = (row + column) % 2 == 0 ? theme.floorColor : theme.floorAltColor;
                ModelBuilder.AddPart(floor.transform, new Part(Shape.Plate, color, layout.CellCenter(column, row), new Vector3(Layout.CellSize, 1f, Layout.CellSize)));
            }
        // One box carries the whole floor, reaching under the walls too. It is 1 high and centred
        // at -0.5, so its top is at y = 0, where the characters stand.
        var ground = floor.AddComponent<BoxCollider>();
        ground.size = new Vector3(layout.width + 2f * WallThickness, 1f, layout.length + 2f * WallThickness);
        ground.center = new Vector3(0f, -0.5f, 0f);
        // Lies 0.05 lower so that it does not coincide with the tiles, and reaches 120 units past
        // each edge.
        ModelBuilder.AddPart(room.transform, new Part(Shape.Ground, Shade(theme.wallColor), new Vector3(0f, -0.05f, 0f), new Vector3(layout.width + 240f, 1f, layout.length + 240f)));

        // Wall centres sit half a thickness outside the edge: a width of 21 gives 11, with the
        // inner face at 10.5. The far and near walls are longer by two thicknesses to fill the
        // corners, so the side walls need only the plain length.
        var halfX = layout.width * 0.5f + WallThickness * 0.5f;
        var halfZ = layout.length * 0.5f + WallThickness * 0.5f;
        var longX = layout.width + 2f * WallThickness;
        Wall(room.transform, theme, new Vector3(0f, 0f, halfZ), new Vector3(longX, WallHeight, WallThickness));
        Wall(room.transform, theme, new Vector3(0f, 0f, -halfZ), new Vector3(longX, WallHeight, WallThickness));
        Wall(room.transform, theme, new Vector3(halfX, 0f, 0f), new Vector3(WallThickness, WallHeight, layout.length));
        Wall(room.transform, theme, new Vector3(-halfX, 0f, 0f), new Vector3(WallThickness, WallHeight, layout.length));
        if (theme.snow) Snow(room.transform, layout);
    }

    /// <summary>
    /// One flake for every two cells: a 7 by 8 plan gets 28. The seed depends on the plan's size
    /// alone, so the same plan scatters alike each time.
    /// </summary>
    static void Snow(Transform room, Layout layout)
    {
        var snow = new GameObject("Snowfall", room).AddComponent<Snowfall>();
        // Its own seed, so the flakes never draw from the game's random source.
        snow.Scatter(new Vector2(layout.width, layout.length) * 0.5f, layout.columns * layout.depth / 2, new RandomSource(layout.columns * 31 + layout.depth));
    }

    /// <summary>
    /// The foot is at floor level, so collider and box are raised by half the height.
    /// </summary>
    static void Wall(Transform parent, Theme theme, Vector3 foot, Vector3 size)
    {
        var wall = new GameObject("Wall", parent) { layer = GameLayers.Wall };
        wall.transform.localPosition = foot;
        var box = wall.AddComponent<BoxCollider>();
        box.size = size;
        box.center = new Vector3(0f, size.Y * 0.5f, 0f);
        ModelBuilder.AddPart(wall.transform, new Part(Shape.Box, theme.wallColor, new Vector3(0f, size.Y * 0.5f, 0f), size));
        // The cap rests on the wall from 1.4 to 1.56 and overhangs by 0.05 on each side; the
        // collider stops at 1.4.
        ModelBuilder.AddPart(wall.transform, new Part(Shape.Box, theme.wallTopColor, new Vector3(0f, size.Y + 0.08f, 0f), new Vector3(size.X + 0.1f, 0.16f, size.Z + 0.1f)));
    }

    /// <summary>The ground outside the walls: the wall colour, lightened toward white.</summary>
    static string Shade(string hex)
    {
        // Moves each channel 35% of the way to white, and the casts below round down: A0 (160)
        // becomes 193.25, written as C1. The result is a hex string because Part takes its colour
        // that way.
        var c = Color.Lerp(Color.Hex(hex), Color.Hex("#FFFFFF"), 0.35f);
        return $"#{(int)(c.r * 255):X2}{(int)(c.g * 255):X2}{(int)(c.b * 255):X2}";
    }
}
