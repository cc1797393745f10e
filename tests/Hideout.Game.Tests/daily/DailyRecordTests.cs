/*
 * Adds daily results through DailyRecords and checks what a later world reads from the same
 * preferences. Most tests use two worlds in turn over one MemoryPrefs: the first writes and is
 * disposed, the second loads, so only stored data can pass between them. Two tests put cut-off
 * JSON in the record's place, and expect an empty start in one and a restore from the backup in
 * the other. The remaining two cover the mending rules on plain data and the limit on kept days.
 */
using Hideout.Engine;

namespace Hideout.Game.Tests.Daily;

/// <summary>The daily results in the save: kept across a restart, best per day, a record of their own.</summary>
public sealed class DailyRecordTests
{
    static readonly DateOnly Day = new(2026, 12, 20);
    /// <summary>
    /// The records of normal progress, which daily play and a damaged daily record must leave as
    /// they were.
    /// </summary>
    static readonly string[] ProgressKeys = [UserDataManager.GameDataKey, UserDataManager.GameItemDataKey, UserDataManager.GameRewardDataKey, UserDataManager.SeekerRvDataKey];

    /// <summary>
    /// The stage number 4 is the one the restart test expects back; the roster is the same for each
    /// plan.
    /// </summary>
    static DailyPlan Plan(DateOnly day, PlayerType role) => new(day, 4, role, [2, 3, 4, 5, 6, 7, 8], 0);

    static DailyRecords Records => DailyArena.instance!.Records;

    /// <summary>
    /// Each row holds the role, the goes in playing order and the expected best. In the rows of
    /// three goes the best is the middle one, so simply keeping the first or the last go would
    /// fail.
    /// </summary>
    public static TheoryData<PlayerType, DailyResult[], DailyResult> Goes() => new()
    {
        // A clear beats any failure; a seeker then ranks by catches, then by time.
        { PlayerType.Seek, [new(false, PlayerType.Seek, 60f, 4, 5), new(true, PlayerType.Seek, 60f, 3, 5), new(false, PlayerType.Seek, 60f, 5, 5)], new(true, PlayerType.Seek, 60f, 3, 5) },
        { PlayerType.Seek, [new(true, PlayerType.Seek, 40f, 5, 5), new(true, PlayerType.Seek, 31.4f, 5, 5), new(true, PlayerType.Seek, 35f, 5, 5)], new(true, PlayerType.Seek, 31.4f, 5, 5) },
        // A hider ranks by the time it lasted; a tie keeps the earlier go.
        { PlayerType.Hide, [new(false, PlayerType.Hide, 12.5f, 0, 0), new(false, PlayerType.Hide, 20f, 0, 0), new(false, PlayerType.Hide, 8f, 0, 0)], new(false, PlayerType.Hide, 20f, 0, 0) },
        { PlayerType.Hide, [new(false, PlayerType.Hide, 29f, 0, 0), new(true, PlayerType.Hide, 30f, 0, 0)], new(true, PlayerType.Hide, 30f, 0, 0) },
    };

    [Theory]
    [MemberData(nameof(Goes))]
    public void Every_go_and_the_best_of_the_day_are_kept_across_a_restart(PlayerType role, DailyResult[] goes, DailyResult best)
    {
        var prefs = new MemoryPrefs();
        using (var world = GameWorld.Loaded(prefs))
        {
            foreach (var go in goes) Records.Add(Plan(Day, role), go);
            world.Step(GameWorld.Dt);
        }
        using var again = GameWorld.Loaded(prefs);
        // Records now belongs to the second world, since the property looks up the current arena
        // at each use.
        var day = Records.Day(Day)!;
        Assert.Equal(goes.Length, day.plays);
        Assert.Equal(goes.Count(g => g.Cleared), day.clears);
        Assert.Equal(goes[^1], day.Last());
        Assert.Equal(best, day.Best());
        Assert.Equal(4, day.stageNo);
        // A day without a go has no entry at all, not an entry with zero plays.
        Assert.Null(Records.Day(Day.AddDays(1)));
    }

