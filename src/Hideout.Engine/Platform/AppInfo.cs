/*
 * Forwards each call to the current world or its IAppInfo, so callers need no world reference.
 */
namespace Hideout.Engine;

/// <summary>The running world's program and machine facts.</summary>
public static class AppInfo
{
    /// <summary>
    /// Looked up on each access and not cached, so answers follow whichever world is current at
    /// that moment.
    /// </summary>
    static IAppInfo Info => World.Current.App;

    public static string dataPath => Info.DataFolder;
    public static string streamingAssetsPath => Info.StreamingAssetsFolder;
    public static SystemLanguage systemLanguage => Info.SystemLanguage;
    public static NetworkReachability internetReachability => Info.InternetReachability;
    public static bool OpenURL(string url) => Info.OpenURL(url);
    public static bool isQuitting => World.Current.IsQuitting;
    public static bool isFocused => World.Current.IsFocused;
    public static void Quit() => World.Current.RequestQuit();
}
