using System.Buffers;
using System.Text.Json;

namespace Hideout.Game;

/// <summary>
/// The desktop's analytics: every channel's events as JSON lines (time, channel, name, parameters)
/// in "analytics/" under the data folder, one file per UTC day of the world's clock; the first event
/// after midnight goes to the new day's file. A file that cannot be opened is logged and that day's
/// events are dropped; nothing here ever throws into the game. Disposing closes the file.
/// </summary>
public sealed class JsonLinesAnalytics : IAppEventService, IGameEventService, IEngineAnalyticsService, IAnalyticsDependencyCheck, IDisposable
{
    public const string FolderName = "analytics";
    public const string ActivationEvent = "app_activated";

    readonly string folder;
    readonly Logger log;
    readonly TimeProvider wallClock;
    readonly object gate = new();
    readonly ArrayBufferWriter<byte> line = new(256);
    FileStream? file;
    /// <summary>The day of the open file, or of the last failed try to open it.</summary>
    DateOnly? fileDay;
    bool disposed;

    public JsonLinesAnalytics(string dataFolder, Logger log, TimeProvider wallClock)
    {
        folder = Path.Combine(dataFolder, FolderName);
        this.log = log;
        this.wallClock = wallClock;
    }

    /// <summary>The file of the day last opened.</summary>
    public string? FilePath { get; private set; }

    public bool IsStarted
    {
        get
        {
            lock (gate) return EnsureOpen(wallClock.GetUtcNow());
        }
    }

    public Task<DependencyStatus> CheckDependenciesAsync() =>
        Task.Run(() => IsStarted ? DependencyStatus.Available : DependencyStatus.Unavailable);

    public void Start(Action onStarted, Action<bool> onHideGame)
    {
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
            var now = wallClock.GetUtcNow();
            if (!EnsureOpen(now)) return;
            line.ResetWrittenCount();
            using (var json = new Utf8JsonWriter(line))
            {
                json.WriteStartObject();
                json.WriteString("time", now.UtcDateTime);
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
            default: json.WriteString(key, Convert.ToString(value, System.Globalization.CultureInfo.InvariantCulture)); break;
        }
    }

    /// <summary>True when the file of <paramref name="now"/>'s day is open: a new day closes the last day's file first.</summary>
    bool EnsureOpen(DateTimeOffset now)
    {
        if (disposed) return false;
        var day = DateOnly.FromDateTime(now.UtcDateTime);
        if (day == fileDay) return file is not null;
        Close();
        fileDay = day;
        var path = Path.Combine(folder, $"events-{day:yyyy-MM-dd}.jsonl");
        try
        {
            Directory.CreateDirectory(folder);
            file = NoFollowFile.OpenAppend(path);
            FilePath = path;
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or NotSupportedException)
        {
            log.Write(LogLevel.Warning, "analytics file unavailable", $"{path}: {e.Message}");
            return false;
        }
    }

    void Close()
    {
        try
        {
            file?.Dispose();
        }
        catch (IOException e)
        {
            log.WriteOnce(LogLevel.Warning, "analytics file close failed", e.Message);
        }
        file = null;
    }

    /// <summary>Closes the day's file; later events are dropped.</summary>
    public void Dispose()
    {
        lock (gate)
        {
            disposed = true;
            Close();
        }
    }
}
