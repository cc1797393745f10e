/*
 * Feeds the PNG decoder generated solid pictures, checking that RGB input gains an alpha of 255
 * and that unusable input gives null.
 */
namespace Hideout.Game.Tests.Meta;

public sealed class PngDecoderTests
{
    [Fact]
    public void Decodes_filtered_rows_into_rgba()
    {
        var sprite = PngDecoder.Decode("b", TestPng.Solid(3, 4, 10, 20, 30));

        Assert.NotNull(sprite);
        Assert.Equal((3, 4), (sprite.width, sprite.height));
        for (var i = 0; i < 12; i++) Assert.Equal(new byte[] { 10, 20, 30, 255 }, sprite.pixels[(i * 4)..(i * 4 + 4)]);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(20)]
    [InlineData(60)]
    public void A_cut_or_foreign_file_decodes_to_nothing(int keep)
    {
        var png = TestPng.Solid(8, 8, 1, 2, 3);

        // Keeps at least one byte off the end, however short the picture is; 0 gives empty input.
        Assert.Null(PngDecoder.Decode("b", png[..Math.Min(keep, png.Length - 1)]));
        Assert.Null(PngDecoder.Decode("b", "GIF89a........"u8.ToArray()));
    }
}
