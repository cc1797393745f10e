namespace Hideout.Game.Tests.Data;

/// <summary>A theory that needs a small disk of its own: skipped where the system lets no test mount one.</summary>
internal sealed class SmallDiskTheoryAttribute : TheoryAttribute
{
    public SmallDiskTheoryAttribute()
    {
        if (!SmallDisk.CanMount) Skip = "mounting a small tmpfs needs Linux and root";
    }
}
