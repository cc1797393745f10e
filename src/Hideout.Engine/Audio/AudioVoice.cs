namespace Hideout.Engine;

/// <summary>One clip playing from a source; the backend mirrors each voice with a real sound while it lives.</summary>
public sealed class AudioVoice
{
    internal AudioVoice(AudioSource? source, AudioClip clip, float volume, bool loop)
    {
        this.source = source;
        this.clip = clip;
        this.volume = volume;
        this.loop = loop;
    }

    public AudioSource? source { get; }
    public AudioClip clip { get; }
    public float volume { get; internal set; }
    public bool loop { get; }
    /// <summary>Seconds played, wrapping for loops.</summary>
    public float time { get; internal set; }
    public bool finished { get; internal set; }
    /// <summary>Set while the game is paused for a voice that was playing when the pause began: it keeps its place until play goes on.</summary>
    public bool held { get; internal set; }
}
