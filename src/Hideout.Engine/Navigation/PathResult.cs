namespace Hideout.Engine;

/// <summary>How a path search ended.</summary>
public enum PathResult
{
    /// <summary>No walkable cell anywhere; the path is empty.</summary>
    Failed,
    /// <summary>The path reaches the destination, or the walkable cell nearest to it when it is blocked.</summary>
    Complete,
    /// <summary>The destination cannot be reached; the path ends at the reachable cell nearest to it.</summary>
    Partial,
}
