namespace Hideout.Game;

public sealed partial class TableManager
{
    readonly List<TableChInfo> rewardChInfos = new();
    readonly List<TableHammerInfo> rewardHammerInfos = new();

    /// <summary>The character with this id (the last one when ids repeat), or null.</summary>
    public TableChInfo? GetChInfo(int id) => chInfoList.FindLast(info => info.id == id);

    public TableHammerInfo? GetHammerInfo(int id) => hammerInfoList.FindLast(info => info.id == id);

    /// <summary>The reward whose index is given; 0, meaning no reward left, finds nothing.</summary>
    public TableRewardInfo? GetRewardInfo(int index) => rewardInfoList.FindLast(info => info.index == index);

    /// <summary>The row of the level that plays: the player's own, or the daily rules' base level during a daily go.</summary>
    public TableUpgradeInfo? GetCurrentUpgradeInfo(UpgradeType upgradeType) =>
        OwnLevel(upgradeType) is { } level ? FindUpgrade(upgradeType, DailyLevel(upgradeType) ?? level) : null;

    /// <summary>The row of the player's next level to buy, or null at the top level.</summary>
    public TableUpgradeInfo? GetNextUpgradeInfo(UpgradeType upgradeType) =>
        OwnLevel(upgradeType) is { } level ? FindUpgrade(upgradeType, level + 1) : null;

    static int? OwnLevel(UpgradeType upgradeType) => upgradeType switch
    {
        UpgradeType.Speed => UserDataManager.instance!.SpeedLevel,
        UpgradeType.SeekTime => UserDataManager.instance!.TimeLevel,
        _ => null,
    };

    static int? DailyLevel(UpgradeType upgradeType) => DailyArena.Playing?.Rules is not { } rules ? null
        : upgradeType == UpgradeType.Speed ? rules.SpeedLevel : rules.TimeLevel;

    TableUpgradeInfo? FindUpgrade(UpgradeType upgradeType, int level) =>
        upgradeInfoList.Find(info => info.upgradeType == (int)upgradeType && info.level == level);

    /// <summary>A random character for the key box among those not given at the start and not owned; null when none is left.</summary>
    public TableChInfo? GetRewardChInfo()
    {
        var user = UserDataManager.instance!;
        rewardChInfos.Clear();
        foreach (var info in chInfoList)
            if (info.getType != 1 && !user.IsHaveCh(info.id)) rewardChInfos.Add(info);
        return rewardChInfos.Count == 0 ? null : rewardChInfos[Rand.Index(rewardChInfos.Count)];
    }

    public TableHammerInfo? GetRewardHammerInfo()
    {
        var user = UserDataManager.instance!;
        rewardHammerInfos.Clear();
        foreach (var info in hammerInfoList)
            if (info.getType != 1 && !user.IsHaveHammer(info.id)) rewardHammerInfos.Add(info);
        return rewardHammerInfos.Count == 0 ? null : rewardHammerInfos[Rand.Index(rewardHammerInfos.Count)];
    }

    public string GetNickName() => UserNickNameList[Rand.Index(UserNickNameList.Count)];

    public string GetNickNameIndex(int index) => UserNickNameList[index];

    /// <summary>True when the character is one the user has from the start.</summary>
    public bool IsHaveCh(int id)
    {
        foreach (var info in chInfoList)
            if (info.id == id && info.getType == 1) return true;
        return false;
    }
}
