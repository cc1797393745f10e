namespace Hideout.Engine;

/// <summary>What a world is built on: its prefs store, machine and haptics are always named by the caller.</summary>
public sealed class WorldOptions
{
    public int Seed { get; init; } = Environment.TickCount;
    public required PrefsStore Prefs { get; init; }
    public required IAppInfo App { get; init; }
    public required IHaptics Haptics { get; init; }
    /// <summary>The system clipboard; headless worlds keep one in memory.</summary>
    public IClipboard? Clipboard { get; init; }
    public bool LogToConsole { get; init; }
    /// <summary>The least level the console shows when <see cref="LogToConsole"/> is on.</summary>
    public LogLevel ConsoleLevel { get; init; } = LogLevel.Info;
    /// <summary>Log file path; none when null.</summary>
    public string? LogFile { get; init; }
    public bool Headless { get; init; } = true;
    /// <summary>The calendar: every date and time of day the game reads comes from here.</summary>
    public TimeProvider WallClock { get; init; } = TimeProvider.System;
}
