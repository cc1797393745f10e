namespace Hideout.Game;

/// <summary>A world's three analytics channels and their dependency check; the desktop writes them all to one file.</summary>
public sealed class AnalyticsServices : IDisposable
{
    public AnalyticsServices(IAppEventService appEvents, IGameEventService gameEvents, IEngineAnalyticsService engineAnalytics, IAnalyticsDependencyCheck dependencyCheck)
    {
        AppEvents = appEvents;
        GameEvents = gameEvents;
        EngineAnalytics = engineAnalytics;
        DependencyCheck = dependencyCheck;
    }

    public IAppEventService AppEvents { get; }
    public IGameEventService GameEvents { get; }
    public IEngineAnalyticsService EngineAnalytics { get; }
    public IAnalyticsDependencyCheck DependencyCheck { get; }

    /// <summary>Closes the backends that hold something open, each once though it serves several channels.</summary>
    public void Dispose()
    {
        foreach (var backend in new object[] { AppEvents, GameEvents, EngineAnalytics, DependencyCheck }.Distinct().OfType<IDisposable>())
            backend.Dispose();
    }

    /// <summary>Told of every app event the game sent, after the service took it; the soak checks read the stream here.</summary>
    public event Action<AnalyticsEvent>? AppEventSent;

    internal void ReportSent(string name, IReadOnlyDictionary<string, object>? parameters)
    {
        if (AppEventSent is { } sent) sent(new AnalyticsEvent(AnalyticsEvent.AppChannel, name, parameters is null ? null : new Dictionary<string, object>(parameters)));
    }

    /// <summary>The start-up completion callback kept by <see cref="Analytics.Initialize"/>.</summary>
    internal Action? finishInit;

    /// <summary>The world's channels: a test's when it set them, else JSON lines under the data folder.</summary>
    public static AnalyticsServices Of(World world) => world.Services.GetOrAdd(world, static w => Of(new JsonLinesAnalytics(w.App.DataFolder, w.Log, w.WallClock)));

    /// <summary>Routes all three channels and the check to one backend, such as a recording double.</summary>
    public static void Use<T>(World world, T backend) where T : IAppEventService, IGameEventService, IEngineAnalyticsService, IAnalyticsDependencyCheck =>
        world.Services.Set(Of(backend));

    static AnalyticsServices Of<T>(T backend) where T : IAppEventService, IGameEventService, IEngineAnalyticsService, IAnalyticsDependencyCheck =>
        new(backend, backend, backend, backend);
}
