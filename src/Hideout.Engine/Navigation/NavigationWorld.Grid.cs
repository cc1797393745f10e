/*
 * Keeps the walkability grid in step with the obstacles. OnObstacleChanged only records grown
 * dirty areas or asks for a full scan; the work waits until Current runs Scan or redoes those
 * areas. FitArea sizes the grid for Scan, and Rasterize fills it from the colliders that Blocks
 * accepts.
 */
using System.Numerics;

namespace Hideout.Engine;

public sealed partial class NavigationWorld
{
    /// <summary>The grid with pending changes applied, or none when there is nothing to build it around.</summary>
    internal NavGrid? Current()
    {
        world.Physics.SyncAll();
        if (needsScan) Scan();
        else if (dirtyAreas.Count > 0 && grid is not null)
        {
            for (var i = 0; i < dirtyAreas.Count; i++)
            {
                // Clearing also wipes cells blocked by unchanged neighbours, so Rasterize must go
                // over all colliders again, not just the changed one.
                grid.Clear(dirtyAreas[i]);
                Rasterize(dirtyAreas[i]);
            }
            dirtyAreas.Clear();
        }
        return grid;
    }

    void OnObstacleChanged(Bounds area)
    {
        if (needsScan) return;
        var grown = area.Expanded(agentRadiusValue + (grid?.cellSize ?? cellSizeValue));
        // A grid has a fixed extent, so an area past its edge forces a rescan, as does a change
        // arriving when 48 are already pending.
        if (grid is null || !grid.Covers(grown) || dirtyAreas.Count >= MaxLocalUpdates) needsScan = true;
        else dirtyAreas.Add(grown);
    }

    bool Blocks(Collider collider)
    {
        if (!collider.isObstacle || (obstacleMaskValue & (1 << collider.gameObject.layer)) == 0) return false;
        var b = collider.cachedBounds;
        // Both limits are exclusive: with the floor at 0 and agentHeight 2, a beam whose underside
        // is at exactly 2 does not block.
        return b.max.Y > floorHeight + world.Physics.stepHeight && b.min.Y < floorHeight + agentHeight;
    }

    /// <summary>
    /// Heights are not tested here, so an overhead beam still widens the grid though it blocks
    /// nothing.
    /// </summary>
    bool FitArea(out Bounds area)
    {
        area = default;
        var found = false;
        var colliders = world.Physics.Colliders;
        for (var i = 0; i < colliders.Count; i++)
        {
            var collider = colliders[i];
            if (!collider.isObstacle || (obstacleMaskValue & (1 << collider.gameObject.layer)) == 0) continue;
            area = found ? area.Encapsulate(collider.cachedBounds) : collider.cachedBounds;
            found = true;
        }
        if (found) area = area.Expanded(agentRadiusValue + cellSizeValue);
        return found;
    }

    /// <summary>Blocks the cells of an area touched by any obstacle grown by the agent radius.</summary>
    void Rasterize(in Bounds area)
    {
        if (grid is null) return;
        var colliders = world.Physics.Colliders;
        for (var i = 0; i < colliders.Count; i++)
        {
            var collider = colliders[i];
            if (!Blocks(collider)) continue;
            var reach = collider.cachedBounds.Expanded(agentRadiusValue);
            if (!Overlaps2D(reach, area)) continue;
            grid.Block(collider.footprint, agentRadiusValue, Intersect2D(reach, area));
        }
    }

    static bool Overlaps2D(in Bounds a, in Bounds b) =>
        a.min.X <= b.max.X && a.max.X >= b.min.X && a.min.Z <= b.max.Z && a.max.Z >= b.min.Z;

    /// <summary>
    /// Expects boxes that overlap in X and Z. Their Y ranges may be apart, leaving Y inverted, but
    /// Block reads only X and Z.
    /// </summary>
    static Bounds Intersect2D(in Bounds a, in Bounds b) => new(Vector3.Max(a.min, b.min), Vector3.Min(a.max, b.max));
}
