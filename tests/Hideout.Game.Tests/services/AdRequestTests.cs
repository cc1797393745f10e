/*
 * Sends rewarded and interstitial requests through an AdsWorld and checks the callback's answer,
 * the analytics events, the error popups and the calls that ads.Sdk recorded. The answer is 1 for
 * granted or shown, 0 for not ready or not earned, and -1 for no network. Answers are collected in
 * order, so comparing them with a one-element array also shows that the callback ran just once.
 * Ads on ads.Sdk load, pay and close when the test raises those steps, and RunReal passes the real
 * time in between.
 */
using Hideout.Engine;

namespace Hideout.Game.Tests.Services;

public sealed class AdRequestTests
{
    /// <summary>
    /// True stands for a rewarded request and false for an interstitial, as Request reads it.
    /// </summary>
    public static TheoryData<bool> Kinds => new() { true, false };

    static void Request(AdsWorld ads, bool rewarded, AdsType type)
    {
        if (rewarded) ads.Ads.ShowRewardAd(type, ads.Answer);
        else ads.Ads.ShowInterAd(type, ads.Answer);
    }

    [Theory]
    [MemberData(nameof(Kinds))]
    public void Without_network_a_request_answers_minus_one_and_opens_the_internet_error(bool rewarded)
    {
        using var ads = new AdsWorld();
        ads.CountdownRunOut();
        // Both ads are ready, so the missing network is the reason left for a refusal, and the
        // zero count below shows that neither ad was tried.
        ads.Sdk.InterstitialReady = ads.Sdk.RewardedReady = true;
        ads.App.InternetReachability = NetworkReachability.NotReachable;

        Request(ads, rewarded, AdsType.InterClear);

        Assert.Equal(new[] { -1 }, ads.Answers);
        Assert.True(ads.ErrorPopupOpened(ErrorType.Internet));
        Assert.Equal(0, ads.Sdk.CountOf(nameof(IAdSdk.ShowInterstitial)) + ads.Sdk.CountOf(nameof(IAdSdk.ShowRewardedAd)));
    }

    [Theory]
    [MemberData(nameof(Kinds))]
    public void The_debug_switch_grants_every_request_without_an_ad(bool rewarded)
    {
        using var ads = new AdsWorld();
        ads.CountdownRunOut();
        GameManager.instance!.isDebugMode = true;
        // The network is down as well, so an answer of 1 shows that the debug switch wins over the
        // network check.
        ads.App.InternetReachability = NetworkReachability.NotReachable;

        Request(ads, rewarded, AdsType.RvBoxOpen);

        Assert.Equal(new[] { 1 }, ads.Answers);
        Assert.False(ads.ErrorPopupOpened(ErrorType.Internet));
    }

    /// <summary>
    /// A negative rewardAfterClose means that no reward comes after the close. The other two cases
    /// place the end of the grace between 0.03 and 0.08 seconds.
    /// </summary>
    [Theory]
    [InlineData(true, -1f, 1)]     // watched to the reward
    [InlineData(false, -1f, 0)]    // closed early
    [InlineData(false, 0.03f, 1)]  // the reward notification just after the close still counts
    [InlineData(false, 0.08f, 0)]  // too late
    public void A_rewarded_video_answers_its_reward_a_moment_after_it_closes(bool rewardBeforeClose, float rewardAfterClose, int expected)
    {
        using var ads = new AdsWorld();
        ads.Sdk.RewardedReady = true;
        ads.World.Clock.timeScale = 0f; // the grace runs on real time
        ads.Ads.ShowRewardAd(AdsType.RvClearAddGold, ads.Answer);
        Assert.Equal(1, ads.Sdk.CountOf(nameof(IAdSdk.ShowRewardedAd)));

        if (rewardBeforeClose) ads.Sdk.RaiseReward();
        ads.Sdk.CloseRewarded();
        // Closing gives no answer yet, whether or not the reward has come, because the manager
        // waits out the grace first.
        Assert.Empty(ads.Answers);
        if (rewardAfterClose >= 0f)
        {
            ads.RunReal(rewardAfterClose);
            // At 0.03 seconds this reward still makes the answer 1. At 0.08 the answer 0 has
            // already gone out, and the reward must not add a second one.
            ads.Sdk.RaiseReward();
        }
        ads.RunReal(0.1f);

        Assert.Equal(new[] { expected }, ads.Answers);
        // The end is logged once, whether or not the reward was earned.
        var end = Assert.Single(ads.Analytics.AppEvents);
        Assert.Equal(("rv_end", "RvClearAddGold"), (end.Name, end["AdsType"]));
        Assert.Equal(2, ads.Sdk.CountOf(nameof(IAdSdk.LoadRewardedAd))); // the first load, then a reload after the close
    }