    [Fact]
    public void A_damaged_daily_record_is_kept_aside_and_starts_empty_without_touching_the_progress_records()
    {
        var prefs = new MemoryPrefs();
        Dictionary<string, string> progress;
        using (var world = GameWorld.Loaded(prefs))
        {
            // Moves the gold off its starting value, so that a reset of the progress records would
            // show after the restart.
            UserDataManager.instance!.AddGoldDrop(250);
            Records.Add(Plan(Day, PlayerType.Seek), new(true, PlayerType.Seek, 30f, 4, 4));
            // The text is encrypted with the right key but its JSON is cut short, so decryption
            // works and it is the parsing that fails.
            world.Prefs.SetString(DailyRecords.Key, AES256Cipher.AES_encrypt("{\"days\":[{\"date\":", GameWorld.TestSaveKey));
            world.Step(GameWorld.Dt);
            // Taken as stored strings, to be compared one by one after the restart and after
            // another daily go is added.
            progress = ProgressKeys.ToDictionary(k => k, k => world.Prefs.GetString(k));
        }

        using var again = GameWorld.Loaded(prefs);
        Assert.Empty(Records.Days);
        Assert.True(again.LogHas("save record damaged"));
        Assert.NotEmpty(again.Prefs.GetString(DamagedCopies.Name(DailyRecords.Key, 0)));
        Assert.Equal(350, UserDataManager.instance!.Gold);
        Records.Add(Plan(Day, PlayerType.Hide), new(true, PlayerType.Hide, 30f, 0, 0));
        again.Step(GameWorld.Dt);
        foreach (var key in ProgressKeys) Assert.Equal(progress[key], again.Prefs.GetString(key));
        // One play, not two: the seeker go added to the same day before the damage is not counted.
        Assert.Equal(1, Records.Day(Day)!.plays);
    }

    [Fact]
    public void A_record_edited_out_of_shape_is_mended_day_by_day()
    {
        // Two entries share 20261221, one date has month 13, one role is 9 and one entry is null.
        // The first entry also has more clears than plays, more catches than hiders and a negative
        // time.
        var data = new UserDailyData
        {
            days =
            [
                new() { date = 20261221, role = (int)PlayerType.Seek, plays = 2, clears = 5, lastHiders = 5, lastCatches = 9, bestTenths = -4 },
                new() { date = 20261220, role = (int)PlayerType.Hide, plays = 1 },
                new() { date = 20261221, role = (int)PlayerType.Hide, plays = 7 },
                new() { date = 20261340, role = (int)PlayerType.Hide, plays = 1 },
                new() { date = 20261222, role = 9, plays = 1 },
                null!,
            ],
        };
        Assert.True(DailyRecordRules.Mend(data));
        // The bad date, the bad role and the null are dropped, the first of the two entries for
        // 20261221 is kept, and the rest is sorted by date.
        Assert.Equal([20261220, 20261221], data.days.Select(d => d.date));
        var seek = data.days[1];
        // Clears come down from 5 to the 2 plays, catches from 9 to the 5 hiders, and the time of
        // -4 becomes 0.
        Assert.Equal((2, 2, 5, 0), (seek.plays, seek.clears, seek.lastCatches, seek.bestTenths));
        // Mend returns whether it changed something, so a second pass over mended data must return
        // false.
        Assert.False(DailyRecordRules.Mend(data));
    }

    [Fact]
    public void Only_the_newest_days_are_kept()
    {
        using var world = GameWorld.Loaded();
        // Adds five consecutive days too many, at offsets 0 to KeptDays + 4. Offsets 0 to 4 must
        // go, which makes offset 5 the oldest day kept.
        for (var i = 0; i < DailyRecords.KeptDays + 5; i++) Records.Add(Plan(Day.AddDays(i), PlayerType.Hide), new(true, PlayerType.Hide, 30f, 0, 0));
        Assert.Equal(DailyRecords.KeptDays, Records.Days.Count);
        Assert.Null(Records.Day(Day.AddDays(4)));
        Assert.NotNull(Records.Day(Day.AddDays(5)));
    }

    [Fact]
    public void A_damaged_daily_record_is_restored_from_the_backup_and_written_back_at_start_before_the_calendar_opens()
    {
        var prefs = new MemoryPrefs();
        using (var world = GameWorld.Loaded(prefs))
        {
            Records.Add(Plan(Day, PlayerType.Seek), new(true, PlayerType.Seek, 30f, 4, 4));
            world.Step(GameWorld.Dt);
        }
        // The first world is already disposed, so nothing in memory can put the good record back
        // over the damaged text.
        prefs.SetString(DailyRecords.Key, AES256Cipher.AES_encrypt("{\"days\":[{\"date\":", GameWorld.TestSaveKey));
        prefs.Save();

        using var again = GameWorld.Loaded(prefs);
        // Neither the card nor Records is used before the checks, so the restore and the
        // write-back have to happen during start by themselves.
        again.RunFor(0.5f);

        Assert.True(again.LogHas("save record damaged, restored from backup: DailyData"));
        // Decodes the saved JSON instead of asking Records, which proves that the mended record
        // was stored and not just held in memory.
        Assert.True(SaveRecordCodec.TryDecode<UserDailyData>(Read(prefs.SavedJson!, DailyRecords.Key), GameWorld.TestSaveKey, out var stored));
        Assert.Equal(1, Assert.Single(stored.days).plays);
    }

    /// <summary>
    /// Takes one record's still encrypted text from the saved JSON, where the values lie by key
    /// under "Strings". It throws if the key is missing.
    /// </summary>
    static string Read(string json, string key) => System.Text.Json.Nodes.JsonNode.Parse(json)!["Strings"]![key]!.GetValue<string>();
}
