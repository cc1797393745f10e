namespace Hideout.Desktop;

/// <summary>
/// Frame times counted in bins of a microsecond up to a cap, so a run of any length takes the same
/// memory and still gives its median and 99th percentile; slower frames count in the last bin.
/// </summary>
internal sealed class FrameTimes
{
    const double BinMilliseconds = 0.001;
    const int Bins = 100_000;
    readonly int[] counts = new int[Bins];

    public long Count { get; private set; }

    public void Add(double milliseconds)
    {
        counts[(int)Math.Clamp(milliseconds / BinMilliseconds, 0, Bins - 1)]++;
        Count++;
    }

    /// <summary>The time below which the given share of the frames fall; zero before the first frame.</summary>
    public double Percentile(double share)
    {
        if (Count == 0) return 0;
        var rank = (long)((Count - 1) * share);
        long seen = 0;
        for (var bin = 0; bin < Bins; bin++)
        {
            seen += counts[bin];
            if (seen > rank) return (bin + 0.5) * BinMilliseconds;
        }
        return Bins * BinMilliseconds;
    }
}
