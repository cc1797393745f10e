/*
 * Follows picture files of several formats from download to the pixels of the banner, then checks
 * which bytes the decoder turns down. Each fixture is 16 by 8 with one colour on the left and
 * another on the right, so a single pixel from each half shows that size, row order and channels
 * survived.
 */
namespace Hideout.Game.Tests.Meta;

public sealed class BannerPictureTests
{
    static readonly byte[] Red = [200, 40, 40, 255];
    static readonly byte[] Blue = [40, 60, 200, 255];

    static byte[] Fixture(string name) => File.ReadAllBytes(Path.Combine(AppContext.BaseDirectory, "banners", name));

    /// <summary>
    /// File, left colour, right colour, then the allowed difference per channel: 8 for the JPEG
    /// files, whose compression is lossy, and 0 for the rest, which must match exactly.
    /// </summary>
    public static TheoryData<string, byte[], byte[], int> Kinds => new()
    {
        { "banner.jpg", Red, Blue, 8 },
        { "progressive.jpg", Red, Blue, 8 },
        { "palette.png", Red, Blue, 0 },
        { "deep.png", Red, Blue, 0 },
        { "interlaced.png", Red, Blue, 0 },
        { "grey-alpha.png", [198, 198, 198, 255], [61, 61, 61, 128], 0 },
        { "banner.bmp", Red, Blue, 0 },
        { "banner.gif", Red, Blue, 0 }, // the second frame is green
    };

    [Theory]
    [MemberData(nameof(Kinds))]
    public void Every_kind_of_picture_file_shows_on_the_banner_in_its_colours(string file, byte[] left, byte[] right, int tolerance)
    {
        using var promo = new PromoWorld();
        var url = "https://cdn.test/files/" + file;
        promo.Serve(PromoWorld.ListUrl, $"1\n0\n{url}\napp.one\n");
        promo.Http.Bodies[url] = Fixture(file);

        var banner = promo.Start();
        banner.ShowBanner(true);

        Assert.True(banner.IsShowing);
        var sprite = banner.bannerImageArea!.sprite!;
        Assert.Equal((16, 8), (sprite.width, sprite.height));
        AssertPixel(left, sprite, 2, 3, tolerance);
        AssertPixel(right, sprite, 13, 5, tolerance);
    }

    [Fact]
    public void A_cut_foreign_or_oversized_picture_decodes_to_nothing()
    {
        var png = Fixture("palette.png");

        Assert.Null(BannerPicture.Decode("b", []));
        // The signature and header chunk of a PNG take 33 bytes, so a cut at 40 leaves the size
        // readable but the pixels missing.
        Assert.Null(BannerPicture.Decode("b", png[..40]));
        Assert.Null(BannerPicture.Decode("b", "GIF89a........"u8.ToArray()));
        Assert.Null(BannerPicture.Decode("b", "<html>not found</html>"u8.ToArray()));
        Assert.Null(BannerPicture.Decode("b", TestPng.Solid(BannerPicture.MaxSide + 1, 1, 1, 2, 3)));
        Assert.NotNull(BannerPicture.Decode("b", TestPng.Solid(BannerPicture.MaxSide, 1, 1, 2, 3)));
    }

    static void AssertPixel(byte[] expected, Engine.Sprite sprite, int x, int y, int tolerance)
    {
        // Pixels lie row by row at four bytes each: x 2, y 3 in a width of 16 starts at (3 * 16 +
        // 2) * 4 = 200.
        var at = (y * sprite.width + x) * 4;
        for (var c = 0; c < 4; c++)
            Assert.InRange(sprite.pixels[at + c], expected[c] - tolerance, expected[c] + tolerance);
    }
}
