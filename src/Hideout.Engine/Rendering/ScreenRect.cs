using System.Numerics;

namespace Hideout.Engine;

/// <summary>An axis-aligned rectangle; origin at the bottom left, y up.</summary>
public readonly record struct ScreenRect(float x, float y, float width, float height)
{
    public float xMax => x + width;
    public float yMax => y + height;
    public Vector2 min => new(x, y);
    public Vector2 max => new(xMax, yMax);
    public Vector2 size => new(width, height);
    public Vector2 center => new(x + width * 0.5f, y + height * 0.5f);

    public bool Contains(Vector2 p) => p.X >= x && p.X <= xMax && p.Y >= y && p.Y <= yMax;

    /// <summary>The part both rectangles cover; empty (zero size) where they do not meet.</summary>
    public ScreenRect Intersect(ScreenRect other)
    {
        var low = Vector2.Max(min, other.min);
        var high = Vector2.Max(low, Vector2.Min(max, other.max));
        return new ScreenRect(low.X, low.Y, high.X - low.X, high.Y - low.Y);
    }
}
