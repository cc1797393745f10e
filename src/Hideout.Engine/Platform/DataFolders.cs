/*
 * Works out folder paths from the operating system and environment, and maps a culture to a game
 * language. It only builds paths and creates nothing; DesktopAppInfo creates the data folder.
 */
namespace Hideout.Engine;

/// <summary>Where the user's saves and logs live on each desktop system.</summary>
public static class DataFolders
{
    public static string Default()
    {
        if (OperatingSystem.IsWindows())
            return Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.ApplicationData), ProductInfo.Name);
        var shared = SharedDataFolder();
        if (!OperatingSystem.IsMacOS()) return shared;
        // Earlier macOS builds kept their saves in the Linux folder: a player who has one keeps using it.
        return Directory.Exists(shared) ? shared : Path.Combine(Home, "Library", "Application Support", ProductInfo.Name);
    }

    static string Home => Environment.GetFolderPath(Environment.SpecialFolder.UserProfile);

    static string SharedDataFolder()
    {
        // Lower case here, unlike the Windows and macOS paths; changing the case would point to
        // another folder on a case-sensitive file system.
        var folder = ProductInfo.Name.ToLowerInvariant();
        var xdg = Environment.GetEnvironmentVariable("XDG_DATA_HOME");
        // A blank or relative value is ignored, since a relative one would make the folder depend
        // on the working directory.
        if (!string.IsNullOrWhiteSpace(xdg) && Path.IsPathRooted(xdg)) return Path.Combine(xdg, folder);
        return Path.Combine(Home, ".local", "share", folder);
    }

    public static string StreamingAssets() => Path.Combine(AppContext.BaseDirectory, "StreamingAssets");

    /// <summary>
    /// Regions matter only for Chinese: "pt-BR" and "pt-PT" both give Portuguese, while "zh-TW"
    /// gives Traditional and "zh-CN" Simplified.
    /// </summary>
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
