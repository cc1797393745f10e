using Hideout.Bench;

// Benchmarks print figures and never fail a build. Usage: dotnet run -c Release --project bench/Hideout.Bench -- [name]
var benches = new Dictionary<string, Action>(StringComparer.OrdinalIgnoreCase)
{
    ["core"] = CoreBench.Run,
    ["physics"] = PhysicsBench.Run,
    ["path"] = PathBench.Run,
};

var chosen = args.Length > 0 ? args[0] : "all";
if (chosen == "all")
{
    foreach (var bench in benches.Values) bench();
    return 0;
}
if (!benches.TryGetValue(chosen, out var run))
{
    Console.Error.WriteLine($"unknown bench '{chosen}'; choose one of: all, {string.Join(", ", benches.Keys)}");
    return 2;
}
run();
return 0;
