namespace Hideout.Engine;

/// <summary>What a world is built on; every part defaults to an in-memory, headless stand-in.</summary>
public sealed class WorldOptions
{
    public int Seed { get; init; } = Environment.TickCount;
    public PrefsStore? Prefs { get; init; }
    public IAppInfo? App { get; init; }
    public IHaptics? Haptics { get; init; }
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
