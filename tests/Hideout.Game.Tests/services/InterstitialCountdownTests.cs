/*
 * Checks the countdown that spaces out interstitials: when it starts, which frames it counts, and
 * what sets it back. The tests write showInterstitialTime directly or through SetAdsValue, step
 * the world, then read the field or ask for an ad. A request made too early is answered 1 at once,
 * as if an ad had been seen, so callers can carry on; only the SDK's call list shows whether one
 * was really displayed.
 */
using Hideout.Engine;

namespace Hideout.Game.Tests.Services;

public sealed class InterstitialCountdownTests
{
    [Fact]
    public void A_request_before_the_countdown_ran_out_answers_one_and_touches_nothing()
    {
        using var ads = new AdsWorld();
        ads.Ads.showInterstitialTime = 12.5f;
        // Set to another kind of ad than the one requested, so that an early request overwriting
        // it would be noticed.
        ads.Ads.adsType = AdsType.RvRoulette;
        var calls = ads.Sdk.Calls.Count;
        var lines = ads.World.Log.RecentLines().Length;

        ads.Ads.ShowInterAd(AdsType.InterClear, ads.Answer);

        Assert.Equal(new[] { 1 }, ads.Answers);
        Assert.Equal(calls, ads.Sdk.Calls.Count);
        Assert.Empty(ads.Analytics.Events);
        Assert.Equal(lines, ads.World.Log.RecentLines().Length);
        Assert.Equal(AdsType.RvRoulette, ads.Ads.adsType);
    }

    [Theory]
    [InlineData(4f, true, 0f)]      // a 1.2 s frame (a stall or an ad) does not count
    [InlineData(3f, true, 0.9f)]    // a 0.9 s frame does
    [InlineData(0f, true, 0f)]      // paused game time
    [InlineData(1f, false, 0f)]     // the app in the background
    public void A_frame_counts_only_when_shorter_than_a_second_and_the_app_is_in_front(float timeScale, bool focused, float expectedDrop)
    {
        using var ads = new AdsWorld();
        ads.Ads.showInterstitialTime = 10f;
        ads.World.SetFocus(focused);
        ads.World.Clock.timeScale = timeScale;

        // The scaled frame length decides: 0.3 s at scale 4 is 1.2 s and is ignored, at scale 3 it
        // is 0.9 s and is taken off.
        ads.World.Step(0.3f);

        Assert.Equal(10f - expectedDrop, ads.Ads.showInterstitialTime, 4);
    }

    [Fact]
    public void The_first_frame_starts_the_countdown_at_the_refresh_time_and_it_stops_at_zero()
    {
        using var ads = new AdsWorld();
        // AdsWorld steps one frame while it is built, so the countdown has already started here.
        Assert.True(ads.Ads.start);
        Assert.True(ads.World.LogHas("ads normalInterstitialRefreshTime: 30"));
        ads.Ads.showInterstitialTime = 0.01f;
        ads.World.Run(3, AdsWorld.Dt);
        // 0.01 is less than one frame (about 0.0167), so the first step carries it to about
        // -0.0067 and the next two must leave it there.
        Assert.InRange(ads.Ads.showInterstitialTime, -AdsWorld.Dt, 0f);
    }

    [Fact]
    public void After_a_rewarded_video_closes_the_next_interstitial_waits_a_full_refresh_time()
    {
        using var ads = new AdsWorld();
        // The first-show delay is zero, so an interstitial would be due at once if closing the
        // video did not set the countdown to the 20 s refresh time.
        ads.Ads.SetAdsValue(1, 0f, 20f);
        ads.Sdk.RewardedReady = true;
        ads.Ads.ShowRewardAd(AdsType.RvExtraTime, ads.Answer);
        ads.Sdk.WatchRewarded();
        ads.Sdk.InterstitialReady = true;

        ads.World.RunFor(19.9f, AdsWorld.Dt);
        ads.Ads.ShowInterAd(AdsType.InterClear, ads.Answer);
        Assert.Equal(0, ads.Sdk.CountOf(nameof(IAdSdk.ShowInterstitial)));

        ads.World.RunFor(0.2f, AdsWorld.Dt);
        ads.Ads.ShowInterAd(AdsType.InterClear, ads.Answer);
        Assert.Equal(1, ads.Sdk.CountOf(nameof(IAdSdk.ShowInterstitial)));
    }

    [Fact]
    public void Remote_values_restart_the_countdown_at_the_first_show_delay()
    {
        using var ads = new AdsWorld();
        ads.Ads.SetAdsValue(4, 12f, 45f);
        Assert.Equal((4, 12f, 45f), (ads.Ads.MinInterstitialLevel, ads.Ads.ShowInterstitialTime, ads.Ads.NormalInterstitialRefreshTime));
    }
}
