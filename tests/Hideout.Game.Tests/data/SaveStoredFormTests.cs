/*
 * Pins down the stored form of the save records and what a start does with good, damaged, missing
 * or unreadable ones. Some tests call SaveRecordCodec and AES256Cipher directly. The others run
 * two worlds one after the other on one MemoryPrefs, which carries the records from the first
 * launch to the second. The first world must be disposed before the store is altered and the
 * second created, since managers are reached through static instances.
 */
using Hideout.Engine;

namespace Hideout.Game.Tests.Data;

public sealed class SaveStoredFormTests
{
    // Computed outside our code, with the fixture key:
    // printf '%s' "$json" | openssl enc -aes-256-cbc -K <hex of the key> -iv 00000000000000000000000000000000 -base64 -A
    const string NewGameData =
        "PMqpN2MVj2jJR9GoC2XoeVCjjyUORMF8IHQM7XkFfmrk3iQEx2JASPRODGOvPeYBpMwb/75eWlhOwsR8c7pmV/1B894om/2c8lbbqhzzqcI=";
    const string NewGameItemData =
        "iAqXfgOpqV3pJR/YMfqGdUnMnZf5VLBmlR+RnruMMoA0c+sgS6JchQiKgc2oo4h89tsMMjIDzwP35BIR7bWNl0fEcAKVUeVE184dSXQcd9mGBmbZ9UBCdDs5E6+taTec0mWYeTGaGMk/b4zIvFRQ9IkLZuFC601ww6o8I5xqobI=";

    [Fact]
    public void A_first_launch_stores_all_four_records_in_the_agreed_form()
    {
        // Starts on an empty store, so loading itself must create the four records.
        using var world = GameWorld.Loaded();
        var prefs = world.Prefs;

        // Comparing encrypted text pins the cipher and also the member names, their order and the
        // spacing of the JSON. Changing any of these breaks the match.
        Assert.Equal(NewGameData, prefs.GetString(UserDataManager.GameDataKey));
        Assert.Equal(NewGameItemData, prefs.GetString(UserDataManager.GameItemDataKey));
        Assert.Equal("""{"index":1,"currentStep":0,"chMaxStepList":[],"hammerMaxStepList":[]}""",
            AES256Cipher.AES_decrypt(prefs.GetString(UserDataManager.GameRewardDataKey), GameWorld.TestSaveKey));
        Assert.Equal("""{"currentRv":1,"chSkipList":[],"hammerSkipList":[]}""",
            AES256Cipher.AES_decrypt(prefs.GetString(UserDataManager.SeekerRvDataKey), GameWorld.TestSaveKey));
    }

    [Fact]
    public void Equal_records_give_equal_text_of_whole_blocks()
    {
        // Encoding adds nothing random, which lets other tests compare stored strings directly.
        // AES works in blocks of 16 bytes, so the decoded length must be a multiple of 16.
        var record = new UserData { gold = 1234, playStage = 7 };
        var once = SaveRecordCodec.Encode(record, GameWorld.TestSaveKey);
        Assert.Equal(once, SaveRecordCodec.Encode(record, GameWorld.TestSaveKey));
        var bytes = Convert.FromBase64String(once).Length;
        Assert.True(bytes > 0 && bytes % 16 == 0);
    }

    [Fact]
    public void A_record_with_missing_and_unknown_members_loads_with_initial_values_for_the_missing()
    {
        // UserData ignores the members it does not know, and the missing playStage stays 0.
        var stored = AES256Cipher.AES_encrypt("""{"gold":555,"retired":9,"chList":[1]}""", GameWorld.TestSaveKey);
        Assert.True(SaveRecordCodec.TryDecode<UserData>(stored, GameWorld.TestSaveKey, out var data));
        Assert.Equal(555, data.gold);
        Assert.Equal(0, data.playStage);

        Assert.True(SaveRecordCodec.TryDecode<UserItemData>(AES256Cipher.AES_encrypt("""{"chList":[4,5]}""", GameWorld.TestSaveKey), GameWorld.TestSaveKey, out var items));
        Assert.Equal(new[] { 4, 5 }, items.chList);
        // The initial value here is 1, not the 0 an int would default to, and the missing list is
        // empty rather than null. Missing members therefore take the record's own initial values.
        Assert.Equal(1, items.equipChId);
        Assert.Empty(items.hammerList);
    }

    public static TheoryData<string, string> DamagedTexts()
    {
        // The JSON is 26 characters long and so fills two blocks, 32 bytes. Keeping the first 16
        // below leaves a whole block that decrypts but has lost the padding at the end.
        var valid = Convert.FromBase64String(AES256Cipher.AES_encrypt("""{"gold":999,"playStage":4}""", GameWorld.TestSaveKey));
        return new()
        {
            { "bad Base64", "not*base64!" },
            { "bad padding", Convert.ToBase64String(valid[..16]) },
            { "malformed JSON", AES256Cipher.AES_encrypt("""{"gold":99""", GameWorld.TestSaveKey) },
            { "other key", AES256Cipher.AES_encrypt("""{"gold":1}""", "ZZZZZZZZZZZZZZZZZZZZZZZZZZZZZZZZ") },
        };
    }

