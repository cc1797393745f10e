namespace Hideout.Engine;

/// <summary>Attack, decay, sustain level and release, in seconds; the release ends the sound.</summary>
public readonly record struct Envelope(float attack, float decay, float sustain, float release)
{
    public static Envelope Pluck => new(0.005f, 0.12f, 0.35f, 0.12f);
    public static Envelope Soft => new(0.04f, 0.1f, 0.8f, 0.15f);
    public static Envelope Click => new(0.001f, 0.03f, 0f, 0.01f);

    /// <summary>Gain 0..1 at time t of a sound lasting duration seconds; the last release seconds fade to silence.</summary>
    public float Gain(float t, float duration)
    {
        if (t < 0f || t >= duration) return 0f;
        float level;
        if (attack > 0f && t < attack) level = t / attack;
        else if (decay > 0f && t < attack + decay) level = 1f - (1f - sustain) * (t - attack) / decay;
        else level = sustain;
        if (release > 0f) level *= MathF.Min(1f, (duration - t) / release);
        return Mathf.Clamp01(level);
    }
}
