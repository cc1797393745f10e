namespace Hideout.Game;

/// <summary>The remote-configuration service: in-app defaults, a fetch, activation, and the last fetch's outcome.</summary>
public interface IRemoteConfigService
{
    /// <summary>Values read when a key was never fetched: a boxed double or long per key.</summary>
    void SetDefaults(IReadOnlyDictionary<string, object> defaults);

    /// <summary>Fetches from the server; the task fails when the fetch does. May complete on any thread.</summary>
    Task FetchAsync(TimeSpan cacheExpiration);

    /// <summary>Makes the last fetched values the ones read; false when nothing new was fetched.</summary>
    bool ActivateFetched();

    LastFetchStatus LastFetchStatus { get; }
    FetchFailureReason LastFetchFailureReason { get; }
    DateTime ThrottledEndTime { get; }
    DateTime FetchTime { get; }

    double GetDouble(string key);
    long GetLong(string key);
}
