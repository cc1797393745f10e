namespace Hideout.Game;

/// <summary>
/// The daily results in the save: a record of their own under "DailyData", encrypted like the
/// progress records and written through the same store, so a damaged one is kept aside and starts
/// anew on its own while the progress records stay as they are.
/// </summary>
public sealed class DailyRecords
{
    public const string Key = "DailyData";
    /// <summary>Two months of days: the calendar shows two weeks, the rest is room for a clock set back.</summary>
    public const int KeptDays = 62;

    readonly UserDataManager save;
    UserDailyData data = new();

    DailyRecords(UserDataManager save) => this.save = save;

    /// <summary>Reads the record once the save has loaded; an absent or damaged one starts empty and is first written with a result.</summary>
    public static DailyRecords Load(UserDataManager save)
    {
        var records = new DailyRecords(save);
        if (save.ReadRecord(Key, ref records.data, SaveLimits.OfGame())) records.data = new UserDailyData();
        else if (DailyRecordRules.Mend(records.data))
        {
            Log.Warn("daily record out of range, mended", records.data.days.Count);
            records.Store();
        }
        return records;
    }

    public IReadOnlyList<DailyDayData> Days => data.days;

    public DailyDayData? Day(DateOnly day)
    {
        var number = DailyDays.ToNumber(day);
        return data.days.Find(d => d.date == number);
    }

    /// <summary>Counts a go at the plan's day and stores the record before it returns.</summary>
    public DailyDayData Add(DailyPlan plan, DailyResult result)
    {
        var day = Day(plan.Day);
        if (day is null)
        {
            day = new DailyDayData { date = DailyDays.ToNumber(plan.Day), stageNo = plan.StageNo, role = (int)plan.Role };
            data.days.Add(day);
            DailyRecordRules.Mend(data);
        }
        day.Add(result);
        Store();
        return day;
    }

    void Store() => save.Store(Key, data);
}
