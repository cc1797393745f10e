namespace Hideout.Game;

public sealed partial class UserDataManager
{
    public bool IsHaveCh(int id) => userItemData.chList.Contains(id);
    public bool IsHaveHammer(int id) => userItemData.hammerList.Contains(id);
    public bool IsMaxStepCh(int id) => userRewardStepData.chMaxStepList.Contains(id);
    public bool IsMaxStepHammer(int id) => userRewardStepData.hammerMaxStepList.Contains(id);

    /// <summary>True when an earned character reward waits to be claimed.</summary>
    public bool CheckGetCharacter() => AnyRewardIn(ItemType.Ch, userRewardStepData.chMaxStepList);

    public bool CheckGetHammer() => AnyRewardIn(ItemType.Hammer, userRewardStepData.hammerMaxStepList);

    static bool AnyRewardIn(ItemType itemType, List<int> ids)
    {
        foreach (var reward in TableManager.instance!.RewardInfoList)
            if (reward.itemType == (int)itemType && ids.Contains(reward.id)) return true;
        return false;
    }

    /// <summary>The index of the first reward not yet owned or earned, in table order; 0 when none is left.</summary>
    public int GetRewardIndex()
    {
        foreach (var reward in TableManager.instance!.RewardInfoList)
        {
            var finished = (ItemType)reward.itemType switch
            {
                ItemType.Ch => IsHaveCh(reward.id) || IsMaxStepCh(reward.id),
                ItemType.Hammer => IsHaveHammer(reward.id) || IsMaxStepHammer(reward.id),
                _ => false,
            };
            if (!finished) return reward.index;
        }
        return 0;
    }

    /// <summary>
    /// The character for the seeker's video offer: the first unowned video character not declined
    /// before. When all were declined the skip list starts over; 0 when there is none at all.
    /// </summary>
    public int GetChSeekerRvId()
    {
        var skips = userSeekerRvData.chSkipList;
        var id = FirstOfferableCh(skips);
        if (id != 0) return id;
        skips.Clear();
        id = FirstOfferableCh(skips);
        if (id == 0) SaveSeekerRv();
        return id;
    }

    int FirstOfferableCh(List<int> skips)
    {
        foreach (var info in TableManager.instance!.ChInfoList)
            if (!IsHaveCh(info.id) && !skips.Contains(info.id) && info.priceType == (int)PriceType.Ads && info.getType == 3)
                return info.id;
        return 0;
    }

    /// <summary>The hammer for a video offer, in one pass; when none qualifies the skip list starts over and 0 is returned.</summary>
    public int GetHammerSeekerRvId()
    {
        var skips = userSeekerRvData.hammerSkipList;
        foreach (var info in TableManager.instance!.HammerInfoList)
            if (!IsHaveHammer(info.id) && !skips.Contains(info.id) && info.priceType == (int)PriceType.Ads && info.getType == 3)
                return info.id;
        skips.Clear();
        SaveSeekerRv();
        return 0;
    }
}
