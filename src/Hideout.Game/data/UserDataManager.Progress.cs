namespace Hideout.Game;

public sealed partial class UserDataManager
{
    /// <summary>Runs when the user moves on from a cleared stage: remembers it, and the all-clear once the last stage is passed.</summary>
    public void SaveStage()
    {
        var stages = StageManager.instance!;
        if (userData.allClear == 0 && stages.CurrentStageNo >= stages.StageListCount) userData.allClear = 1;
        userData.playStage = stages.CurrentStageNo;
        Save();
    }

    /// <summary>Raised with the gold each earning added, after it is in the save.</summary>
    internal event Action<int>? GoldAdded;

    public void AddGoldDrop(int value)
    {
        userData.gold = Saturating.Add(userData.gold, value);
        GoldAdded?.Invoke(value);
        RefreshGold();
        Save();
    }

    /// <summary>Takes the gold without checking the balance; callers test <see cref="Gold"/> first.</summary>
    public void UseGold(int useGold)
    {
        userData.gold = Saturating.Add(userData.gold, -(long)useGold);
        RefreshGold();
        Save();
    }

    public void AddGold()
    {
        userData.gold = Saturating.Add(userData.gold, GameManager.instance!.GetGoldValue);
        GoldAdded?.Invoke(GameManager.instance!.GetGoldValue);
        RefreshGold();
        Save();
    }

    static void RefreshGold() => UIManager.instance?.uiTextManager?.RefreshGold();

    /// <summary>Stores the key total the caller computed.</summary>
    public void SaveKey(int count)
    {
        userData.key = count;
        Save();
    }

    public void SaveUpgrade(UpgradeType upgradeType)
    {
        if (upgradeType == UpgradeType.Speed) userData.speedLevel++;
        else if (upgradeType == UpgradeType.SeekTime) userData.timeLevel++;
        Save();
    }

    public void SaveGetKeyStage(int stage)
    {
        AddOnce(userItemData.getKeyStageList, stage);
        SaveItem();
    }

    public void AddCharacter(int id)
    {
        if (AddOnce(userItemData.chList, id)) SaveItem();
    }

    public void AddHammer(int id)
    {
        if (AddOnce(userItemData.hammerList, id)) SaveItem();
    }

    public void EquipItem(ItemType itemType, int id)
    {
        if (itemType == ItemType.Ch) userItemData.equipChId = id;
        else if (itemType == ItemType.Hammer) userItemData.equipHammerId = id;
        SaveItem();
    }

    /// <summary>Puts a "new" badge on an inventory item.</summary>
    public void SaveInvenNoti(ItemType itemType, int id)
    {
        if (BadgeList(itemType) is { } list && AddOnce(list, id)) SaveItem();
    }

    /// <summary>Removes one badge, or every badge of the type when <paramref name="id"/> is 0.</summary>
    public void RemoveInvenNoti(ItemType itemType, int id)
    {
        if (BadgeList(itemType) is not { } list) return;
        if (id == 0) list.Clear();
        else list.Remove(id);
        SaveItem();
    }

    List<int>? BadgeList(ItemType itemType) => itemType switch
    {
        ItemType.Ch => userItemData.chNotiList,
        ItemType.Hammer => userItemData.hammerNotiList,
        _ => null,
    };

    public void SetRewardStep(int step)
    {
        userRewardStepData.currentStep = step;
        SaveReward();
    }

    public void RemoveRewardStep()
    {
        userRewardStepData.currentStep = 0;
        SaveReward();
    }

    public void AddMaxStep(ItemType itemType, int id)
    {
        if (MaxStepList(itemType) is { } list) AddOnce(list, id);
        SaveReward();
    }

    public void RemoveMaxStep(ItemType itemType, int id)
    {
        MaxStepList(itemType)?.Remove(id);
        SaveReward();
    }

    List<int>? MaxStepList(ItemType itemType) => itemType switch
    {
        ItemType.Ch => userRewardStepData.chMaxStepList,
        ItemType.Hammer => userRewardStepData.hammerMaxStepList,
        _ => null,
    };

    /// <summary>
    /// Runs after the seeker offer was answered. Offers alternate SpeedUp, Character, SpeedUp...;
    /// a declined character or hammer is skipped by later offers.
    /// </summary>
    public void SaveSeekerRvType(SeekerRVType rvType, int skipId)
    {
        var itemOffer = rvType is SeekerRVType.Character or SeekerRVType.Hammer;
        if (itemOffer && skipId != 0)
            (rvType == SeekerRVType.Character ? userSeekerRvData.chSkipList : userSeekerRvData.hammerSkipList).Add(skipId);
        var next = itemOffer ? SeekerRVType.SpeedUp : rvType == SeekerRVType.SpeedUp ? SeekerRVType.Character : rvType;
        userSeekerRvData.currentRv = (int)next;
        SaveSeekerRv();
    }

    static bool AddOnce(List<int> list, int id)
    {
        if (list.Contains(id)) return false;
        list.Add(id);
        return true;
    }
}
