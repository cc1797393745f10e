using System.Globalization;

namespace Hideout.Game;

/// <summary>
/// The draws of one UTC day: seeded from the day's date text with a fixed hash, so every machine and
/// every run gets the same sequence (string hash codes are randomised per process and would not).
/// </summary>
public struct DailyRandom
{
    ulong state;

    public DailyRandom(DateOnly day) => state = SeedOf(day);

    /// <summary>FNV-1a over "yyyy-MM-dd".</summary>
    public static ulong SeedOf(DateOnly day)
    {
        var hash = 14695981039346656037UL;
        foreach (var c in day.ToString("yyyy-MM-dd", CultureInfo.InvariantCulture))
        {
            hash ^= c;
            hash *= 1099511628211UL;
        }
        return hash;
    }

    /// <summary>One SplitMix64 step: spreads days whose seeds differ in a few bits over the whole range.</summary>
    public ulong Next()
    {
        state += 0x9E3779B97F4A7C15UL;
        var z = state;
        z = (z ^ (z >> 30)) * 0xBF58476D1CE4E5B9UL;
        z = (z ^ (z >> 27)) * 0x94D049BB133111EBUL;
        return z ^ (z >> 31);
    }

    /// <summary>A whole number from 0 to <paramref name="count"/> − 1.</summary>
    public int Index(int count) => count <= 0 ? 0 : (int)(Next() % (ulong)count);
}
