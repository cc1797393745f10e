namespace Hideout.Engine;

/// <summary>
/// Shortest routes over a nav grid with eight neighbours (no corner cutting) and the octile metric: jump
/// point search first, A* when the goal cannot be reached (it also finds the explored cell nearest the
/// goal). Buffers are sized to the grid once and reused, so a search allocates nothing.
/// </summary>
internal sealed partial class PathSearch
{
    const float Diagonal = 1.41421356f;

    readonly NavGrid grid;
    readonly float[] cost;
    readonly int[] parent;
    readonly int[] seen;
    readonly int[] closed;
    readonly CellHeap open;
    int stamp;
    int goalX;
    int goalZ;

    public PathSearch(NavGrid grid)
    {
        this.grid = grid;
        cost = new float[grid.CellCount];
        parent = new int[grid.CellCount];
        seen = new int[grid.CellCount];
        closed = new int[grid.CellCount];
        open = new CellHeap(grid.CellCount);
    }

    /// <summary>Fills cells with the route from start to goal (both walkable), or to the explored cell nearest the goal.</summary>
    public PathResult Run(int start, int goal, List<int> cells) =>
        JumpPoints(start, goal, cells) ? PathResult.Complete : AStar(start, goal, cells);

    void Begin(int start, int goal)
    {
        stamp++;
        open.Clear();
        goalX = goal % grid.width;
        goalZ = goal / grid.width;
        Visit(start, 0f, -1);
        open.Push(start, Heuristic(start));
    }

    void Visit(int cell, float g, int from)
    {
        seen[cell] = stamp;
        cost[cell] = g;
        parent[cell] = from;
    }

    /// <summary>Queues a cell reached at cost g unless it is settled or already queued at no more.</summary>
    void Offer(int cell, float g, int from)
    {
        if (closed[cell] == stamp || (seen[cell] == stamp && g >= cost[cell])) return;
        Visit(cell, g, from);
        open.Push(cell, g + Heuristic(cell));
    }

    float Heuristic(int cell) => Octile(Math.Abs(cell % grid.width - goalX), Math.Abs(cell / grid.width - goalZ));

    static float Octile(int dx, int dz) => dx + dz + (Diagonal - 2f) * Math.Min(dx, dz);
}
