/*
 * Follows an HTTP status from the local server through the download code to what the game stores
 * and reports. The banner tests register an IBannerHttp in a PromoWorld before Create, then step
 * the world until the answer has been delivered. The remote-config test needs no world: it
 * fetches, activates and reads a value whose default is already set.
 */
using System.Text;

namespace Hideout.Game.Tests.Meta;

/// <summary>The banner and remote-config downloads against a real local server: what 404, 410 and 5xx answers mean.</summary>
public sealed class HttpAnswerTests
{
    const string ListPath = "ingamebanner.txt";

    /// <summary>
    /// A missing list is remembered by saving the period's time key and an empty local list, so the
    /// second load sends no request. A server error saves neither, so the second load asks again
    /// and the server counts 2.
    /// </summary>
    [Theory]
    [InlineData(404, true)]
    [InlineData(410, true)]
    [InlineData(500, false)]
    [InlineData(503, false)]
    public void A_missing_list_is_no_banners_for_the_period_and_a_server_error_is_asked_again(int status, bool kept)
    {
        using var server = new LocalHttpServer();
        server.Answer(ListPath, status);
        using var promo = new PromoWorld(server.Url(ListPath));
        var http = new AnswerCounter(new DesktopBannerHttp(promo.World.Dispatcher));
        promo.World.Services.Set<IBannerHttp>(http);

        var banner = promo.Create();
        // Waits on delivered answers because the server counts a request before it sends the
        // reply, when the game has stored nothing yet.
        promo.World.StepUntil(() => http.Answered == 1);

        Assert.False(banner.Ready);
        Assert.Equal(kept, promo.Prefs.HasKey(PromoBannerAds.BannerTimeKey));
        var localCopy = Path.Combine(promo.Documents, BannerList.LocalFileName);
        Assert.Equal(kept ? BannerList.EmptyList : null, File.Exists(localCopy) ? File.ReadAllText(localCopy) : null);

        banner.LoadBanner(); // as the next launch in the same period does
        // When no request is expected there is no event to wait for, so the world runs on to give
        // an unwanted one time to show up.
        if (kept) promo.Run(5);
        else promo.World.StepUntil(() => http.Answered == 2);

        Assert.Equal(kept ? 1 : 2, server.RequestsFor(ListPath));
    }

    /// <summary>The real banner HTTP, counting the answers it has delivered to the game.</summary>
    sealed class AnswerCounter(IBannerHttp http) : IBannerHttp
    {
        public int Answered { get; private set; }

        public void Get(string url, int maxBytes, Action<BannerResponse> done) => http.Get(url, maxBytes, response =>
        {
            Answered++;
            done(response);
        });
    }

    /// <summary>
    /// The list itself loads, so the banner becomes ready and keeps its entry. The 404 page has a
    /// body, which must not be saved as gone.png; the entry's file name is emptied and nothing is
    /// shown.
    /// </summary>
    [Fact]
    public void A_banner_file_the_server_does_not_have_is_not_stored()
    {
        using var server = new LocalHttpServer();
        server.Answer(ListPath, 200, Encoding.UTF8.GetBytes($"1\n0\n{server.Url("files/gone.png")}\napp.one\n"));
        server.Answer("files/gone.png", 404, "<html>gone</html>"u8.ToArray());
        using var promo = new PromoWorld(server.Url(ListPath));
        promo.World.Services.Set<IBannerHttp>(new DesktopBannerHttp(promo.World.Dispatcher));

        var banner = promo.Create();
        promo.World.StepUntil(() => banner.Ready);
        banner.ShowBanner(true);

        Assert.True(banner.Ready);
        Assert.Equal("", Assert.Single(banner.BannerList).fileName);
        Assert.False(File.Exists(Path.Combine(promo.Documents, "gone.png")));
        Assert.False(banner.IsShowing);
    }

    /// <summary>
    /// The 500 case sends a valid body with 45, yet the value stays at the default 30 because a
    /// failed fetch contributes nothing. A missing document counts as success and also leaves the
    /// default.
    /// </summary>
    [Theory]
    [InlineData(200, """{"showInterstitialTime": 45}""", LastFetchStatus.Success, 45.0)]
    [InlineData(404, "", LastFetchStatus.Success, 30.0)]
    [InlineData(410, "", LastFetchStatus.Success, 30.0)]
    [InlineData(500, """{"showInterstitialTime": 45}""", LastFetchStatus.Failure, 30.0)]
    public async Task Remote_config_reads_a_missing_document_as_no_values_and_a_server_error_as_a_failed_fetch(int status, string body, LastFetchStatus expected, double value)
    {
        using var server = new LocalHttpServer();
        server.Answer("remote.json", status, Encoding.UTF8.GetBytes(body));
        var config = new DesktopRemoteConfig(server.Url("remote.json"), Path.GetTempPath(), TestClock.Create());
        config.SetDefaults(new Dictionary<string, object> { ["showInterstitialTime"] = 30.0 });

        var fetch = config.FetchAsync(TimeSpan.Zero);
        // WhenAny finishes without rethrowing, so a faulted fetch can still be examined below.
        await Task.WhenAny(fetch);
        config.ActivateFetched();

        Assert.Equal(expected, config.LastFetchStatus);
        Assert.Equal(expected == LastFetchStatus.Failure, fetch.IsFaulted);
        Assert.Equal(value, config.GetDouble("showInterstitialTime"));
    }
}
