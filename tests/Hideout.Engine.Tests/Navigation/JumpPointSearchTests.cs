/*
 * Compares jump point search with A* on drawn and random grids, using A* as the reference for
 * reachability and length. Grid turns text rows into a NavGrid, while Rows and Noise produce the
 * rows for generated cases. For each random pair of cells both searches run; AssertSteps then
 * checks that the jump route is legal and Cost that it is equally short. A separate test covers
 * Run when the goal is walled off. All random seeds are fixed, so failures repeat.
 */
using System.Numerics;
using Hideout.Engine;

namespace Hideout.Engine.Tests.Navigation;

/// <summary>Jump point search must find exactly as short a route as plain A* on every grid, through the same kind of steps.</summary>
public class JumpPointSearchTests
{
    public static TheoryData<string, string[]> Grids => new()
    {
        { "open floor", Rows(12, 9, _ => false) },
        { "wall with a gap", ["....#.......", "....#.......", "....#..#....", ".......#....", "....#..#....", "....#......."] },
        { "diagonal slit (no corner cutting)", ["......", "..#...", "...#..", "....#.", "......"] },
        { "comb", ["#.#.#.#.#.", "..........", ".#.#.#.#.#", "..........", "#.#.#.#.#."] },
        { "u trap", ["..........", "..#####...", "..#...#...", "..#...#...", "..#.......", "..#####...", ".........."] },
        { "walled room", ["#########", "#.......#", "#.#####.#", "#.#...#.#", "#...#...#", "#########"] },
        { "sparse noise", Noise(40, 30, 0.15, seed: 1) },
        { "dense noise", Noise(40, 30, 0.35, seed: 2) },
        { "thin noise", Noise(25, 60, 0.25, seed: 3) },
    };

    [Theory]
    [MemberData(nameof(Grids))]
    public void Routes_are_as_short_as_a_star_and_reachability_agrees(string name, string[] rows)
    {
        var grid = Grid(rows);
        var search = new PathSearch(grid);
        // Start and goal are drawn from open cells only; they may be the same cell or lie in
        // separate areas.
        var walkable = Enumerable.Range(0, grid.CellCount).Where(i => !grid.IsBlocked(i)).ToArray();
        // Seeding by the name's length gives a grid the same 300 pairs on every run, but renaming
        // a case can change them.
        var random = new Random(name.Length);
        var jump = new List<int>();
        var star = new List<int>();

        for (var pair = 0; pair < 300; pair++)
        {
            int start = walkable[random.Next(walkable.Length)], goal = walkable[random.Next(walkable.Length)];
            var reachable = search.AStar(start, goal, star) == PathResult.Complete;

            Assert.Equal(reachable, search.JumpPoints(start, goal, jump));
            // For an unreachable pair the agreement itself is the whole test; there is no complete
            // route to measure.
            if (!reachable) continue;
            Assert.Equal(start, jump[0]);
            Assert.Equal(goal, jump[^1]);
            AssertSteps(grid, jump);
            // Lengths are compared, not cells, because several different routes can be equally
            // short.
            Assert.Equal(Cost(grid, star), Cost(grid, jump), 3);
        }
    }

    [Fact]
    public void An_unreachable_goal_falls_back_to_the_nearest_reachable_cell()
    {
        var grid = Grid(["...#...", "...#.#.", "...#.#.", "...###."]);
        var cells = new List<int>();

        var result = new PathSearch(grid).Run(grid.Index(0, 0), grid.Index(4, 1), cells);

        Assert.Equal(PathResult.Partial, result);
        // Column 3 is blocked in every row, so the left side cannot reach (4, 1). Cell (2, 1), in
        // the same row beside the wall, is the closest one that can be reached.
        Assert.Equal(grid.Index(2, 1), cells[^1]);
    }

    /// <summary>Each step moves to a walkable neighbour, and a diagonal one only past two free sides.</summary>
    static void AssertSteps(NavGrid grid, List<int> cells)
    {
        for (var i = 1; i < cells.Count; i++)
        {
            // Cells are numbered row by row, so the remainder by the width is x and the quotient
            // is z.
            int x0 = cells[i - 1] % grid.width, z0 = cells[i - 1] / grid.width;
            int x1 = cells[i] % grid.width, z1 = cells[i] / grid.width;
            // Exactly 1 rules out both standing still and leaping, so the search must return the
            // cells between its jump points too.
            Assert.True(Math.Max(Math.Abs(x1 - x0), Math.Abs(z1 - z0)) == 1, $"step {i} is not to a neighbour");
            Assert.True(grid.IsWalkable(x1, z1));
            // A step from (1, 1) to (2, 2), for example, needs both (2, 1) and (1, 2) to be
            // walkable.
            if (x1 != x0 && z1 != z0) Assert.True(grid.IsWalkable(x1, z0) && grid.IsWalkable(x0, z1), $"step {i} cuts a corner");
        }
    }

    /// <summary>
    /// A step that changes both x and z costs the square root of 2, any other costs 1; two straight
    /// steps and a diagonal make about 3.41.
    /// </summary>
    static double Cost(NavGrid grid, List<int> cells)
    {
        var total = 0.0;
        for (var i = 1; i < cells.Count; i++)
            total += cells[i] % grid.width != cells[i - 1] % grid.width && cells[i] / grid.width != cells[i - 1] / grid.width ? Math.Sqrt(2) : 1;
        return total;
    }

    /// <summary>A grid of unit cells from text rows, first row at z = 0; '#' is blocked.</summary>
    static NavGrid Grid(string[] rows)
    {
        var grid = new NavGrid(Vector2.Zero, 1f, rows[0].Length, rows.Length, 0f);
        for (var z = 0; z < rows.Length; z++)
            for (var x = 0; x < rows[z].Length; x++)
            {
                if (rows[z][x] != '#') continue;
                // Cells are one unit wide, so the centre lies half a unit in: column 4 of row 0 is
                // centred at (4.5, 0.5).
                var center = new Vector2(x + 0.5f, z + 0.5f);
                var cell = new Bounds(new Vector3(x, 0f, z), new Vector3(x + 1f, 1f, z + 1f));
                grid.Block(new Footprint(center, Vector2.UnitX, 0f, 0f, 0f), 0.1f, cell);
            }
        return grid;
    }

    static string[] Rows(int width, int depth, Func<Random, bool> blocked)
    {
        var random = new Random(width * 31 + depth);
        return Enumerable.Range(0, depth).Select(_ => new string(Enumerable.Range(0, width).Select(_ => blocked(random) ? '#' : '.').ToArray())).ToArray();
    }

    static string[] Noise(int width, int depth, double density, int seed)
    {
        // One generator serves the whole grid, drawn row by row, so a seed and size fix the
        // pattern. Density is the chance of each cell being blocked: 0.15 of 40 x 30 cells is
        // about 180.
        var random = new Random(seed);
        return Rows(width, depth, _ => random.NextDouble() < density);
    }
}
