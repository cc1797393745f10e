namespace Hideout.Engine;

/// <summary>Where the user's saves and logs live on each desktop system.</summary>
public static class DataFolders
{
    public static string Default()
    {
        if (OperatingSystem.IsWindows())
            return Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.ApplicationData), "Hideout");
        var xdg = Environment.GetEnvironmentVariable("XDG_DATA_HOME");
        if (!string.IsNullOrWhiteSpace(xdg) && Path.IsPathRooted(xdg)) return Path.Combine(xdg, "hideout");
        return Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.UserProfile), ".local", "share", "hideout");
    }

    public static string StreamingAssets() => Path.Combine(AppContext.BaseDirectory, "StreamingAssets");

    public static SystemLanguage LanguageOf(System.Globalization.CultureInfo culture) => culture.TwoLetterISOLanguageName switch
    {
        "en" => SystemLanguage.English,
        "ko" => SystemLanguage.Korean,
        "ja" => SystemLanguage.Japanese,
        "zh" => culture.Name.Contains("Hant") || culture.Name is "zh-TW" or "zh-HK" ? SystemLanguage.ChineseTraditional : SystemLanguage.ChineseSimplified,
        "de" => SystemLanguage.German,
        "fr" => SystemLanguage.French,
        "es" => SystemLanguage.Spanish,
        "pt" => SystemLanguage.Portuguese,
        "it" => SystemLanguage.Italian,
        "ru" => SystemLanguage.Russian,
        _ => SystemLanguage.Unknown,
    };
}
