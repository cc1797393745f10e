/*
 * Declared in rising severity because Logger compares levels with >= against ConsoleLevel.
 */
namespace Hideout.Engine;

public enum LogLevel { Info, Warning, Error }
