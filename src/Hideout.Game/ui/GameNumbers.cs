using System.Globalization;

namespace Hideout.Game;

/// <summary>
/// The game's own number format, the same whatever the system's culture: thousands grouped with a comma
/// and a point before decimals ("3,000", "9.5"). Every number put on screen is formatted with it.
/// </summary>
public static class GameNumbers
{
    public static readonly NumberFormatInfo Format = NumberFormatInfo.InvariantInfo;

    /// <summary>A whole amount with its thousands grouped: gold, prices, counters.</summary>
    public static string Grouped(long value) => value.ToString("n0", Format);
}
