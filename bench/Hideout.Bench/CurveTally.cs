/*
 * Gathers raw counts and samples while stages are played and turns them into percentages only when
 * Row is called. CurveBench raises the public play and clear counters itself, while CurveWatch
 * reports through Stop, Coverage, CellEntry and Catch. Header and Row describe the same columns
 * and must change together.
 */
namespace Hideout.Bench;

/// <summary>The curve's figures for one band of stages, summed over every stage and seed played in it.</summary>
internal sealed class CurveTally
{
    /// <summary>
    /// These are the exact strings passed to Catch, and their order is the column order. A cause
    /// missing here would still count in the total but show in no column.
    /// </summary>
    public static readonly string[] Causes = ["running", "alarm", "evidence", "heard", "chance", "marker", "near user", "search"];

    public int HidePlays, HideClears, SeekPlays, SeekClears;
    readonly List<float> sameKind = new();
    int inView, shortStops;
    /// <summary>
    /// One list per time mark, indexed by the position in CurveWatch.CoverageAt, so the two lengths
    /// must match.
    /// </summary>
    readonly List<float>[] coverage = [new(), new(), new()];
    int entries, revisits;
    readonly Dictionary<string, int> causes = new();
    int userCatches, userChance;

    public void Stop(float sameKindDistance, bool seen, bool shortStop)
    {
        sameKind.Add(sameKindDistance);
        if (seen) inView++;
        if (shortStop) shortStops++;
    }

    public void Coverage(int at, float share) => coverage[at].Add(share);

    public void CellEntry(bool revisit)
    {
        entries++;
        if (revisit) revisits++;
    }

    public void Catch(string cause, bool user)
    {
        causes[cause] = causes.GetValueOrDefault(cause) + 1;
        if (!user) return;
        userCatches++;
        if (cause == "chance") userChance++;
    }

    public static string Header =>
        "band    | hide clear   | seek clear   | stops | same-kind med  <=2.5 | in view | short | cover 15/30/50 s | revisit | catches: " +
        string.Join(" / ", Causes) + " | user chance";

    public string Row(string band)
    {
        sameKind.Sort();
        // The upper middle of the sorted distances, or NaN without stops.
        var median = sameKind.Count > 0 ? sameKind[sameKind.Count / 2] : float.NaN;
        var near = sameKind.Count(d => d <= 2.5f);
        var catches = causes.Values.Sum();
        var causeText = string.Join(" / ", Causes.Select(c => Percent(causes.GetValueOrDefault(c), catches)));
        // Averages only the stages that lasted to the mark, so the later figures can rest on fewer
        // stages.
        var cover = string.Join("/", coverage.Select(c => c.Count > 0 ? $"{100f * c.Average():F0}" : "-"));
        return $"{band,-7} | {Rate(HideClears, HidePlays),-12} | {Rate(SeekClears, SeekPlays),-12} | {sameKind.Count,5} | {median,8:F1} {Percent(near, sameKind.Count),11} | " +
               $"{Percent(inView, sameKind.Count),7} | {Percent(shortStops, sameKind.Count),5} | {cover,16} | {Percent(revisits, entries),7} | " +
               $"n={catches}: {causeText} | {Percent(userChance, userCatches)} of {userCatches}";
    }

    /// <summary>
    /// A dash keeps "never played" apart from a true 0 %; 3 clears in 4 plays give "75 % of 4".
    /// </summary>
    static string Rate(int clears, int plays) => plays == 0 ? "-" : $"{100f * clears / plays:F0} % of {plays}";
    static string Percent(int part, int whole) => whole == 0 ? "-" : $"{100f * part / whole:F0} %";
}
