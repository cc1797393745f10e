/*
 * Turns the launch arguments into options, opens the data folder and hands both to the headless or
 * window runner, whose result becomes the exit code; refusals exit with 2.
 */
using Hideout.Desktop;
using Hideout.Engine;

LaunchClock.Start();
DiagnosticsEndpoint.HideInShippedBuild();
ParentConsole.Attach();

var options = LaunchOptions.Parse(args, out var error);
if (options is null)
{
    Console.Error.WriteLine($"Hideout: {error}");
    Console.Error.WriteLine(LaunchOptions.Usage);
    return 2;
}
// Help and version return before the data folder is opened, so a bad folder can't block them.
if (options.Help)
{
    Console.WriteLine(LaunchOptions.Usage);
    return 0;
}
if (options.Version)
{
    Console.WriteLine(ProductInfo.NameAndVersion);
    return 0;
}

var app = DesktopAppInfo.TryOpen(options.DataFolder, out var folderError);
if (app is null)
{
    Console.Error.WriteLine($"Hideout: {folderError}");
    return 2;
}

try
{
    return options.Headless ? HeadlessRunner.Run(options, app) : WindowRunner.Run(options, app);
}
catch (DataFolderInUseException e)
{
    // Playing on would let the two copies overwrite each other's progress.
    Console.Error.WriteLine($"Hideout: {e.Message}");
    // A headless run reports on stderr alone.
    if (!options.Headless) FolderInUseNotice.Show($"Hideout: {e.Message}");
    return 2;
}
