namespace Hideout.Engine;

/// <summary>Small helpers for procedural clips: eased key tracks and cycles.</summary>
public static class Keys
{
    /// <summary>The value at a time on a track of (times, values), eased in and out between keys and held past the ends.</summary>
    public static float Track(float time, float[] times, float[] values)
    {
        if (time <= times[0]) return values[0];
        for (var i = 1; i < times.Length; i++)
        {
            if (time > times[i]) continue;
            var t = (time - times[i - 1]) / (times[i] - times[i - 1]);
            return Mathf.LerpUnclamped(values[i - 1], values[i], t * t * (3f - 2f * t));
        }
        return values[^1];
    }

    /// <summary>A sine cycle of the given period, in -1..1, shifted by a phase in cycles.</summary>
    public static float Wave(float time, float period, float phase = 0f) => MathF.Sin(2f * MathF.PI * (time / period + phase));
}
