/*
 * Repairs a player record in place and reports whether anything had to change. PlayRecords runs it
 * after loading, storing the record again on true, and after adding a day, to sort the list and
 * drop the oldest day beyond the limit. Totals are clamped first, then the days are rebuilt
 * through a sorted dictionary and the catches filtered.
 */
namespace Hideout.Game;

/// <summary>
/// Brings a decoded player record back into shape: totals not below zero and clears not above the
/// stages, days that name a date once each in date order, only the newest days and catches kept.
/// </summary>
public static class RecordRules
{
    /// <summary>Mends the record in place; true when it changed.</summary>
    public static bool Mend(UserRecordsData data)
    {
        var changed = data.days is null || data.catches is null;
        DailyRecordRules.Clamp(ref data.hideStages, 0, int.MaxValue, ref changed);
        // The stages are clamped before the clears because they are the upper bound here: 5 clears
        // of 3 stages become 3.
        DailyRecordRules.Clamp(ref data.hideClears, 0, data.hideStages, ref changed);
        DailyRecordRules.Clamp(ref data.seekStages, 0, int.MaxValue, ref changed);
        DailyRecordRules.Clamp(ref data.seekClears, 0, data.seekStages, ref changed);
        DailyRecordRules.Clamp(ref data.hidersCaught, 0, int.MaxValue, ref changed);
        DailyRecordRules.Clamp(ref data.timesCaught, 0, int.MaxValue, ref changed);
        DailyRecordRules.Clamp(ref data.longestHiddenTenths, 0, int.MaxValue, ref changed);
        DailyRecordRules.Clamp(ref data.goldEarned, 0, int.MaxValue, ref changed);
        DailyRecordRules.Clamp(ref data.dailyStreak, 0, int.MaxValue, ref changed);
        // Day 0 stands for no streak yet and is left alone; another number that names no date ends
        // the streak.
        if (data.streakDay != 0 && !DailyDays.TryFromNumber(data.streakDay, out _)) (data.streakDay, data.dailyStreak, changed) = (0, 0, true);
        // Comes after the streak's own repair, so the best is raised only to a streak that was
        // kept.
        DailyRecordRules.Clamp(ref data.bestDailyStreak, data.dailyStreak, int.MaxValue, ref changed);

        var kept = new SortedDictionary<int, RecordDay>();
        var lastDate = int.MinValue;
        foreach (var day in data.days ?? [])
        {
            // Of two entries for one date the first stays and the later one is dropped, not added
            // to it.
            if (day is null || !DailyDays.TryFromNumber(day.date, out _) || kept.ContainsKey(day.date))
            {
                changed = true;
                continue;
            }
            // The dictionary does the sorting; this only notes that the stored order was wrong.
            changed |= day.date < lastDate;
            lastDate = day.date;
            DailyRecordRules.Clamp(ref day.cleared, 0, int.MaxValue, ref changed);
            DailyRecordRules.Clamp(ref day.failed, 0, int.MaxValue, ref changed);
            kept.Add(day.date, day);
        }
        changed |= kept.Count > PlayRecords.KeptDays;
        data.days = kept.Values.Skip(Math.Max(0, kept.Count - PlayRecords.KeptDays)).ToList();

        // PlayRecords.CatchCounts uses these numbers as array indexes, so an undefined one must
        // not remain.
        var catches = (data.catches ?? []).Where(c => Enum.IsDefined((CatchKind)c)).ToList();
        changed |= catches.Count != (data.catches?.Count ?? 0) || catches.Count > PlayRecords.KeptCatches;
        data.catches = catches.Skip(Math.Max(0, catches.Count - PlayRecords.KeptCatches)).ToList();
        return changed;
    }
}
