using System.Diagnostics;

namespace Hideout.Bench;

/// <summary>Times frames and counts the bytes each allocates on the calling thread.</summary>
public sealed class FrameStats
{
    readonly List<double> microseconds;
    readonly List<long> bytes;
    long startBytes;
    long startTicks;

    /// <summary>Room for every frame up front, so the harness itself allocates nothing while measuring.</summary>
    public FrameStats(int frames)
    {
        microseconds = new List<double>(frames);
        bytes = new List<long>(frames);
    }

    public void Begin()
    {
        startBytes = GC.GetAllocatedBytesForCurrentThread();
        startTicks = Stopwatch.GetTimestamp();
    }

    public void End()
    {
        var ticks = Stopwatch.GetTimestamp() - startTicks;
        microseconds.Add(ticks * 1_000_000.0 / Stopwatch.Frequency);
        bytes.Add(GC.GetAllocatedBytesForCurrentThread() - startBytes);
    }

    public double MedianMicroseconds => Median(microseconds);
    public double WorstMicroseconds => microseconds.Count == 0 ? 0 : microseconds.Max();
    public double MeanBytes => bytes.Count == 0 ? 0 : bytes.Average();
    public double MedianBytes => Median(bytes.Select(b => (double)b).ToList());

    static double Median(List<double> values)
    {
        if (values.Count == 0) return 0;
        var sorted = values.Order().ToList();
        return sorted[sorted.Count / 2];
    }
}
