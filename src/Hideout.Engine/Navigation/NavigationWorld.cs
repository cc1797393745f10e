using System.Numerics;

namespace Hideout.Engine;

/// <summary>
/// A world's path-finding: a grid fitted around the static colliders, inflated by the agent radius,
/// kept current as obstacles appear, move or go (a smashed prop opens the way), and A* searches on it.
/// The grid is built on the first search after a change; changes inside it are redone locally.
/// </summary>
public sealed partial class NavigationWorld
{
    const int MaxCells = 512 * 512;
    const int MaxLocalUpdates = 48;

    readonly World world;
    readonly List<Bounds> dirtyAreas = new(MaxLocalUpdates);
    readonly List<int> cells = new(256);
    NavGrid? grid;
    PathSearch? search;
    bool needsScan = true;
    float cellSizeValue = 0.5f;
    float agentRadiusValue = 0.7f;
    int obstacleMaskValue = Physics.DefaultRaycastLayers;

    internal NavigationWorld(World world)
    {
        this.world = world;
        world.Physics.ObstacleChanged += OnObstacleChanged;
    }

    public float cellSize { get => cellSizeValue; set { cellSizeValue = MathF.Max(0.05f, value); needsScan = true; } }

    /// <summary>Obstacles are grown by this much, so a path keeps an agent's centre this far from them.</summary>
    public float agentRadius { get => agentRadiusValue; set { agentRadiusValue = MathF.Max(0f, value); needsScan = true; } }

    /// <summary>Layers whose static colliders block paths.</summary>
    public int obstacleMask { get => obstacleMaskValue; set { obstacleMaskValue = value; needsScan = true; } }

    /// <summary>Height of the floor paths run on; colliders no higher than the physics step height above it do not block.</summary>
    public float floorHeight;

    /// <summary>Colliders that start this far above the floor (overhead beams) do not block.</summary>
    public float agentHeight = 2f;

    /// <summary>Rebuilds the whole grid now instead of at the next search.</summary>
    public void Scan()
    {
        dirtyAreas.Clear();
        world.Physics.SyncAll();
        needsScan = false;
        if (!FitArea(out var area))
        {
            grid = null;
            search = null;
            return;
        }
        var size = cellSizeValue;
        var width = (int)MathF.Ceiling(area.size.X / size);
        var depth = (int)MathF.Ceiling(area.size.Z / size);
        while ((long)width * depth > MaxCells)
        {
            size *= 1.5f;
            width = (int)MathF.Ceiling(area.size.X / size);
            depth = (int)MathF.Ceiling(area.size.Z / size);
        }
        grid = new NavGrid(new Vector2(area.min.X, area.min.Z), size, Math.Max(width, 1), Math.Max(depth, 1), floorHeight);
        search = new PathSearch(grid);
        Rasterize(area);
    }

    /// <summary>Whether an agent's centre may stand at a floor point.</summary>
    public bool IsWalkable(Vector3 point)
    {
        var g = Current();
        return g is not null && g.Covers(new Bounds(point, point)) && !g.IsBlocked(g.CellOf(point));
    }

    /// <summary>The centre of the walkable cell nearest to a point, or the point itself when nothing is walkable.</summary>
    public Vector3 NearestWalkable(Vector3 point)
    {
        var g = Current();
        if (g is null) return point;
        var cell = g.NearestWalkable(point);
        return cell < 0 ? point : g.Center(cell) with { Y = point.Y };
    }

    /// <summary>
    /// Fills corners (caller-owned) with a smoothed path from start to end, starting at start. A blocked
    /// end is moved to the nearest walkable cell; an unreachable one gives the nearest reachable cell.
    /// Without a grid (no obstacles at all) the straight segment is the path.
    /// </summary>
    public PathResult FindPath(Vector3 start, Vector3 end, List<Vector3> corners)
    {
        corners.Clear();
        var g = Current();
        if (g is null || search is null)
        {
            corners.Add(start);
            corners.Add(end);
            return PathResult.Complete;
        }
        var from = g.NearestWalkable(start);
        var to = g.NearestWalkable(end);
        if (from < 0 || to < 0) return PathResult.Failed;
        var endReachable = g.Covers(new Bounds(end, end)) && to == g.CellOf(end);
        var result = search.Run(from, to, cells);
        var last = result == PathResult.Complete && endReachable ? end : g.Center(cells[^1]) with { Y = end.Y };
        RouteSmoother.Smooth(g, cells, start, last, corners);
        return result;
    }
}
