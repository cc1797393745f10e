/*
 * Fills a width by height buffer with one opaque colour, four bytes a pixel, and encodes it in
 * memory, so a test gets PNG bytes without touching the disk.
 */
using StbImageWriteSharp;

namespace Hideout.Game.Tests.Meta;

/// <summary>Writes small single-colour RGBA PNG files.</summary>
internal static class TestPng
{
    public static byte[] Solid(int width, int height, byte r, byte g, byte b)
    {
        var pixels = new byte[width * height * 4];
        for (var i = 0; i < pixels.Length; i += 4) (pixels[i], pixels[i + 1], pixels[i + 2], pixels[i + 3]) = (r, g, b, 255);
        var file = new MemoryStream();
        new ImageWriter().WritePng(pixels, width, height, ColorComponents.RedGreenBlueAlpha, file);
        return file.ToArray();
    }
}
