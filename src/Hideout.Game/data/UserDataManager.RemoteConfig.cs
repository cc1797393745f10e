using System.Globalization;

namespace Hideout.Game;

public sealed partial class UserDataManager
{
    public const string ShowInterstitialTimeKey = "showInterstitialTime";
    public const string NormalInterstitialRefreshTimeKey = "normalInterstitialRefreshTime";
    public const string MinInterstitialLevelKey = "minInterstitialLevel";

    /// <summary>The completion callback of the running fetch; gets the last fetch status.</summary>
    internal Action<int>? FetchDataCallback;

    /// <summary>The world's remote configuration: a test's double when one was set, else the configured source.</summary>
    IRemoteConfigService RemoteConfig => world.Services.GetOrAdd<IRemoteConfigService>(
        () => new DesktopRemoteConfig(GameSettings.Of(world).Get(DesktopRemoteConfig.SourceSettingName), world.App.DataFolder));

    /// <summary>Runs once when the analytics services are ready: sets the in-app defaults and fetches.</summary>
    public void SetRemoteConfig()
    {
        RemoteConfig.SetDefaults(new Dictionary<string, object>
        {
            [ShowInterstitialTimeKey] = 30.0,
            [NormalInterstitialRefreshTimeKey] = 30.0,
            [MinInterstitialLevelKey] = 1L,
        });
        FetchDataAsync(FetchDataComplete);
    }

    /// <summary>Starts the fetch; its outcome is handled on the main thread in a later frame. Returns the continuation.</summary>
    public Task FetchDataAsync(Action<int> callback)
    {
        FetchDataCallback = callback;
        Log.Info("Fetching data...");
        var dispatcher = world.Dispatcher;
        return RemoteConfig.FetchAsync(TimeSpan.Zero)
            .ContinueWith(fetch => dispatcher.Post(() => FetchComplete(fetch)), TaskScheduler.Default);
    }

    /// <summary>Runs on the main thread once the fetch ended: logs the outcome, activates fetched values on success.</summary>
    public void FetchComplete(Task fetchTask)
    {
        if (fetchTask.IsCanceled) Log.Info("Fetch canceled.");
        else if (fetchTask.IsFaulted) Log.Info("Fetch encountered an error.", fetchTask.Exception?.GetBaseException().Message);
        else if (fetchTask.IsCompleted) Log.Info("Fetch completed successfully!");

        var service = RemoteConfig;
        var status = service.LastFetchStatus;
        switch (status)
        {
            case LastFetchStatus.Pending:
                Log.Info("Latest Fetch call still pending.");
                break;
            case LastFetchStatus.Failure when service.LastFetchFailureReason == FetchFailureReason.Throttled:
                Log.Info(Invariant($"Fetch throttled until {service.ThrottledEndTime:O}"));
                break;
            case LastFetchStatus.Failure:
                Log.Info("Fetch failed for unknown reason");
                break;
            case LastFetchStatus.Success:
                service.ActivateFetched();
                Log.Info(Invariant($"Remote data loaded and ready (last fetch time {service.FetchTime:O})."));
                break;
        }
        FetchDataCallback?.Invoke((int)status);
    }

    /// <summary>Hands the fetched pacing values to the ad manager; any status but success changes nothing.</summary>
    void FetchDataComplete(int status)
    {
        if (status != (int)LastFetchStatus.Success) return;
        var service = RemoteConfig;
        var showInterstitialTime = service.GetDouble(ShowInterstitialTimeKey);
        var normalInterstitialRefreshTime = service.GetDouble(NormalInterstitialRefreshTimeKey);
        var minInterstitialLevel = (int)Math.Clamp(service.GetLong(MinInterstitialLevelKey), int.MinValue, int.MaxValue);
        Log.Info(" ------- FetchDataAsync ------- ");
        Log.Info(Invariant($"showInterstitialTime : {showInterstitialTime}"));
        Log.Info(Invariant($"normalInterstitialRefreshTime : {normalInterstitialRefreshTime}"));
        Log.Info(Invariant($"minInterstitialLevel : {minInterstitialLevel}"));
        AdMediationManager.instance!.SetAdsValue(minInterstitialLevel, (float)showInterstitialTime, (float)normalInterstitialRefreshTime);
    }

    static string Invariant(FormattableString text) => text.ToString(CultureInfo.InvariantCulture);
}
