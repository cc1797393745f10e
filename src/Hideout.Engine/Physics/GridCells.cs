/*
 * Remembers the inclusive cell rectangle a collider was listed under; SameRect compares the
 * corners and ignores both flags.
 */
namespace Hideout.Engine;

/// <summary>The broad-phase cells a collider occupies.</summary>
internal struct GridCells
{
    public int minX, minZ, maxX, maxZ;
    public bool placed;
    public bool oversized;

    public readonly bool SameRect(in GridCells other) =>
        minX == other.minX && minZ == other.minZ && maxX == other.maxX && maxZ == other.maxZ;
}
