/*
 * Searches the grid cell by cell over eight neighbours. AStar pops cells from the heap that Expand
 * feeds through Offer, until the goal comes out or the heap runs dry. Trace then follows the
 * parent links back to build the route.
 */
namespace Hideout.Engine;

internal sealed partial class PathSearch
{
    static readonly int[] StepX = [1, -1, 0, 0, 1, 1, -1, -1];
    static readonly int[] StepZ = [0, 0, 1, -1, 1, -1, 1, -1];

    /// <summary>Plain A* over every cell; when the goal is out of reach the route ends at the explored cell nearest it.</summary>
    internal PathResult AStar(int start, int goal, List<int> cells)
    {
        Begin(start, goal);
        var best = start;
        var bestHeuristic = float.PositiveInfinity;
        while (open.Count > 0)
        {
            var current = open.Pop();
            if (current == goal) return Trace(goal, cells, PathResult.Complete);
            closed[current] = stamp;
            var h = Heuristic(current);
            // On a tie the cell explored earlier stays the fallback end.
            if (h < bestHeuristic) { bestHeuristic = h; best = current; }
            Expand(current);
        }
        return Trace(best, cells, PathResult.Partial);
    }

    void Expand(int current)
    {
        int x = current % grid.width, z = current / grid.width;
        for (var i = 0; i < 8; i++)
        {
            if (!CanStep(x, z, StepX[i], StepZ[i])) continue;
            // Steps 4 to 7 are the diagonals. With width 10, cell 23 is (3, 2), and i = 4 offers
            // (4, 3), cell 34.
            Offer(grid.Index(x + StepX[i], z + StepZ[i]), cost[current] + (i >= 4 ? Diagonal : 1f), current);
        }
    }

    PathResult Trace(int end, List<int> cells, PathResult result)
    {
        cells.Clear();
        // A negative parent marks the start, so the route holds at least one cell.
        for (var cell = end; cell >= 0; cell = parent[cell]) cells.Add(cell);
        cells.Reverse();
        return result;
    }
}
