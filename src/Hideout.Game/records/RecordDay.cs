namespace Hideout.Game;

/// <summary>One UTC day of the player's record: the stages cleared and failed on it.</summary>
public sealed class RecordDay
{
    /// <summary>The day as yyyymmdd.</summary>
    public int date;
    public int cleared;
    public int failed;
}
