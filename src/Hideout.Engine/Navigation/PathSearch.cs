namespace Hideout.Engine;

/// <summary>
/// A* over a nav grid with eight neighbours (no corner cutting) and the octile metric. Buffers are sized
/// to the grid once and reused, so a search allocates nothing.
/// </summary>
internal sealed class PathSearch
{
    const float Diagonal = 1.41421356f;
    static readonly int[] StepX = [1, -1, 0, 0, 1, 1, -1, -1];
    static readonly int[] StepZ = [0, 0, 1, -1, 1, -1, 1, -1];

    readonly NavGrid grid;
    readonly float[] cost;
    readonly int[] parent;
    readonly int[] seen;
    readonly bool[] closed;
    readonly CellHeap open;
    readonly List<int> closedList = new(256);
    int stamp;

    public PathSearch(NavGrid grid)
    {
        this.grid = grid;
        cost = new float[grid.CellCount];
        parent = new int[grid.CellCount];
        seen = new int[grid.CellCount];
        closed = new bool[grid.CellCount];
        open = new CellHeap(grid.CellCount);
    }

    /// <summary>Fills cells with the route from start to goal (both walkable), or to the explored cell nearest the goal.</summary>
    public PathResult Run(int start, int goal, List<int> cells)
    {
        cells.Clear();
        stamp++;
        open.Clear();
        foreach (var index in closedList) closed[index] = false;
        closedList.Clear();

        int goalX = goal % grid.width, goalZ = goal / grid.width;
        Visit(start, 0f, -1);
        open.Push(start, Heuristic(start, goalX, goalZ));
        var best = start;
        var bestHeuristic = float.PositiveInfinity;

        while (open.Count > 0)
        {
            var current = open.Pop();
            if (current == goal) return Trace(goal, cells, PathResult.Complete);
            closed[current] = true;
            closedList.Add(current);
            var h = Heuristic(current, goalX, goalZ);
            if (h < bestHeuristic) { bestHeuristic = h; best = current; }
            Expand(current, goalX, goalZ);
        }
        return Trace(best, cells, PathResult.Partial);
    }

    void Expand(int current, int goalX, int goalZ)
    {
        int x = current % grid.width, z = current / grid.width;
        for (var i = 0; i < 8; i++)
        {
            int nx = x + StepX[i], nz = z + StepZ[i];
            if (!grid.IsWalkable(nx, nz)) continue;
            if (i >= 4 && (!grid.IsWalkable(nx, z) || !grid.IsWalkable(x, nz))) continue;
            var next = grid.Index(nx, nz);
            if (closed[next]) continue;
            var candidate = cost[current] + (i >= 4 ? Diagonal : 1f);
            if (seen[next] == stamp && candidate >= cost[next]) continue;
            Visit(next, candidate, current);
            open.Push(next, candidate + Heuristic(next, goalX, goalZ));
        }
    }

    void Visit(int cell, float g, int from)
    {
        seen[cell] = stamp;
        cost[cell] = g;
        parent[cell] = from;
    }

    float Heuristic(int cell, int goalX, int goalZ)
    {
        var dx = Math.Abs(cell % grid.width - goalX);
        var dz = Math.Abs(cell / grid.width - goalZ);
        return dx + dz + (Diagonal - 2f) * Math.Min(dx, dz);
    }

    PathResult Trace(int end, List<int> cells, PathResult result)
    {
        for (var cell = end; cell >= 0; cell = parent[cell]) cells.Add(cell);
        cells.Reverse();
        return result;
    }
}
