/*
 * Damages saves in chosen ways, starts the game on them and checks which values survive. Most file
 * tests first call PlayGold, which leaves a main file and a backup with different gold, so the
 * amount seen after a restart tells which copy was read: 175 for the main file, 150 for the
 * backup, 100 for a new game. Tests that need no backup file use MemoryPrefs and put the record in
 * directly. The log is checked too, because a recovered or mended record must not count as an
 * error, while losing both copies must.
 */
using System.Text.Json.Nodes;
using Hideout.Engine;

namespace Hideout.Game.Tests.Data;

/// <summary>A damaged or odd save on disk: what is recovered, what is kept aside, and that play goes on.</summary>
public sealed class SaveRecoveryTests : IDisposable
{
    /// <summary>
    /// xUnit creates a new instance of the class for each test case, so each case has its own
    /// folder and Dispose removes it afterwards.
    /// </summary>
    readonly string folder = Directory.CreateTempSubdirectory("hideout-save").FullName;
    string PrefsPath => Path.Combine(folder, "prefs.json");

    public void Dispose() => Directory.Delete(folder, recursive: true);

    /// <summary>Plays two writes: the backup then holds gold 150, the main file gold 175.</summary>
    void PlayGold()
    {
        // A new game holds 100 gold. The first step writes 150, the second writes 175 and leaves
        // the 150 version as the backup. Both steps are needed, because records are saved at the
        // end of a frame and without the first there would be a single write.
        using var world = GameWorld.Loaded(new FilePrefs(PrefsPath));
        UserDataManager.instance!.AddGoldDrop(50);
        world.Step(GameWorld.Dt);
        UserDataManager.instance.AddGoldDrop(25);
        world.Step(GameWorld.Dt);
    }

    /// <summary>Replaces one stored string of a prefs file on disk.</summary>
    static void EditStored(string file, string key, string text)
    {
        // The file must already hold a Strings section, as it does after PlayGold. The other
        // entries are kept, so a single record is damaged and not the whole file.
        var json = JsonNode.Parse(File.ReadAllText(file))!;
        json["Strings"]![key] = text;
        File.WriteAllText(file, json.ToJsonString());
    }

    /// <summary>
    /// The JSON lacks its closing brace, so the text decrypts properly but does not parse. The
    /// number makes copies distinguishable, and the same number gives the same text, so tests can
    /// recompute it when comparing.
    /// </summary>
    static string Garbage(int i) => AES256Cipher.AES_encrypt("{\"gold\":" + i, GameWorld.TestSaveKey);

    [Fact]
    public void A_damaged_record_is_read_from_the_backup_and_the_damaged_copy_never_becomes_the_backup()
    {
        PlayGold();
        EditStored(PrefsPath, UserDataManager.GameDataKey, Garbage(1));

        using (var world = GameWorld.Loaded(new FilePrefs(PrefsPath)))
        {
            // The value is 150 rather than 175: the last write is lost, but not the whole
            // progress. This counts as a recovery, so no error is logged.
            Assert.Equal(150, UserDataManager.instance!.Gold);
            Assert.True(world.LogHas("save record damaged, restored from backup"));
            Assert.Equal(0, world.Log.ErrorCount);
            Assert.Equal(Garbage(1), world.Prefs.GetString(DamagedCopies.Name(UserDataManager.GameDataKey, 0)));
            // Lets the recovered game finish a frame, where a save could move the damaged main
            // file over the good backup. The second restart below would then find no sound copy.
            world.Step(GameWorld.Dt);
        }
        // The main file was damaged once more before the next start: its backup must still be sound.
        EditStored(PrefsPath, UserDataManager.GameDataKey, Garbage(2));
        using var again = GameWorld.Loaded(new FilePrefs(PrefsPath));
        Assert.Equal(150, UserDataManager.instance!.Gold);
    }

    [Fact]
    public void Only_a_record_damaged_in_both_copies_starts_anew_and_that_is_an_error()
    {
        PlayGold();
        EditStored(PrefsPath, UserDataManager.GameDataKey, Garbage(1));
        // Different numbers keep the two damaged copies distinct. With neither readable, gold
        // returns to the 100 of a new game.
        EditStored(PrefsPath + ".bak", UserDataManager.GameDataKey, Garbage(2));

        using var world = GameWorld.Loaded(new FilePrefs(PrefsPath));
        Assert.Equal(100, UserDataManager.instance!.Gold);
        Assert.True(world.LogHas("save record damaged, kept aside and started anew"));
        Assert.Equal(1, world.Log.ErrorCount);
    }

    [Fact]
    public void Earlier_damaged_copies_of_a_record_are_kept_beside_the_newest()
    {
        var prefs = new MemoryPrefs();
        // A first launch fills the store with sound records, so the loop below damages a single
        // one.
        using (GameWorld.Loaded(prefs)) { }
        // Makes one more damaged copy than there are slots. Each start moves the current text to
        // slot 0 and the earlier ones one slot along, so slot 0 ends with the last number, Kept,
        // the final slot with 1, and copy 0 has dropped out.
        for (var i = 0; i < DamagedCopies.Kept + 1; i++)
        {
            prefs.SetString(UserDataManager.GameDataKey, Garbage(i));
            using var world = GameWorld.Loaded(prefs);
        }

        for (var slot = 0; slot < DamagedCopies.Kept; slot++)
            Assert.Equal(Garbage(DamagedCopies.Kept - slot), prefs.GetString(DamagedCopies.Name(UserDataManager.GameDataKey, slot)));
    }

