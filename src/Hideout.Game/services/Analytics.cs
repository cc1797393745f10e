namespace Hideout.Game;

/// <summary>
/// The game's front for the app-event channel and for the start-up of the analytics services, whose
/// readiness also starts the remote-configuration fetch. Analytics never interrupts the game.
/// </summary>
public sealed class Analytics : Component
{
    static AnalyticsServices Services => AnalyticsServices.Of(World.Current);

    /// <summary>Runs once in the start-up sequence; <paramref name="finish"/> runs when the app-event service has started.</summary>
    public static void Initialize(Action finish)
    {
        var services = Services;
        services.finishInit = finish;
        var world = World.Current;
        // The check may finish on a worker thread; its outcome is handled on the main thread.
        services.DependencyCheck.CheckDependenciesAsync().ContinueWith(
            check => world.Dispatcher.Post(() => DependenciesChecked(check)), TaskScheduler.Default);
        InitAppEventSdk();
    }

    static void DependenciesChecked(Task<DependencyStatus> check)
    {
        var status = check.IsCompletedSuccessfully ? check.Result : DependencyStatus.Unavailable;
        if (status != DependencyStatus.Available)
        {
            Log.Error("analytics services unavailable", check.Exception?.GetBaseException().Message ?? status.ToString());
            return;
        }
        Log.Info("analytics services ready", status);
        UserDataManager.instance!.SetRemoteConfig();
    }

    public static void InitAppEventSdk()
    {
        var appEvents = Services.AppEvents;
        if (appEvents.IsStarted) appEvents.ActivateApp();
        else appEvents.Start(InitCallback, OnHideGame);
    }

    public static void InitCallback()
    {
        var services = Services;
        if (services.AppEvents.IsStarted) services.AppEvents.ActivateApp();
        else Log.Warn("app event service failed to start");
        services.finishInit?.Invoke();
    }

    /// <summary>The app-event service covering or uncovering the game; nothing to do.</summary>
    public static void OnHideGame(bool isGameShown) { }

    /// <summary>Sends one app event; an empty name sends nothing, and a failing service is ignored.</summary>
    public static void LogEvent(string? eventName, IReadOnlyDictionary<string, object>? eventParams)
    {
        if (string.IsNullOrEmpty(eventName)) return;
        var services = Services;
        try
        {
            services.AppEvents.LogAppEvent(eventName, null, eventParams);
        }
        catch (Exception e)
        {
            Log.WarnOnce("analytics event not sent", e.Message);
            return;
        }
        services.ReportSent(eventName, eventParams);
    }
}
