namespace Hideout.Game;

public sealed partial class AdMediationManager
{
    Routine? rewardAnswerWait;
    bool rewardOnScreen;

    /// <summary>
    /// Shows a rewarded video; answers -1 offline, else 1 or 0 shortly after the video closes. When none
    /// is ready the ads error opens and the video is shown as soon as a load succeeds.
    /// </summary>
    public void ShowRewardAd(AdsType _adsType, Action<int> callback)
    {
        if (GameManager.instance!.IsDebugMode)
        {
            callback(1);
            return;
        }
        adsType = _adsType;
        if (IsOffline)
        {
            callback(-1);
            UIManager.instance!.SetErrorPopup(ErrorType.Internet);
            return;
        }
        // Only one request waits at a time; the one it replaces gets its answer now, not never.
        rewardAnswerWait?.Stop();
        Answer(ref callbackRewardVideo, rewardResult);
        callbackRewardVideo = callback;
        rewardResult = 0;
        retryCount = 0;
        callbackLoadAndShow = false;
        if (Sdk.IsRewardedAdReady(rewardedAdUnitId))
        {
            Sdk.ShowRewardedAd(rewardedAdUnitId);
            return;
        }
        UIManager.instance!.SetErrorPopup(ErrorType.Ads);
        Analytics.LogEvent(nameof(AdsType.RvAdsFail), AdsTypeParams(adsType));
        callbackLoadAndShow = true;
        Log.Info("ads rewarded not ready, waiting for load", adsType);
        LoadRewardedAd();
    }

    /// <summary>
    /// The user has chosen otherwise: withdraws the request answered through <paramref name="callback"/>,
    /// answering it 0. A video on screen, or one watched to its reward whose answer is on its way, is not
    /// withdrawn (false): it pays what its button promised.
    /// </summary>
    public bool CancelRewardAd(Action<int> callback)
    {
        if (!ReferenceEquals(callbackRewardVideo, callback)) return true;
        if (rewardOnScreen || rewardResult == 1) return false;
        rewardAnswerWait?.Stop();
        callbackLoadAndShow = false;
        Log.Info("ads rewarded request withdrawn", adsType);
        Answer(ref callbackRewardVideo, 0);
        return true;
    }

    void InitializeRewardedAds()
    {
        Sdk.RewardedLoaded += OnRewardedAdLoadedEvent;
        Sdk.RewardedLoadFailed += OnRewardedAdFailedEvent;
        Sdk.RewardedFailedToDisplay += OnRewardedAdFailedToDisplayEvent;
        Sdk.RewardedDisplayed += OnRewardedAdDisplayedEvent;
        Sdk.RewardedClicked += OnRewardedAdClickedEvent;
        Sdk.RewardedHidden += OnRewardedAdDismissedEvent;
        Sdk.RewardedRewardReceived += OnRewardedAdReceivedRewardEvent;
        LoadRewardedAd();
    }

    void OnRewardedAdLoadedEvent(string adUnitId)
    {
        if (!callbackLoadAndShow) return;
        callbackLoadAndShow = false;
        Sdk.ShowRewardedAd(rewardedAdUnitId);
    }

    void OnRewardedAdFailedEvent(string adUnitId, int errorCode)
    {
        if (retryCount <= MaxLoadRetries)
        {
            retryCount++;
            Log.Info("ads rewarded load failed, retry", retryCount);
            ShowWait(LoadRetryDelay, LoadRewardedAd);
            return;
        }
        Log.Warn("ads rewarded load failed for good", errorCode);
        if (!callbackLoadAndShow) return;
        // The waiting request is dropped; its caller is released instead of waiting for ever.
        callbackLoadAndShow = false;
        Answer(ref callbackRewardVideo, 0);
    }

    void OnRewardedAdFailedToDisplayEvent(string adUnitId, int errorCode)
    {
        Log.Warn("ads rewarded failed to display", errorCode);
        rewardOnScreen = false;
        // Nothing will close this video, so its caller is released now.
        Answer(ref callbackRewardVideo, 0);
        if (retryCount <= MaxLoadRetries)
        {
            retryCount++;
            LoadRewardedAd();
        }
        else
        {
            callbackLoadAndShow = false;
        }
    }

    void OnRewardedAdDisplayedEvent(string adUnitId) => rewardOnScreen = true;

    void OnRewardedAdClickedEvent(string adUnitId) { }

    void OnRewardedAdReceivedRewardEvent(string adUnitId) => rewardResult = 1;

    void OnRewardedAdDismissedEvent(string adUnitId)
    {
        retryCount = 0;
        callbackLoadAndShow = false;
        rewardOnScreen = false;
        LoadRewardedAd();
        showInterstitialTime = normalInterstitialRefreshTime;
        Analytics.LogEvent("rv_end", AdsTypeParams(adsType));
        // The reward notification may arrive just after the close; it still counts within the grace.
        rewardAnswerWait = ShowWait(RewardGrace, AnswerRewardVideo);
    }

    void AnswerRewardVideo() => Answer(ref callbackRewardVideo, rewardResult);

    void LoadRewardedAd() => Sdk.LoadRewardedAd(rewardedAdUnitId);
}
