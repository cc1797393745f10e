using System.Diagnostics;
using System.Globalization;
using Hideout.Engine;

namespace Hideout.Bench;

/// <summary>
/// Feeds mutated and random inputs to the readers of outside data and prints, per reader, the inputs,
/// the unhandled exceptions, the slow inputs and the results out of range, with the first few findings.
/// Usage: fuzz [inputs per target, default 100000] [seed, default 1].
/// </summary>
public static class FuzzBench
{
    const double SlowMilliseconds = 100;
    const int ShownFindings = 3;

    public static int Run(string[] args)
    {
        var inputs = args.Length > 0 ? int.Parse(args[0], CultureInfo.InvariantCulture) : 100_000;
        var seed = args.Length > 1 ? int.Parse(args[1], CultureInfo.InvariantCulture) : 1;
        // The readers log their refusals; a world of its own keeps those lines off the console.
        using var world = new World(TestWorldOptions.Create(seed));
        world.MakeCurrent();
        using var targets = new FuzzTargets();
        Console.WriteLine($"fuzz: {inputs} inputs per target, seed {seed}");
        Console.WriteLine($"{"target",-14}{"inputs",9}{"unhandled",11}{"slow",7}{"out of range",14}{"worst ms",10}");
        var findings = new List<string>();
        foreach (var target in targets.All)
        {
            var mutator = new FuzzMutator(seed);
            int unhandled = 0, slow = 0, outOfRange = 0;
            var worst = 0.0;
            var watch = new Stopwatch();
            for (var i = 0; i < inputs; i++)
            {
                var input = mutator.Next(target.Seeds);
                string? problem;
                watch.Restart();
                try
                {
                    problem = target.Check(input);
                }
                catch (Exception e) when (target.Refusals.Any(refusal => refusal.IsInstanceOfType(e)))
                {
                    problem = null;
                }
                catch (Exception e)
                {
                    unhandled++;
                    Note(findings, target, "unhandled " + e.GetType().Name + ": " + e.Message, input, unhandled);
                    continue;
                }
                var ms = watch.Elapsed.TotalMilliseconds;
                worst = Math.Max(worst, ms);
                if (ms > SlowMilliseconds) Note(findings, target, $"slow {ms:0} ms", input, ++slow);
                if (problem is not null) Note(findings, target, "out of range: " + problem, input, ++outOfRange);
            }
            Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"{target.Name,-14}{inputs,9}{unhandled,11}{slow,7}{outOfRange,14}{worst,10:0.0}"));
        }
        foreach (var finding in findings) Console.WriteLine(finding);
        return 0;
    }

    static void Note(List<string> findings, FuzzTarget target, string what, string input, int count)
    {
        if (count > ShownFindings) return;
        var shown = input.Length > 160 ? input[..160] + $"... ({input.Length} chars)" : input;
        findings.Add($"  {target.Name}: {what} | input: {Escape(shown)}");
    }

    static string Escape(string text) => text.Replace("\\", "\\\\").Replace("\n", "\\n").Replace("\r", "\\r").Replace("\0", "\\0");
}
