/*
 * Checks how UserDataManager changes player progress and what reaches the store. Each test builds
 * a loaded GameWorld, calls UserDataManager through its static instance, then compares its
 * properties with the record decoded from the world's prefs. The two Stored helpers do that
 * decoding, so a change made only in memory would not satisfy them. Expected ids and indexes for
 * characters and rewards come from the loaded tables rather than from fixed numbers. The world
 * must exist before an instance is read, and it is disposed when the test ends.
 */
using Hideout.Engine;

namespace Hideout.Game.Tests.Data;

public sealed class SaveOperationTests
{
    /// <summary>
    /// Reads back the stored text, not the manager's own copy, and fails the test at once if that
    /// text does not decode with the test key.
    /// </summary>
    static UserData StoredGameData(World world)
    {
        Assert.True(SaveRecordCodec.TryDecode<UserData>(world.Prefs.GetString(UserDataManager.GameDataKey), GameWorld.TestSaveKey, out var data));
        return data;
    }

    static UserSeekerRvData StoredSeekerRv(World world)
    {
        Assert.True(SaveRecordCodec.TryDecode<UserSeekerRvData>(world.Prefs.GetString(UserDataManager.SeekerRvDataKey), GameWorld.TestSaveKey, out var data));
        return data;
    }

    [Theory]
    [InlineData(2, 0)]
    [InlineData(3, 1)] // the last stage of a three-stage catalogue
    [InlineData(4, 1)]
    public void SaveStage_remembers_the_stage_and_sets_all_clear_from_the_last_stage_on(int stageNo, int allClear)
    {
        using var world = GameWorld.Loaded();
        var stages = StageManager.instance!;
        // Three entries make stage 3 the last. Stage 2 therefore stores allClear 0, while 3 and
        // the number past the end, 4, both store 1.
        stages.m_stageList.AddRange(Enumerable.Range(1, 3).Select(i => new Prefab($"Stage/{i}", () => new GameObject())));
        stages.CurrentStageNo = stageNo;
        UserDataManager.instance!.SaveStage();

        var stored = StoredGameData(world);
        Assert.Equal(stageNo, stored.playStage);
        Assert.Equal(allClear, stored.allClear);
    }

    [Fact]
    public void All_clear_stays_once_set()
    {
        using var world = GameWorld.Loaded();
        var stages = StageManager.instance!;
        stages.m_stageList.Add(new Prefab("Stage/1", () => new GameObject()));
        stages.m_stageList.Add(new Prefab("Stage/2", () => new GameObject()));
        // Stage 2 is the last of two, so this save sets the flag. The save for stage 1 then moves
        // PlayStage back to 1 but must leave allClear at 1.
        stages.CurrentStageNo = 2;
        UserDataManager.instance!.SaveStage();
        stages.CurrentStageNo = 1;
        UserDataManager.instance.SaveStage();

        Assert.Equal(1, StoredGameData(world).allClear);
        Assert.Equal(1, UserDataManager.instance.PlayStage);
    }

    /// <summary>
    /// Declining a character or hammer with a real id files the id in that kind's own list, and the
    /// next offer is SpeedUp. Id 0 files nothing but still moves the rotation on. SpeedUp has no
    /// list, so even id 9 is dropped and Character follows. None stays None.
    /// </summary>
    [Theory]
    [InlineData(SeekerRVType.Character, 7, SeekerRVType.SpeedUp, new[] { 7 }, new int[0])]
    [InlineData(SeekerRVType.Hammer, 4, SeekerRVType.SpeedUp, new int[0], new[] { 4 })]
    [InlineData(SeekerRVType.Character, 0, SeekerRVType.SpeedUp, new int[0], new int[0])]
    [InlineData(SeekerRVType.SpeedUp, 0, SeekerRVType.Character, new int[0], new int[0])]
    [InlineData(SeekerRVType.SpeedUp, 9, SeekerRVType.Character, new int[0], new int[0])]
    [InlineData(SeekerRVType.None, 0, SeekerRVType.None, new int[0], new int[0])]
    public void The_seeker_offer_rotates_and_remembers_what_was_declined(SeekerRVType offered, int skipId, SeekerRVType next, int[] chSkips, int[] hammerSkips)
    {
        using var world = GameWorld.Loaded();
        UserDataManager.instance!.SaveSeekerRvType(offered, skipId);

        var stored = StoredSeekerRv(world);
        Assert.Equal((int)next, stored.currentRv);
        Assert.Equal(chSkips, stored.chSkipList);
        Assert.Equal(hammerSkips, stored.hammerSkipList);
    }

    [Fact]
    public void The_offered_character_skips_owned_and_declined_ones_and_starts_over_when_all_were_declined()
    {
        using var world = GameWorld.Loaded();
        var user = UserDataManager.instance!;
        // Picks the characters with getType 3 that are priced in adverts, in table order. The
        // expected offers below depend on that order, and at least two are needed so that one can
        // be owned while another is still on offer.
        var videoChs = TableManager.instance!.ChInfoList.Where(c => c.getType == 3 && c.priceType == (int)PriceType.Ads).Select(c => c.id).ToList();
        Assert.True(videoChs.Count >= 2);

        user.AddCharacter(videoChs[0]);
        Assert.Equal(videoChs[1], user.GetChSeekerRvId());

        // The first character is already owned, so declining the rest leaves nobody to offer. The
        // list of declined ids is then emptied and the offer returns to the second character, the
        // first one not owned.
        foreach (var id in videoChs.Skip(1)) user.SaveSeekerRvType(SeekerRVType.Character, id);
        Assert.Equal(videoChs[1], user.GetChSeekerRvId());
        Assert.Empty(user.ChSkipList);

        // With all of them owned there is nobody to start over with, so the offer is 0. The id
        // declined just before must not linger in the stored list either.
        foreach (var id in videoChs) user.AddCharacter(id);
        user.SaveSeekerRvType(SeekerRVType.Character, videoChs[1]);
        Assert.Equal(0, user.GetChSeekerRvId());
        Assert.Empty(StoredSeekerRv(world).chSkipList);
    }

