using System.Diagnostics;

namespace Hideout.Desktop;

/// <summary>Seconds since the process was launched, the runtime's own start-up included.</summary>
public static class LaunchClock
{
    static readonly Stopwatch SinceMain = Stopwatch.StartNew();

    /// <summary>The most the runtime's own start-up before Main can take; a larger gap means the wall clock moved.</summary>
    static readonly TimeSpan MostBeforeMain = TimeSpan.FromSeconds(30);

    /// <summary>
    /// Read rarely (the first stage's time): asking the system costs a little, and nothing on the
    /// start-up path. The launch time is on the wall clock, which may be set back or forward while
    /// the game runs; then only the steady time since Main counts.
    /// </summary>
    public static double SecondsOn(TimeProvider wallClock)
    {
        var sinceMain = SinceMain.Elapsed;
        if (StartTime() is not { } launched) return sinceMain.TotalSeconds;
        var sinceLaunch = wallClock.GetUtcNow() - launched;
        return sinceLaunch >= sinceMain && sinceLaunch <= sinceMain + MostBeforeMain ? sinceLaunch.TotalSeconds : sinceMain.TotalSeconds;
    }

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