    [Fact]
    public void A_prefs_file_of_the_wrong_shape_is_damage_and_the_player_keeps_the_backup_progress()
    {
        PlayGold();
        // This is valid JSON without the expected sections, so a parse check alone would accept
        // it. The file is set aside under the .damaged name and the backup is read.
        File.WriteAllText(PrefsPath, "{}");

        using var world = GameWorld.Loaded(new FilePrefs(PrefsPath));
        Assert.Equal(150, UserDataManager.instance!.Gold);
        Assert.True(world.LogHas("prefs damaged, reading backup"));
        Assert.True(File.Exists(PrefsPath + ".damaged"));
    }

    [Fact]
    public void A_null_record_and_a_float_beyond_range_in_the_prefs_file_start_the_game_on_the_backup_values()
    {
        PlayGold();
        var json = JsonNode.Parse(File.ReadAllText(PrefsPath))!;
        // Each bad value is handled alone: the null record is taken from the backup, giving 150
        // gold, and the float is dropped. 1e39 is beyond the largest float, about 3.4e38.
        json["Strings"]![UserDataManager.GameDataKey] = null;
        json["Floats"]!["windowScale"] = 1e39;
        File.WriteAllText(PrefsPath, json.ToJsonString());

        using var world = GameWorld.Loaded(new FilePrefs(PrefsPath));
        world.Step(GameWorld.Dt);
        Assert.Equal(150, UserDataManager.instance!.Gold);
        Assert.True(world.LogHas("prefs value damaged, taken from backup: GameData"));
        Assert.True(world.LogHas("prefs value damaged, dropped: windowScale"));
    }

    /// <summary>
    /// Each record is well-formed JSON, so it decodes and only its values are wrong: negative
    /// numbers, levels and stages far too high, unknown ids and null lists. The second row isolates
    /// a stage beyond the catalogue, with gold that is in range.
    /// </summary>
    public static TheoryData<string, string> OutOfRangeRecords() => new()
    {
        { UserDataManager.GameDataKey, """{"playStage":-4,"gold":-20,"key":9,"allClear":5,"speedLevel":99,"timeLevel":-1}""" },
        { UserDataManager.GameDataKey, """{"playStage":100000,"gold":10}""" },
        { UserDataManager.GameItemDataKey, """{"equipChId":4242,"equipHammerId":-1,"chList":null,"hammerList":null,"getKeyStageList":null,"chNotiList":null,"hammerNotiList":null}""" },
        { UserDataManager.GameRewardDataKey, """{"index":-3,"currentStep":-7,"chMaxStepList":null,"hammerMaxStepList":null}""" },
        { UserDataManager.SeekerRvDataKey, """{"currentRv":77,"chSkipList":null,"hammerSkipList":null}""" },
    };

    [Theory]
    [MemberData(nameof(OutOfRangeRecords))]
    public void A_record_outside_the_game_ranges_is_mended_and_play_reaches_a_stage(string key, string json)
    {
        var prefs = new MemoryPrefs();
        // Encrypted with the proper key, so the record gets past decoding and the range checks are
        // what is tested. The other records are absent and start with initial values.
        prefs.SetString(key, AES256Cipher.AES_encrypt(json, GameWorld.TestSaveKey));

        using var world = GameWorld.Loaded(prefs);
        // Gives the game time to reach a stage, so a bad value that only breaks play later would
        // show up too.
        world.RunFor(4f);

        var user = UserDataManager.instance!;
        var tables = TableManager.instance!;
        var stages = StageManager.instance!;
        // The upper bound is the stage count itself, so the last stage is a permitted value.
        Assert.InRange(user.PlayStage, 0, stages.StageListCount);
        Assert.InRange(user.Gold, 0, int.MaxValue);
        Assert.InRange(user.Key, 0, SaveLimits.MaxKeys);
        Assert.InRange(user.StageAllClear, 0, 1);
        Assert.InRange(user.SpeedLevel, 0, tables.UpgradeInfoList.Max(u => u.level));
        Assert.InRange(user.TimeLevel, 0, tables.UpgradeInfoList.Max(u => u.level));
        Assert.NotNull(tables.GetChInfo(user.EquipChId));
        Assert.NotNull(tables.GetHammerInfo(user.EquipHammerId));
        Assert.All(new[] { user.ChList, user.HammerList, user.KeyStageList, user.ChNotiList, user.HammerNotiList, user.ChSkipList, user.HammerSkipList }, Assert.NotNull);
        Assert.InRange(user.RewardCurrentStep, 0, tables.RewardInfoList.Max(r => r.getStep));
        Assert.InRange(user.SeekerRvType, (int)SeekerRVType.SpeedUp, (int)SeekerRVType.Hammer);
        Assert.NotNull(stages.CurrentStage);
        Assert.True(world.LogHas("save record out of range, mended"));
        Assert.Equal(0, world.Log.ErrorCount);
    }

    [Fact]
    public void Gold_stops_at_the_limit_instead_of_wrapping_negative()
    {
        var prefs = new MemoryPrefs();
        // This leaves room for 47 more gold before int.MaxValue, 2147483647. Adding 1000 would
        // pass it, and plain int arithmetic would wrap to -2147482696.
        prefs.SetString(UserDataManager.GameDataKey, AES256Cipher.AES_encrypt("""{"gold":2147483600}""", GameWorld.TestSaveKey));
        using var world = GameWorld.Loaded(prefs);

        UserDataManager.instance!.AddGoldDrop(1000);
        Assert.Equal(int.MaxValue, UserDataManager.instance.Gold);
        // Spending a negative amount adds gold, so this path needs the limit as well. The + 1
        // gives the lowest int whose negation still fits in an int.
        UserDataManager.instance.UseGold(int.MinValue + 1);
        Assert.Equal(int.MaxValue, UserDataManager.instance.Gold);
    }
}
