namespace Hideout.Engine;

/// <summary>Facts about the running program and the machine, and the one way out to a web page.</summary>
public interface IAppInfo
{
    string DataFolder { get; }
    string StreamingAssetsFolder { get; }
    SystemLanguage SystemLanguage { get; }
    NetworkReachability InternetReachability { get; }

    /// <summary>Opens an http or https address in the browser; anything else is refused and false.</summary>
    bool OpenURL(string url);
}
