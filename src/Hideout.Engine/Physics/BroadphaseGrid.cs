/*
 * Maps floor cells, keyed by packed x and z indices, to lists of colliders; height is ignored, so
 * callers test Y and the exact shape themselves. Place turns a box into an inclusive cell
 * rectangle and stores it in collider.cells, which Remove later reads to find the same lists.
 * Query walks either its own rectangle or the whole dictionary, and stamps colliders as it goes so
 * that one listed in several cells is reported once.
 */
namespace Hideout.Engine;

/// <summary>
/// Uniform grid over the floor plane: each collider is listed in every cell its box touches, so a query
/// visits only nearby colliders. Colliders that span very many cells (a floor) sit in one shared list.
/// </summary>
internal sealed class BroadphaseGrid
{
    public const float CellSize = 4f;
    const int MaxCellsPerCollider = 64;

    readonly Dictionary<long, List<Collider>> cells = new(256);
    readonly List<Collider> oversized = new();
    int stamp;

    public void Place(Collider collider, in Bounds bounds)
    {
        var rect = RectOf(bounds);
        // A collider that moved within the same cells needs no relisting; otherwise the old
        // entries must go before collider.cells is overwritten.
        if (collider.cells.placed && collider.cells.SameRect(rect)) return;
        Remove(collider);
        rect.placed = true;
        // An 8 by 8 rectangle (64) is still listed per cell, while 9 by 8 (72) goes to the shared
        // list. The product is taken in long because clamped indices can span about two million
        // cells per axis.
        rect.oversized = (long)(rect.maxX - rect.minX + 1) * (rect.maxZ - rect.minZ + 1) > MaxCellsPerCollider;
        collider.cells = rect;
        if (rect.oversized)
        {
            oversized.Add(collider);
            return;
        }
        for (var x = rect.minX; x <= rect.maxX; x++)
            for (var z = rect.minZ; z <= rect.maxZ; z++)
            {
                var key = Key(x, z);
                if (!cells.TryGetValue(key, out var list))
                {
                    list = new List<Collider>(8);
                    cells[key] = list;
                }
                list.Add(collider);
            }
    }

    public void Remove(Collider collider)
    {
        var rect = collider.cells;
        if (!rect.placed) return;
        collider.cells.placed = false;
        if (rect.oversized)
        {
            SwapRemove(oversized, collider);
            return;
        }
        for (var x = rect.minX; x <= rect.maxX; x++)
            for (var z = rect.minZ; z <= rect.maxZ; z++)
                if (cells.TryGetValue(Key(x, z), out var list)) SwapRemove(list, collider);
    }

    /// <summary>Fills results with each collider whose cells touch the box, once.</summary>
    public void Query(in Bounds bounds, List<Collider> results)
    {
        results.Clear();
        var mark = ++stamp;
        var rect = RectOf(bounds);
        var area = (long)(rect.maxX - rect.minX + 1) * (rect.maxZ - rect.minZ + 1);
        if (area > cells.Count)
        {
            // A query wider than the occupied cells: walking the filled cells is cheaper.
            foreach (var entry in cells)
                if (Inside(entry.Key, rect)) Collect(entry.Value, mark, results);
        }
        else
        {
            for (var x = rect.minX; x <= rect.maxX; x++)
                for (var z = rect.minZ; z <= rect.maxZ; z++)
                    if (cells.TryGetValue(Key(x, z), out var list)) Collect(list, mark, results);
        }
        // These need no stamp: Place puts a collider in this list or in the cells, not both.
        for (var i = 0; i < oversized.Count; i++) results.Add(oversized[i]);
    }

    static void Collect(List<Collider> list, int mark, List<Collider> results)
    {
        for (var i = 0; i < list.Count; i++)
        {
            var collider = list[i];
            if (collider.queryStamp == mark) continue;
            collider.queryStamp = mark;
            results.Add(collider);
        }
    }

    static bool Inside(long key, in GridCells rect)
    {
        var x = (int)(key >> 32);
        var z = (int)(uint)key;
        return x >= rect.minX && x <= rect.maxX && z >= rect.minZ && z <= rect.maxZ;
    }

    static GridCells RectOf(in Bounds bounds) => new()
    {
        minX = Cell(bounds.min.X),
        minZ = Cell(bounds.min.Z),
        maxX = Cell(bounds.max.X),
        maxZ = Cell(bounds.max.Z),
    };

    /// <summary>
    /// Floor keeps negative cells distinct: -0.5 falls in cell -1, not 0. The clamp bounds huge or
    /// infinite coordinates before the cast to int.
    /// </summary>
    static int Cell(float coordinate) => (int)Math.Clamp(MathF.Floor(coordinate / CellSize), -1_000_000f, 1_000_000f);

    /// <summary>
    /// The uint cast stops a negative z from sign-extending over the x half; Inside reverses it, so
    /// (1, -1) unpacks to 1 and -1.
    /// </summary>
    static long Key(int x, int z) => ((long)x << 32) | (uint)z;

    /// <summary>
    /// Fills the gap with the last entry to avoid shifting the list, so list order is not kept.
    /// </summary>
    static void SwapRemove(List<Collider> list, Collider collider)
    {
        var index = list.IndexOf(collider);
        if (index < 0) return;
        var last = list.Count - 1;
        list[index] = list[last];
        list.RemoveAt(last);
    }
}
