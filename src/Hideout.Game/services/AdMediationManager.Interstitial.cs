namespace Hideout.Game;

public sealed partial class AdMediationManager
{
    /// <summary>
    /// Shows an interstitial when the countdown has run out; answers 1 at once when none is due,
    /// 0 when none is ready, -1 offline, else 1 when the shown one closes.
    /// </summary>
    public void ShowInterAd(AdsType _adsType, Action<int> callback)
    {
        if (GameManager.instance!.IsDebugMode || showInterstitialTime > 0f)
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
        retryInterstitalCount = 0;
        // Only one request waits at a time; the one it replaces is released, not left waiting.
        Answer(ref callbackIntertitial, 0);
        callbackIntertitial = callback;
        if (Sdk.IsInterstitialReady(interstitialAdUnitId))
        {
            Sdk.ShowInterstitial(interstitialAdUnitId);
            return;
        }
        Analytics.LogEvent(nameof(AdsType.InterAdsFail), AdsTypeParams(adsType));
        Answer(ref callbackIntertitial, 0);
        Sdk.LoadInterstitial(interstitialAdUnitId);
    }

    void InitializeInterstitialAds()
    {
        Sdk.InterstitialLoaded += OnInterstitialLoadedEvent;
        Sdk.InterstitialLoadFailed += OnInterstitialFailedEvent;
        Sdk.InterstitialFailedToDisplay += InterstitialFailedToDisplayEvent;
        Sdk.InterstitialHidden += OnInterstitialDismissedEvent;
        Sdk.LoadInterstitial(interstitialAdUnitId);
    }

    void OnInterstitialLoadedEvent(string adUnitId) { }

    void OnInterstitialFailedEvent(string adUnitId, int errorCode)
    {
        if (retryInterstitalCount <= MaxLoadRetries)
        {
            retryInterstitalCount++;
            Log.Info("ads interstitial load failed, retry", retryInterstitalCount);
            ShowWait(LoadRetryDelay, LoadInterstitial);
            return;
        }
        Log.Warn("ads interstitial load failed for good", errorCode);
        Answer(ref callbackIntertitial, 0);
    }

    void InterstitialFailedToDisplayEvent(string adUnitId, int errorCode)
    {
        Log.Warn("ads interstitial failed to display", errorCode);
        // The caller's flow continues only from its answer, so a display failure releases it.
        Answer(ref callbackIntertitial, 0);
        LoadInterstitial();
    }

    void OnInterstitialDismissedEvent(string adUnitId)
    {
        LoadInterstitial();
        Answer(ref callbackIntertitial, 1);
        showInterstitialTime = normalInterstitialRefreshTime;
        Analytics.LogEvent("interstitial_end", AdsTypeParams(adsType));
    }

    void LoadInterstitial() => Sdk.LoadInterstitial(interstitialAdUnitId);
}
