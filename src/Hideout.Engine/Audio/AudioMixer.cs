namespace Hideout.Engine;

/// <summary>
/// A world's playing voices and global volume. Time advances on the unscaled clock in every world,
/// so headless runs keep the same play state and timing that a sound device would.
/// </summary>
public sealed class AudioMixer
{
    readonly List<AudioVoice> voices = new(32);
    bool holding;

    public float volume = 1f;
    public bool paused;
    /// <summary>The player's volume sliders, each 0..1, multiplied under <see cref="volume"/>.</summary>
    public float masterVolume = 1f, musicVolume = 1f, effectsVolume = 1f;

    public static AudioMixer Of(World world) => world.Services.GetOrAdd(static () => new AudioMixer());

    /// <summary>Voices playing now; the backend reads this list each frame.</summary>
    public IReadOnlyList<AudioVoice> Voices => voices;

    /// <summary>The loudness a voice plays at: its own volume under the global volume, the master and its bus.</summary>
    public float Gain(AudioVoice voice) =>
        voice.volume * volume * masterVolume * (voice.clip.channel == AudioChannel.Music ? musicVolume : effectsVolume);

    internal AudioVoice Start(AudioSource? source, AudioClip clip, float volume, bool loop)
    {
        var voice = new AudioVoice(source, clip, volume, loop);
        voices.Add(voice);
        return voice;
    }

    internal void Stop(AudioVoice voice) => voice.finished = true;

    /// <summary>
    /// Advances the voices; the world calls it once a frame, after the updates. Voices that ended
    /// before now are dropped first; the backend saw them after the previous frame.
    /// </summary>
    internal void Tick(Clock clock)
    {
        SweepFinished();
        Hold(clock.Pause.IsPaused);
        Advance(clock.unscaledDeltaTime);
    }

    /// <summary>
    /// While the game is paused the voices that were playing stand still (music, steps, a swing half
    /// played); sounds started under the pause, such as a menu's clicks, play as usual.
    /// </summary>
    void Hold(bool gamePaused)
    {
        if (gamePaused == holding) return;
        holding = gamePaused;
        foreach (var v in voices) v.held = gamePaused && !v.finished;
    }

    /// <summary>Advances every voice by the frame's real time and marks the ones that ended.</summary>
    void Advance(float dt)
    {
        if (paused) return;
        for (var i = voices.Count - 1; i >= 0; i--)
        {
            var v = voices[i];
            if (!v.finished && !v.held)
            {
                v.time += dt;
                if (v.time >= v.clip.length)
                {
                    if (v.loop && v.clip.length > 0f) v.time %= v.clip.length;
                    else v.finished = true;
                }
            }
        }
    }

    /// <summary>Removes ended voices once the backend has seen them.</summary>
    public void SweepFinished()
    {
        for (var i = voices.Count - 1; i >= 0; i--)
            if (voices[i].finished) voices.RemoveAt(i);
    }
}
