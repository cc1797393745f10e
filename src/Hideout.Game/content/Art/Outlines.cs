/*
 * Computes the edge points of flat shapes by stepping an angle once round the centre; SharedMeshes
 * extrudes each loop 0.3 deep, so the points must stay in order along the edge.
 */
namespace Hideout.Game;

/// <summary>Flat outlines for the extruded shapes, about 1 unit across.</summary>
internal static class Outlines
{
    public static Vector2[] Star()
    {
        var points = new Vector2[10];
        for (var i = 0; i < points.Length; i++)
        {
            var radius = i % 2 == 0 ? 0.5f : 0.22f;
            // Starting at 90 degrees puts point 0 at the top tip, (0, 0.5); each 36 degree step
            // then alternates notch and tip.
            var angle = MathF.PI / 2f + i * MathF.PI / 5f;
            points[i] = new Vector2(MathF.Cos(angle) * radius, MathF.Sin(angle) * radius);
        }
        return points;
    }

    public static Vector2[] Heart()
    {
        const int count = 16;
        var points = new Vector2[count];
        for (var i = 0; i < count; i++)
        {
            // The classic heart curve, scaled to about one unit.
            var t = MathF.Tau * i / count;
            var x = 16f * MathF.Pow(MathF.Sin(t), 3);
            var y = 13f * MathF.Cos(t) - 5f * MathF.Cos(2 * t) - 2f * MathF.Cos(3 * t) - MathF.Cos(4 * t);
            // x runs from -16 to 16, so dividing by 32 gives a width of 1.
            points[i] = new Vector2(x / 32f, y / 32f + 0.05f);
        }
        return points;
    }
}
