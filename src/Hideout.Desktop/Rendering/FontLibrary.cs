using Hideout.Engine;
using Raylib_cs;

namespace Hideout.Desktop;

/// <summary>
/// The UI font at a few pixel sizes, each holding only the codepoints the texts use (plus ASCII).
/// A size is chosen at or above the pixel size a text is drawn at, so glyphs are only ever shrunk a
/// little and stay crisp at every UI scale. New characters reload the atlases before the frame draws.
/// </summary>
public sealed class FontLibrary : IDisposable
{
    public const string DefaultPath = "Fonts/WenQuanYiMicroHei-Subset.ttf";
    static readonly int[] Sizes = [16, 24, 32, 48, 64, 96, 128, 176];

    readonly byte[] fileData;
    readonly HashSet<int> codepoints = new();
    readonly Font?[] atlases = new Font?[Sizes.Length];
    int[] codepointArray = [];
    bool dirty = true;

    /// <summary>Reads the font file; a missing or empty file is an error the caller must not draw past.</summary>
    public FontLibrary(string path)
    {
        if (!File.Exists(path)) throw new FileNotFoundException($"UI font not found at '{path}'.", path);
        fileData = File.ReadAllBytes(path);
        if (fileData.Length == 0) throw new InvalidDataException($"UI font '{path}' is empty.");
        for (var c = 32; c < 127; c++) codepoints.Add(c);
        Measure = new FontMeasure(this);
    }

    /// <summary>Glyph advances of the loaded font; replaced when the atlases reload so text lays out again.</summary>
    public FontMeasure Measure { get; private set; }

    /// <summary>Notes the characters of a text; returns true when one was new.</summary>
    public bool Require(string text)
    {
        var added = false;
        foreach (var rune in text.EnumerateRunes())
            if (rune.Value >= 32 && codepoints.Add(rune.Value)) added = true;
        if (added) dirty = true;
        return added;
    }

    /// <summary>Reloads the atlases if new characters arrived. Call outside drawing.</summary>
    public void Refresh()
    {
        if (!dirty) return;
        dirty = false;
        Unload();
        codepointArray = new int[codepoints.Count];
        codepoints.CopyTo(codepointArray);
        Array.Sort(codepointArray);
        Measure = new FontMeasure(this);
    }

    /// <summary>The atlas for drawing at a pixel size.</summary>
    public Font ForPixelSize(float pixels)
    {
        var index = Sizes.Length - 1;
        for (var i = 0; i < Sizes.Length; i++)
            if (Sizes[i] >= pixels * 0.95f) { index = i; break; }
        return Atlas(index);
    }

    internal Font MeasureAtlas => Atlas(4);

    Font Atlas(int index)
    {
        if (atlases[index] is { } ready) return ready;
        var font = Load(Sizes[index]);
        if (font.Texture.Id == 0 || font.GlyphCount < codepointArray.Length / 2)
        {
            Log.Error("ui font failed to load at size", Sizes[index]);
            throw new InvalidOperationException("The UI font did not load; refusing to draw text as question marks.");
        }
        Raylib.SetTextureFilter(font.Texture, TextureFilter.Bilinear);
        atlases[index] = font;
        return font;
    }

    /// <summary>
    /// Rasterises the glyphs and packs them with the skyline packer: the plain row packer behind the
    /// one-call loader ran out of room at some sizes and dropped the last glyphs.
    /// </summary>
    unsafe Font Load(int pixelSize)
    {
        const int Padding = 4;
        const int SkylinePacking = 1;
        var font = new Font { BaseSize = pixelSize, GlyphPadding = Padding };
        fixed (byte* data = fileData)
        fixed (int* codes = codepointArray)
            font.Glyphs = Raylib.LoadFontData(data, fileData.Length, pixelSize, codes, codepointArray.Length, FontType.Default);
        if (font.Glyphs == null) return font;
        font.GlyphCount = codepointArray.Length;
        Rectangle* recs;
        var atlas = Raylib.GenImageFontAtlas(font.Glyphs, &recs, font.GlyphCount, pixelSize, Padding, SkylinePacking);
        font.Recs = recs;
        font.Texture = Raylib.LoadTextureFromImage(atlas);
        Raylib.UnloadImage(atlas);
        return font;
    }

    void Unload()
    {
        for (var i = 0; i < atlases.Length; i++)
        {
            if (atlases[i] is { } font) Raylib.UnloadFont(font);
            atlases[i] = null;
        }
    }

    public void Dispose() => Unload();
}
