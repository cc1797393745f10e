namespace Hideout.Game;

/// <summary>Sums of gold and keys that stop at the 32-bit limits instead of wrapping to the other sign.</summary>
public static class Saturating
{
    public static int Add(int value, long change) => (int)Math.Clamp(value + change, int.MinValue, int.MaxValue);
}
