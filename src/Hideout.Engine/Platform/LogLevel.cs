namespace Hideout.Engine;

/// <summary>How much a log line matters; debug lines are kept in memory only, never in the log file.</summary>
public enum LogLevel { Debug, Info, Warning, Error }
