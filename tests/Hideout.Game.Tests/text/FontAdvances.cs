/*
 * Parses a TrueType font once, when the shared instance is created, and then answers width queries
 * from memory. The constructor finds the tables, works out the scale, reads the advance widths and
 * fills the map from code points to glyphs. Advance joins the two: code point to glyph, glyph to
 * font units, units to whole atlas pixels, and those to the requested size.
 */
using System.Buffers.Binary;
using Hideout.Engine;

namespace Hideout.Game.Tests.Languages;

/// <summary>
/// The UI font's characters and advance widths read straight from the TrueType file, the way the
/// window's font loader takes them (advance scaled to a 64-pixel atlas and cut to whole pixels),
/// so texts measure here as they draw, with no window or native library.
/// </summary>
internal sealed class FontAdvances : ITextMeasure
{
    const int AtlasPixels = 64;
    public static readonly FontAdvances Ui = new(Path.Combine(AppContext.BaseDirectory, "Fonts", "WenQuanYiMicroHei-Subset.ttf"));

    /// <summary>
    /// Maps a code point to its glyph index; a character the font lacks has no entry, which is what
    /// Has tests.
    /// </summary>
    readonly Dictionary<int, int> glyphs = new();
    readonly ushort[] advances;
    readonly float scale;

    FontAdvances(string path)
    {
        var font = File.ReadAllBytes(path);
        var tables = new Dictionary<string, int>();
        for (int i = 0, count = U16(font, 4); i < count; i++)
        {
            // The table directory starts at byte 12 with 16-byte records: a four-letter tag first,
            // and the table's offset 8 bytes in.
            var record = 12 + i * 16;
            tables[System.Text.Encoding.ASCII.GetString(font, record, 4)] = (int)U32(font, record + 8);
        }
        var hhea = tables["hhea"];
        // The descender is normally negative, hence the signed casts: 900 and -200 give a line
        // height of 1100 units, which is scaled to fill the atlas size.
        var lineHeight = (short)U16(font, hhea + 4) - (short)U16(font, hhea + 6);
        scale = AtlasPixels / (float)lineHeight;
        advances = new ushort[U16(font, hhea + 34)];
        // Entries are 4 bytes long, the advance followed by a side bearing that is skipped.
        for (var i = 0; i < advances.Length; i++) advances[i] = U16(font, tables["hmtx"] + i * 4);
        ReadCharacterMap(font, tables["cmap"]);
    }

    public bool Has(int codepoint) => glyphs.ContainsKey(codepoint);

    public float Advance(int codepoint, float fontSize)
    {
        // An unknown character falls back to glyph 0. Glyphs past the end of the width list share
        // its last entry, as the format lays down.
        var glyph = glyphs.GetValueOrDefault(codepoint);
        var units = advances[Math.Min(glyph, advances.Length - 1)];
        // The width is cut to whole pixels before scaling: 37.6 atlas pixels become 37, which at
        // size 32 gives 18.5.
        return MathF.Floor(units * scale) / AtlasPixels * fontSize;
    }

    void ReadCharacterMap(byte[] font, int cmap)
    {
        for (int i = 0, count = U16(font, cmap + 2); i < count; i++)
        {
            var record = cmap + 4 + i * 8;
            var (platform, encoding) = (U16(font, record), U16(font, record + 2));
            var table = cmap + (int)U32(font, record + 4);
            // Format 12 covers the full Unicode range and format 4 the first 65,536 code points.
            // Groups overwrite entries and segments only add missing ones, so groups win whichever
            // table comes first.
            if (platform == 3 && encoding == 10 && U16(font, table) == 12) ReadGroups(font, table);
            else if (platform == 3 && encoding == 1 && U16(font, table) == 4) ReadSegments(font, table);
        }
    }

    void ReadGroups(byte[] font, int table)
    {
        for (uint g = 0, count = U32(font, table + 12); g < count; g++)
        {
            var at = table + 16 + (int)g * 12;
            var (first, last, glyph) = (U32(font, at), U32(font, at + 4), U32(font, at + 8));
            // Glyphs run in step with the characters, so the third code point of a group gets its
            // first glyph plus 2.
            for (var c = first; c <= last; c++) glyphs[(int)c] = (int)(glyph + c - first);
        }
    }

    void ReadSegments(byte[] font, int table)
    {
        var segments = U16(font, table + 6) / 2;
        var ends = table + 14;
        // The extra 2 bytes skip a padding field between the end codes and the start codes.
        var starts = ends + segments * 2 + 2;
        var deltas = starts + segments * 2;
        var offsets = deltas + segments * 2;
        for (var s = 0; s < segments; s++)
        {
            int start = U16(font, starts + s * 2), end = U16(font, ends + s * 2), delta = U16(font, deltas + s * 2), offset = U16(font, offsets + s * 2);
            // Code 0xFFFF only marks the end of the segment list, so it is not mapped.
            for (var c = start; c <= end && c != 0xFFFF; c++)
            {
                // A non-zero offset counts from its own slot in the offsets array, so that slot's
                // address is part of the sum.
                var glyph = offset == 0 ? c + delta : U16(font, offsets + s * 2 + offset + (c - start) * 2);
                if (offset != 0 && glyph != 0) glyph += delta;
                // Deltas wrap at 65,536: 0x4E00 plus 0xB205 is 0x10005, which becomes glyph 5.
                glyph &= 0xFFFF;
                if (glyph != 0) glyphs.TryAdd(c, glyph);
            }
        }
    }

    /// <summary>
    /// TrueType stores its numbers with the high byte first, whatever the machine's own order.
    /// </summary>
    static ushort U16(byte[] data, int at) => BinaryPrimitives.ReadUInt16BigEndian(data.AsSpan(at));
    static uint U32(byte[] data, int at) => BinaryPrimitives.ReadUInt32BigEndian(data.AsSpan(at));
}
