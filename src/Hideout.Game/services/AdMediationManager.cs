namespace Hideout.Game;

/// <summary>
/// The one gateway to advertisements: rewarded videos, interstitials under a play-time countdown, and
/// the banner. Callbacks get 1 (granted, or no interstitial due), 0 (not granted or not ready) or -1 (no network).
/// </summary>
public sealed partial class AdMediationManager : ComponentSingleton<AdMediationManager>, IUpdate
{
    internal string bannerAdUnitId = "";
    internal string interstitialAdUnitId = "";
    internal string rewardedAdUnitId = "";
    internal Action<int>? callbackIntertitial;
    internal Action<int>? callbackRewardVideo;
    internal int rewardResult;
    internal int retryCount;
    internal int retryInterstitalCount;
    internal bool callbackLoadAndShow;
    internal AdsType adsType;
    internal bool pause;
    internal bool start;
    internal float normalInterstitialRefreshTime = 30f;
    internal float showInterstitialTime = 30f;
    internal int minInterstitialLevel = 1;

    IAdSdk? sdk;

    public const float LoadRetryDelay = 3f;
    public const float RewardGrace = 0.05f;
    const int MaxLoadRetries = 2;

    /// <summary>The world's ad SDK: a test's double when one was set, else the local house-ad network.</summary>
    public IAdSdk Sdk => sdk ??= world.Services.GetOrAdd<IAdSdk>(CreateHouseAdNetwork);

    public float ShowInterstitialTime => showInterstitialTime;
    public float NormalInterstitialRefreshTime => normalInterstitialRefreshTime;
    public int MinInterstitialLevel => minInterstitialLevel;

    protected override void Start()
    {
        showInterstitialTime = normalInterstitialRefreshTime;
        start = true;
        Log.Info("ads normalInterstitialRefreshTime", normalInterstitialRefreshTime);
        Log.Info("ads showInterstitialTime", showInterstitialTime);
        Log.Info("ads minInterstitialLevel", minInterstitialLevel);
    }

    /// <summary>Counts play time down; a stalled frame of a second or more, and paused time, do not count.</summary>
    void IUpdate.Update()
    {
        var deltaTime = Time.deltaTime;
        if (!pause && start && showInterstitialTime > 0f && deltaTime < 1f) showInterstitialTime -= deltaTime;
    }

    protected override void OnApplicationFocus(bool focused) => pause = !focused;

    /// <summary>From the remote configuration: the countdown restarts at the first-show delay.</summary>
    public void SetAdsValue(int minLevel, float showTime, float normalTime)
    {
        minInterstitialLevel = minLevel;
        showInterstitialTime = showTime;
        normalInterstitialRefreshTime = normalTime;
        Log.Info("ads remote minInterstitialLevel", minLevel);
    }

    /// <summary>Calls <paramref name="callback"/> once after <paramref name="time"/> seconds of real time, also while paused.</summary>
    public Routine ShowWait(float time, Action callback) => StartCoroutine(ShowWaitRoutine(time, callback));

    static IEnumerator<Wait> ShowWaitRoutine(float time, Action callback)
    {
        yield return Wait.RealSeconds(time);
        callback();
    }

    IAdSdk CreateHouseAdNetwork()
    {
        var network = new HouseAdNetwork(HouseAdSettings.From(GameSettings.Of(world)));
        gameObject.AddComponent<HouseAdClock>().network = network;
        return network;
    }

    bool IsOffline => !Sdk.IsReachable(AppInfo.internetReachability);

    /// <summary>Answers and forgets a pending callback; cleared first so the caller may request again at once.</summary>
    static void Answer(ref Action<int>? pending, int result)
    {
        var callback = pending;
        pending = null;
        callback?.Invoke(result);
    }

    static Dictionary<string, object> AdsTypeParams(AdsType type) => new() { ["AdsType"] = type.ToString() };
}
