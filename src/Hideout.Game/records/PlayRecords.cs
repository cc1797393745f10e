namespace Hideout.Game;

/// <summary>
/// The player's record in the save: a record of its own under "RecordsData", encrypted like the
/// progress records and written through the same store, so a damaged one is kept aside and starts
/// empty on its own while the progress records stay as they are.
/// </summary>
public sealed class PlayRecords
{
    public const string Key = "RecordsData";
    /// <summary>The chart shows the last 30 days; older days are of no use to it.</summary>
    public const int KeptDays = 30;
    public const int KeptCatches = 50;

    readonly UserDataManager? save;
    UserRecordsData data = new();

    PlayRecords(UserDataManager? save) => this.save = save;

    /// <summary>What is asked of the record before the save is read: empty, and never written over the stored one.</summary>
    internal static PlayRecords Unread => new(null);

    /// <summary>Reads the record once the save has loaded; an absent or damaged one starts empty and is first written at the end of a stage.</summary>
    public static PlayRecords Load(UserDataManager save)
    {
        var records = new PlayRecords(save);
        if (save.ReadRecord(Key, ref records.data, SaveLimits.OfGame())) records.data = new UserRecordsData();
        else if (RecordRules.Mend(records.data))
        {
            Log.Warn("player record out of range, mended", Key);
            records.Store();
        }
        return records;
    }

    public UserRecordsData Totals => data;

    public int Stages => data.hideStages + data.seekStages;

    public int Clears => data.hideClears + data.seekClears;

    /// <summary>Counts a stage played on <paramref name="day"/> and stores the record before it returns.</summary>
    public void Add(StageOutcome stage, DateOnly day)
    {
        var seek = stage.Role == PlayerType.Seek;
        var clear = stage.Cleared ? 1 : 0;
        if (seek) (data.seekStages, data.seekClears) = (Saturating.Add(data.seekStages, 1), Saturating.Add(data.seekClears, clear));
        else (data.hideStages, data.hideClears) = (Saturating.Add(data.hideStages, 1), Saturating.Add(data.hideClears, clear));
        data.hidersCaught = Saturating.Add(data.hidersCaught, stage.HidersCaught);
        data.timesCaught = Saturating.Add(data.timesCaught, stage.TimesCaught);
        data.longestHiddenTenths = Math.Max(data.longestHiddenTenths, (int)MathF.Round(Math.Clamp(stage.LongestHidden, 0f, 24f * 3600f) * 10f));
        if (stage.Cleared && stage.DailyDay is { } daily) CountDailyClear(daily);
        CountDay(day, stage.Cleared);
        foreach (var kind in stage.Catches) data.catches.Add((int)kind);
        if (data.catches.Count > KeptCatches) data.catches.RemoveRange(0, data.catches.Count - KeptCatches);
        Store();
    }

    /// <summary>Counts gold as it is earned, stored at once like the gold itself.</summary>
    public void AddGold(int value)
    {
        if (value <= 0) return;
        data.goldEarned = Saturating.Add(data.goldEarned, value);
        Store();
    }

    /// <summary>A clear on the day after the streak's last day lengthens it; another clear the same day changes nothing; a gap starts it anew.</summary>
    void CountDailyClear(DateOnly day)
    {
        var number = DailyDays.ToNumber(day);
        if (number == data.streakDay) return;
        var next = DailyDays.TryFromNumber(data.streakDay, out var last) && last.AddDays(1) == day;
        data.dailyStreak = next ? Saturating.Add(data.dailyStreak, 1) : 1;
        data.streakDay = number;
        data.bestDailyStreak = Math.Max(data.bestDailyStreak, data.dailyStreak);
    }

    void CountDay(DateOnly day, bool cleared)
    {
        var number = DailyDays.ToNumber(day);
        var entry = data.days.Find(d => d.date == number);
        if (entry is null)
        {
            entry = new RecordDay { date = number };
            data.days.Add(entry);
            RecordRules.Mend(data);
        }
        if (cleared) entry.cleared = Saturating.Add(entry.cleared, 1);
        else entry.failed = Saturating.Add(entry.failed, 1);
    }

    /// <summary>The stages of <paramref name="day"/>, or null when none was played on it.</summary>
    public RecordDay? Day(DateOnly day)
    {
        var number = DailyDays.ToNumber(day);
        return data.days.Find(d => d.date == number);
    }

    /// <summary>How many of the last catches had each reason, by <see cref="CatchKind"/> number.</summary>
    public int[] CatchCounts()
    {
        var counts = new int[Enum.GetValues<CatchKind>().Length];
        foreach (var kind in data.catches) counts[kind]++;
        return counts;
    }

    void Store() => save?.Store(Key, data);
}
