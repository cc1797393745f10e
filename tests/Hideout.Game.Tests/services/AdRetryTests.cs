/*
 * Plays the ad SDK's part by hand to check how the ad manager recovers when a load or a display
 * fails and when two rewarded requests overlap. A test builds an AdsWorld, makes a request whose
 * answer lands in a list, and then has the scripted SDK fail, finish or show the video. RunReal
 * steps frames by the unscaled clock, so timed reloads and delayed answers come due before the
 * call counts and answers are compared.
 */
using Hideout.Engine;

namespace Hideout.Game.Tests.Services;

/// <summary>Load retries and the callers that would otherwise wait for ever.</summary>
public sealed class AdRetryTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Four_load_failures_after_a_request_give_three_reloads_three_real_seconds_apart(bool rewarded)
    {
        using var ads = new AdsWorld();
        // An interstitial asked for while the countdown still runs is answered 1 without reaching
        // the SDK, so no load could fail.
        ads.CountdownRunOut();
        ads.World.Clock.timeScale = 0f; // retries wait on real time
        var load = rewarded ? nameof(IAdSdk.LoadRewardedAd) : nameof(IAdSdk.LoadInterstitial);
        if (rewarded) ads.Ads.ShowRewardAd(AdsType.RvHideRevive, ads.Answer);
        else ads.Ads.ShowInterAd(AdsType.InterClear, ads.Answer);
        // Counted after the request, so a load that the request itself starts is not taken for a
        // retry.
        var loads = ads.Sdk.CountOf(load);

        for (var failure = 1; failure <= 4; failure++)
        {
            if (rewarded) ads.Sdk.FinishRewardedLoad(false);
            else ads.Sdk.FinishInterstitialLoad(false);
            // The two runs bracket the delay: nothing new after 2.9 s, one more load by 3.1 s.
            ads.RunReal(2.9f);
            Assert.Equal(loads, ads.Sdk.CountOf(load));
            ads.RunReal(0.2f);
            // The fourth failure adds nothing, so the count ends three above its starting value.
            if (failure <= 3) loads++;
            Assert.Equal(loads, ads.Sdk.CountOf(load));
        }
        ads.RunReal(10f);
        Assert.Equal(loads, ads.Sdk.CountOf(load));
    }

    [Fact]
    public void A_rewarded_request_dropped_after_its_retries_is_answered_zero()
    {
        using var ads = new AdsWorld();
        ads.Ads.ShowRewardAd(AdsType.RvHideRevive, ads.Answer);
        for (var failure = 0; failure < 4; failure++)
        {
            ads.Sdk.FinishRewardedLoad(false);
            ads.RunReal(3.1f);
        }
        Assert.Equal(new[] { 0 }, ads.Answers);
        Assert.False(ads.Ads.callbackLoadAndShow);

        // A load that succeeds later shows nothing: nobody is waiting for it.
        ads.Sdk.FinishRewardedLoad(true);
        Assert.Equal(0, ads.Sdk.CountOf(nameof(IAdSdk.ShowRewardedAd)));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void An_ad_that_fails_to_display_answers_zero_and_reloads(bool rewarded)
    {
        using var ads = new AdsWorld();
        ads.CountdownRunOut();
        ads.Sdk.InterstitialReady = ads.Sdk.RewardedReady = true;
        // With both ads ready the request goes straight to showing, and this makes that show fail.
        ads.Sdk.FailDisplay = true;
        var load = rewarded ? nameof(IAdSdk.LoadRewardedAd) : nameof(IAdSdk.LoadInterstitial);
        var loads = ads.Sdk.CountOf(load);

        if (rewarded) ads.Ads.ShowRewardAd(AdsType.RvCharacterGet, ads.Answer);
        else ads.Ads.ShowInterAd(AdsType.InterClear, ads.Answer);

        Assert.Equal(new[] { 0 }, ads.Answers);
        Assert.Equal(loads + 1, ads.Sdk.CountOf(load));
    }

    [Fact]
    public void A_second_rewarded_request_releases_the_first_one_waiting_for_its_video()
    {
        using var ads = new AdsWorld();
        var first = new List<int>();
        ads.Ads.ShowRewardAd(AdsType.RvHammerGet, first.Add);
        // Set only after the first request, which is therefore left waiting for a load while the
        // second can show at once.
        ads.Sdk.RewardedReady = true;

        ads.Ads.ShowRewardAd(AdsType.RvCharacterGet, ads.Answer);
        ads.Sdk.WatchRewarded();
        ads.RunReal(0.1f);

        Assert.Equal(new[] { 0 }, first);
        Assert.Equal(new[] { 1 }, ads.Answers);
    }

    [Fact]
    public void A_request_right_after_a_close_keeps_both_answers_apart()
    {
        using var ads = new AdsWorld();
        var first = new List<int>();
        ads.Sdk.RewardedReady = true;
        ads.Ads.ShowRewardAd(AdsType.RvHammerGet, first.Add);
        ads.Sdk.WatchRewarded();

        // No frame has run since the close, so this request arrives before the first answer has
        // been handed out.
        ads.Ads.ShowRewardAd(AdsType.RvCharacterGet, ads.Answer);
        ads.RunReal(0.1f);

        Assert.Equal(new[] { 1 }, first);
        Assert.Empty(ads.Answers); // the second video is not even shown yet
    }
}
