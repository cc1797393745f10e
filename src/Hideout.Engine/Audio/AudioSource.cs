namespace Hideout.Engine;

/// <summary>Plays a clip, once or looping, and one-shots over it; state and timing hold without a sound device.</summary>
public sealed class AudioSource : Component
{
    public AudioClip? clip;
    public bool loop;
    public bool playOnAwake;
    float gain = 1f;
    AudioVoice? voice;

    public float volume
    {
        get => gain;
        set
        {
            gain = Mathf.Clamp01(value);
            if (voice is not null) voice.volume = gain;
        }
    }

    public bool isPlaying => voice is not null && !voice.finished;
    public float time => voice?.time ?? 0f;
    public float length => clip?.length ?? 0f;

    public void Play()
    {
        Stop();
        if (clip is null)
        {
            Log.WarnOnce("audio source has no clip", name);
            return;
        }
        voice = AudioMixer.Of(world).Start(this, clip, gain, loop);
    }

    /// <summary>Plays a clip over whatever this source plays, without tracking it.</summary>
    public void PlayOneShot(AudioClip oneShot, float volumeScale = 1f) =>
        AudioMixer.Of(world).Start(this, oneShot, gain * Mathf.Clamp01(volumeScale), false);

    public void Stop()
    {
        if (voice is null) return;
        AudioMixer.Of(world).Stop(voice);
        voice = null;
    }

    protected internal override void OnEnable()
    {
        if (playOnAwake && clip is not null) Play();
    }

    protected internal override void OnDisable() => Stop();
}
