using Hideout.Engine;
using Raylib_cs;
using Image = Raylib_cs.Image;

namespace Hideout.Desktop;

/// <summary>
/// The UI font at a few pixel sizes, each holding only the codepoints the texts use (plus ASCII).
/// A size is chosen at or above the pixel size a text is drawn at, so glyphs are only ever shrunk a
/// little and stay crisp at every UI scale. New characters reload the atlases before the frame draws.
/// </summary>
public sealed partial class FontLibrary : IDisposable
{
    public const string DefaultPath = "Fonts/WenQuanYiMicroHei-Subset.ttf";
    static readonly int[] Sizes = [16, 24, 32, 48, 64, 96, 128, 176];

    readonly byte[] fileData;
    readonly HashSet<int> codepoints = new();
    readonly Font?[] atlases = new Font?[Sizes.Length];
    readonly Image?[] images = new Image?[Sizes.Length];
    readonly Dictionary<(int size, int radius), UiFont> styled = new();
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

    /// <summary>The texture for drawing text at a pixel size with an outline of the given width per unit of font size (0 for none).</summary>
    internal UiFont ForText(float pixels, float outlinePerSize)
    {
        var index = Sizes.Length - 1;
        for (var i = 0; i < Sizes.Length; i++)
            if (Sizes[i] >= pixels * 0.95f) { index = i; break; }
        var font = Atlas(index);
        var radius = RadiusFor(index, outlinePerSize);
        if (styled.TryGetValue((index, radius), out var ui)) return ui;
        ui = TakeEarlyStyle(index, radius) is { } baked ? UiFont.Upload(font, baked) : UiFont.Build(font, images[index]!.Value, radius);
        if (ui.Texture.Id == 0) Fail(index);
        styled[(index, radius)] = ui;
        return ui;
    }

    static int RadiusFor(int index, float outlinePerSize) =>
        outlinePerSize <= 0f ? 0 : Math.Clamp((int)MathF.Round(outlinePerSize * Sizes[index]), 1, PaddingOf(Sizes[index]) - 1);

    /// <summary>Room round each glyph in the atlas, wide enough for the thickest outline a label uses (a fifth of its size).</summary>
    static int PaddingOf(int pixelSize) => Math.Max(4, (int)MathF.Ceiling(pixelSize * 0.22f) + 1);

    internal Font MeasureAtlas => Atlas(4);

    Font Atlas(int index)
    {
        if (atlases[index] is { } ready) return ready;
        var (font, image) = TakeEarly(index) ?? Load(Sizes[index], codepointArray);
        if (font.GlyphCount < codepointArray.Length / 2) Fail(index);
        atlases[index] = font;
        images[index] = image;
        return font;
    }

    static void Fail(int index)
    {
        Log.Error("ui font failed to load at size", Sizes[index]);
        throw new InvalidOperationException("The UI font did not load; refusing to draw text as question marks.");
    }

    /// <summary>
    /// Rasterises the glyphs and packs them with the skyline packer: the plain row packer behind the
    /// one-call loader ran out of room at some sizes and dropped the last glyphs. The atlas stays an
    /// image: text draws from the textures baked from it, so it is never uploaded as it is.
    /// </summary>
    unsafe (Font, Image) Load(int pixelSize, int[] codepointArray)
    {
        const int SkylinePacking = 1;
        var padding = PaddingOf(pixelSize);
        var font = new Font { BaseSize = pixelSize, GlyphPadding = padding };
        fixed (byte* data = fileData)
        fixed (int* codes = codepointArray)
            font.Glyphs = Raylib.LoadFontData(data, fileData.Length, pixelSize, codes, codepointArray.Length, FontType.Default);
        if (font.Glyphs == null) return (font, default);
        font.GlyphCount = codepointArray.Length;
        Rectangle* recs;
        var atlas = Raylib.GenImageFontAtlas(font.Glyphs, &recs, font.GlyphCount, pixelSize, padding, SkylinePacking);
        font.Recs = recs;
        return (font, atlas);
    }

    void Unload()
    {
        DropEarly();
        DropEarlyStyles();
        foreach (var ui in styled.Values) ui.Dispose();
        styled.Clear();
        for (var i = 0; i < atlases.Length; i++)
        {
            if (atlases[i] is { } font) Raylib.UnloadFont(font);
            if (images[i] is { } image) Raylib.UnloadImage(image);
            atlases[i] = null;
            images[i] = null;
        }
    }

    public void Dispose() => Unload();
}