    [Fact]
    public void The_current_reward_walks_the_table_past_owned_and_earned_items_and_is_zero_at_the_end()
    {
        using var world = GameWorld.Loaded();
        var user = UserDataManager.instance!;
        var rewards = TableManager.instance!.RewardInfoList;
        Assert.Equal(rewards[0].index, user.GetRewardIndex());

        // Marks the first reward as earned without giving the item, which shows that an earned but
        // unclaimed reward is passed over just like an owned one.
        user.AddMaxStep((ItemType)rewards[0].itemType, rewards[0].id);
        Assert.Equal(rewards[1].index, user.GetRewardIndex());

        foreach (var reward in rewards)
        {
            if (reward.itemType == (int)ItemType.Ch) user.AddCharacter(reward.id);
            else user.AddHammer(reward.id);
        }
        // Index 0 means that no reward is left. Looking it up gives null, so callers must be ready
        // for a missing row.
        Assert.Equal(0, user.GetRewardIndex());
        Assert.Null(TableManager.instance.GetRewardInfo(user.GetRewardIndex()));
    }

    [Fact]
    public void An_earned_reward_waiting_to_be_claimed_is_reported_per_kind()
    {
        using var world = GameWorld.Loaded();
        var user = UserDataManager.instance!;
        var hammerReward = TableManager.instance!.RewardInfoList.First(r => r.itemType == (int)ItemType.Hammer);
        // The earned entry, not ownership, drives the report: the hammer check turns true while
        // the character check stays false, and removing the entry turns it off again.
        user.AddMaxStep(ItemType.Hammer, hammerReward.id);

        Assert.True(user.CheckGetHammer());
        Assert.False(user.CheckGetCharacter());
        user.RemoveMaxStep(ItemType.Hammer, hammerReward.id);
        Assert.False(user.CheckGetHammer());
    }

    [Fact]
    public void Badges_are_removed_one_by_one_or_all_at_once_and_other_kinds_store_nothing()
    {
        using var world = GameWorld.Loaded();
        var user = UserDataManager.instance!;
        user.SaveInvenNoti(ItemType.Ch, 3);
        user.SaveInvenNoti(ItemType.Ch, 4);
        // Saving id 4 a second time must not add a second badge.
        user.SaveInvenNoti(ItemType.Ch, 4);
        Assert.Equal(new[] { 3, 4 }, user.ChNotiList);

        user.RemoveInvenNoti(ItemType.Ch, 3);
        Assert.Equal(new[] { 4 }, user.ChNotiList);
        // Id 0 is the request to clear the whole kind, unlike the call with id 3 above, which
        // removes one badge.
        user.RemoveInvenNoti(ItemType.Ch, 0);
        Assert.Empty(user.ChNotiList);

        // Equal records encode to equal text, so comparing the stored strings shows that Gold and
        // Key changed nothing in the record.
        var before = world.Prefs.GetString(UserDataManager.GameItemDataKey);
        user.RemoveInvenNoti(ItemType.Gold, 5);
        user.SaveInvenNoti(ItemType.Key, 5);
        Assert.Equal(before, world.Prefs.GetString(UserDataManager.GameItemDataKey));
    }

    [Fact]
    public void Settings_go_to_disk_at_once_while_records_wait_for_the_end_of_the_frame()
    {
        var prefs = new MemoryPrefs();
        using var world = GameWorld.Loaded(prefs);
        var user = UserDataManager.instance!;
        // Loading may already have saved, so the counts below are measured from here.
        var saves = prefs.SaveCount;

        // No frame is stepped after this, so the gold record has not been saved to disk and the
        // count stays put. SaveSound raises it without waiting for a frame.
        user.AddGoldDrop(10);
        Assert.Equal(saves, prefs.SaveCount);
        user.SaveSound(false);
        Assert.Equal(saves + 1, prefs.SaveCount);
        // The fallback is 1, so reading 0 proves that the setting was really written.
        Assert.Equal(0, prefs.GetInt("Sound", 1));

        // Three calls add a single save: the first sets the flag, the repeat changes nothing and
        // None has no flag to set. With the sound setting that makes two saves since the baseline.
        user.SaveTuto(PlayerType.Hide);
        user.SaveTuto(PlayerType.Hide);
        user.SaveTuto(PlayerType.None);
        Assert.Equal(saves + 2, prefs.SaveCount);
        Assert.Equal(1, user.HideTuto);
    }

    [Fact]
    public void Upgrades_of_no_kind_still_store_the_record_unchanged_and_gold_may_go_below_zero()
    {
        using var world = GameWorld.Loaded();
        var user = UserDataManager.instance!;
        // With the record gone, whatever is decoded next must have been written by SaveUpgrade,
        // even though None raises no level.
        world.Prefs.DeleteKey(UserDataManager.GameDataKey);
        user.SaveUpgrade(UpgradeType.None);
        Assert.Equal(0, StoredGameData(world).speedLevel);

        // A new game starts with 100 gold, so spending 250 stores 100 - 250 = -150. UseGold itself
        // does not check that the player can afford the price.
        user.UseGold(250);
        Assert.Equal(-150, StoredGameData(world).gold);
    }
}
