/*
 * Drives HouseAdNetwork by hand with Tick, so its loads and countdowns run on exact, invented time
 * and not on a real clock. Each test starts the network, loads an ad, shows it and counts the
 * events raised. The last test instead goes through AdMediationManager in a world and checks the
 * answer that reaches the caller.
 */
using Hideout.Engine;

namespace Hideout.Game.Tests.Services;

public sealed class HouseAdNetworkTests
{
    const float Step = 0.125f; // exact in binary, so the sums land on the deadlines
    /// <summary>
    /// Half a second of loading is four ticks of Step, which the waits below rely on.
    /// </summary>
    static readonly HouseAdSettings Settings = HouseAdSettings.Default with { LoadSeconds = 0.5f };

    /// <summary>
    /// Start-up takes time as well, so the network is ticked for half a second before it is used.
    /// </summary>
    static HouseAdNetwork Started(HouseAdSettings? settings = null)
    {
        var network = new HouseAdNetwork(settings ?? Settings);
        network.InitializeSdk();
        Run(network, 0.5f);
        Assert.True(network.IsInitialized);
        return network;
    }

    static void Run(HouseAdNetwork network, float seconds)
    {
        // The small margin keeps rounding from adding a tick: 0.5 seconds gives exactly four, at t
        // = 0, 0.125, 0.25 and 0.375.
        for (var t = 0f; t < seconds - 1e-4f; t += Step) network.Tick(Step);
    }

    /// <summary>
    /// 5 seconds are 40 ticks and end the countdown; 4.875 are 39 and stop one tick short, so no
    /// reward is paid.
    /// </summary>
    [Theory]
    [InlineData(5f, 1)]    // watched to the end
    [InlineData(4.875f, 0)] // closed during the countdown
    public void A_rewarded_card_counts_down_and_pays_only_when_the_countdown_ends(float watched, int rewards)
    {
        var network = Started();
        var received = 0;
        var hidden = 0;
        network.RewardedRewardReceived += _ => received++;
        network.RewardedHidden += _ => hidden++;
        network.LoadRewardedAd("r");
        Run(network, 0.5f);
        Assert.True(network.IsRewardedAdReady("r"));

        network.ShowRewardedAd("r");
        // A rewarded card can be closed from the start; leaving early costs only the reward.
        Assert.Equal((HouseAdKind.Rewarded, 5f, true), (network.Showing, network.SecondsLeft, network.CanClose));
        Assert.NotNull(network.Card);
        Run(network, watched);
        Assert.True(network.Close());

        Assert.Equal((rewards, 1), (received, hidden));
        Assert.Equal(HouseAdKind.None, network.Showing);
        // Showing uses up the loaded ad, so another needs a new load.
        Assert.False(network.IsRewardedAdReady("r"));
    }

    [Fact]
    public void An_interstitial_card_can_be_closed_after_two_seconds()
    {
        var network = Started();
        var hidden = 0;
        network.InterstitialHidden += _ => hidden++;
        network.LoadInterstitial("i");
        Run(network, 0.5f);
        network.ShowInterstitial("i");

        Run(network, 1.875f);
        // After 15 ticks one is still to come. Close refuses and raises no event, which is why
        // hidden is 1 at the end and not 2.
        Assert.False(network.Close());
        Assert.Equal(0.125f, network.SecondsLeft);
        Run(network, 0.125f);
        Assert.True(network.Close());
        Assert.Equal(1, hidden);
    }

    [Theory]
    [InlineData(false, true, HouseAdNetwork.NoFillErrorCode)]
    [InlineData(true, false, HouseAdNetwork.NoNetworkErrorCode)]
    public void Switched_to_fail_or_offline_every_load_fails_after_the_latency(bool offline, bool loadsFail, int code)
    {
        var network = Started(Settings with { Offline = offline, LoadsFail = loadsFail });
        var failures = new List<int>();
        network.RewardedLoadFailed += (_, error) => failures.Add(error);
        network.LoadRewardedAd("r");
        // Three ticks are too few for an answer; the failure arrives with the fourth, just as a
        // successful load would.
        Run(network, 0.375f);
        Assert.Empty(failures);
        Run(network, 0.125f);
        Assert.Equal(new[] { code }, failures);
        Assert.False(network.IsRewardedAdReady("r"));
    }

    /// <summary>
    /// InitializeSdk is never called here. The load stays unanswered for a full second, twice the
    /// latency, and showing then reports a failure to display.
    /// </summary>
    [Fact]
    public void Showing_without_a_loaded_ad_fails_to_display_and_loads_before_start_are_ignored()
    {
        var network = new HouseAdNetwork(Settings);
        var loaded = 0;
        var failed = 0;
        network.RewardedLoaded += _ => loaded++;
        network.RewardedFailedToDisplay += (_, _) => failed++;
        network.LoadRewardedAd("r");
        Run(network, 1f);
        network.ShowRewardedAd("r");
        Assert.Equal((0, 1), (loaded, failed));
    }

    [Fact]
    public void The_banner_strip_shows_once_loaded_and_asked_for()
    {
        var network = Started();
        network.CreateBanner("b");
        // Asking before the load is done is remembered, so the strip appears by itself once the
        // banner is ready.
        network.ShowBanner("b");
        Assert.False(network.BannerVisible);
        Run(network, 0.5f);
        Assert.True(network.BannerVisible);
        Assert.NotNull(network.BannerCard);
        network.HideBanner("b");
        Assert.False(network.BannerVisible);
    }

    [Theory]
    [InlineData(5f, 1)]
    [InlineData(2f, 0)]
    public void Through_the_manager_a_house_video_answers_one_when_watched_and_zero_when_closed_early(float watched, int expected)
    {
        using var world = new World(TestWorldOptions.Create(1));
        // With empty settings and no IAdSdk set, the manager falls back on the house network.
        world.Services.Set(new GameSettings(new Dictionary<string, string>()));
        AnalyticsServices.Use(world, new RecordingAnalytics());
        var ads = new GameObject("AdMediationManager").AddComponent<AdMediationManager>();
        ads.InitializeAds();
        var network = Assert.IsType<HouseAdNetwork>(ads.Sdk);
        world.Clock.timeScale = 0f; // house cards run on real time
        // One second of frames covers both start-up and the first load.
        world.Run(60, AdsWorld.Dt);

        var answers = new List<int>();
        ads.ShowRewardAd(AdsType.RvExtraTime, answers.Add);
        Assert.Equal(HouseAdKind.Rewarded, network.Showing);
        // One frame more than the time watched, 301 for 5 seconds, so rounding cannot leave the
        // countdown unfinished.
        world.Run((int)(watched * 60) + 1, AdsWorld.Dt);
        network.Close();
        world.Run(5, AdsWorld.Dt);

        // The whole list is compared, so a second answer would fail as surely as a wrong one.
        Assert.Equal(new[] { expected }, answers);
    }
}
