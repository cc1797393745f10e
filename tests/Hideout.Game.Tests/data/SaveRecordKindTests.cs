/*
 * Guards the check that a stored record has the shape of the kind it is read as. One test plays on
 * a real prefs file, swaps two encrypted records on disk and reopens the game, expecting both to
 * come from the backup. The theory skips the game and gives SaveRecordCodec encrypted JSON of the
 * wrong shape.
 */
using System.Text.Json.Nodes;
using Hideout.Engine;

namespace Hideout.Game.Tests.Data;

/// <summary>A record that decrypts to another kind's shape is damage, not a new player.</summary>
public sealed class SaveRecordKindTests : IDisposable
{
    /// <summary>
    /// xUnit creates a new instance for each test case, so no two cases share a prefs file.
    /// </summary>
    readonly string folder = Directory.CreateTempSubdirectory("hideout-kind").FullName;
    string PrefsPath => Path.Combine(folder, "prefs.json");

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Fact]
    public void Swapped_progress_and_item_records_are_refused_and_read_from_the_backup()
    {
        using (var world = GameWorld.Loaded(new FilePrefs(PrefsPath)))
        {
            // Stepping after each drop saves twice: the backup ends up with 150 gold and character
            // 5, the main records with 175 gold.
            UserDataManager.instance!.AddGoldDrop(50);
            UserDataManager.instance.AddCharacter(5);
            world.Step(GameWorld.Dt);
            UserDataManager.instance.AddGoldDrop(25);
            world.Step(GameWorld.Dt);
        }
        var json = JsonNode.Parse(File.ReadAllText(PrefsPath))!;
        var strings = json["Strings"]!;
        var progress = strings[UserDataManager.GameDataKey]!.GetValue<string>();
        // The encrypted strings move unchanged and still decrypt with the same key, so only their
        // shape reveals the swap.
        strings[UserDataManager.GameDataKey] = strings[UserDataManager.GameItemDataKey]!.GetValue<string>();
        strings[UserDataManager.GameItemDataKey] = progress;
        File.WriteAllText(PrefsPath, json.ToJsonString());

        using (var world = GameWorld.Loaded(new FilePrefs(PrefsPath)))
        {
            var user = UserDataManager.instance!;
            // 150 is the starting 100 plus the first drop. It differs from the 175 in the swapped
            // record and from a new player's 100, so it can only be the backup.
            Assert.Equal(150, user.Gold);
            Assert.Contains(5, user.ChList);
            Assert.True(world.LogHas("save record damaged, restored from backup: GameData"));
            Assert.True(world.LogHas("save record damaged, restored from backup: GameItemData"));
            // Saving must carry on after a restore: two drops of 1 make the 152 read on the next
            // load.
            user.AddGoldDrop(1);
            world.Step(GameWorld.Dt);
            user.AddGoldDrop(1);
            world.Step(GameWorld.Dt);
        }
        using var again = GameWorld.Loaded(new FilePrefs(PrefsPath));
        Assert.Equal(152, UserDataManager.instance!.Gold);
    }

    /// <summary>
    /// Each text is well-formed JSON, so a successful parse alone must not count as a decoded
    /// record.
    /// </summary>
    public static TheoryData<string> OtherShapes() => new()
    {
        """{"equipChId":1,"equipHammerId":1,"chList":[5]}""",
        """{"days":[]}""",
        "{}",
        "[]",
    };

    [Theory]
    [MemberData(nameof(OtherShapes))]
    public void A_progress_record_without_a_member_of_its_own_does_not_decode(string json)
    {
        Assert.False(SaveRecordCodec.TryDecode<UserData>(AES256Cipher.AES_encrypt(json, GameWorld.TestSaveKey), GameWorld.TestSaveKey, out _));
    }
}
