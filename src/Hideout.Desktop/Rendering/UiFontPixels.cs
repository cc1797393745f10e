namespace Hideout.Desktop;

/// <summary>A <see cref="UiFont"/>'s texture before upload: grey and alpha pixels, the atlas width they hold and the outline radius.</summary>
internal sealed record UiFontPixels(byte[] Pixels, int Width, int Height, int AtlasWidth, int Radius);
