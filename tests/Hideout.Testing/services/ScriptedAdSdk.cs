namespace Hideout.Game;

/// <summary>
/// A scriptable ad SDK for tests. Every call is recorded by name; readiness is set directly; loads stay
/// pending until the test raises their outcome (or <see cref="AutoLoad"/> answers them at once); a shown
/// ad stays on screen until the test closes it, and can be set to fail to display.
/// </summary>
public sealed class ScriptedAdSdk : IAdSdk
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

    public const int ErrorCode = -1;

    public List<string> Calls { get; } = new();
    public bool InterstitialReady { get; set; }
    public bool RewardedReady { get; set; }
    /// <summary>null: loads wait for the test; true or false: every load succeeds or fails at once.</summary>
    public bool? AutoLoad { get; set; }
    public bool FailDisplay { get; set; }
    public bool InitializeAtOnce { get; set; } = true;
    public string? SdkKey { get; private set; }
    public bool BannerShown { get; private set; }

    /// <summary>Stands for a mediation SDK, which fetches its ads over the internet.</summary>
    public bool IsReachable(NetworkReachability system) => system != NetworkReachability.NotReachable;

    public int CountOf(string call) => Calls.Count(c => c == call);

    public void SetSdkKey(string sdkKey)
    {
        Calls.Add(nameof(SetSdkKey));
        SdkKey = sdkKey;
    }

    public void InitializeSdk()
    {
        Calls.Add(nameof(InitializeSdk));
        if (InitializeAtOnce) RaiseInitialized();
    }

    public void CreateBanner(string unitId) => Calls.Add(nameof(CreateBanner));
    public void SetBannerBackgroundColor(string unitId, Vector4 color) => Calls.Add(nameof(SetBannerBackgroundColor));

    public void ShowBanner(string unitId)
    {
        Calls.Add(nameof(ShowBanner));
        BannerShown = true;
    }

    public void HideBanner(string unitId)
    {
        Calls.Add(nameof(HideBanner));
        BannerShown = false;
    }

    public void LoadInterstitial(string unitId)
    {
        Calls.Add(nameof(LoadInterstitial));
        if (AutoLoad is { } ok) FinishInterstitialLoad(ok);
    }

    public bool IsInterstitialReady(string unitId) => InterstitialReady;

    public void ShowInterstitial(string unitId)
    {
        Calls.Add(nameof(ShowInterstitial));
        if (FailDisplay) InterstitialFailedToDisplay?.Invoke(unitId, ErrorCode);
        else InterstitialReady = false;
    }

    public void LoadRewardedAd(string unitId)
    {
        Calls.Add(nameof(LoadRewardedAd));
        if (AutoLoad is { } ok) FinishRewardedLoad(ok);
    }

    public bool IsRewardedAdReady(string unitId) => RewardedReady;

    public void ShowRewardedAd(string unitId)
    {
        Calls.Add(nameof(ShowRewardedAd));
        if (FailDisplay)
        {
            RewardedFailedToDisplay?.Invoke(unitId, ErrorCode);
            return;
        }
        RewardedReady = false;
        RewardedDisplayed?.Invoke(unitId);
    }

    public void RaiseInitialized() => SdkInitialized?.Invoke();
    public void RaiseBannerLoaded() => BannerLoaded?.Invoke("banner");
    public void RaiseBannerLoadFailed(int code) => BannerLoadFailed?.Invoke("banner", code);

    public void FinishInterstitialLoad(bool ok)
    {
        InterstitialReady = ok;
        if (ok) InterstitialLoaded?.Invoke("interstitial");
        else InterstitialLoadFailed?.Invoke("interstitial", ErrorCode);
    }

    public void FinishRewardedLoad(bool ok)
    {
        RewardedReady = ok;
        if (ok) RewardedLoaded?.Invoke("rewarded");
        else RewardedLoadFailed?.Invoke("rewarded", ErrorCode);
    }

    public void CloseInterstitial() => InterstitialHidden?.Invoke("interstitial");
    public void RaiseReward() => RewardedRewardReceived?.Invoke("rewarded");
    public void CloseRewarded() => RewardedHidden?.Invoke("rewarded");
    public void ClickRewarded() => RewardedClicked?.Invoke("rewarded");

    /// <summary>The video watched to its end: the reward, then the close.</summary>
    public void WatchRewarded()
    {
        RaiseReward();
        CloseRewarded();
    }
}
