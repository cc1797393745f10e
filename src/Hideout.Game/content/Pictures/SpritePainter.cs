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

    /// <summary>
    /// A white five-point star, point up, with a rim a shade darker so a tint keeps its outline;
    /// edges are smoothed by sampling each pixel sixteen times.
    /// </summary>
    public static Sprite Star(string name, int size = 128)
    {
        // Centred a little low so the star's weight sits in the middle of its box.
        var centre = new Vector2(size * 0.5f, size * 0.54f);
        var corners = StarCorners(centre, size * 0.48f);
        var inner = StarCorners(centre, size * 0.36f);
        var rim = Color.Lerp(Color.white, Color.black, 0.22f);
        var pixels = new byte[size * size * 4];
        for (var y = 0; y < size; y++)
            for (var x = 0; x < size; x++)
            {
                var (outside, insideCore) = (0, 0);
                for (var s = 0; s < 16; s++)
                {
                    var p = new Vector2(x + (s % 4 + 0.5f) / 4f, y + (s / 4 + 0.5f) / 4f);
                    if (!Inside(corners, p)) outside++;
                    else if (Inside(inner, p)) insideCore++;
                }
                var cover = (16 - outside) / 16f;
                if (cover <= 0f) continue;
                var core = insideCore / (float)(16 - outside);
                Put(pixels, size, x, y, Color.Lerp(rim, Color.white, core), cover);
            }
        return new Sprite(name, size, size, pixels);
    }

    /// <summary>The extruded star's outline (half a unit to its points) at this radius, in pixel rows (y down) so the top point is up on screen.</summary>
    static Vector2[] StarCorners(Vector2 centre, float radius)
    {
        var corners = Outlines.Star();
        for (var i = 0; i < corners.Length; i++) corners[i] = centre + new Vector2(corners[i].X, -corners[i].Y) * (2f * radius);
        return corners;
    }

    /// <summary>Even-odd test against a closed polygon.</summary>
    static bool Inside(Vector2[] polygon, Vector2 p)
    {
        var inside = false;
        for (int i = 0, j = polygon.Length - 1; i < polygon.Length; j = i++)
        {
            var a = polygon[i];
            var b = polygon[j];
            if ((a.Y > p.Y) != (b.Y > p.Y) && p.X < (b.X - a.X) * (p.Y - a.Y) / (b.Y - a.Y) + a.X) inside = !inside;
        }
        return inside;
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
