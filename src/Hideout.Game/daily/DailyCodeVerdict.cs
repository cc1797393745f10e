namespace Hideout.Game;

/// <summary>What reading a pasted result code found.</summary>
public enum DailyCodeVerdict
{
    Accepted,
    /// <summary>The text holds nothing that looks like a result code.</summary>
    NoCode,
    /// <summary>A code whose check value or fields do not hold together.</summary>
    Damaged,
    /// <summary>A sound code of another day's arena.</summary>
    OtherDay,
    /// <summary>A sound code of today whose draw differs from today's, as from a build with other stages.</summary>
    OtherDraw,
}
