namespace Hideout.Game;

/// <summary>
/// A scriptable remote-config double: set what the server holds and how the next fetch ends. The
/// fetch task completes on a worker thread, as a real service's may.
/// </summary>
public sealed class ScriptedRemoteConfig(TimeProvider wallClock) : RemoteConfigValues, IRemoteConfigService
{
    /// <summary>The keys the server defines.</summary>
    public Dictionary<string, object> ServerValues { get; } = new();
    /// <summary>The status the next fetch leaves; Success stages <see cref="ServerValues"/>.</summary>
    public LastFetchStatus NextStatus { get; set; } = LastFetchStatus.Success;
    public FetchFailureReason NextFailureReason { get; set; } = FetchFailureReason.Error;
    public DateTime NextThrottledEndTime { get; set; }
    public bool NextTaskFaults { get; set; }
    public bool NextTaskCancelled { get; set; }
    public int Fetches { get; private set; }
    public TimeSpan? LastCacheExpiration { get; private set; }

    public LastFetchStatus LastFetchStatus { get; private set; } = LastFetchStatus.Success;
    public FetchFailureReason LastFetchFailureReason { get; private set; }
    public DateTime ThrottledEndTime { get; private set; }
    public DateTime FetchTime { get; private set; }

    public Task FetchAsync(TimeSpan cacheExpiration)
    {
        Fetches++;
        LastCacheExpiration = cacheExpiration;
        LastFetchStatus = NextStatus;
        LastFetchFailureReason = NextFailureReason;
        ThrottledEndTime = NextThrottledEndTime;
        if (NextStatus == LastFetchStatus.Success)
        {
            StageFetched(new Dictionary<string, object>(ServerValues));
            FetchTime = wallClock.GetUtcNow().UtcDateTime;
        }
        if (NextTaskCancelled) return Task.FromCanceled(new CancellationToken(canceled: true));
        var faults = NextTaskFaults;
        return Task.Run(() =>
        {
            if (faults) throw new InvalidOperationException("remote config double set to fail");
        });
    }
}
