namespace Hideout.Game;

/// <summary>
/// Brings a decoded daily record back into shape: days that name no date or role go, numbers are
/// kept in range, one entry per day in date order, only the newest <see cref="DailyRecords.KeptDays"/>.
/// </summary>
public static class DailyRecordRules
{
    /// <summary>Mends the record in place; true when it changed.</summary>
    public static bool Mend(UserDailyData data)
    {
        var changed = data.days is null;
        var kept = new SortedDictionary<int, DailyDayData>();
        var lastDate = int.MinValue;
        foreach (var day in data.days ?? [])
        {
            if (day is null || !DailyDays.TryFromNumber(day.date, out _) || day.role is not ((int)PlayerType.Seek or (int)PlayerType.Hide) || kept.ContainsKey(day.date))
            {
                changed = true;
                continue;
            }
            changed |= day.date < lastDate;
            lastDate = day.date;
            changed |= MendNumbers(day);
            kept.Add(day.date, day);
        }
        changed |= kept.Count > DailyRecords.KeptDays;
        data.days = kept.Values.Skip(Math.Max(0, kept.Count - DailyRecords.KeptDays)).ToList();
        return changed;
    }

    static bool MendNumbers(DailyDayData d)
    {
        var changed = false;
        Clamp(ref d.stageNo, 0, int.MaxValue, ref changed);
        Clamp(ref d.plays, 0, int.MaxValue, ref changed);
        Clamp(ref d.clears, 0, d.plays, ref changed);
        Clamp(ref d.lastCleared, 0, 1, ref changed);
        Clamp(ref d.bestCleared, 0, 1, ref changed);
        Clamp(ref d.lastTenths, 0, int.MaxValue, ref changed);
        Clamp(ref d.bestTenths, 0, int.MaxValue, ref changed);
        Clamp(ref d.lastHiders, 0, DailyDraw.RosterSize, ref changed);
        Clamp(ref d.bestHiders, 0, DailyDraw.RosterSize, ref changed);
        Clamp(ref d.lastCatches, 0, d.lastHiders, ref changed);
        Clamp(ref d.bestCatches, 0, d.bestHiders, ref changed);
        return changed;
    }

    /// <summary>Keeps <paramref name="value"/> within min..max (a max below min counts as min) and notes a change.</summary>
    internal static void Clamp(ref int value, int min, int max, ref bool changed)
    {
        var clamped = Math.Clamp(value, min, Math.Max(min, max));
        changed |= clamped != value;
        value = clamped;
    }
}
