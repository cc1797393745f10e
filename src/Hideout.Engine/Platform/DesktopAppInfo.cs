using System.Diagnostics;
using System.Globalization;
using System.Net.NetworkInformation;

namespace Hideout.Engine;

/// <summary>The desktop's answers: real folders, the user's culture, the network adapters, the default browser.</summary>
public sealed class DesktopAppInfo : IAppInfo
{
    public DesktopAppInfo(string? dataFolder = null)
    {
        DataFolder = Path.GetFullPath(dataFolder ?? DataFolders.Default());
        Directory.CreateDirectory(DataFolder);
    }

    /// <summary>
    /// The machine with its data folder made ready; null and a one-line reason when the folder cannot
    /// be used (a file stands there, no rights to write), since a run there could save nothing.
    /// </summary>
    public static DesktopAppInfo? TryOpen(string? dataFolder, out string? error)
    {
        error = null;
        try
        {
            var app = new DesktopAppInfo(dataFolder);
            var probe = Path.Combine(app.DataFolder, $".write-test-{Environment.ProcessId}");
            File.WriteAllText(probe, "");
            File.Delete(probe);
            return app;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException)
        {
            error = $"data folder '{dataFolder ?? DataFolders.Default()}' cannot be used: {e.Message}";
            return null;
        }
    }

    public string DataFolder { get; }
    public string StreamingAssetsFolder => DataFolders.StreamingAssets();
    public SystemLanguage SystemLanguage => DataFolders.LanguageOf(CultureInfo.CurrentUICulture);

    public NetworkReachability InternetReachability =>
        NetworkInterface.GetIsNetworkAvailable() ? NetworkReachability.ReachableViaLocalAreaNetwork : NetworkReachability.NotReachable;

    public bool OpenURL(string url)
    {
        if (!WebAddress.IsWeb(url, out var uri))
        {
            Log.Warn("open url refused", url);
            return false;
        }
        try
        {
            // The address goes as one argument, never through a shell.
            var opener = OperatingSystem.IsWindows() ? "explorer" : OperatingSystem.IsMacOS() ? "open" : "xdg-open";
            var start = new ProcessStartInfo(opener) { UseShellExecute = false };
            start.ArgumentList.Add(uri.AbsoluteUri);
            Process.Start(start)?.Dispose();
            Log.Info("open url", uri.AbsoluteUri);
            return true;
        }
        catch (Exception e) when (e is System.ComponentModel.Win32Exception or InvalidOperationException)
        {
            Log.Warn("open url failed", e.Message);
            return false;
        }
    }
}
