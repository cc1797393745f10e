/*
 * Times route finding over a fixed set of 1024 random point pairs in a seeded arena, then weighs
 * jump point search against plain A* on the same pairs. Run builds the arena, scans it, warms the
 * search up and only then measures time and allocation. The comparison measures each route twice,
 * as a chain of cells and as a smoothed walk, and afterwards times the two searches alone. The
 * timed loops run for a set time, not a set count, so they cycle through the pairs and divide by
 * the queries they managed.
 */
using System.Diagnostics;
using System.Numerics;
using Hideout.Engine;

namespace Hideout.Bench;

/// <summary>Path queries per second on an 80x80 grid (40x40 units at 0.5) with 60 props, and bytes allocated per query.</summary>
internal static class PathBench
{
    public static void Run()
    {
        using var world = new World(TestWorldOptions.Create(7));
        // The arena and the pairs draw from this one generator in turn, so another prop count or
        // order of calls also changes the pairs, and figures from before and after no longer
        // compare.
        var random = new Random(7);
        BenchArena.Build(random, 60);
        world.Navigation.cellSize = 0.5f;
        world.Navigation.agentRadius = 0.66f;
        var corners = new List<Vector3>(64);
        var pairs = new (Vector3, Vector3)[1024];
        for (var i = 0; i < pairs.Length; i++) pairs[i] = (Point(random), Point(random));

        // Scanning waits until the props, cell size and agent radius are set, so that the grid is
        // built from them.
        world.Navigation.Scan();
        // Long enough for the JIT to finish optimising the search before the clock starts.
        var warm = Stopwatch.StartNew();
        for (var i = 0; warm.Elapsed.TotalSeconds < 1.0; i++) world.Navigation.FindPath(pairs[i % pairs.Length].Item1, pairs[i % pairs.Length].Item2, corners);

        var queries = 0;
        var partial = 0;
        var totalCorners = 0L;
        var before = GC.GetAllocatedBytesForCurrentThread();
        var clock = Stopwatch.StartNew();
        while (clock.Elapsed.TotalSeconds < 2.0)
        {
            var (from, to) = pairs[queries % pairs.Length];
            // Every result other than Complete counts as partial, and its corners still enter the
            // average.
            if (world.Navigation.FindPath(from, to, corners) != PathResult.Complete) partial++;
            totalCorners += corners.Count;
            queries++;
        }
        clock.Stop();
        // Read before the second scan, which would otherwise add its own allocations to the bytes
        // per query.
        var bytes = GC.GetAllocatedBytesForCurrentThread() - before;

        var scan = Stopwatch.StartNew();
        world.Navigation.Scan();
        scan.Stop();

        Console.WriteLine("path bench: 80x80 cells, 60 props, random pairs");
        Console.WriteLine($"  queries per second   {queries / clock.Elapsed.TotalSeconds:F0}");
        // For example, 400,000 queries in 2000 ms give 2000 * 1000 / 400,000 = 5.0 microseconds.
        Console.WriteLine($"  microseconds/query   {clock.Elapsed.TotalMilliseconds * 1000.0 / queries:F1}");
        Console.WriteLine($"  bytes per query      {(double)bytes / queries:F2}");
        Console.WriteLine($"  corners per path     {(double)totalCorners / queries:F1}  (partial {100.0 * partial / queries:F1} %)");
        Console.WriteLine($"  full scan ms         {scan.Elapsed.TotalMilliseconds:F2}");
        CompareWithAStar(world.Navigation, pairs);
    }

