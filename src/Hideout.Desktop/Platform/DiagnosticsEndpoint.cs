namespace Hideout.Desktop;

/// <summary>
/// The runtime opens a diagnostics socket and debugger pipes in the temporary folder before the
/// game's first line runs, through which any program of the same user could read or steer the game,
/// and it takes its switch for them from the environment only. A shipped build removes their names
/// at once, so nothing can reach them; a user who asks for diagnostics (DOTNET_EnableDiagnostics or
/// DOTNET_DiagnosticPorts set) keeps them.
/// </summary>
internal static class DiagnosticsEndpoint
{
    public static void HideInShippedBuild()
    {
        if (OperatingSystem.IsWindows() || AppContext.GetData("Hideout.HideDiagnostics") is not "true") return;
        if (Environment.GetEnvironmentVariable("DOTNET_EnableDiagnostics") is not null || Environment.GetEnvironmentVariable("DOTNET_DiagnosticPorts") is not null) return;
        var pid = Environment.ProcessId;
        try
        {
            var folder = Path.GetTempPath();
            foreach (var name in Directory.EnumerateFiles(folder, $"dotnet-diagnostic-{pid}-*-socket").Concat(Directory.EnumerateFiles(folder, $"clr-debug-pipe-{pid}-*")))
                File.Delete(name);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // Nothing else depends on it: the endpoints stay where the runtime put them.
        }
    }
}
