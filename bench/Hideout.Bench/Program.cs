using Hideout.Bench;

// Benchmarks print figures and never fail a build.
// Usage: dotnet run -c Release --project bench/Hideout.Bench -- [all|core|ai|physics|path|draw [frames]|fuzz [inputs]|curve [level] [seeds]|layout [quick] [names]]
// "draw" opens a window, so it runs only when asked for (under xvfb-run on a machine without a display).
var headless = new Dictionary<string, Action>(StringComparer.OrdinalIgnoreCase)
{
    ["core"] = CoreBench.Run,
    ["ai"] = AiBench.Run,
    ["physics"] = PhysicsBench.Run,
    ["path"] = PathBench.Run,
};

var chosen = args.Length > 0 ? args[0] : "all";
// Figures depend on what else the machine is doing; say so next to them.
Console.WriteLine($"bench {chosen}: {Environment.ProcessorCount} processors, load average {LoadAverage()}");
if (chosen.Equals("draw", StringComparison.OrdinalIgnoreCase)) return DrawBench.Run(args[1..]);
// Fuzzing is a run of its own: it checks the readers of outside data, not speed.
if (chosen.Equals("fuzz", StringComparison.OrdinalIgnoreCase)) return FuzzBench.Run(args[1..]);
// The difficulty curve plays the whole catalogue, so it is a run of its own too.
if (chosen.Equals("curve", StringComparison.OrdinalIgnoreCase)) return CurveBench.Run(args[1..]);
// The layout check walks every screen at every window, interface size, text size and language.
if (chosen.Equals("layout", StringComparison.OrdinalIgnoreCase)) return LayoutBench.Run(args[1..]);
if (chosen == "all")
{
    foreach (var bench in headless.Values) bench();
    return 0;
}
if (!headless.TryGetValue(chosen, out var run))
{
    Console.Error.WriteLine($"unknown bench '{chosen}'; choose one of: all, draw, fuzz, curve, layout, {string.Join(", ", headless.Keys)}");
    return 2;
}
run();
return 0;

static string LoadAverage() => File.Exists("/proc/loadavg") ? File.ReadAllText("/proc/loadavg").Split(' ')[0] : "n/a";
