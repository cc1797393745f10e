/*
 * Checks the play record by two routes: one test plays whole stages in a StageWorld, and others
 * hand StageOutcome values straight to Records.Add. Records looks up the running PlayRecordKeeper,
 * so a world has to exist before it is used. A restart is imitated by disposing one world and
 * creating another on the same MemoryPrefs, which is all the two share. The last test needs no
 * world and runs RecordRules.Mend on a hand-made data object.
 */
using Hideout.Engine;
using Hideout.Game.Tests.Stages;

namespace Hideout.Game.Tests.Records;

/// <summary>The player's record: counted stage by stage through real play, kept across a restart, a record of its own in the save.</summary>
public sealed class PlayRecordTests
{
    static readonly DateOnly Day = TestClock.Day;
    /// <summary>
    /// The save entries that must not change when the record is damaged. PlayRecords.Key is left
    /// out because that entry is the one spoiled and written again.
    /// </summary>
    static readonly string[] ProgressKeys =
        [UserDataManager.GameDataKey, UserDataManager.GameItemDataKey, UserDataManager.GameRewardDataKey, UserDataManager.SeekerRvDataKey, DailyRecords.Key];

    /// <summary>
    /// Looked up anew at each use, so after a restart it gives the new world's records and not
    /// those of the disposed one.
    /// </summary>
    static PlayRecords Records => PlayRecordKeeper.instance!.Records;

    /// <summary>
    /// The catch count is taken from the array, so count and list agree: Hide(false,
    /// CatchKind.Alarm, CatchKind.SeenMoving) passes 2.
    /// </summary>
    static StageOutcome Hide(bool cleared, params CatchKind[] catches) => new(PlayerType.Hide, cleared, 0, catches.Length, 12f, catches);

    static void NextGo(StageWorld game)
    {
        StageManager.instance!.ReplayStage();
        game.World.RunFor(1.5f);
    }

    /// <summary>
    /// Four goes are played: hide cleared, hide failed, seek cleared, seek quit. That gives two
    /// stages and one clear for each side, and two cleared and two failed for the day.
    /// </summary>
    [Fact]
    public void A_scripted_run_of_known_outcomes_adds_up_to_its_totals_and_they_outlast_a_restart()
    {
        var prefs = new MemoryPrefs();
        using (var game = StageWorld.Create(prefs: prefs).UntilStageBuilt())
        {
            // Eleven hours after noon is 23:00, still on Day, where the tally at the end looks for
            // all four goes.
            game.World.Fake().SetUtcNow(TestClock.Noon(Day).AddHours(11));

            // A hider lasting the clock clears.
            game.UntilPlay(PlayerType.Hide);
            game.World.RunFor(TimeManager.instance!.PlayTime + 1f);
            Assert.True(game.Stage.IsStageClear);
            NextGo(game);

            // A struck hider whose revive offer runs out fails.
            game.UntilPlay(PlayerType.Hide);
            // Two seconds is far less than the first go's full clock, so this go must not become
            // the longest time hidden.
            game.World.RunFor(2f);
            var user = game.Stage.Players[0];
            user.OnCatch();
            game.Stage.PlayerAI!.RemoveHideTargets(user.transform, user);
            // Nobody takes the revive offer, and the extra second carries the run past its end.
            game.World.RunFor(UIManager.ReviveSeconds + 1f);
            Assert.True(game.Stage.IsStagePlayEnd);
            NextGo(game);

            // A seeker catching every hider clears.
            game.UntilPlay(PlayerType.Seek);
            // Player 0 is the user, so the hiders are players 1 to PlayerCount - 1.
            var hiders = game.Stage.PlayerCount - 1;
            for (var i = 1; i <= hiders; i++) game.Stage.CatchPlayer(i);
            game.World.RunFor(0.5f);
            Assert.True(game.Stage.IsStageClear);
            NextGo(game);

            // A seeker quitting after one catch played a stage and cleared none.
            game.UntilPlay(PlayerType.Seek);
            game.Stage.CatchPlayer(1);
            game.World.RunFor(0.5f);
            // Nothing has ended this go yet; replaying in the middle of it is what makes it count
            // as a failed stage.
            NextGo(game);
            game.World.Step(GameWorld.Dt);
        }

        // The second world knows the first only through prefs, so whatever it reports was really
        // saved.
        using var again = StageWorld.Create(prefs: prefs).UntilStageBuilt();
        var r = Records.Totals;
        Assert.Equal((2, 1, 2, 1), (r.hideStages, r.hideClears, r.seekStages, r.seekClears));
        // Four hiders from the cleared seek and one from the abandoned one; the user was caught
        // once, in the second go.
        Assert.Equal((4 + 1, 1), (r.hidersCaught, r.timesCaught));
        Assert.InRange(r.longestHiddenTenths / 10f, 29f, 31f);
        Assert.Equal((2, 2), (Records.Day(Day)!.cleared, Records.Day(Day)!.failed));
        // None of the four goes was a daily one, so no streak starts.
        Assert.Equal(0, r.bestDailyStreak);
    }

    /// <summary>
    /// 40 + 10 × 2 = 60 catches go in and 50 stay. The ten oldest, all Luck, drop out and leave 30,
    /// while timesCaught still says 60. A go with two catches is one failed stage, hence 10
    /// failures on the second day.
    /// </summary>
    [Fact]
    public void Only_the_last_catches_are_kept_and_counted_by_reason()
    {
        using var world = GameWorld.Loaded();
        for (var i = 0; i < 40; i++) Records.Add(Hide(false, CatchKind.Luck), Day);
        for (var i = 0; i < 10; i++) Records.Add(Hide(false, CatchKind.Alarm, CatchKind.SeenMoving), Day.AddDays(1));
        Records.Add(Hide(true), Day.AddDays(1));

        Assert.Equal(PlayRecords.KeptCatches, Records.Totals.catches.Count);
        Assert.Equal([10, 10, 0, 30, 0], Records.CatchCounts());
        Assert.Equal(60, Records.Totals.timesCaught);
        Assert.Equal((1, 10), (Records.Day(Day.AddDays(1))!.cleared, Records.Day(Day.AddDays(1))!.failed));
    }

