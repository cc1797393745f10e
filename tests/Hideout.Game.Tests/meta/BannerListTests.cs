/*
 * Checks how banner list text becomes entries and how file names, banner kinds and refresh periods
 * are derived from it. Raw text goes through BannerList.Lines first and the resulting lines go to
 * Parse or IsValid, so the tests pin both stages together. The name, kind and period rules are
 * also called directly with small inputs. The last test covers the document store, which applies
 * its own name check before touching disk.
 */
namespace Hideout.Game.Tests.Meta;

public sealed class BannerListTests
{
    /// <summary>
    /// One version line, then three lines per entry: a kind number, an address and a product id, so
    /// two entries give 1 + 2 × 3 = 7 lines.
    /// </summary>
    const string SevenLines = "1\n0\nfiles/banner_a.png\napp.one\n0\nfiles/clip.mp4\napp.two";

    [Fact]
    public void Seven_line_list_gives_a_picture_and_a_video()
    {
        var list = BannerList.Parse(BannerList.Lines(SevenLines));

        Assert.Equal(2, list.Count);
        Assert.Equal(("banner_a.png", "app.one", BannerKind.Picture), (list[0].fileName, list[0].productID, BannerList.KindOf(list[0].fileName)));
        Assert.Equal(("clip.mp4", "app.two", BannerKind.Video), (list[1].fileName, list[1].productID, BannerList.KindOf(list[1].fileName)));
    }

    [Fact]
    public void A_letter_in_a_kind_line_ends_the_reading_keeping_earlier_entries()
    {
        // Only the second entry's kind line becomes x; the first entry has been read by then and
        // survives.
        var list = BannerList.Parse(BannerList.Lines(SevenLines.Replace("app.one\n0", "app.one\nx", StringComparison.Ordinal)));

        Assert.Equal("app.one", Assert.Single(list).productID);
    }

    [Fact]
    public void Carriage_returns_go_and_an_empty_line_keeps_its_place()
    {
        // If the blank address line were dropped, app.one would slide up into the address
        // position.
        var lines = BannerList.Lines("1\r\n0\r\n\r\napp.one\r\n");
        var entry = Assert.Single(BannerList.Parse(lines));

        Assert.True(BannerList.IsValid(lines));
        Assert.Equal(("", "app.one"), (entry.url, entry.productID));
    }

    [Theory]
    [InlineData("1\n", true)]
    [InlineData("2\n0\na.png\napp", false)]
    [InlineData("", false)]
    [InlineData("one\n", false)]
    public void Only_version_one_is_a_list(string text, bool valid) => Assert.Equal(valid, BannerList.IsValid(BannerList.Lines(text)));

    /// <summary>
    /// Only the part after the last slash counts, so ../../x.png gives x.png. A last part holding a
    /// percent sign, backslash or colon, or made only of dots, gives an empty name.
    /// </summary>
    [Theory]
    [InlineData("https://cdn.test/files/banner_a.png", "banner_a.png")]
    [InlineData("../../x.png", "x.png")]
    [InlineData("https://cdn.test/files/", "")]
    [InlineData("https://cdn.test/..", "")]
    [InlineData("https://cdn.test/a/..%2F..%2Fx.png", "")]
    [InlineData("https://cdn.test/a\\..\\..\\x.png", "")]
    [InlineData("C:x.png", "")]
    [InlineData("...", "")]
    public void File_names_are_plain_names_or_nothing(string url, string expected) => Assert.Equal(expected, BannerList.FileNameOf(url));

    /// <summary>
    /// The comparison ignores case, and the .tmp ending is reserved too. The entry stays in the
    /// list and only its file name is emptied.
    /// </summary>
    [Theory]
    [InlineData("https://cdn.test/ingamebanner.txt")]
    [InlineData("https://cdn.test/InGameBanner.TXT")]
    [InlineData("https://cdn.test/banner_a.png.tmp")]
    public void A_banner_never_takes_the_name_of_one_of_the_game_s_own_files(string url)
    {
        var entry = Assert.Single(BannerList.Parse(BannerList.Lines($"1\n0\n{url}\napp.one")));
        Assert.Equal("", entry.fileName);
    }

    [Theory]
    [InlineData("a.jpg", BannerKind.Picture)]
    [InlineData("a.avi", BannerKind.Video)]
    [InlineData("a.gif", BannerKind.Picture)]
    [InlineData("a.jpeg", BannerKind.Picture)]
    [InlineData("a.bmp", BannerKind.Picture)]
    [InlineData("a.webp", BannerKind.None)]
    public void Kind_follows_the_file_name(string name, BannerKind kind) => Assert.Equal(kind, BannerList.KindOf(name));

    [Fact]
    public void Period_counts_whole_refresh_periods_since_2019()
    {
        var start = new DateTime(2019, 1, 1, 0, 0, 0, DateTimeKind.Utc);

        Assert.Equal(0, BannerList.PeriodOf(start.AddHours(23.99), 24));
        Assert.Equal(1, BannerList.PeriodOf(start.AddHours(24), 24));
        // 365 days and 5 hours are 8765 hours, and 8765 / 24 rounds down to 365.
        Assert.Equal(365, BannerList.PeriodOf(start.AddDays(365).AddHours(5), 24));
        Assert.Equal(730, BannerList.PeriodOf(start.AddDays(365), 12));
    }

    [Theory]
    [InlineData("../../x.png")]
    [InlineData("..")]
    [InlineData("sub/x.png")]
    [InlineData("")]
    public void Documents_refuse_anything_but_a_plain_name(string name)
    {
        var documents = new BannerDocuments(Path.Combine(Path.GetTempPath(), "hideout-docs-" + Guid.NewGuid().ToString("N")));

        Assert.Null(documents.pathForDocumentsFile(name));
        Assert.False(documents.writeStringToFile("x", name));
    }
}
