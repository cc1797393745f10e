/*
 * Serialises events from three channels into one append-only file that opens on first use. The
 * three event methods and ActivateApp go through Write, which builds a whole line in a shared
 * buffer and then appends and flushes it under one lock. Opening is attempted once: after a
 * failure or Dispose, EnsureOpen keeps answering false and Write returns without output. Start
 * need not come first, since any write or IsStarted read also opens the file.
 */
using System.Buffers;
using System.Text.Json;

namespace Hideout.Game;

/// <summary>
/// The desktop's analytics: every channel's events as JSON lines (time, channel, name, parameters)
/// in "analytics/" under the data folder, one file per day. A file that cannot be opened is logged
/// and its events are dropped; nothing here ever throws into the game.
/// </summary>
public sealed class JsonLinesAnalytics : IAppEventService, IGameEventService, IEngineAnalyticsService, IAnalyticsDependencyCheck, IDisposable
{
    public const string FolderName = "analytics";
    public const string ActivationEvent = "app_activated";

    readonly string folder;
    readonly Logger log;
    /// <summary>
    /// Guards the stream, the line buffer and the failure flag, because CheckDependenciesAsync
    /// reaches them from a pool thread.
    /// </summary>
    readonly object gate = new();
    readonly ArrayBufferWriter<byte> line = new(256);
    FileStream? file;
    bool openFailed;

    public JsonLinesAnalytics(string dataFolder, Logger log)
    {
        folder = Path.Combine(dataFolder, FolderName);
        this.log = log;
    }

    /// <summary>The file of the day the sink opened, once it is open.</summary>
    public string? FilePath { get; private set; }

    public bool IsStarted
    {
        get
        {
            lock (gate) return EnsureOpen();
        }
    }

    public Task<DependencyStatus> CheckDependenciesAsync() =>
        Task.Run(() => IsStarted ? DependencyStatus.Available : DependencyStatus.Unavailable);

    public void Start(Action onStarted, Action<bool> onHideGame)
    {
        // Read only for its side effect of opening the file; onStarted runs whichever way that
        // went.
        _ = IsStarted;
        onStarted();
    }

    public void ActivateApp() => Write(AnalyticsEvent.AppChannel, ActivationEvent, null);

    public void LogAppEvent(string eventName, float? valueToSum, IReadOnlyDictionary<string, object>? parameters) =>
        Write(AnalyticsEvent.AppChannel, eventName, parameters);

    public void LogEvent(string eventName) => Write(AnalyticsEvent.GameChannel, eventName, null);

    public void CustomEvent(string eventName, IReadOnlyDictionary<string, object>? parameters) =>
        Write(AnalyticsEvent.EngineChannel, eventName, parameters);

    void Write(string channel, string name, IReadOnlyDictionary<string, object>? parameters)
    {
        lock (gate)
        {
            if (!EnsureOpen()) return;
            line.ResetWrittenCount();
            // The writer must be disposed before WrittenSpan is read, since disposing flushes its
            // last bytes into the buffer.
            using (var json = new Utf8JsonWriter(line))
            {
                json.WriteStartObject();
                json.WriteString("time", DateTime.UtcNow);
                json.WriteString("channel", channel);
                json.WriteString("name", name);
                json.WriteStartObject("parameters");
                if (parameters is not null)
                    foreach (var (key, value) in parameters) WriteValue(json, key, value);
                json.WriteEndObject();
                json.WriteEndObject();
            }
            try
            {
                file!.Write(line.WrittenSpan);
                file.WriteByte((byte)'\n');
                file.Flush();
            }
            catch (IOException e)
            {
                // The stream stays open after a failed write, so the next event tries again.
                log.WriteOnce(LogLevel.Warning, "analytics write failed", e.Message);
            }
        }
    }

    static void WriteValue(Utf8JsonWriter json, string key, object value)
    {
        switch (value)
        {
            case int number: json.WriteNumber(key, number); break;
            case long number: json.WriteNumber(key, number); break;
            // Everything but int and long becomes invariant text: 1.5f is stored as "1.5", true as
            // "True", and null as an empty string.
            default: json.WriteString(key, Convert.ToString(value, System.Globalization.CultureInfo.InvariantCulture)); break;
        }
    }

    /// <summary>Closes the day's file; events after it are dropped, as when the file cannot be opened.</summary>
    public void Dispose()
    {
        lock (gate)
        {
            file?.Dispose();
            file = null;
            // Without this flag the next event would reopen the file.
            openFailed = true;
        }
    }

    /// <summary>
    /// Callers hold the gate.
    /// </summary>
    bool EnsureOpen()
    {
        if (file is not null) return true;
        if (openFailed) return false;
        // The UTC day is fixed at opening: a file opened at 23:50 still takes an event sent at
        // 00:10.
        var path = Path.Combine(folder, $"events-{DateTime.UtcNow:yyyy-MM-dd}.jsonl");
        try
        {
            Directory.CreateDirectory(folder);
            // Append keeps lines from earlier runs that day; other programs may read the file
            // meanwhile.
            file = new FileStream(path, FileMode.Append, FileAccess.Write, FileShare.Read);
            FilePath = path;
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or NotSupportedException)
        {
            openFailed = true;
            log.Write(LogLevel.Warning, "analytics file unavailable", $"{path}: {e.Message}");
            return false;
        }
    }
}
