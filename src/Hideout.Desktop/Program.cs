using Hideout.Desktop;

LaunchClock.Start();

var options = LaunchOptions.Parse(args, out var error);
if (options is null)
{
    Console.Error.WriteLine($"Hideout: {error}");
    Console.Error.WriteLine(LaunchOptions.Usage);
    return 2;
}
if (options.Help)
{
    Console.WriteLine(LaunchOptions.Usage);
    return 0;
}

return options.Headless ? HeadlessRunner.Run(options) : WindowRunner.Run(options);
