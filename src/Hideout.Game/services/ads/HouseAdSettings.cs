namespace Hideout.Game;

/// <summary>
/// How the local house-ad network behaves: load latency, the rewarded countdown, and test switches:
/// <c>LoadsFail</c> makes every load fail for want of ads; <c>Offline</c> plays an internet network without
/// a connection, so requests answer -1 with the internet error and loads fail.
/// </summary>
public sealed record HouseAdSettings(float LoadSeconds, float RewardSeconds, bool LoadsFail, bool Offline)
{
    public const string LoadSecondsName = "houseAdLoadSeconds";
    public const string RewardSecondsName = "houseAdRewardSeconds";
    public const string LoadsFailName = "houseAdLoadsFail";
    public const string OfflineName = "houseAdOffline";

    public static readonly HouseAdSettings Default = new(0.4f, 5f, false, false);

    public static HouseAdSettings From(GameSettings settings) => new(
        SettingValues.Float(settings, LoadSecondsName, Default.LoadSeconds),
        SettingValues.Float(settings, RewardSecondsName, Default.RewardSeconds),
        SettingValues.Bool(settings, LoadsFailName),
        SettingValues.Bool(settings, OfflineName));
}
