namespace Hideout.Engine;

/// <summary>Logs to the running world, or to the console when no world runs on this thread.</summary>
public static class Log
{
    /// <summary>A trace of a decision for tests and soak runs to read; the log file and the console leave it out.</summary>
    public static void Debug(string text, object? value = null) => Write(LogLevel.Debug, text, value);
    public static void Info(string text, object? value = null) => Write(LogLevel.Info, text, value);
    public static void Warn(string text, object? value = null) => Write(LogLevel.Warning, text, value);
    public static void Error(string text, object? value = null) => Write(LogLevel.Error, text, value);
    public static void WarnOnce(string text, object? value = null) => Target?.WriteOnce(LogLevel.Warning, text, value);
    public static void InfoOnce(string text, object? value = null) => Target?.WriteOnce(LogLevel.Info, text, value);

    static Logger? Target => World.CurrentOrNull?.Log;

    static void Write(LogLevel level, string text, object? value)
    {
        var target = Target;
        if (target is not null) target.Write(level, text, value);
        else Console.Error.WriteLine(LogLine.Join(text, value));
    }
}
