/*
 * Runs the promo banner from list download to click inside a PromoWorld, which scripts the HTTP
 * answers and keeps preferences, analytics and a data folder of its own. A test first serves the
 * bodies it needs, then calls Start, which builds the banner and runs five frames, or Create and
 * Run when something must happen before the first frame. Results are read from the banner's flags,
 * the files in the documents folder and the saved period, which decides whether a later load asks
 * the network at all.
 */
namespace Hideout.Game.Tests.Meta;

public sealed class PromoBannerTests
{
    const string PictureUrl = "https://cdn.test/files/banner_a.png";

    /// <summary>
    /// Builds the text format the banner parses: a leading line, then three lines for an entry. One
    /// pair therefore gives four lines: 1, 0, the picture address and the app id.
    /// </summary>
    static string ListOf(params (string url, string app)[] entries) =>
        "1\n" + string.Concat(entries.Select(e => $"0\n{e.url}\n{e.app}\n"));

    [Fact]
    public void Download_stores_the_list_and_files_then_a_picture_shows_and_its_click_opens_that_store_page()
    {
        using var promo = new PromoWorld();
        promo.Serve(PromoWorld.ListUrl, ListOf((PictureUrl, "app.one")));
        promo.Http.Bodies[PictureUrl] = TestPng.Solid(6, 2, 200, 40, 40);

        var banner = promo.Start();
        banner.ShowBanner(true);

        Assert.True(banner.Ready);
        Assert.True(banner.IsShowing);
        Assert.True(File.Exists(Path.Combine(promo.Documents, "banner_a.png")));
        Assert.Equal(ListOf((PictureUrl, "app.one")), File.ReadAllText(Path.Combine(promo.Documents, BannerList.LocalFileName)));
        // The saved number is the period that holds the world's current time, computed here with
        // the same 24 the banner must use; a different length would give another number.
        Assert.Equal(BannerList.PeriodOf(promo.World.WallClock.GetUtcNow().UtcDateTime, 24), promo.Prefs.GetInt(PromoBannerAds.BannerTimeKey));

        banner.bannerImageButton!.Press();

        Assert.Equal("https://store.test/store/apps/details?id=app.one", Assert.Single(promo.App.OpenedUrls));
        var click = Assert.Single(promo.Analytics.Of(AnalyticsEvent.EngineChannel));
        // The event's url field carries the advertised app's id, not the store address that was
        // opened; the picture address goes in img.
        Assert.Equal(("clickBanner", "app.one", PictureUrl), (click.Name, click["url"], click["img"]));
    }

    [Fact]
    public void A_wish_made_before_the_list_is_ready_is_applied_when_it_is()
    {
        using var promo = new PromoWorld();
        promo.Serve(PromoWorld.ListUrl, ListOf((PictureUrl, "app.one")));
        promo.Http.Bodies[PictureUrl] = TestPng.Solid(2, 2, 1, 2, 3);

        var banner = promo.Create();
        // No frame has run yet, so the list is not loaded. The request has to be remembered,
        // because nothing calls ShowBanner again after the load.
        banner.ShowBanner(true);
        Assert.False(banner.IsShowing);
        promo.Run(5);

        Assert.True(banner.IsShowing);
    }

    [Fact]
    public void Within_the_saved_period_the_local_copy_is_used_without_network()
    {
        using var promo = new PromoWorld();
        Directory.CreateDirectory(promo.Documents);
        File.WriteAllText(Path.Combine(promo.Documents, BannerList.LocalFileName), ListOf((PictureUrl, "app.one")));
        // A saved period equal to the current one is what makes the local list count as fresh. The
        // picture is not on disk here, yet it is not requested either, and the banner still
        // reports ready.
        promo.Prefs.SetInt(PromoBannerAds.BannerTimeKey, BannerList.PeriodOf(promo.World.WallClock.GetUtcNow().UtcDateTime, 24));

        var banner = promo.Start();

        Assert.Empty(promo.Http.Requested);
        Assert.True(banner.Ready);
        Assert.Equal("banner_a.png", Assert.Single(banner.BannerList).fileName);
    }