    [Theory]
    [MemberData(nameof(DamagedTexts))]
    public void A_damaged_record_starts_anew_alone_and_its_text_is_kept_aside(string damage, string text)
    {
        var prefs = new MemoryPrefs();
        using (var first = GameWorld.Loaded(prefs))
        {
            // These two changes belong to the item and reward records. They must survive when the
            // game data record alone is replaced.
            UserDataManager.instance!.AddCharacter(5);
            UserDataManager.instance.SetRewardStep(2);
        }
        prefs.SetString(UserDataManager.GameDataKey, text);

        using var second = GameWorld.Loaded(prefs);
        var user = UserDataManager.instance!;
        Assert.Equal(100, user.Gold);
        // The damaged text is replaced in the store by a new record, but only after it has been
        // copied to slot 0.
        Assert.Equal(NewGameData, prefs.GetString(UserDataManager.GameDataKey));
        Assert.Equal(text, prefs.GetString(DamagedCopies.Name(UserDataManager.GameDataKey, 0)));
        Assert.Equal(new[] { 5 }, user.ChList);
        Assert.Equal(2, user.RewardCurrentStep);
        // Exactly one record may be reported. Assert.True is used so that the name of the damage
        // appears in the failure message.
        Assert.True(1 == second.LogCount("save record damaged"), damage);
    }

    [Fact]
    public void A_deleted_record_starts_anew_and_the_others_keep_their_progress()
    {
        var prefs = new MemoryPrefs();
        using (GameWorld.Loaded(prefs))
        {
            UserDataManager.instance!.AddGoldDrop(50);
            // Hammer 3 is kept in the record deleted below, so the second start falls back to
            // hammer 1, while the gold, 100 + 50, is in another record and stays.
            UserDataManager.instance.EquipItem(ItemType.Hammer, 3);
        }
        prefs.DeleteKey(UserDataManager.GameItemDataKey);

        using var second = GameWorld.Loaded(prefs);
        Assert.Equal(150, UserDataManager.instance!.Gold);
        Assert.Equal(1, UserDataManager.instance.EquipHammerId);
        // A missing record is an ordinary start, not damage, so it raises no warning.
        Assert.Equal(0, second.Log.WarningCount);
    }

    [Fact]
    public void A_relaunch_loads_the_save_without_rewriting_it()
    {
        var prefs = new MemoryPrefs();
        using (var first = GameWorld.Loaded(prefs))
        {
            UserDataManager.instance!.SaveUpgrade(UpgradeType.SeekTime);
            // The upgrade is saved at the end of the frame, so without this step the snapshot
            // below could miss it.
            first.Step(GameWorld.Dt);
        }
        var saved = prefs.SavedJson;
        var saves = prefs.SaveCount;

        using var second = GameWorld.Loaded(prefs);
        Assert.Equal(1, UserDataManager.instance!.TimeLevel);
        // The count catches a save that writes identical content, which comparing the JSON alone
        // would miss.
        Assert.Equal(saves, prefs.SaveCount);
        Assert.Equal(saved, prefs.SavedJson);
    }

    [Fact]
    public void An_invalid_save_key_setting_keeps_progress_in_memory_and_leaves_the_store_alone()
    {
        var prefs = new MemoryPrefs();
        // This text is no valid record. It would be replaced if the game tried to load it, so
        // finding it unchanged shows that the store was not touched.
        prefs.SetString(UserDataManager.GameDataKey, "kept as it is");
        using var world = GameWorld.Create(prefs, saveKey: "short");
        world.Step(GameWorld.Dt);

        UserDataManager.instance!.AddGoldDrop(5);
        // Play goes on in memory from a new game: 100 + 5. No item record appears in the store,
        // and the notice tells the player.
        Assert.Equal(105, UserDataManager.instance.Gold);
        Assert.Equal("kept as it is", prefs.GetString(UserDataManager.GameDataKey));
        Assert.False(prefs.HasKey(UserDataManager.GameItemDataKey));
        Assert.True(world.LogHas("save key setting invalid"));
        Assert.True(EngineObject.FindObjectOfType<UISaveNotice>()!.Showing);
    }

    [Fact]
    public void A_valid_save_key_shows_no_save_notice()
    {
        using var world = GameWorld.Loaded();
        Assert.False(EngineObject.FindObjectOfType<UISaveNotice>()!.Showing);
    }
}
