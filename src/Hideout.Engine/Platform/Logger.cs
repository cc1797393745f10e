namespace Hideout.Engine;

/// <summary>
/// A world's log: single lines of a fixed text and a value, to the console and optionally a file.
/// The last lines are kept in memory so tests and soak runs can read them.
/// </summary>
public sealed class Logger : IDisposable
{
    const int KeptLines = 512;
    readonly Queue<string> recent = new();
    readonly HashSet<(string text, object? value)> onceKeys = new();
    readonly object gate = new();
    StreamWriter? file;

    public bool WriteToConsole { get; set; }
    /// <summary>The least level the console shows; the file holds every level but debug, the kept lines every level.</summary>
    public LogLevel ConsoleLevel { get; set; } = LogLevel.Info;
    public int ErrorCount { get; private set; }
    public int WarningCount { get; private set; }

    /// <summary>Appends to a log file; the previous run's file is kept beside it as ".old".</summary>
    public void OpenFile(string path)
    {
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            if (File.Exists(path)) File.Move(path, path + ".old", overwrite: true);
            file = new StreamWriter(new FileStream(path, FileMode.Create, FileAccess.Write, FileShare.Read)) { AutoFlush = true };
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Write(LogLevel.Warning, "log file unavailable", e.Message);
        }
    }

    public void Write(LogLevel level, string text, object? value) => Write(level, text, value, WriteToConsole && level >= ConsoleLevel);

    void Write(LogLevel level, string text, object? value, bool toConsole)
    {
        var line = $"{Tag(level)} {LogLine.Join(text, value)}";
        line = line.ReplaceLineEndings(" | ");
        lock (gate)
        {
            if (level == LogLevel.Error) ErrorCount++;
            if (level == LogLevel.Warning) WarningCount++;
            recent.Enqueue(line);
            if (recent.Count > KeptLines) recent.Dequeue();
            if (level != LogLevel.Debug) file?.WriteLine($"{DateTime.Now:HH:mm:ss.fff} {line}");
        }
        if (toConsole && level != LogLevel.Debug)
        {
            if (level == LogLevel.Info) Console.Out.WriteLine(line);
            else Console.Error.WriteLine(line);
        }
    }

    /// <summary>An info line the console shows whatever its level, for the one line a run starts with.</summary>
    public void Announce(string text, object? value) => Write(LogLevel.Info, text, value, WriteToConsole);

    /// <summary>Writes a line only the first time its text and value are seen together in this world, so each missing asset is named once.</summary>
    public void WriteOnce(LogLevel level, string text, object? value)
    {
        lock (gate)
            if (!onceKeys.Add((text, value))) return;
        Write(level, text, value);
    }

    public string[] RecentLines()
    {
        lock (gate) return recent.ToArray();
    }

    public void Dispose()
    {
        lock (gate)
        {
            file?.Dispose();
            file = null;
        }
    }

    static string Tag(LogLevel level) => level switch
    {
        LogLevel.Debug => "[debug]",
        LogLevel.Warning => "[warn]",
        LogLevel.Error => "[error]",
        _ => "[info]",
    };
}
