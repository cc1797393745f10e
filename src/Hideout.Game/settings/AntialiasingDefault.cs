namespace Hideout.Game;

/// <summary>
/// Antialiasing until the player chooses: off on a software rasteriser, where four samples cost a third
/// to a half of every frame, and four samples on real graphics hardware.
/// </summary>
public static class AntialiasingDefault
{
    static readonly string[] SoftwareRasterisers = ["llvmpipe", "softpipe", "swrast"];

    /// <summary>The default for a driver, by the renderer name it reports.</summary>
    public static int For(string glRenderer) =>
        SoftwareRasterisers.Any(name => glRenderer.Contains(name, StringComparison.OrdinalIgnoreCase)) ? 0 : 4;
}
