namespace Hideout.Game;

/// <summary>
/// The mediation SDK behind <see cref="AdMediationManager"/>: every call names its placement by unit id,
/// and every notification is raised on the main thread.
/// </summary>
public interface IAdSdk
{
    event Action SdkInitialized;

    event Action<string> BannerLoaded;
    event Action<string, int> BannerLoadFailed;

    event Action<string> InterstitialLoaded;
    event Action<string, int> InterstitialLoadFailed;
    event Action<string, int> InterstitialFailedToDisplay;
    event Action<string> InterstitialHidden;

    event Action<string> RewardedLoaded;
    event Action<string, int> RewardedLoadFailed;
    event Action<string, int> RewardedFailedToDisplay;
    event Action<string> RewardedDisplayed;
    event Action<string> RewardedClicked;
    event Action<string> RewardedHidden;
    event Action<string> RewardedRewardReceived;

    /// <summary>
    /// Whether requests can reach this network's ads, given the system's network state: a network that
    /// serves ads over the internet needs a connection, a local one does not.
    /// </summary>
    bool IsReachable(NetworkReachability system);

    void SetSdkKey(string sdkKey);
    void InitializeSdk();

    /// <summary>Creates the banner strip at the bottom centre of the screen; it loads by itself.</summary>
    void CreateBanner(string unitId);
    void SetBannerBackgroundColor(string unitId, Vector4 color);
    void ShowBanner(string unitId);
    void HideBanner(string unitId);

    void LoadInterstitial(string unitId);
    bool IsInterstitialReady(string unitId);
    void ShowInterstitial(string unitId);

    void LoadRewardedAd(string unitId);
    bool IsRewardedAdReady(string unitId);
    void ShowRewardedAd(string unitId);
}
