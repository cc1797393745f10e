using System.Numerics;

namespace Hideout.Engine;

internal static class RouteSmoother
{
    /// <summary>String-pulls the cell route: a corner is kept only where the straight way to the next one is blocked.</summary>
    public static void Smooth(NavGrid g, List<int> cells, Vector3 start, Vector3 end, List<Vector3> corners)
    {
        corners.Add(start);
        var anchor = start;
        if (g.IsBlocked(g.CellOf(start)))
        {
            // Pushed against an obstacle: step back onto the grid first.
            anchor = g.Center(cells[0]) with { Y = start.Y };
            corners.Add(anchor);
        }
        for (var i = 1; i < cells.Count; i++)
        {
            var next = i == cells.Count - 1 ? end : g.Center(cells[i + 1]);
            if (LineOfSight.Clear(g, anchor, next)) continue;
            anchor = g.Center(cells[i]) with { Y = start.Y };
            corners.Add(anchor);
        }
        if (Vec3.FlatDistance(corners[^1], end) > 1e-4f || corners.Count == 1) corners.Add(end);
    }
}
