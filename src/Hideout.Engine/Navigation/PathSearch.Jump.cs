namespace Hideout.Engine;

/// <summary>
/// Jump point search: runs along straight and diagonal lines without queuing the cells on them, and stops
/// only where a wall corner forces a turn or the goal lies. Without corner cutting a diagonal run also
/// stops where a straight probe from it meets such a point, so every leg between two jump points is one
/// straight or diagonal line.
/// </summary>
internal sealed partial class PathSearch
{
    int goalPadded;

    /// <summary>Fills cells with a shortest route, cell by cell; false (cells untouched) when the goal is out of reach.</summary>
    internal bool JumpPoints(int start, int goal, List<int> cells)
    {
        Begin(start, goal);
        goalPadded = grid.Padded(goalX, goalZ);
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
        var found = dx != 0 && dz != 0
            ? DiagonalJump(grid.Padded(x + dx, z + dz), dx, dz * grid.paddedWidth)
            : StraightJump(grid.Padded(x + dx, z + dz), dx + dz * grid.paddedWidth, dz + dx * grid.paddedWidth);
        if (found < 0) return;
        var point = grid.FromPadded(found);
        var steps = Math.Max(Math.Abs(point % grid.width - x), Math.Abs(point / grid.width - z));
        Offer(point, cost[current] + steps * (dx != 0 && dz != 0 ? Diagonal : 1f), current);
    }

    /// <summary>
    /// The first jump point on a diagonal (a step of across plus along, in bordered places), or -1 when
    /// the line runs into a wall or a corner it may not cut.
    /// </summary>
    int DiagonalJump(int place, int across, int along)
    {
        while (grid.IsOpen(place))
        {
            if (place == goalPadded) return place;
            if (StraightJump(place + across, across, along) >= 0 || StraightJump(place + along, along, across) >= 0) return place;
            if (!grid.IsOpen(place + across) || !grid.IsOpen(place + along)) return -1;
            place += across + along;
        }
        return -1;
    }

    /// <summary>
    /// The first jump point on a straight line, or -1 at a wall: a side cell (one side step away) that
    /// opens here but was walled one step back can be reached only through this cell.
    /// </summary>
    int StraightJump(int place, int step, int side)
    {
        while (grid.IsOpen(place))
        {
            if (place == goalPadded) return place;
            if ((grid.IsOpen(place + side) && !grid.IsOpen(place + side - step)) ||
                (grid.IsOpen(place - side) && !grid.IsOpen(place - side - step))) return place;
            place += step;
        }
        return -1;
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
