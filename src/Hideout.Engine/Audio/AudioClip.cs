namespace Hideout.Engine;

/// <summary>Mono 16-bit PCM at 44.1 kHz, made by the <see cref="Synth"/>.</summary>
public sealed class AudioClip
{
    public const int SampleRate = 44100;

    public AudioClip(string name, short[] samples)
    {
        this.name = name;
        this.samples = samples;
    }

    public string name { get; }
    public short[] samples { get; }
    public float length => samples.Length / (float)SampleRate;
}
