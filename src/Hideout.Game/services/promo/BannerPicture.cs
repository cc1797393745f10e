using StbImageSharp;

namespace Hideout.Game;

/// <summary>
/// Decodes a banner picture file into RGBA pixels: JPEG, PNG of every colour type and depth,
/// interlaced or not, BMP, and the first frame of a GIF. A picture over the side cap, a damaged
/// file or another format decodes to null.
/// </summary>
public static class BannerPicture
{
    public const int MaxSide = 4096;

    public static Sprite? Decode(string name, byte[] file)
    {
        try
        {
            // The header alone tells the size, so an oversized picture is refused before it is unpacked.
            var info = ImageInfo.FromStream(new MemoryStream(file, writable: false));
            if (info is not { Width: > 0 and <= MaxSide, Height: > 0 and <= MaxSide }) return null;
            var image = ImageResult.FromMemory(file, ColorComponents.RedGreenBlueAlpha);
            return new Sprite(name, image.Width, image.Height, image.Data);
        }
        // The decoder reports every damaged file as a plain exception carrying its reason.
        catch (Exception e) when (e is not OutOfMemoryException)
        {
            Log.WarnOnce("banner picture not decoded", e.Message);
            return null;
        }
    }
}