    [Fact]
    public void A_shown_interstitial_answers_one_when_closed_and_restarts_the_countdown()
    {
        using var ads = new AdsWorld();
        ads.CountdownRunOut();
        ads.Sdk.InterstitialReady = true;

        ads.Ads.ShowInterAd(AdsType.InterReplay, ads.Answer);
        Assert.Empty(ads.Answers);
        ads.Sdk.CloseInterstitial();

        Assert.Equal(new[] { 1 }, ads.Answers);
        // The countdown is back at its full length, so the next interstitial has to wait again.
        Assert.Equal(ads.Ads.normalInterstitialRefreshTime, ads.Ads.showInterstitialTime);
        var end = Assert.Single(ads.Analytics.AppEvents);
        Assert.Equal(("interstitial_end", "InterReplay"), (end.Name, end["AdsType"]));
    }

    [Fact]
    public void An_interstitial_not_ready_answers_zero_at_once_logs_the_failure_and_loads()
    {
        using var ads = new AdsWorld();
        ads.CountdownRunOut();
        // Counted before the request because starting the SDK has already loaded once, and the
        // request must add just one more.
        var loads = ads.Sdk.CountOf(nameof(IAdSdk.LoadInterstitial));

        ads.Ads.ShowInterAd(AdsType.InterClear, ads.Answer);

        Assert.Equal(new[] { 0 }, ads.Answers);
        var fail = Assert.Single(ads.Analytics.AppEvents);
        Assert.Equal(("InterAdsFail", "InterClear"), (fail.Name, fail["AdsType"]));
        Assert.Equal(loads + 1, ads.Sdk.CountOf(nameof(IAdSdk.LoadInterstitial)));
        // The callback is cleared along with the answer, so an ad that loads later cannot answer
        // this request again.
        Assert.Null(ads.Ads.callbackIntertitial);
    }

    [Fact]
    public void A_rewarded_request_before_the_sdk_started_shows_the_video_when_the_first_load_succeeds()
    {
        using var ads = new AdsWorld(sdkStartsAtOnce: false);

        ads.Ads.ShowRewardAd(AdsType.RvRoulette, ads.Answer);
        // The request reports its failure at once but stays pending: the popup and the event come
        // now, and the answer waits for the first load.
        Assert.True(ads.ErrorPopupOpened(ErrorType.Ads));
        var fail = Assert.Single(ads.Analytics.AppEvents);
        Assert.Equal(("RvAdsFail", "RvRoulette"), (fail.Name, fail["AdsType"]));
        Assert.Equal(0, ads.Sdk.CountOf(nameof(IAdSdk.ShowRewardedAd)));

        ads.Sdk.RaiseInitialized();
        ads.Sdk.FinishRewardedLoad(true);
        // No second request was made, so the finished load alone has shown the video.
        Assert.Equal(1, ads.Sdk.CountOf(nameof(IAdSdk.ShowRewardedAd)));

        ads.Sdk.WatchRewarded();
        ads.RunReal(0.1f);
        // A single 1 also shows that the early failure sent no answer of its own.
        Assert.Equal(new[] { 1 }, ads.Answers);
    }

    [Fact]
    public void The_sdk_starts_the_banner_then_the_interstitial_then_the_rewarded_placement()
    {
        using var ads = new AdsWorld();
        // Compares the whole call list, so an SDK call that is added, dropped or moved during the
        // start fails here.
        Assert.Equal(
            new[] { "SetSdkKey", "InitializeSdk", "CreateBanner", "SetBannerBackgroundColor", "LoadInterstitial", "LoadRewardedAd" },
            ads.Sdk.Calls);
        ads.Sdk.RaiseBannerLoaded();
        Assert.True(ads.Sdk.BannerShown);
        ads.Ads.ShowBanner(false);
        Assert.False(ads.Sdk.BannerShown);
        ads.Sdk.RaiseBannerLoadFailed(204);
        Assert.True(ads.World.LogHas("ads banner load failed: banner code 204"));
    }

    [Theory]
    [InlineData(false, NetworkReachability.NotReachable, 1)]                // local ads play with every adapter down
    [InlineData(true, NetworkReachability.ReachableViaLocalAreaNetwork, -1)] // the offline switch reaches the no-network path
    public void The_house_network_needs_no_internet_and_its_offline_switch_answers_minus_one(bool offline, NetworkReachability system, int answer)
    {
        using var ads = new AdsWorld(houseAdSettings: new()
        {
            [HouseAdSettings.OfflineName] = offline ? "true" : "false",
            [HouseAdSettings.LoadSecondsName] = "0.1",
            [HouseAdSettings.RewardSecondsName] = "0.5",
        });
        // Half a second is enough for the load time of 0.1 set above, so a card is ready unless
        // the switch is on.
        ads.RunReal(0.5f);
        // In the offline case the system reports a working connection, so the -1 can come only
        // from the switch.
        ads.App.InternetReachability = system;

        ads.Ads.ShowRewardAd(AdsType.RvBoxOpen, ads.Answer);
        // With the switch on no card opens, and the answer has already come. Otherwise 0.6 seconds
        // passes the 0.5 needed for the reward, and the last 0.1 passes the grace after the close.
        if (ads.House.Showing == HouseAdKind.Rewarded)
        {
            ads.RunReal(0.6f);
            ads.House.Close();
            ads.RunReal(0.1f);
        }

        Assert.Equal(new[] { answer }, ads.Answers);
        Assert.Equal(offline, ads.ErrorPopupOpened(ErrorType.Internet));
    }
}
