/*
 * Checks that renderer names of software rasterisers get no antialiasing samples and graphics
 * cards get four, whatever the letter case, and even when a card's name mentions LLVM as
 * llvmpipe's does.
 */
namespace Hideout.Game.Tests.Preferences;

public class AntialiasingDefaultTests
{
    [Theory]
    [InlineData("llvmpipe (LLVM 15.0.6, 256 bits)", 0)]
    [InlineData("softpipe", 0)]
    [InlineData("Mesa X11 SWRAST", 0)]
    [InlineData("Mesa Intel(R) UHD Graphics 620 (KBL GT2)", 4)]
    [InlineData("NVIDIA GeForce RTX 3060/PCIe/SSE2", 4)]
    [InlineData("AMD Radeon RX 6600 (radeonsi, navi23, LLVM 15.0.7, DRM 3.49)", 4)]
    public void Software_rasterisers_start_without_antialiasing(string renderer, int samples) =>
        Assert.Equal(samples, AntialiasingDefault.For(renderer));
}
