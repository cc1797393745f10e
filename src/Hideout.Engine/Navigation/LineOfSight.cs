using System.Numerics;

namespace Hideout.Engine;

/// <summary>Walks every grid cell a floor segment crosses; at an exact corner both side cells must be free.</summary>
internal static class LineOfSight
{
    public static bool Clear(NavGrid grid, Vector3 from, Vector3 to)
    {
        var ax = (from.X - grid.origin.X) / grid.cellSize;
        var az = (from.Z - grid.origin.Y) / grid.cellSize;
        var bx = (to.X - grid.origin.X) / grid.cellSize;
        var bz = (to.Z - grid.origin.Y) / grid.cellSize;
        int x = (int)MathF.Floor(ax), z = (int)MathF.Floor(az);
        int endX = (int)MathF.Floor(bx), endZ = (int)MathF.Floor(bz);
        if (!grid.IsWalkable(x, z)) return false;

        float dx = bx - ax, dz = bz - az;
        int stepX = Math.Sign(dx), stepZ = Math.Sign(dz);
        var deltaX = stepX != 0 ? MathF.Abs(1f / dx) : float.PositiveInfinity;
        var deltaZ = stepZ != 0 ? MathF.Abs(1f / dz) : float.PositiveInfinity;
        var nextX = stepX > 0 ? (x + 1 - ax) * deltaX : stepX < 0 ? (ax - x) * deltaX : float.PositiveInfinity;
        var nextZ = stepZ > 0 ? (z + 1 - az) * deltaZ : stepZ < 0 ? (az - z) * deltaZ : float.PositiveInfinity;

        // The walk starts on the grid and ends at the first blocked cell, so it never goes further
        // off than the grid's blocked border: it can step through the bordered array unchecked.
        var place = grid.Padded(x, z);
        int rowStep = stepZ * grid.paddedWidth;
        var guard = Math.Abs(endX - x) + Math.Abs(endZ - z) + 2;
        while ((x != endX || z != endZ) && guard-- > 0)
        {
            if (MathF.Abs(nextX - nextZ) < 1e-6f)
            {
                if (!grid.IsOpen(place + stepX) || !grid.IsOpen(place + rowStep)) return false;
                x += stepX;
                z += stepZ;
                place += stepX + rowStep;
                nextX += deltaX;
                nextZ += deltaZ;
            }
            else if (nextX < nextZ)
            {
                x += stepX;
                place += stepX;
                nextX += deltaX;
            }
            else
            {
                z += stepZ;
                place += rowStep;
                nextZ += deltaZ;
            }
            if (!grid.IsOpen(place)) return false;
        }
        return true;
    }
}
