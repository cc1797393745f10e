using Raylib_cs;

namespace Hideout.Desktop;

/// <summary>
/// One texture for a font size and outline width: the glyphs, the same glyphs grown into their outline,
/// and a white patch for shapes. Text, its outline and the panels around it then draw from one texture,
/// so they batch into one draw, and an outline costs one quad a glyph instead of a ring of copies.
/// </summary>
internal sealed unsafe class UiFont : IDisposable
{
    const int WhiteSize = 4;
    // The ring of copies the outline used to be drawn with, now baked once: equally thick all round.
    const int RingSteps = 12;

    public Font Fill { get; private init; }
    public Font Outline { get; private init; }
    public Texture2D Texture { get; private init; }
    /// <summary>A patch of opaque white texels, for shapes drawn from this texture.</summary>
    public Rectangle White { get; private init; }

    /// <summary>Builds from a font and its atlas image (grey and alpha); radius is the outline in atlas texels, 0 for none.</summary>
    public static UiFont Build(Font font, Image atlas, int radius) => Upload(font, Bake(font, atlas, radius));

    /// <summary>The texture's pixels, worked out without GL, so on any thread; the atlas must stay loaded meanwhile.</summary>
    public static UiFontPixels Bake(Font font, Image atlas, int radius)
    {
        int w = atlas.Width, h = atlas.Height, columns = radius > 0 ? 2 : 1;
        int width = w * columns + WhiteSize, height = Math.Max(h, WhiteSize);
        var pixels = new byte[width * height * 2];
        for (var i = 0; i < pixels.Length; i += 2) pixels[i] = 255;
        var alpha = (byte*)atlas.Data;
        for (var y = 0; y < h; y++)
            for (var x = 0; x < w; x++) pixels[(y * width + x) * 2 + 1] = alpha[(y * w + x) * 2 + 1];
        if (radius > 0) Grow(font, alpha, w, h, radius, pixels, width, w);
        for (var y = 0; y < WhiteSize; y++)
            for (var x = 0; x < WhiteSize; x++) pixels[(y * width + w * columns + x) * 2 + 1] = 255;
        return new UiFontPixels(pixels, width, height, w, radius);
    }

    /// <summary>Makes the texture from baked pixels; on the window thread, outside drawing.</summary>
    public static UiFont Upload(Font font, UiFontPixels baked)
    {
        var (pixels, width, height, w, radius) = baked;
        var columns = radius > 0 ? 2 : 1;
        Texture2D texture;
        fixed (byte* data = pixels)
            texture = Raylib.LoadTextureFromImage(new Image { Data = data, Width = width, Height = height, Mipmaps = 1, Format = PixelFormat.UncompressedGrayAlpha });
        Raylib.SetTextureFilter(texture, TextureFilter.Bilinear);
        var fill = font with { Texture = texture };
        var outline = fill;
        if (radius > 0)
        {
            var recs = (Rectangle*)Raylib.MemAlloc((uint)(font.GlyphCount * sizeof(Rectangle)));
            for (var i = 0; i < font.GlyphCount; i++) recs[i] = font.Recs[i] with { X = font.Recs[i].X + w };
            outline.Recs = recs;
        }
        return new UiFont
        {
            Fill = fill,
            Outline = outline,
            Texture = texture,
            White = new Rectangle(w * columns + 1, 1, WhiteSize - 2, WhiteSize - 2),
        };
    }

    /// <summary>
    /// Alpha of the glyphs copied round a ring of the radius, composited as overlapping copies would be.
    /// Only texels within the radius of a glyph can take any, and the glyphs lie further apart than
    /// twice the radius, so each glyph's surround is worked out on its own, the glyphs shared out over
    /// the cores: the biggest atlas was most of start-up.
    /// </summary>
    static void Grow(Font font, byte* alpha, int w, int h, int radius, byte[] pixels, int width, int left)
    {
        var ring = new (int x, int y)[RingSteps];
        for (var k = 0; k < RingSteps; k++)
        {
            var angle = k * MathF.Tau / RingSteps;
            ring[k] = ((int)MathF.Round(MathF.Cos(angle) * radius), (int)MathF.Round(MathF.Sin(angle) * radius));
        }
        var source = (nint)alpha;
        var recs = (nint)font.Recs;
        Parallel.For(0, font.GlyphCount, g =>
        {
            var rec = ((Rectangle*)recs)[g];
            int x0 = Math.Max(0, (int)rec.X - radius), y0 = Math.Max(0, (int)rec.Y - radius);
            int x1 = Math.Min(w, (int)MathF.Ceiling(rec.X + rec.Width) + radius), y1 = Math.Min(h, (int)MathF.Ceiling(rec.Y + rec.Height) + radius);
            for (var y = y0; y < y1; y++) GrowRow((byte*)source, w, h, y, x0, x1, ring, pixels, width, left);
        });
    }

    static void GrowRow(byte* alpha, int w, int h, int y, int x0, int x1, (int x, int y)[] ring, byte[] pixels, int width, int left)
    {
        for (var x = x0; x < x1; x++)
        {
            var clear = 1f;
            foreach (var (ox, oy) in ring)
            {
                int sx = x - ox, sy = y - oy;
                if (sx >= 0 && sy >= 0 && sx < w && sy < h) clear *= 1f - alpha[(sy * w + sx) * 2 + 1] / 255f;
            }
            pixels[(y * width + left + x) * 2 + 1] = (byte)((1f - clear) * 255f + 0.5f);
        }
    }

    public void Dispose()
    {
        Raylib.UnloadTexture(Texture);
        if (Outline.Recs != Fill.Recs) Raylib.MemFree(Outline.Recs);
    }
}
