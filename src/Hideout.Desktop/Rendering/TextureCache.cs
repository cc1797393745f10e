using Hideout.Engine;
using Raylib_cs;

namespace Hideout.Desktop;

/// <summary>GPU copies of sprites, uploaded on first draw and again when a sprite's pixels change.</summary>
public sealed unsafe class TextureCache : IDisposable
{
    readonly Dictionary<Sprite, (Texture2D texture, int version)> textures = new(ReferenceEqualityComparer.Instance);

    public Texture2D Get(Sprite sprite)
    {
        if (textures.TryGetValue(sprite, out var entry) && entry.version == sprite.version) return entry.texture;
        if (entry.texture.Id != 0) Raylib.UnloadTexture(entry.texture);
        Texture2D texture;
        fixed (byte* pixels = sprite.pixels)
        {
            var image = new Raylib_cs.Image { Data = pixels, Width = sprite.width, Height = sprite.height, Mipmaps = 1, Format = PixelFormat.UncompressedR8G8B8A8 };
            texture = Raylib.LoadTextureFromImage(image);
        }
        // Pictures are mostly drawn smaller than they are painted or baked; mipmaps keep them sharp
        // instead of sparkling at any window size.
        Raylib.GenTextureMipmaps(&texture);
        Raylib.SetTextureFilter(texture, TextureFilter.Trilinear);
        textures[sprite] = (texture, sprite.version);
        return texture;
    }

    public void Dispose()
    {
        foreach (var entry in textures.Values) Raylib.UnloadTexture(entry.texture);
        textures.Clear();
    }
}
