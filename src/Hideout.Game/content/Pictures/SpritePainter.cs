namespace Hideout.Game;

/// <summary>Paints small flat pictures in code: discs and triangles with soft edges.</summary>
public static class SpritePainter
{
    /// <summary>A disc filling the square, with a rim in a darker shade.</summary>
    public static Sprite Disc(string name, Color color, int size = 64)
    {
        var pixels = new byte[size * size * 4];
        var r = size * 0.5f;
        for (var y = 0; y < size; y++)
            for (var x = 0; x < size; x++)
            {
                var d = Vector2.Distance(new Vector2(x + 0.5f, y + 0.5f), new Vector2(r));
                var c = d > r - 4f ? Color.Lerp(color, Color.black, 0.3f) : color;
                Put(pixels, size, x, y, c, Mathf.Clamp01(r - d));
            }
        return new Sprite(name, size, size, pixels);
    }

    /// <summary>A triangle pointing right (+X), the way an indicator turned by 0 degrees points.</summary>
    public static Sprite ArrowRight(string name, Color color, int size = 64)
    {
        var pixels = new byte[size * size * 4];
        for (var y = 0; y < size; y++)
            for (var x = 0; x < size; x++)
            {
                var u = (x + 0.5f) / size;
                var v = MathF.Abs((y + 0.5f) / size - 0.5f) * 2f;
                // Inside while the half-height left at this x exceeds the distance from the middle row.
                var inside = (1f - u) - v;
                Put(pixels, size, x, y, color, Mathf.Clamp01(inside * size * 0.5f));
            }
        return new Sprite(name, size, size, pixels);
    }

    static void Put(byte[] pixels, int size, int x, int y, Color c, float alpha)
    {
        var i = (y * size + x) * 4;
        pixels[i] = (byte)(c.r * 255f);
        pixels[i + 1] = (byte)(c.g * 255f);
        pixels[i + 2] = (byte)(c.b * 255f);
        pixels[i + 3] = (byte)(c.a * alpha * 255f);
    }
}
