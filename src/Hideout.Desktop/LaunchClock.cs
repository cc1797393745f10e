using System.Diagnostics;
using System.Globalization;

namespace Hideout.Desktop;

/// <summary>Seconds since the process was launched, runtime start-up included where the system tells it.</summary>
public static class LaunchClock
{
    // Linux counts process start in clock ticks since boot, 100 a second on every common kernel.
    const double TicksPerSecond = 100.0;
    static readonly Stopwatch SinceMain = Stopwatch.StartNew();

    public static double Seconds => FromProc() ?? SinceMain.Elapsed.TotalSeconds;

    /// <summary>Starts the fallback clock; called first thing in the program.</summary>
    public static void Start() => _ = SinceMain;

    static double? FromProc()
    {
        try
        {
            if (!File.Exists("/proc/self/stat")) return null;
            var stat = File.ReadAllText("/proc/self/stat");
            // Fields after the command name, which is in parentheses and may hold spaces.
            var fields = stat[(stat.LastIndexOf(')') + 2)..].Split(' ');
            var started = long.Parse(fields[19], CultureInfo.InvariantCulture) / TicksPerSecond;
            var uptime = double.Parse(File.ReadAllText("/proc/uptime").Split(' ')[0], CultureInfo.InvariantCulture);
            return uptime - started;
        }
        catch (Exception e) when (e is IOException or FormatException or IndexOutOfRangeException or UnauthorizedAccessException)
        {
            return null;
        }
    }
}
