namespace Hideout.Engine;

/// <summary>
/// Jump point search: runs along straight and diagonal lines without queuing the cells on them, and stops
/// only where a wall corner forces a turn or the goal lies. Without corner cutting a diagonal run also
/// stops where a straight probe from it meets such a point, so every leg between two jump points is one
/// straight or diagonal line.
/// </summary>
internal sealed partial class PathSearch
{
    int goalCell;

    /// <summary>Fills cells with a shortest route, cell by cell; false (cells untouched) when the goal is out of reach.</summary>
    internal bool JumpPoints(int start, int goal, List<int> cells)
    {
        Begin(start, goal);
        goalCell = goal;
        while (open.Count > 0)
        {
            var current = open.Pop();
            if (current == goal)
            {
                TraceLegs(goal, cells);
                return true;
            }
            closed[current] = stamp;
            Successors(current);
        }
        return false;
    }

    void Successors(int current)
    {
        int x = current % grid.width, z = current / grid.width;
        var from = parent[current];
        if (from < 0)
        {
            for (var dz = -1; dz <= 1; dz++)
                for (var dx = -1; dx <= 1; dx++)
                    if ((dx != 0 || dz != 0) && CanStep(x, z, dx, dz)) Leg(current, x, z, dx, dz);
            return;
        }
        int sx = Math.Sign(x - from % grid.width), sz = Math.Sign(z - from / grid.width);
        if (sx != 0 && sz != 0)
        {
            bool alongX = grid.IsWalkable(x + sx, z), alongZ = grid.IsWalkable(x, z + sz);
            if (alongZ) Leg(current, x, z, 0, sz);
            if (alongX) Leg(current, x, z, sx, 0);
            if (alongX && alongZ) Leg(current, x, z, sx, sz);
        }
        else if (sx != 0) StraightSuccessors(current, x, z, sx, 0);
        else StraightSuccessors(current, x, z, 0, sz);
    }

    /// <summary>Ahead, both sides, and the two forward diagonals a side opening allows.</summary>
    void StraightSuccessors(int current, int x, int z, int dx, int dz)
    {
        int px = dz, pz = dx;
        var ahead = grid.IsWalkable(x + dx, z + dz);
        var left = grid.IsWalkable(x + px, z + pz);
        var right = grid.IsWalkable(x - px, z - pz);
        if (ahead)
        {
            Leg(current, x, z, dx, dz);
            if (left) Leg(current, x, z, dx + px, dz + pz);
            if (right) Leg(current, x, z, dx - px, dz - pz);
        }
        if (left) Leg(current, x, z, px, pz);
        if (right) Leg(current, x, z, -px, -pz);
    }

    void Leg(int current, int x, int z, int dx, int dz)
    {
        var point = Jump(x + dx, z + dz, dx, dz);
        if (point < 0) return;
        var steps = Math.Max(Math.Abs(point % grid.width - x), Math.Abs(point / grid.width - z));
        Offer(point, cost[current] + steps * (dx != 0 && dz != 0 ? Diagonal : 1f), current);
    }

    /// <summary>The first jump point on the line from (x, z) in a direction, or -1 when the line runs into a wall.</summary>
    int Jump(int x, int z, int dx, int dz)
    {
        while (grid.IsWalkable(x, z))
        {
            var cell = grid.Index(x, z);
            if (cell == goalCell) return cell;
            if (dx != 0 && dz != 0)
            {
                if (Jump(x + dx, z, dx, 0) >= 0 || Jump(x, z + dz, 0, dz) >= 0) return cell;
                if (!CanStep(x, z, dx, dz)) return -1;
            }
            else if (Forced(x, z, dx, dz)) return cell;
            x += dx;
            z += dz;
        }
        return -1;
    }

    /// <summary>A side cell that opens here but was walled one step back can be reached only through this cell.</summary>
    bool Forced(int x, int z, int dx, int dz)
    {
        int px = dz, pz = dx;
        return (grid.IsWalkable(x + px, z + pz) && !grid.IsWalkable(x + px - dx, z + pz - dz)) ||
               (grid.IsWalkable(x - px, z - pz) && !grid.IsWalkable(x - px - dx, z - pz - dz));
    }

    bool CanStep(int x, int z, int dx, int dz) =>
        grid.IsWalkable(x + dx, z + dz) && (dx == 0 || dz == 0 || (grid.IsWalkable(x + dx, z) && grid.IsWalkable(x, z + dz)));

    /// <summary>Walks the parent chain back from the goal, filling in the cells of each straight or diagonal leg.</summary>
    void TraceLegs(int goal, List<int> cells)
    {
        cells.Clear();
        for (var cell = goal; cell >= 0; cell = parent[cell])
        {
            cells.Add(cell);
            var from = parent[cell];
            if (from < 0) break;
            int x = cell % grid.width, z = cell / grid.width;
            int sx = Math.Sign(from % grid.width - x), sz = Math.Sign(from / grid.width - z);
            for (x += sx, z += sz; grid.Index(x, z) != from; x += sx, z += sz) cells.Add(grid.Index(x, z));
        }
        cells.Reverse();
    }
}
