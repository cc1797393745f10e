/*
 * Checks how the game's CSV tables are decoded, parsed and looked up. Tests of the content use the
 * tables shipped beside the test program, while the loading tests point StreamingAssetsFolder at a
 * temporary folder with a missing or hand-written table. That folder must be filled before the
 * world is created, because loading happens as the world starts. Several lookups also depend on
 * UserDataManager: saved upgrade levels and owned characters decide which row comes back.
 */
using Hideout.Engine;

namespace Hideout.Game.Tests.Data;

public sealed class TableManagerTests
{
    [Fact]
    public void The_shipped_tables_load_in_both_encodings_with_the_content_the_game_expects()
    {
        using var world = GameWorld.Loaded();
        var tables = TableManager.instance!;

        // Lower bounds let the tables grow without breaking the test. The fixed parts are
        // character 1 as the first row and the getType values 1, 2 and 3.
        Assert.True(tables.ChInfoList.Count >= 10);
        Assert.True(tables.HammerInfoList.Count >= 8);
        Assert.Equal(1, tables.ChInfoList[0].id);
        Assert.Equal(1, tables.ChInfoList[0].getType);
        Assert.NotNull(tables.GetHammerInfo(1));
        Assert.Equal(new[] { 1, 2, 3 }, tables.ChInfoList.Select(c => c.getType).Distinct().Order());
        Assert.True(tables.UserNickNameList.Count >= 40);
        Assert.All(tables.RewardInfoList, r => Assert.Contains((ItemType)r.itemType, new[] { ItemType.Ch, ItemType.Hammer }));
        Assert.Equal(0, world.Log.WarningCount);
    }

    [Theory]
    [InlineData("Table/Table_Ch.csv", true)]
    [InlineData("Table/Table_Hammer.csv", false)]
    public void One_shipped_table_carries_the_utf8_mark_and_one_is_euc_kr_with_korean_memos(string file, bool utf8Mark)
    {
        // Works on raw bytes, because a decoded string no longer shows which encoding the file
        // had.
        var bytes = File.ReadAllBytes(Path.Combine(AppContext.BaseDirectory, "StreamingAssets", file));
        Assert.Equal(utf8Mark, CSVReader.GetFileEncoding(bytes) == FileEncoding.UTF8);
        var memos = CSVReader.ParseData(CSVReader.Decode(bytes)).Select(row => (string)row["Memo"]).ToList();
        // This range holds the Korean syllables. Text decoded with the wrong encoding would be
        // unlikely to contain them, so a match shows that the decoder was well chosen.
        Assert.Contains(memos, memo => memo.Any(c => c is >= '\uAC00' and <= '\uD7A3'));
    }

    [Fact]
    public void Missing_tables_load_as_empty_and_the_count_down_still_completes()
    {
        var app = new TestAppInfo { StreamingAssetsFolder = Directory.CreateTempSubdirectory("hideout-empty").FullName };
        using var world = GameWorld.Loaded(app: app);

        Assert.Empty(TableManager.instance!.ChInfoList);
        // The user record is created during loading, so its presence shows that the missing files
        // did not stall the start.
        Assert.True(world.Prefs.HasKey(UserDataManager.GameDataKey));
        Assert.Equal(4, world.LogCount("no file"));
    }

    [Fact]
    public void A_broken_row_is_skipped_with_a_log_line_and_the_rest_loads()
    {
        var folder = Directory.CreateTempSubdirectory("hideout-broken").FullName;
        Directory.CreateDirectory(Path.Combine(folder, "Table"));
        // The x in row 2 stands where a number is needed. Rows are counted from 1 after the
        // header, so the log names row 2, and rows 1 and 3 must still load.
        File.WriteAllText(Path.Combine(folder, "Table", "Table_Hammer.csv"),
            "Id,Name,Image,GetType,PriceType,Price\n1,Mallet,H1,1,1,0\n2,Pan,H2,x,2,0\n3,Fish,H3,3,2,0\n");
        using var world = GameWorld.Loaded(app: new TestAppInfo { StreamingAssetsFolder = folder });

        Assert.Equal(new[] { 1, 3 }, TableManager.instance!.HammerInfoList.Select(h => h.id));
        Assert.True(world.LogHas("table row skipped: Table_Hammer row 2 column GetType"));
    }

