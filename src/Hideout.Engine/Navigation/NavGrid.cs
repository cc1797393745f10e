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
    readonly bool[] blocked;

    public NavGrid(Vector2 origin, float cellSize, int width, int depth, float floorHeight)
    {
        this.origin = origin;
        this.cellSize = cellSize;
        this.width = width;
        this.depth = depth;
        this.floorHeight = floorHeight;
        blocked = new bool[width * depth];
    }

    public int CellCount => blocked.Length;

    public bool IsBlocked(int index) => blocked[index];

    // One unsigned compare per axis also rejects negatives.
    public bool IsWalkable(int x, int z) => (uint)x < (uint)width && (uint)z < (uint)depth && !blocked[z * width + x];

    public int Index(int x, int z) => z * width + x;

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
            for (var x = minX; x <= maxX; x++) blocked[z * width + x] = false;
    }

    /// <summary>Blocks the cells of an area whose centres come closer than the inflation to a footprint.</summary>
    public void Block(in Footprint footprint, float inflation, in Bounds area)
    {
        if (!RangeOf(area, out var minX, out var minZ, out var maxX, out var maxZ)) return;
        for (var z = minZ; z <= maxZ; z++)
            for (var x = minX; x <= maxX; x++)
            {
                var index = z * width + x;
                if (blocked[index]) continue;
                var center = new Vector2(origin.X + (x + 0.5f) * cellSize, origin.Y + (z + 0.5f) * cellSize);
                if (footprint.Distance(center) < inflation) blocked[index] = true;
            }
    }

    /// <summary>The walkable cell nearest to a point, searched ring by ring; -1 when every cell is blocked.</summary>
    public int NearestWalkable(Vector3 point)
    {
        var start = CellOf(point);
        if (!blocked[start]) return start;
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
