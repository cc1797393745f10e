using System.Diagnostics;
using System.Numerics;
using Hideout.Engine;

namespace Hideout.Bench;

/// <summary>Path queries per second on an 80x80 grid (40x40 units at 0.5) with 60 props, and bytes allocated per query.</summary>
internal static class PathBench
{
    public static void Run()
    {
        using var world = new World(new WorldOptions { Seed = 7 });
        var random = new Random(7);
        BenchArena.Build(random, 60);
        world.Navigation.cellSize = 0.5f;
        world.Navigation.agentRadius = 0.66f;
        var corners = new List<Vector3>(64);
        var pairs = new (Vector3, Vector3)[1024];
        for (var i = 0; i < pairs.Length; i++) pairs[i] = (Point(random), Point(random));

        world.Navigation.Scan();
        for (var i = 0; i < 200; i++) world.Navigation.FindPath(pairs[i].Item1, pairs[i].Item2, corners);

        var queries = 0;
        var partial = 0;
        var totalCorners = 0L;
        var before = GC.GetAllocatedBytesForCurrentThread();
        var clock = Stopwatch.StartNew();
        while (clock.Elapsed.TotalSeconds < 2.0)
        {
            var (from, to) = pairs[queries % pairs.Length];
            if (world.Navigation.FindPath(from, to, corners) != PathResult.Complete) partial++;
            totalCorners += corners.Count;
            queries++;
        }
        clock.Stop();
        var bytes = GC.GetAllocatedBytesForCurrentThread() - before;

        var scan = Stopwatch.StartNew();
        world.Navigation.Scan();
        scan.Stop();

        Console.WriteLine("path bench: 80x80 cells, 60 props, random pairs");
        Console.WriteLine($"  queries per second   {queries / clock.Elapsed.TotalSeconds:F0}");
        Console.WriteLine($"  microseconds/query   {clock.Elapsed.TotalMilliseconds * 1000.0 / queries:F1}");
        Console.WriteLine($"  bytes per query      {(double)bytes / queries:F2}");
        Console.WriteLine($"  corners per path     {(double)totalCorners / queries:F1}  (partial {100.0 * partial / queries:F1} %)");
        Console.WriteLine($"  full scan ms         {scan.Elapsed.TotalMilliseconds:F2}");
    }

    static Vector3 Point(Random random) => new(BenchArena.Next(random, -19f, 19f), 0f, BenchArena.Next(random, -19f, 19f));
}
