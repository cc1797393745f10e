using System.Diagnostics;

namespace Hideout.Desktop;

/// <summary>Seconds since the process was launched, the runtime's own start-up included.</summary>
public static class LaunchClock
{
    static readonly Stopwatch SinceMain = Stopwatch.StartNew();

    /// <summary>Read rarely (the first stage's time): asking the system costs a little, and nothing on the start-up path.</summary>
    public static double SecondsOn(TimeProvider wallClock) =>
        StartTime() is { } launched ? (wallClock.GetUtcNow() - launched).TotalSeconds : SinceMain.Elapsed.TotalSeconds;

    /// <summary>Starts the fallback clock; called first thing in the program.</summary>
    public static void Start() => _ = SinceMain;

    // The system keeps the launch time of every process; where a sandbox hides it, the time since Main stands in.
    static DateTimeOffset? StartTime()
    {
        try
        {
            using var self = Process.GetCurrentProcess();
            return new DateTimeOffset(self.StartTime);
        }
        catch (Exception e) when (e is InvalidOperationException or NotSupportedException or System.ComponentModel.Win32Exception)
        {
            return null;
        }
    }
}
