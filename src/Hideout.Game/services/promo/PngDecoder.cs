/*
 * Turns a PNG file held in memory into a Sprite, or null when the file can't be used. Decode wraps
 * TryDecode, which walks the chunks, gathering the header, palette and compressed data, and then
 * runs three steps in a fixed order. Inflate unpacks the data, Unfilter restores the real bytes of
 * each row, and ToRgba widens them to four bytes per pixel. The helpers signal bad data by
 * throwing, and Decode turns that into null.
 */
using System.Buffers.Binary;
using System.IO.Compression;

namespace Hideout.Game;

/// <summary>
/// Decodes the PNG pictures of promotion banners into RGBA pixels: 8-bit grey, grey-alpha, RGB, RGBA
/// and palette images without interlacing. Anything else, or a damaged file, decodes to null.
/// </summary>
public static class PngDecoder
{
    public const int MaxSide = 4096;
    static readonly byte[] Signature = [137, 80, 78, 71, 13, 10, 26, 10];

    /// <summary>
    /// Short chunks, corrupt compressed data and palette indexes out of range surface as the
    /// exceptions caught here; other exception types reach the caller.
    /// </summary>
    public static Sprite? Decode(string name, byte[] file)
    {
        try
        {
            return TryDecode(name, file);
        }
        catch (Exception e) when (e is InvalidDataException or ArgumentException or IndexOutOfRangeException or OverflowException)
        {
            return null;
        }
    }

    static Sprite? TryDecode(string name, byte[] file)
    {
        if (file.Length < 8 || !file.AsSpan(0, 8).SequenceEqual(Signature)) return null;
        int width = 0, height = 0, colorType = 0;
        byte[] palette = [], alphas = [];
        var data = new MemoryStream();
        for (var at = 8; at + 8 <= file.Length;)
        {
            var length = BinaryPrimitives.ReadInt32BigEndian(file.AsSpan(at));
            var type = System.Text.Encoding.ASCII.GetString(file, at + 4, 4);
            // A chunk is 4 bytes of length, 4 of type, the data and a 4-byte checksum, hence 12
            // plus length; the checksum is stepped over, not compared.
            if (length < 0 || at + 12 + length > file.Length) return null;
            var chunk = file.AsSpan(at + 8, length);
            switch (type)
            {
                case "IHDR":
                    width = BinaryPrimitives.ReadInt32BigEndian(chunk);
                    height = BinaryPrimitives.ReadInt32BigEndian(chunk[4..]);
                    colorType = chunk[9];
                    if (chunk[8] != 8 || chunk[12] != 0 || width <= 0 || height <= 0 || width > MaxSide || height > MaxSide) return null;
                    break;
                case "PLTE": palette = chunk.ToArray(); break;
                case "tRNS": alphas = chunk.ToArray(); break;
                case "IDAT": data.Write(chunk); break;
            }
            // Stands outside the switch because a break in there would leave only the switch, not
            // the loop.
            if (type == "IEND") break;
            at += 12 + length;
        }
        // Bytes per pixel in the unpacked rows; a palette pixel is a single index byte. Zero marks
        // an unknown colour type, and a width still 0 means no header was read.
        var channels = colorType switch { 0 => 1, 2 => 3, 3 => 1, 4 => 2, 6 => 4, _ => 0 };
        if (channels == 0 || width == 0) return null;
        // Each row carries one leading filter byte: an RGB picture 10 wide takes 10 * 3 + 1 = 31
        // bytes a row. The side cap keeps this product within an int.
        var rows = Unfilter(Inflate(data, (width * channels + 1) * height), width, height, channels);
        return new Sprite(name, width, height, ToRgba(rows, width * height, colorType, palette, alphas));
    }

    static byte[] Inflate(MemoryStream data, int expected)
    {
        // Writing left the position at the end, so without the rewind the inflater would find
        // nothing to read.
        data.Position = 0;
        using var inflater = new ZLibStream(data, CompressionMode.Decompress);
        var raw = new byte[expected];
        var filled = 0;
        int read;
        while (filled < expected && (read = inflater.Read(raw, filled, expected - filled)) > 0) filled += read;
        if (filled != expected) throw new InvalidDataException("short image data");
        return raw;
    }

    static byte[] Unfilter(byte[] raw, int width, int height, int bpp)
    {
        var stride = width * bpp;
        var rows = new byte[stride * height];
        for (var y = 0; y < height; y++)
        {
            var filter = raw[y * (stride + 1)];
            var src = y * (stride + 1) + 1;
            var row = y * stride;
            for (var x = 0; x < stride; x++)
            {
                // Neighbours come from the restored rows, not the raw ones: left, above, and above
                // left. Outside the picture they count as 0.
                int a = x >= bpp ? rows[row + x - bpp] : 0;
                int b = y > 0 ? rows[row - stride + x] : 0;
                int c = x >= bpp && y > 0 ? rows[row - stride + x - bpp] : 0;
                var predicted = filter switch
                {
                    0 => 0,
                    1 => a,
                    2 => b,
                    3 => (a + b) / 2,
                    4 => Paeth(a, b, c),
                    _ => throw new InvalidDataException("unknown row filter"),
                };
                // The cast wraps modulo 256, as the filters require: 200 + 100 gives 44.
                rows[row + x] = (byte)(raw[src + x] + predicted);
            }
        }
        return rows;
    }

    /// <summary>
    /// Picks the neighbour closest to a + b - c, ties going to a, then b. With 50, 80 and 60 the
    /// estimate is 70, the distances are 20, 10 and 10, and b wins.
    /// </summary>
    static int Paeth(int a, int b, int c)
    {
        var p = a + b - c;
        int pa = Math.Abs(p - a), pb = Math.Abs(p - b), pc = Math.Abs(p - c);
        return pa <= pb && pa <= pc ? a : pb <= pc ? b : c;
    }

    static byte[] ToRgba(byte[] rows, int pixels, int colorType, byte[] palette, byte[] alphas)
    {
        var rgba = new byte[pixels * 4];
        for (var i = 0; i < pixels; i++)
        {
            var o = i * 4;
            switch (colorType)
            {
                case 0: rgba[o] = rgba[o + 1] = rgba[o + 2] = rows[i]; rgba[o + 3] = 255; break;
                case 4: rgba[o] = rgba[o + 1] = rgba[o + 2] = rows[i * 2]; rgba[o + 3] = rows[i * 2 + 1]; break;
                case 2: rows.AsSpan(i * 3, 3).CopyTo(rgba.AsSpan(o)); rgba[o + 3] = 255; break;
                case 6: rows.AsSpan(i * 4, 4).CopyTo(rgba.AsSpan(o)); break;
                default:
                    var index = rows[i];
                    palette.AsSpan(index * 3, 3).CopyTo(rgba.AsSpan(o));
                    // The alpha table may be shorter than the palette; entries past its end are
                    // opaque.
                    rgba[o + 3] = index < alphas.Length ? alphas[index] : (byte)255;
                    break;
            }
        }
        return rgba;
    }
}
