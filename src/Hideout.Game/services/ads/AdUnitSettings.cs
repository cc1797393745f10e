using System.Text.RegularExpressions;

namespace Hideout.Game;

/// <summary>The SDK key and the three placement unit ids, settings of the build checked for their shape.</summary>
public sealed partial record AdUnitSettings(string SdkKey, string BannerAdUnitId, string InterstitialAdUnitId, string RewardedAdUnitId)
{
    public const string SdkKeyName = "adSdkKey";
    public const string BannerAdUnitIdName = "bannerAdUnitId";
    public const string InterstitialAdUnitIdName = "interstitialAdUnitId";
    public const string RewardedAdUnitIdName = "rewardedAdUnitId";

    /// <summary>Reads the four settings; a value of the wrong shape is logged as a warning (never its text, the key is a secret) and kept: the house network needs none.</summary>
    public static AdUnitSettings From(GameSettings settings)
    {
        var read = new AdUnitSettings(settings.Get(SdkKeyName), settings.Get(BannerAdUnitIdName),
            settings.Get(InterstitialAdUnitIdName), settings.Get(RewardedAdUnitIdName));
        if (!IsSdkKey(read.SdkKey)) Log.Warn("ad sdk key setting malformed", SdkKeyName);
        CheckUnitId(read.BannerAdUnitId, BannerAdUnitIdName);
        CheckUnitId(read.InterstitialAdUnitId, InterstitialAdUnitIdName);
        CheckUnitId(read.RewardedAdUnitId, RewardedAdUnitIdName);
        return read;
    }

    public static bool IsSdkKey(string value) => SdkKeyShape().IsMatch(value);
    public static bool IsUnitId(string value) => UnitIdShape().IsMatch(value);

    static void CheckUnitId(string value, string name)
    {
        if (!IsUnitId(value)) Log.Warn("ad unit id setting malformed", name);
    }

    [GeneratedRegex("^[A-Za-z0-9_-]{86}$")]
    private static partial Regex SdkKeyShape();

    [GeneratedRegex("^[0-9a-f]{16}$")]
    private static partial Regex UnitIdShape();
}
