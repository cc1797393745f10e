namespace Hideout.Game;

/// <summary>The ranges a decoded save record must keep, taken from the tables and the stage catalogue; an empty id set checks nothing.</summary>
public sealed record SaveLimits(int StageCount, int MaxSpeedLevel, int MaxTimeLevel, int MaxRewardStep, IReadOnlySet<int> ChIds, IReadOnlySet<int> HammerIds)
{
    /// <summary>Keys held at once: the key box opens at this many.</summary>
    public const int MaxKeys = 3;

    /// <summary>
    /// The running game's limits; the tables are loaded and the catalogue is set by then. A table or
    /// catalogue that failed to load sets no bound, so it never costs the player progress.
    /// </summary>
    public static SaveLimits OfGame()
    {
        var tables = TableManager.instance!;
        var stages = StageManager.IsInstance() ? StageManager.instance!.StageListCount : 0;
        return new SaveLimits(
            stages > 0 ? stages : int.MaxValue,
            TopLevel(tables, UpgradeType.Speed),
            TopLevel(tables, UpgradeType.SeekTime),
            Top(tables.RewardInfoList.Select(r => r.getStep)),
            tables.ChInfoList.Select(c => c.id).ToHashSet(),
            tables.HammerInfoList.Select(h => h.id).ToHashSet());
    }

    static int TopLevel(TableManager tables, UpgradeType type) =>
        Top(tables.UpgradeInfoList.Where(u => u.upgradeType == (int)type).Select(u => u.level));

    /// <summary>The highest value, or no bound when the table has none.</summary>
    static int Top(IEnumerable<int> values) => values.DefaultIfEmpty(int.MaxValue).Max();
}
