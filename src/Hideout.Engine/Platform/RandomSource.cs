namespace Hideout.Engine;

/// <summary>A world's seeded random numbers with the game's two rules: whole-number ranges include both ends, percent rolls draw 1 to 100.</summary>
public sealed class RandomSource
{
    Random random;

    public RandomSource(int seed) => random = new Random(seed);

    public void Reseed(int seed) => random = new Random(seed);

    /// <summary>A whole number from a to b, both included (order-insensitive).</summary>
    public int Int(int a, int b)
    {
        if (a > b) (a, b) = (b, a);
        return (int)random.NextInt64(a, (long)b + 1);
    }

    /// <summary>An index 0..n−1; 0 when n is not positive.</summary>
    public int Index(int n) => n <= 0 ? 0 : random.Next(n);

    public float Float(float a, float b) => a + (b - a) * (float)random.NextDouble();

    public float Value => (float)random.NextDouble();

    /// <summary>Draws 1 to 100 and succeeds when the draw is at most the percentage.</summary>
    public bool Roll(int percent) => Int(1, 100) <= percent;
}
