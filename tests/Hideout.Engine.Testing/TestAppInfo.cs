/*
 * Answers a world's questions about its machine from settable properties, so a test can change
 * them at will; OpenURL only records.
 */
namespace Hideout.Engine;

/// <summary>A scriptable machine for tests: set the answers, read the addresses that were opened.</summary>
public sealed class TestAppInfo : IAppInfo
{
    public string DataFolder { get; set; } = Path.Combine(Path.GetTempPath(), "hideout-test");
    public string StreamingAssetsFolder { get; set; } = DataFolders.StreamingAssets();
    public SystemLanguage SystemLanguage { get; set; } = SystemLanguage.English;
    public NetworkReachability InternetReachability { get; set; } = NetworkReachability.ReachableViaLocalAreaNetwork;
    public List<string> OpenedUrls { get; } = new();

    public bool OpenURL(string url)
    {
        // An address that is not a web one returns false and leaves OpenedUrls as it was.
        if (!WebAddress.IsWeb(url, out var uri)) return false;
        OpenedUrls.Add(uri.AbsoluteUri);
        return true;
    }
}
