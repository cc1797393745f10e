using System.Numerics;

namespace Hideout.Engine;

/// <summary>Walkable cells on the floor plane; a cell is blocked when its centre lies within the agent radius of an obstacle.</summary>
internal sealed class NavGrid
{
    public readonly Vector2 origin;
    public readonly float cellSize;
    public readonly int width;
    public readonly int depth;
    public readonly float floorHeight;
    /// <summary>Cells per row of <see cref="open"/>: the grid's width and a border cell each side.</summary>
    public readonly int paddedWidth;
    // Walkable cells framed by a border of blocked ones, so a scan along a row or column stops at the
    // edge without testing bounds: the search's inner loops step through it by offset alone.
    readonly bool[] open;

    public NavGrid(Vector2 origin, float cellSize, int width, int depth, float floorHeight)
    {
        this.origin = origin;
        this.cellSize = cellSize;
        this.width = width;
        this.depth = depth;
        this.floorHeight = floorHeight;
        paddedWidth = width + 2;
        open = new bool[paddedWidth * (depth + 2)];
        for (var z = 0; z < depth; z++) Array.Fill(open, true, Padded(0, z), width);
    }

    public int CellCount => width * depth;

    public bool IsBlocked(int index) => !open[Padded(index % width, index / width)];

    // One unsigned compare per axis also rejects negatives.
    public bool IsWalkable(int x, int z) => (uint)x < (uint)width && (uint)z < (uint)depth && open[Padded(x, z)];

    public int Index(int x, int z) => z * width + x;

    /// <summary>A cell's place in the bordered array; x and z may each be one cell off the grid.</summary>
    public int Padded(int x, int z) => (z + 1) * paddedWidth + x + 1;

    public int FromPadded(int padded) => Index(padded % paddedWidth - 1, padded / paddedWidth - 1);

    /// <summary>Walkable at a bordered place; the border reads as blocked.</summary>
    public bool IsOpen(int padded) => open[padded];

    public Vector3 Center(int index) =>
        new(origin.X + (index % width + 0.5f) * cellSize, floorHeight, origin.Y + (index / width + 0.5f) * cellSize);

    /// <summary>The cell under a point, clamped onto the grid.</summary>
    public int CellOf(Vector3 point)
    {
        var x = Math.Clamp((int)MathF.Floor((point.X - origin.X) / cellSize), 0, width - 1);
        var z = Math.Clamp((int)MathF.Floor((point.Z - origin.Y) / cellSize), 0, depth - 1);
        return z * width + x;
    }

    /// <summary>Cell ranges of a floor-plane box, clamped onto the grid; false when it misses the grid.</summary>
    public bool RangeOf(in Bounds area, out int minX, out int minZ, out int maxX, out int maxZ)
    {
        minX = Math.Max(0, (int)MathF.Floor((area.min.X - origin.X) / cellSize));
        minZ = Math.Max(0, (int)MathF.Floor((area.min.Z - origin.Y) / cellSize));
        maxX = Math.Min(width - 1, (int)MathF.Floor((area.max.X - origin.X) / cellSize));
        maxZ = Math.Min(depth - 1, (int)MathF.Floor((area.max.Z - origin.Y) / cellSize));
        return minX <= maxX && minZ <= maxZ;
    }

    public bool Covers(in Bounds area) =>
        area.min.X >= origin.X && area.min.Z >= origin.Y &&
        area.max.X <= origin.X + width * cellSize && area.max.Z <= origin.Y + depth * cellSize;

    public void Clear(in Bounds area)
    {
        if (!RangeOf(area, out var minX, out var minZ, out var maxX, out var maxZ)) return;
        for (var z = minZ; z <= maxZ; z++)
            Array.Fill(open, true, Padded(minX, z), maxX - minX + 1);
    }

    /// <summary>Blocks the cells of an area whose centres come closer than the inflation to a footprint.</summary>
    public void Block(in Footprint footprint, float inflation, in Bounds area)
    {
        if (!RangeOf(area, out var minX, out var minZ, out var maxX, out var maxZ)) return;
        for (var z = minZ; z <= maxZ; z++)
            for (var x = minX; x <= maxX; x++)
            {
                var padded = Padded(x, z);
                if (!open[padded]) continue;
                var center = new Vector2(origin.X + (x + 0.5f) * cellSize, origin.Y + (z + 0.5f) * cellSize);
                if (footprint.Distance(center) < inflation) open[padded] = false;
            }
    }

    /// <summary>The walkable cell nearest to a point, searched ring by ring; -1 when every cell is blocked.</summary>
    public int NearestWalkable(Vector3 point)
    {
        var start = CellOf(point);
        if (!IsBlocked(start)) return start;
        int sx = start % width, sz = start / width;
        var target = new Vector2(point.X, point.Z);
        var best = -1;
        var bestDistance = float.PositiveInfinity;
        var maxRing = Math.Max(width, depth);
        for (var ring = 1; ring <= maxRing; ring++)
        {
            SearchRing(sx, sz, ring, target, ref best, ref bestDistance);
            if (best < 0) continue;
            // A nearer cell can still sit diagonally in the next ring.
            SearchRing(sx, sz, ring + 1, target, ref best, ref bestDistance);
            return best;
        }
        return -1;
    }

    void SearchRing(int sx, int sz, int ring, Vector2 target, ref int best, ref float bestDistance)
    {
        for (var dz = -ring; dz <= ring; dz++)
        {
            var edgeRow = Math.Abs(dz) == ring;
            for (var dx = -ring; dx <= ring; dx += edgeRow ? 1 : 2 * ring)
            {
                if (!IsWalkable(sx + dx, sz + dz)) continue;
                var index = Index(sx + dx, sz + dz);
                var c = Center(index);
                var distance = Vector2.DistanceSquared(new Vector2(c.X, c.Z), target);
                if (distance < bestDistance) { bestDistance = distance; best = index; }
            }
        }
    }
}
