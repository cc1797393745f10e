using System.Text;

namespace Hideout.Engine;

/// <summary>
/// A world's log: single lines of a fixed text and a value, to the console and optionally a file.
/// The last lines are kept in memory so tests and soak runs can read them. Writing a line never
/// throws: a line the file or the console cannot take (a full disk, a closed pipe) is dropped and counted.
/// </summary>
public sealed class Logger(TimeProvider wallClock) : IDisposable
{
    const int KeptLines = 512;
    readonly Queue<string> recent = new();
    readonly HashSet<(string text, object? value)> onceKeys = new();
    readonly object gate = new();
    FileStream? file;
    int dropsUnreported;

    public bool WriteToConsole { get; set; }
    /// <summary>The least level the console shows; the file holds every level but debug, the kept lines every level.</summary>
    public LogLevel ConsoleLevel { get; set; } = LogLevel.Info;
    public int ErrorCount { get; private set; }
    public int WarningCount { get; private set; }
    /// <summary>Lines the file or the console could not take; the file names the count once it takes lines again.</summary>
    public int DroppedLines { get; private set; }

    /// <summary>
    /// Writes to a new log file; the previous run's file is kept beside it as ".old" by a rename, which
    /// needs no room on the disk. An empty previous file (a run that could write nothing) leaves the
    /// ".old" one as it was, so a full disk never costs the last log that holds anything.
    /// </summary>
    public void OpenFile(string path)
    {
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            var previous = new FileInfo(path);
            if (previous.Exists && previous.LinkTarget is null && previous.Length > 0) File.Move(path, path + ".old", overwrite: true);
            file = NoFollowFile.CreateFresh(path);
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
            if (file is not null && level != LogLevel.Debug) ToFile(line);
        }
        if (toConsole && level != LogLevel.Debug) ToConsole(level, line);
    }

    void ToFile(string line)
    {
        var stamp = wallClock.GetLocalNow().ToString("HH:mm:ss.fff", System.Globalization.CultureInfo.InvariantCulture);
        try
        {
            if (dropsUnreported > 0)
            {
                file!.Write(Encoding.UTF8.GetBytes($"{stamp} [warn] log lines dropped: {dropsUnreported}\n"));
                dropsUnreported = 0;
            }
            file!.Write(Encoding.UTF8.GetBytes($"{stamp} {line}\n"));
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException)
        {
            // ArgumentException: a write past the file size limit (EFBIG) surfaces as one.
            DroppedLines++;
            dropsUnreported++;
        }
    }

    void ToConsole(LogLevel level, string line)
    {
        try
        {
            if (level == LogLevel.Info) Console.Out.WriteLine(line);
            else Console.Error.WriteLine(line);
        }
        catch (IOException)
        {
            lock (gate) DroppedLines++;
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
