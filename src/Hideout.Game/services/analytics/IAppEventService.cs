namespace Hideout.Game;

/// <summary>The app-event channel: events with a parameter map, after the service has started.</summary>
public interface IAppEventService
{
    bool IsStarted { get; }

    /// <summary>Starts the service; <paramref name="onStarted"/> runs when its start-up ends, well or not.</summary>
    void Start(Action onStarted, Action<bool> onHideGame);

    void ActivateApp();

    void LogAppEvent(string eventName, float? valueToSum, IReadOnlyDictionary<string, object>? parameters);
}
