namespace Hideout.Engine;

/// <summary>Why the last write of the save failed, as the player is told it; None once a write succeeds.</summary>
public enum WriteProblem
{
    None,
    DiskFull,
    /// <summary>A read-only or protected file or folder, or no rights to write there.</summary>
    NotAllowed,
    /// <summary>Another program holds the file.</summary>
    InUse,
    Other,
}