    /// <summary>The same pairs through plain A*: jump point search must never take a longer route.</summary>
    static void CompareWithAStar(NavigationWorld navigation, (Vector3, Vector3)[] pairs)
    {
        var grid = navigation.Current()!;
        var search = new PathSearch(grid);
        List<int> jump = new(256), star = new(256);
        List<Vector3> jumpWalk = new(64), starWalk = new(64);
        var routes = new Tally();
        var walks = new Tally();
        foreach (var (from, to) in pairs)
        {
            int start = grid.NearestWalkable(from), goal = grid.NearestWalkable(to);
            // A pair counts only when both searches reach the goal, so the tally can hold fewer
            // than 1024 pairs.
            if (search.AStar(start, goal, star) != PathResult.Complete || !search.JumpPoints(start, goal, jump)) continue;
            routes.Add(Cost(grid, jump) * grid.cellSize, Cost(grid, star) * grid.cellSize);
            jumpWalk.Clear();
            starWalk.Clear();
            // Both walks run from the same raw start point to the centre of the same goal cell, so
            // their lengths differ only by the route between.
            RouteSmoother.Smooth(grid, jump, from, grid.Center(goal), jumpWalk);
            RouteSmoother.Smooth(grid, star, from, grid.Center(goal), starWalk);
            walks.Add(Length(jumpWalk), Length(starWalk));
        }
        Console.WriteLine($"  cell routes vs A*    {routes}");
        Console.WriteLine($"  walked routes vs A*  {walks}");
        var starRate = SearchesPerSecond(pairs, grid, (start, goal) => search.AStar(start, goal, star));
        var jumpRate = SearchesPerSecond(pairs, grid, (start, goal) => search.JumpPoints(start, goal, jump));
        Console.WriteLine($"  searches/s alone     jump points {jumpRate:F0}, plain A* {starRate:F0}  ({jumpRate / starRate:F1}x)");
    }

    /// <summary>
    /// The clock also covers finding the two nearest walkable cells, which pulls the ratio of two
    /// rates towards 1: with 1 microsecond of lookup, searches of 9 and 2 compare as 10 / 3 = 3.3x,
    /// not 4.5x.
    /// </summary>
    static double SearchesPerSecond((Vector3, Vector3)[] pairs, NavGrid grid, Action<int, int> search)
    {
        var clock = Stopwatch.StartNew();
        var queries = 0;
        while (clock.Elapsed.TotalSeconds < 1.0)
        {
            var (from, to) = pairs[queries++ % pairs.Length];
            search(grid.NearestWalkable(from), grid.NearestWalkable(to));
        }
        return queries / clock.Elapsed.TotalSeconds;
    }

    /// <summary>
    /// Sums the straight legs between corners; a list with fewer than two corners has length 0.
    /// </summary>
    static double Length(List<Vector3> corners)
    {
        var total = 0.0;
        for (var i = 1; i < corners.Count; i++) total += Vector3.Distance(corners[i - 1], corners[i]);
        return total;
    }

    /// <summary>How jump point routes compare with plain A* routes over the same pairs.</summary>
    sealed class Tally
    {
        int count, longer, shorter;
        double worst, jumpTotal, starTotal;

        public void Add(double jump, double star)
        {
            count++;
            // Equal routes can add their steps in a different order and differ by rounding, so
            // gaps up to 1e-4 count as a tie.
            if (jump > star + 1e-4) longer++;
            else if (jump < star - 1e-4) shorter++;
            // Starts at 0 and only rises, so it stays 0 when no jump point route is longer.
            worst = Math.Max(worst, jump - star);
            jumpTotal += jump;
            starTotal += star;
        }

        public override string ToString() =>
            $"{longer} of {count} longer, {shorter} shorter, worst +{worst:F3} units, total {100.0 * (jumpTotal / starTotal - 1.0):+0.00;-0.00} %";
    }

    /// <summary>Length of a cell route in cells, with the diagonal steps at the square root of two.</summary>
    static double Cost(NavGrid grid, List<int> cells)
    {
        // A cell's index is row * width + column, and a step that changes both is diagonal. At
        // width 80, 81 to 162 goes from row 1, column 1 to row 2, column 2 and costs 1.414, while
        // 81 to 82 costs 1. The list must name every cell passed, since a leap over several cells
        // would count as one step.
        var total = 0.0;
        for (var i = 1; i < cells.Count; i++)
            total += cells[i] % grid.width != cells[i - 1] % grid.width && cells[i] / grid.width != cells[i - 1] / grid.width ? Math.Sqrt(2) : 1;
        return total;
    }

    static Vector3 Point(Random random) => new(BenchArena.Next(random, -19f, 19f), 0f, BenchArena.Next(random, -19f, 19f));
}
