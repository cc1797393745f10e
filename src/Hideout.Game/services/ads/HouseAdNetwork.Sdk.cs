/*
 * Turns the ad SDK's calls into state changes on the house network: a load starts a timed slot,
 * and a show puts a ready ad on screen. Display failures and RewardedDisplayed are raised inside
 * the show calls, while start-up, load and reward notifications come later from Tick.
 * InitializeSdk must run, and its latency must pass in Tick, before a load is accepted.
 */
namespace Hideout.Game;

public sealed partial class HouseAdNetwork : IAdSdk
{
    public event Action? SdkInitialized;
    public event Action<string>? BannerLoaded;
    public event Action<string, int>? BannerLoadFailed;
    public event Action<string>? InterstitialLoaded;
    public event Action<string, int>? InterstitialLoadFailed;
    public event Action<string, int>? InterstitialFailedToDisplay;
    public event Action<string>? InterstitialHidden;
    public event Action<string>? RewardedLoaded;
    public event Action<string, int>? RewardedLoadFailed;
    public event Action<string, int>? RewardedFailedToDisplay;
    public event Action<string>? RewardedDisplayed;
    public event Action<string>? RewardedClicked;
    public event Action<string>? RewardedHidden;
    public event Action<string>? RewardedRewardReceived;

    /// <summary>Local ads need no connection; the offline switch stands in for an internet network that has lost its own.</summary>
    public bool IsReachable(NetworkReachability system) => !settings.Offline;

    // The house network has no account, so the key is only accepted.
    public void SetSdkKey(string sdkKey) { }

    public void InitializeSdk()
    {
        // Ignored while start-up runs and after it has finished, so SdkInitialized is raised once.
        if (!initialized && !sdkStart.loading) sdkStart.Begin(settings.LoadSeconds);
    }

    public void CreateBanner(string unitId)
    {
        if (!CanLoad()) return;
        bannerUnitId = unitId;
        BannerCard = NextCard();
        // Begin clears ready, so a repeated call takes the banner off screen until the new load
        // ends, where BeginLoad would keep a loaded ad.
        banner.Begin(settings.LoadSeconds);
    }

    public void SetBannerBackgroundColor(string unitId, Vector4 color) => BannerColor = color;
    public void ShowBanner(string unitId) => bannerShown = true;
    public void HideBanner(string unitId) => bannerShown = false;

    public void LoadInterstitial(string unitId)
    {
        interstitialUnitId = unitId;
        BeginLoad(ref interstitial);
    }

    public bool IsInterstitialReady(string unitId) => interstitial.ready;

    public void ShowInterstitial(string unitId)
    {
        // TryBeginShow returns false both for an ad that is not ready and for a screen already
        // taken, so one error code covers both.
        if (!TryBeginShow(ref interstitial, HouseAdKind.Interstitial)) InterstitialFailedToDisplay?.Invoke(unitId, NotLoadedErrorCode);
    }

    public void LoadRewardedAd(string unitId)
    {
        rewardedUnitId = unitId;
        BeginLoad(ref rewarded);
    }

    public bool IsRewardedAdReady(string unitId) => rewarded.ready;

    public void ShowRewardedAd(string unitId)
    {
        if (!TryBeginShow(ref rewarded, HouseAdKind.Rewarded))
        {
            RewardedFailedToDisplay?.Invoke(unitId, NotLoadedErrorCode);
            return;
        }
        // Showing and Card are already set here, so a handler sees the new card.
        RewardedDisplayed?.Invoke(unitId);
    }

    /// <summary>A load already in flight, or an ad already loaded, is kept as it is.</summary>
    void BeginLoad(ref LoadSlot slot)
    {
        if (CanLoad() && !slot.loading && !slot.ready) slot.Begin(settings.LoadSeconds);
    }

    bool CanLoad()
    {
        if (initialized) return true;
        // No load-failed notification follows, so a caller has to ask again once SdkInitialized
        // has been raised.
        Log.WarnOnce("house ads load before the network started, ignored");
        return false;
    }

    bool TryBeginShow(ref LoadSlot slot, HouseAdKind kind)
    {
        if (!slot.ready || Showing != HouseAdKind.None) return false;
        // One load pays for one show; a refused show returns above and keeps its loaded ad.
        slot.ready = false;
        Showing = kind;
        Card = NextCard();
        shownSeconds = 0f;
        RewardEarned = false;
        return true;
    }
}
