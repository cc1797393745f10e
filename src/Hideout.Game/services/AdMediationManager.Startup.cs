/*
 * Brings the ad SDK up and runs the banner placement. InitializeAds stores the unit ids, hands
 * over the key and starts the SDK; the SdkInitialized event then leads to OnSdkInitialized, which
 * sets up the banner, interstitial and rewarded placements with those ids.
 */
namespace Hideout.Game;

public sealed partial class AdMediationManager
{
    static readonly Vector4 BannerBackground = new(1f, 1f, 1f, 1f);

    /// <summary>Runs once in the start-up sequence; placements are set up when the SDK reports it is initialised.</summary>
    public void InitializeAds()
    {
        var units = AdUnitSettings.From(GameSettings.Of(world));
        bannerAdUnitId = units.BannerAdUnitId;
        interstitialAdUnitId = units.InterstitialAdUnitId;
        rewardedAdUnitId = units.RewardedAdUnitId;

        // Subscribed before InitializeSdk, so a report raised during that call is not missed.
        Sdk.SdkInitialized += OnSdkInitialized;
        Sdk.SetSdkKey(units.SdkKey);
        Sdk.InitializeSdk();
    }

    void OnSdkInitialized()
    {
        Log.Info("ads sdk initialized");
        InitializeBannerAds();
        InitializeInterstitialAds();
        InitializeRewardedAds();
    }

    void InitializeBannerAds()
    {
        // The handlers go on before CreateBanner for the same reason: a load may report at once.
        Sdk.BannerLoaded += OnBannerAdLoadedEvent;
        Sdk.BannerLoadFailed += OnBannerAdLoadFailedEvent;
        Sdk.CreateBanner(bannerAdUnitId);
        Sdk.SetBannerBackgroundColor(bannerAdUnitId, BannerBackground);
    }

    /// <summary>
    /// A loaded banner is put on screen here, without waiting for a ShowBanner call.
    /// </summary>
    void OnBannerAdLoadedEvent(string adUnitId) => Sdk.ShowBanner(bannerAdUnitId);

    void OnBannerAdLoadFailedEvent(string adUnitId, int errorCode) =>
        Log.Warn("ads banner load failed", $"{adUnitId} code {errorCode}");

    /// <summary>Shows or hides the banner placement.</summary>
    public void ShowBanner(bool show)
    {
        Log.Info("ads ShowBanner", show);
        if (show) Sdk.ShowBanner(bannerAdUnitId);
        else Sdk.HideBanner(bannerAdUnitId);
    }
}