    /// <summary>
    /// A second clear on the same day adds nothing, so [0, 0, 1] gives 2. A missed day starts the
    /// run again: [0, 1, 3, 4, 5, 6] has runs of 2 and 4, and the longer one is kept.
    /// </summary>
    public static TheoryData<int[], int> Streaks() => new()
    {
        // Days from the first, each a cleared daily go; the best run of days in a row.
        { [0, 1, 2], 3 },
        { [0, 0, 1], 2 },
        { [0, 1, 3, 4, 5, 6], 4 },
        { [0, 2, 4], 1 },
    };

    [Theory]
    [MemberData(nameof(Streaks))]
    public void The_best_daily_streak_counts_days_cleared_in_a_row(int[] days, int best)
    {
        using var world = GameWorld.Loaded();
        foreach (var d in days) Records.Add(Hide(true) with { DailyDay = Day.AddDays(d) }, Day.AddDays(d));
        // Normal stages and failed daily goes neither lengthen nor break a streak.
        Records.Add(Hide(true), Day.AddDays(days[^1]));
        Records.Add(Hide(false) with { DailyDay = Day.AddDays(days[^1]) }, Day.AddDays(days[^1]));
        Assert.Equal(best, Records.Totals.bestDailyStreak);
    }

    [Fact]
    public void A_look_at_the_record_before_the_save_is_read_leaves_the_stored_one_as_it_was()
    {
        var prefs = new MemoryPrefs();
        using (var world = GameWorld.Loaded(prefs))
        {
            Records.Add(Hide(true), Day);
            world.Step(GameWorld.Dt);
        }
        // Create, unlike Loaded, leaves the save unread until the first step. If the early look
        // stored its empty record, the count after the step would be 0 and not 1.
        using var again = GameWorld.Create(prefs);
        Assert.Equal(0, Records.Stages);
        again.Step(GameWorld.Dt);
        Assert.Equal(1, Records.Stages);
    }

    [Fact]
    public void A_damaged_record_starts_empty_and_leaves_the_progress_records_byte_identical()
    {
        var prefs = new MemoryPrefs();
        Dictionary<string, string> progress;
        using (var world = GameWorld.Loaded(prefs))
        {
            UserDataManager.instance!.AddGoldDrop(250);
            DailyArena.instance!.Records.Add(new DailyPlan(Day, 4, PlayerType.Hide, [2, 3], 0), new(true, PlayerType.Hide, 30f, 0, 0));
            Records.Add(Hide(true), Day);
            // The JSON breaks off inside the days array but is encrypted with the test key, so it
            // is the parsing that fails.
            world.Prefs.SetString(PlayRecords.Key, AES256Cipher.AES_encrypt("{\"hideStages\":3,\"days\":[{", GameWorld.TestSaveKey));
            world.Step(GameWorld.Dt);
            progress = ProgressKeys.ToDictionary(k => k, k => world.Prefs.GetString(k));
        }

        using var again = GameWorld.Loaded(prefs);
        Assert.Equal(0, Records.Stages);
        Assert.True(again.LogHas("save record damaged"));
        Assert.NotEmpty(again.Prefs.GetString(DamagedCopies.Name(PlayRecords.Key, 0)));
        // Writing a fresh record over the damaged one must leave the other entries alone too.
        Records.Add(Hide(false), Day);
        again.Step(GameWorld.Dt);
        foreach (var key in ProgressKeys) Assert.Equal(progress[key], again.Prefs.GetString(key));
        Assert.Equal(1, Records.Stages);
    }

    /// <summary>
    /// Clears are capped at stages, so 9 of 4 becomes 4, and negative counts become 0. Month 13
    /// makes streakDay no date, which also clears dailyStreak, yet the best stays 2 and is not
    /// raised to the discarded 5. Days lose the null, the duplicate and 31 February and are sorted;
    /// catches lose 7 and -1 but keep their order.
    /// </summary>
    [Fact]
    public void A_record_edited_out_of_range_is_mended_member_by_member()
    {
        var data = new UserRecordsData
        {
            hideStages = 4,
            hideClears = 9,
            seekStages = -2,
            seekClears = 1,
            timesCaught = -1,
            dailyStreak = 5,
            bestDailyStreak = 2,
            streakDay = 20271399,
            days = [new() { date = 20270311, cleared = -3 }, new() { date = 20270310, failed = 2 }, new() { date = 20270311 }, new() { date = 20270231 }, null!],
            catches = [0, 3, 7, -1, 2],
        };
        Assert.True(RecordRules.Mend(data));
        Assert.Equal((4, 4, 0, 0, 0), (data.hideStages, data.hideClears, data.seekStages, data.seekClears, data.timesCaught));
        Assert.Equal((0, 0, 2), (data.streakDay, data.dailyStreak, data.bestDailyStreak));
        Assert.Equal([20270310, 20270311], data.days.Select(d => d.date));
        Assert.Equal(0, data.days[1].cleared);
        Assert.Equal([0, 3, 2], data.catches);
        // Mend returns true only when it changed something, so a second pass over mended data must
        // return false.
        Assert.False(RecordRules.Mend(data));
    }
}
