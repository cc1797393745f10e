namespace Hideout.Game;

/// <summary>One primitive of a model: its shape, colour literal, local position, size and turn (degrees).</summary>
public readonly record struct Part(Shape shape, string color, Vector3 position, Vector3 size, Vector3 euler = default)
{
    /// <summary>The compact form the model tables are written in: position, size, then turn, as plain numbers.</summary>
    public static Part P(Shape shape, string color, float x, float y, float z, float sx, float sy, float sz, float rx = 0f, float ry = 0f, float rz = 0f) =>
        new(shape, color, new Vector3(x, y, z), new Vector3(sx, sy, sz), new Vector3(rx, ry, rz));
}
