namespace Hideout.Game;

/// <summary>One go at a daily arena: cleared or not, the seconds played, and for a seeker the hiders caught of how many.</summary>
public readonly record struct DailyResult(bool Cleared, PlayerType Role, float Seconds, int Catches, int Hiders)
{
    /// <summary>
    /// Whether this go ranks above <paramref name="other"/>: a clear above a failure; then a seeker by
    /// more catches and then the quicker time, a hider by the longer time hidden. A tie keeps the earlier.
    /// </summary>
    public bool Beats(DailyResult other)
    {
        if (Cleared != other.Cleared) return Cleared;
        if (Role == PlayerType.Seek)
        {
            if (Catches != other.Catches) return Catches > other.Catches;
            return Seconds < other.Seconds;
        }
        return Seconds > other.Seconds;
    }
}