    [Fact]
    public void A_server_answer_of_no_banners_is_kept_for_the_period()
    {
        using var promo = new PromoWorld();
        promo.Serve(PromoWorld.ListUrl, "0\n");

        var banner = promo.Start();

        Assert.False(banner.Ready);
        // An answer of no banners is a valid answer: it is stored as the empty list and the period
        // is saved with it, unlike a failed download, which leaves the period unset.
        Assert.Equal(BannerList.EmptyList, File.ReadAllText(Path.Combine(promo.Documents, BannerList.LocalFileName)));
        Assert.Equal(BannerList.PeriodOf(promo.World.WallClock.GetUtcNow().UtcDateTime, 24), promo.Prefs.GetInt(PromoBannerAds.BannerTimeKey));
    }

    [Theory]
    [InlineData("")]
    [InlineData("file:///etc/hosts")]
    [InlineData("https://promo.test/missing.txt")]
    public void No_list_no_banner_and_the_period_stays_unsaved(string listUrl)
    {
        using var promo = new PromoWorld(listUrl);

        var banner = promo.Start();
        banner.ShowBanner(true);

        Assert.False(banner.Ready);
        Assert.False(banner.IsShowing);
        // With no period saved, the failure is not mistaken for a list that is good for the
        // current period.
        Assert.False(promo.Prefs.HasKey(PromoBannerAds.BannerTimeKey));
    }

    [Fact]
    public void Hostile_file_names_stay_inside_the_documents_folder()
    {
        using var promo = new PromoWorld();
        const string climbing = "https://cdn.test/../../x.png";
        const string encoded = "https://cdn.test/a/..%2F..%2Fescape.png";
        promo.Serve(PromoWorld.ListUrl, ListOf((climbing, "app.one"), (encoded, "app.two")));
        promo.Http.Bodies[climbing] = TestPng.Solid(2, 2, 1, 2, 3);
        promo.Http.Bodies[encoded] = TestPng.Solid(2, 2, 1, 2, 3);

        var banner = promo.Start();

        Assert.True(banner.Ready);
        // The file name is the last path segment, so the first address is reduced to x.png. In the
        // second, %2F is an escaped slash that would turn the last segment into a climbing path,
        // so the name is left empty and the picture is never requested.
        Assert.Equal(["x.png", ""], banner.BannerList.Select(b => b.fileName));
        Assert.DoesNotContain(encoded, promo.Http.Requested);
        var written = Directory.GetFiles(promo.App.DataFolder, "*", SearchOption.AllDirectories).Select(Path.GetFullPath).ToArray();
        // The trailing separator matters: without it a sibling folder whose name merely begins
        // with the documents folder's name would pass.
        Assert.All(written, path => Assert.StartsWith(Path.GetFullPath(promo.Documents) + Path.DirectorySeparatorChar, path));
        Assert.False(File.Exists(Path.Combine(promo.App.DataFolder, "..", "x.png")));
    }

    [Fact]
    public void Oversized_files_are_not_stored_and_a_drawn_entry_without_a_file_shows_nothing()
    {
        using var promo = new PromoWorld();
        promo.Serve(PromoWorld.ListUrl, ListOf((PictureUrl, "app.one")));
        // One byte over the limit is the smallest body that must be refused. The list itself is
        // fine, so the banner is ready but has no picture to show.
        promo.Http.Bodies[PictureUrl] = new byte[PromoBannerAds.MaxBannerFileBytes + 1];

        var banner = promo.Start();
        banner.ShowBanner(true);

        Assert.True(banner.Ready);
        Assert.False(File.Exists(Path.Combine(promo.Documents, "banner_a.png")));
        Assert.False(banner.IsShowing);
    }

    [Fact]
    public void Video_banners_show_nothing_on_the_desktop()
    {
        using var promo = new PromoWorld();
        const string clip = "https://cdn.test/files/clip.mp4";
        promo.Serve(PromoWorld.ListUrl, ListOf((clip, "app.two")));
        promo.Http.Bodies[clip] = new byte[16];

        var banner = promo.Start();
        banner.ShowBanner(true);

        Assert.True(banner.videoFailed);
        Assert.True(banner.Ready);
        Assert.False(banner.IsShowing);
    }
}
