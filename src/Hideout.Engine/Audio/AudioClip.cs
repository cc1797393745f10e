namespace Hideout.Engine;

/// <summary>Mono 16-bit PCM at 44.1 kHz, made by the <see cref="Synth"/>, either at once or on first use.</summary>
public sealed class AudioClip
{
    public const int SampleRate = 44100;

    readonly Lazy<short[]> pcm;

    public AudioClip(string name, short[] samples)
    {
        this.name = name;
        pcm = new Lazy<short[]>(samples);
    }

    /// <summary>A clip whose samples are made the first time anything asks for them, on whichever thread asks first.</summary>
    public AudioClip(string name, Func<short[]> synthesize)
    {
        this.name = name;
        pcm = new Lazy<short[]>(synthesize, LazyThreadSafetyMode.ExecutionAndPublication);
    }

    public string name { get; }
    /// <summary>The bus whose volume this clip plays at.</summary>
    public AudioChannel channel { get; init; }
    public short[] samples => pcm.Value;
    public float length => samples.Length / (float)SampleRate;

    /// <summary>Makes the samples now if they are not made yet.</summary>
    public void Prepare() => _ = pcm.Value;
}
