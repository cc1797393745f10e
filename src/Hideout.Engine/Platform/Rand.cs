/*
 * Forwards each draw to the current world's RandomSource, so all callers share one seeded sequence
 * and an extra draw shifts later results.
 */
namespace Hideout.Engine;

/// <summary>The running world's random source.</summary>
public static class Rand
{
    static RandomSource Source => World.Current.Random;

    public static int Int(int a, int b) => Source.Int(a, b);
    public static int Index(int n) => Source.Index(n);
    public static float Float(float a, float b) => Source.Float(a, b);
    public static float Value => Source.Value;
    public static bool Roll(int percent) => Source.Roll(percent);
}
