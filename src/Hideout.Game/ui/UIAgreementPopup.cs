namespace Hideout.Game;

/// <summary>Terms of service and privacy policy, asked of Korean-language systems until accepted.</summary>
public sealed class UIAgreementPopup : Component
{
    public const string SiteUrlSetting = "siteUrl";

    public void Terms_OnClick() => OpenPage(IsKorean ? "/termskr/" : "/terms/");
    public void Policy_OnClick() => OpenPage(IsKorean ? "/privacykr/" : "/privacy/");

    public void Agreement_OnClick()
    {
        UserDataManager.instance!.SaveAgreement();
        gameObject.SetActive(false);
    }

    static bool IsKorean => AppInfo.systemLanguage == SystemLanguage.Korean;

    /// <summary>The page on the configured site; nothing opens when no site is configured.</summary>
    public static string? PageUrl(string site, string path) => site.Length == 0 ? null : site.TrimEnd('/') + path;

    void OpenPage(string path)
    {
        var url = PageUrl(GameSettings.Of(world).Get(SiteUrlSetting), path);
        if (url is null) Log.Warn("no site configured for page", path);
        else AppInfo.OpenURL(url);
    }
}