    /// <summary>
    /// A float parser can accept all four texts; 1e39 is too large for a float and may come out as
    /// infinity. Successful parsing is therefore not enough, and the value must also be finite.
    /// </summary>
    [Theory]
    [InlineData("NaN")]
    [InlineData("Infinity")]
    [InlineData("-Infinity")]
    [InlineData("1e39")]
    public void A_row_with_a_number_that_is_not_finite_is_skipped_with_one_warning(string speed)
    {
        var folder = Directory.CreateTempSubdirectory("hideout-nan").FullName;
        Directory.CreateDirectory(Path.Combine(folder, "Table"));
        File.WriteAllText(Path.Combine(folder, "Table", "Table_Ch.csv"),
            $"Id,Name,Image,MoveSpeed,HammerSpeed,GetType,PriceType,Price\n1,Ann,P1,5,1,1,1,0\n2,Bo,P2,{speed},1,3,2,0\n");
        using var world = GameWorld.Loaded(app: new TestAppInfo { StreamingAssetsFolder = folder });

        Assert.Equal(new[] { 1 }, TableManager.instance!.ChInfoList.Select(c => c.id));
        Assert.Equal(1, world.LogCount("table row skipped: Table_Ch row 2 column MoveSpeed"));
    }

    [Fact]
    public void Upgrade_lookups_follow_the_saved_level()
    {
        using var world = GameWorld.Loaded();
        var tables = TableManager.instance!;
        var user = UserDataManager.instance!;

        // A new save is at level 0, which has no row, so there is no current upgrade and the next
        // one is level 1.
        Assert.Null(tables.GetCurrentUpgradeInfo(UpgradeType.Speed));
        Assert.Equal(1, tables.GetNextUpgradeInfo(UpgradeType.Speed)!.level);
        Assert.Null(tables.GetCurrentUpgradeInfo(UpgradeType.None));
        Assert.Null(tables.GetNextUpgradeInfo(UpgradeType.None));

        var top = tables.UpgradeInfoList.Where(u => u.upgradeType == (int)UpgradeType.Speed).Max(u => u.level);
        // Each call raises the level by one, so this ends exactly at the highest row. No next
        // upgrade remains there, while SeekTime, counted separately, still offers level 1.
        for (var i = 0; i < top; i++) user.SaveUpgrade(UpgradeType.Speed);
        Assert.Equal(top, tables.GetCurrentUpgradeInfo(UpgradeType.Speed)!.level);
        Assert.Null(tables.GetNextUpgradeInfo(UpgradeType.Speed));
        Assert.Equal(1, tables.GetNextUpgradeInfo(UpgradeType.SeekTime)!.level);
    }

    [Fact]
    public void Upgrade_prices_rise_and_bonuses_grow_level_by_level()
    {
        using var world = GameWorld.Loaded();
        foreach (var type in new[] { UpgradeType.Speed, UpgradeType.SeekTime })
        {
            var rows = TableManager.instance!.UpgradeInfoList.Where(u => u.upgradeType == (int)type).OrderBy(u => u.level).ToList();
            // Lookups go by level, so a gap or a duplicate between 1 and 10 would leave an upgrade
            // missing or ambiguous.
            Assert.Equal(Enumerable.Range(1, 10), rows.Select(r => r.level));
            // Pairs each row with the one after it. Both price and bonus must rise strictly, so
            // equal neighbours fail too.
            Assert.True(rows.Zip(rows.Skip(1)).All(p => p.Second.price > p.First.price && p.Second.addValue > p.First.addValue));
        }
    }

    [Fact]
    public void The_key_box_offers_no_character_once_every_non_starting_one_is_owned()
    {
        using var world = GameWorld.Loaded();
        var tables = TableManager.instance!;
        Assert.NotEqual(1, tables.GetRewardChInfo()!.getType);

        // Characters with getType 1 are left out because the box does not offer them. Once the
        // others are owned the character lookup gives null, and the hammer lookup is unaffected.
        foreach (var ch in tables.ChInfoList.Where(c => c.getType != 1)) UserDataManager.instance!.AddCharacter(ch.id);
        Assert.Null(tables.GetRewardChInfo());
        Assert.NotNull(tables.GetRewardHammerInfo());
    }

    [Fact]
    public void Id_lookups_take_the_last_match_and_find_nothing_for_unknown_ids()
    {
        using var world = GameWorld.Loaded();
        var tables = TableManager.instance!;
        // Adds a second row with id 1 at the end of the list. A search that stopped at the first
        // match would return the shipped name.
        tables.ChInfoList.Add(new TableChInfo { id = 1, name = "Second Bobby" });

        Assert.Equal("Second Bobby", tables.GetChInfo(1)!.name);
        Assert.Null(tables.GetChInfo(999));
        // Reward index 0 matches no row, which is why it can stand for the end of the rewards.
        Assert.Null(tables.GetRewardInfo(0));
        Assert.True(tables.IsHaveCh(1));
        Assert.False(tables.IsHaveCh(2));
    }
}
