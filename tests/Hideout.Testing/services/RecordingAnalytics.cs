/*
 * Stands in for the analytics services in tests by passing the sends of three channels through
 * Record into one list, which keeps their order across channels. Tests set the outcome properties
 * before the call they should affect, then read Events or a one-channel selection of it.
 * ActivateApp is only counted and adds no event.
 */
namespace Hideout.Game;

/// <summary>A scriptable analytics double: keeps every event of every channel in order; can fail its check, its start or its sends.</summary>
public sealed class RecordingAnalytics : IAppEventService, IGameEventService, IEngineAnalyticsService, IAnalyticsDependencyCheck
{
    readonly object gate = new();
    readonly List<AnalyticsEvent> events = new();

    public DependencyStatus CheckStatus { get; set; } = DependencyStatus.Available;
    /// <summary>Whether the app-event service reports itself started after <see cref="Start"/>.</summary>
    public bool StartSucceeds { get; set; } = true;
    public bool ThrowOnSend { get; set; }
    public bool IsStarted { get; private set; }
    public int Activations { get; private set; }

    public IReadOnlyList<AnalyticsEvent> Events
    {
        get
        {
            // Copies under the lock, so a caller can enumerate the result while other threads
            // still record.
            lock (gate) return events.ToArray();
        }
    }

    public IReadOnlyList<AnalyticsEvent> AppEvents => Of(AnalyticsEvent.AppChannel);

    public IReadOnlyList<AnalyticsEvent> Of(string channel) => Events.Where(e => e.Channel == channel).ToArray();

    /// <summary>
    /// CheckStatus is read when the worker runs, not at the call.
    /// </summary>
    public Task<DependencyStatus> CheckDependenciesAsync() => Task.Run(() => CheckStatus);

    public void Start(Action onStarted, Action<bool> onHideGame)
    {
        // Set before the callback, which runs even when StartSucceeds is false and can read the
        // outcome here.
        IsStarted = StartSucceeds;
        onStarted();
    }

    public void ActivateApp() => Activations++;

    public void LogAppEvent(string eventName, float? valueToSum, IReadOnlyDictionary<string, object>? parameters) =>
        Record(AnalyticsEvent.AppChannel, eventName, parameters);

    public void LogEvent(string eventName) => Record(AnalyticsEvent.GameChannel, eventName, null);

    public void CustomEvent(string eventName, IReadOnlyDictionary<string, object>? parameters) =>
        Record(AnalyticsEvent.EngineChannel, eventName, parameters);

    public void Clear()
    {
        lock (gate) events.Clear();
    }

    void Record(string channel, string name, IReadOnlyDictionary<string, object>? parameters)
    {
        // Throws before the add, so a failed send leaves no event.
        if (ThrowOnSend) throw new InvalidOperationException("analytics double set to fail");
        // Copied so that later changes to the caller's dictionary do not alter the recorded event.
        var copy = parameters is null ? null : new Dictionary<string, object>(parameters);
        lock (gate) events.Add(new AnalyticsEvent(channel, name, copy));
    }
}
