using System.Globalization;

namespace Hideout.Game;

public sealed partial class UserDataManager
{
    public const string ShowInterstitialTimeKey = "showInterstitialTime";
    public const string NormalInterstitialRefreshTimeKey = "normalInterstitialRefreshTime";
    public const string MinInterstitialLevelKey = "minInterstitialLevel";
    const double DefaultInterstitialSeconds = 30.0;
    const long DefaultMinInterstitialLevel = 1L;
    /// <summary>The longest pacing time, a day: what a server means by "almost never", still counted down in a float.</summary>
    const double MaxInterstitialSeconds = 24 * 3600;

    /// <summary>The completion callback of the running fetch; gets the last fetch status.</summary>
    internal Action<int>? FetchDataCallback;

    /// <summary>The world's remote configuration: a test's double when one was set, else the configured source.</summary>
    IRemoteConfigService RemoteConfig => world.Services.GetOrAdd<IRemoteConfigService>(
        () => new DesktopRemoteConfig(GameSettings.Of(world).Get(DesktopRemoteConfig.SourceSettingName), world.App.DataFolder, world.WallClock));

    /// <summary>Runs once when the analytics services are ready: sets the in-app defaults and fetches.</summary>
    public void SetRemoteConfig()
    {
        RemoteConfig.SetDefaults(new Dictionary<string, object>
        {
            [ShowInterstitialTimeKey] = DefaultInterstitialSeconds,
            [NormalInterstitialRefreshTimeKey] = DefaultInterstitialSeconds,
            [MinInterstitialLevelKey] = DefaultMinInterstitialLevel,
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
        var showInterstitialTime = Seconds(service, ShowInterstitialTimeKey);
        var normalInterstitialRefreshTime = Seconds(service, NormalInterstitialRefreshTimeKey);
        var minInterstitialLevel = Level(service, MinInterstitialLevelKey);
        Log.Info(" ------- FetchDataAsync ------- ");
        Log.Info(Invariant($"showInterstitialTime : {showInterstitialTime}"));
        Log.Info(Invariant($"normalInterstitialRefreshTime : {normalInterstitialRefreshTime}"));
        Log.Info(Invariant($"minInterstitialLevel : {minInterstitialLevel}"));
        AdMediationManager.instance!.SetAdsValue(minInterstitialLevel, (float)showInterstitialTime, (float)normalInterstitialRefreshTime);
    }

    /// <summary>
    /// A pacing time from 0 to a day. Above a day the server means "almost never", so it takes the day; a negative
    /// or non-finite value means nothing and keeps the in-app default. Each correction logs one warning.
    /// </summary>
    internal static double Seconds(IRemoteConfigService service, string key)
    {
        var value = service.GetDouble(key);
        if (value is >= 0 and <= MaxInterstitialSeconds) return value;
        if (value > MaxInterstitialSeconds && double.IsFinite(value))
        {
            Log.Warn("remote config pacing above a day, cap taken", Invariant($"{key} {value}"));
            return MaxInterstitialSeconds;
        }
        return OutOfRange(key, value, DefaultInterstitialSeconds);
    }

    /// <summary>A stage level from 0 up to the 32-bit limit; anything else keeps the in-app default with one warning.</summary>
    internal static int Level(IRemoteConfigService service, string key)
    {
        var value = service.GetDouble(key);
        return value is >= 0 and <= int.MaxValue ? (int)value : (int)OutOfRange(key, value, DefaultMinInterstitialLevel);
    }

    static double OutOfRange(string key, double value, double fallback)
    {
        Log.Warn("remote config value out of range, default kept", Invariant($"{key} {value}"));
        return fallback;
    }

    static string Invariant(FormattableString text) => text.ToString(CultureInfo.InvariantCulture);
}
