namespace Hideout.Engine;

/// <summary>
/// A picture as RGBA bytes, rows from the top. Headless worlds keep placeholders; the backend
/// uploads the pixels on first draw and again whenever <see cref="version"/> changes.
/// </summary>
public sealed class Sprite
{
    public Sprite(string name, int width, int height, byte[] pixels)
    {
        if (width <= 0 || height <= 0 || pixels.Length != width * height * 4)
            throw new ArgumentException($"Sprite '{name}' needs {width}x{height} RGBA pixels.");
        this.name = name;
        this.width = width;
        this.height = height;
        this.pixels = pixels;
    }

    public string name { get; }
    public int width { get; private set; }
    public int height { get; private set; }
    public byte[] pixels { get; private set; }
    public int version { get; private set; }

    /// <summary>Replaces the picture, for example with a rendered portrait.</summary>
    public void SetPixels(int newWidth, int newHeight, byte[] newPixels)
    {
        if (newWidth <= 0 || newHeight <= 0 || newPixels.Length != newWidth * newHeight * 4)
            throw new ArgumentException($"Sprite '{name}' needs {newWidth}x{newHeight} RGBA pixels.");
        width = newWidth;
        height = newHeight;
        pixels = newPixels;
        version++;
    }

    /// <summary>A flat colour square with a slightly darker rim, for pictures not made yet.</summary>
    public static Sprite Placeholder(string name, Color color, int size = 64)
    {
        var pixels = new byte[size * size * 4];
        for (var y = 0; y < size; y++)
            for (var x = 0; x < size; x++)
            {
                var rim = x < 3 || y < 3 || x >= size - 3 || y >= size - 3;
                var c = rim ? Color.Lerp(color, Color.black, 0.25f) : color;
                var i = (y * size + x) * 4;
                pixels[i] = ToByte(c.r);
                pixels[i + 1] = ToByte(c.g);
                pixels[i + 2] = ToByte(c.b);
                pixels[i + 3] = ToByte(c.a);
            }
        return new Sprite(name, size, size, pixels);
    }

    static byte ToByte(float v) => (byte)Math.Clamp((int)MathF.Round(v * 255f), 0, 255);
}
