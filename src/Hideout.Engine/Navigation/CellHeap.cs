/*
 * Hands out cell indices cheapest first, each queued at most once. Push and Pop restore the order
 * through Up and Down, and Swap keeps three arrays in step: for a slot below count,
 * positions[cells[slot]] equals slot. A cell outside the heap has position -1.
 */
namespace Hideout.Engine;

/// <summary>Binary min-heap of cell indices keyed by cost, with a position map so a cell's key can be lowered in place.</summary>
internal sealed class CellHeap
{
    int[] cells;
    float[] keys;
    int[] positions;
    int count;

    public CellHeap(int capacity)
    {
        // One slot per cell is enough because a cell is never queued twice; cell indices must stay
        // below capacity.
        cells = new int[capacity];
        keys = new float[capacity];
        positions = new int[capacity];
        Array.Fill(positions, -1);
    }

    public int Count => count;

    public void Clear()
    {
        // Pop has already reset the cells it removed, so only those still queued need it, and the
        // work follows count, not capacity.
        for (var i = 0; i < count; i++) positions[cells[i]] = -1;
        count = 0;
    }

    /// <summary>Adds a cell, or lowers its key when it is already queued with a higher one.</summary>
    public void Push(int cell, float key)
    {
        var at = positions[cell];
        if (at >= 0)
        {
            if (key >= keys[at]) return;
            keys[at] = key;
            // A lowered key can only break the order with its parent, so moving up is enough.
            Up(at);
            return;
        }
        cells[count] = cell;
        keys[count] = key;
        positions[cell] = count;
        Up(count++);
    }

    /// <summary>
    /// Needs Count above 0. The last entry takes the root's place and sinks to where it fits.
    /// </summary>
    public int Pop()
    {
        var top = cells[0];
        positions[top] = -1;
        count--;
        if (count > 0)
        {
            cells[0] = cells[count];
            keys[0] = keys[count];
            positions[cells[0]] = 0;
            Down(0);
        }
        return top;
    }

    void Up(int i)
    {
        while (i > 0)
        {
            var parent = (i - 1) >> 1;
            if (keys[parent] <= keys[i]) return;
            Swap(i, parent);
            i = parent;
        }
    }

    void Down(int i)
    {
        while (true)
        {
            var left = 2 * i + 1;
            if (left >= count) return;
            // Taking the smaller child keeps its sibling's key no lower than that of their new
            // parent.
            var smallest = left + 1 < count && keys[left + 1] < keys[left] ? left + 1 : left;
            if (keys[i] <= keys[smallest]) return;
            Swap(i, smallest);
            i = smallest;
        }
    }

    void Swap(int a, int b)
    {
        (cells[a], cells[b]) = (cells[b], cells[a]);
        (keys[a], keys[b]) = (keys[b], keys[a]);
        positions[cells[a]] = a;
        positions[cells[b]] = b;
    }
}
