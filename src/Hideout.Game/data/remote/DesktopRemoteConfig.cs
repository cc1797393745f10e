using System.Text;

namespace Hideout.Game;

/// <summary>
/// The desktop's remote configuration: one JSON object of keys read from the configured source, an
/// http(s) address or a local file (a path, relative to the data folder, or a file: address). No
/// source, a network error, a document over the size cap or a bad document is a failed fetch, and
/// the values stay as they were; an address the server answers 404 or 410 for is a fetch of no values.
/// </summary>
public sealed class DesktopRemoteConfig : RemoteConfigValues, IRemoteConfigService
{
    public const string SourceSettingName = "remoteConfigSource";
    public const int MaxDocumentBytes = 64 * 1024;
    public static readonly TimeSpan RequestTimeout = TimeSpan.FromSeconds(10);

    static readonly HttpClient Http = new() { Timeout = RequestTimeout };

    readonly string source;
    readonly string dataFolder;
    /// <summary>Test seam: the deadline for a whole document, from a server or a file.</summary>
    internal TimeSpan timeout = RequestTimeout;
    readonly TimeProvider wallClock;

    public DesktopRemoteConfig(string source, string dataFolder, TimeProvider wallClock)
    {
        this.source = source.Trim();
        this.dataFolder = dataFolder;
        this.wallClock = wallClock;
    }

    public LastFetchStatus LastFetchStatus { get; private set; } = LastFetchStatus.Success;
    public FetchFailureReason LastFetchFailureReason { get; private set; }
    public DateTime ThrottledEndTime => DateTime.MinValue;
    public DateTime FetchTime { get; private set; }

    public Task FetchAsync(TimeSpan cacheExpiration)
    {
        LastFetchStatus = LastFetchStatus.Pending;
        return Task.Run(FetchOnceAsync);
    }

    async Task FetchOnceAsync()
    {
        try
        {
            var values = ParseDocument(await ReadSourceAsync());
            StageFetched(values);
            FetchTime = wallClock.GetUtcNow().UtcDateTime;
            LastFetchStatus = LastFetchStatus.Success;
        }
        catch
        {
            LastFetchFailureReason = FetchFailureReason.Error;
            LastFetchStatus = LastFetchStatus.Failure;
            throw;
        }
    }

    Task<string> ReadSourceAsync()
    {
        if (source.Length == 0) throw new RemoteConfigSourceException("no remote config source configured");
        if (WebAddress.IsWeb(source, out var address)) return DownloadAsync(address);
        if (!Uri.TryCreate(source, UriKind.Absolute, out var other)) return ReadFileAsync(Path.GetFullPath(Path.Combine(dataFolder, source)));
        if (!other.IsFile) throw new RemoteConfigSourceException("remote config source is neither http(s) nor a file");
        return ReadFileAsync(other.LocalPath);
    }

    // A source the server says is not there (404, 410) holds no values: the game runs on its defaults.
    async Task<string> DownloadAsync(Uri address) =>
        await CappedDownload.ReadAsync(Http, address, MaxDocumentBytes, timeout, TooLarge) is { } body ? Encoding.UTF8.GetString(body) : "{}";

    // A pipe may never open and a device never end: the read is bounded in bytes, and in time like a download.
    Task<string> ReadFileAsync(string path) => Task.Run(() => ReadFile(path)).WaitAsync(timeout);

    static string ReadFile(string path)
    {
        try
        {
            return BoundedRead.Text(path, MaxDocumentBytes);
        }
        catch (InvalidDataException)
        {
            throw TooLarge();
        }
    }

    static RemoteConfigSourceException TooLarge() => new($"remote config larger than {MaxDocumentBytes} bytes");
}
