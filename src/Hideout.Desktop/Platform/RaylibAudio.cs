using Hideout.Engine;
using Raylib_cs;

namespace Hideout.Desktop;

/// <summary>
/// Mirrors the world's voices with raylib sounds: one sound per clip, an alias per playing voice.
/// Without a sound device it logs one line and leaves the voices to run silently.
/// </summary>
public sealed unsafe class RaylibAudio : IDisposable
{
    readonly Dictionary<AudioClip, Sound> sounds = new(ReferenceEqualityComparer.Instance);
    readonly Dictionary<AudioVoice, Sound> playing = new(ReferenceEqualityComparer.Instance);
    readonly List<AudioVoice> ended = new(16);
    readonly HashSet<AudioVoice> held = new(ReferenceEqualityComparer.Instance);
    bool wasPaused;
    bool? ready;

    bool Ready => ready == true;

    /// <summary>Runs after every frame; the first call opens the sound device, so the first frame does not wait for it.</summary>
    public void Sync(World world)
    {
        ready ??= Open(world);
        var mixer = AudioMixer.Of(world);
        if (Ready) Mirror(mixer);
        mixer.SweepFinished();
    }

    void Mirror(AudioMixer mixer)
    {
        var voices = mixer.Voices;
        for (var i = 0; i < voices.Count; i++)
        {
            var voice = voices[i];
            if (voice.finished) continue;
            if (!playing.TryGetValue(voice, out var sound))
            {
                sound = Raylib.LoadSoundAlias(SoundFor(voice.clip));
                playing[voice] = sound;
                Raylib.PlaySound(sound);
            }
            else if (voice.held != held.Contains(voice)) Hold(voice, sound, mixer.paused);
            else if (voice.loop && !voice.held && !mixer.paused && !Raylib.IsSoundPlaying(sound)) Raylib.PlaySound(sound);
            Raylib.SetSoundVolume(sound, mixer.Gain(voice));
        }
        if (mixer.paused != wasPaused)
        {
            foreach (var (voice, sound) in playing)
                if (mixer.paused) Raylib.PauseSound(sound);
                else if (!voice.held) Raylib.ResumeSound(sound);
            wasPaused = mixer.paused;
        }
        ended.Clear();
        foreach (var pair in playing)
            if (pair.Key.finished) ended.Add(pair.Key);
        foreach (var voice in ended)
        {
            var sound = playing[voice];
            Raylib.StopSound(sound);
            Raylib.UnloadSoundAlias(sound);
            playing.Remove(voice);
            held.Remove(voice);
        }
    }

    /// <summary>A voice the pause holds stops where it is and goes on from there when play does.</summary>
    void Hold(AudioVoice voice, Sound sound, bool muted)
    {
        if (voice.held)
        {
            held.Add(voice);
            Raylib.PauseSound(sound);
        }
        else
        {
            held.Remove(voice);
            if (!muted) Raylib.ResumeSound(sound);
        }
    }

    static bool Open(World world)
    {
        RaylibLog.Probe(Raylib.InitAudioDevice);
        var opened = Raylib.IsAudioDeviceReady();
        if (!opened) world.Log.WriteOnce(LogLevel.Warning, "no sound device, running silent", null);
        return opened;
    }

    Sound SoundFor(AudioClip clip)
    {
        if (sounds.TryGetValue(clip, out var sound)) return sound;
        // The array is pinned only for the load, in which raylib copies the samples into its own
        // buffer.
        fixed (short* samples = clip.samples)
        {
            var wave = new Wave { SampleCount = (uint)clip.samples.Length, SampleRate = AudioClip.SampleRate, SampleSize = 16, Channels = 1, Data = samples };
            sound = Raylib.LoadSoundFromWave(wave);
        }
        sounds[clip] = sound;
        return sound;
    }

    public void Dispose()
    {
        if (!Ready) return;
        // Aliases share their source's sample data, so they go before the sounds, and the device
        // closes last.
        foreach (var sound in playing.Values) Raylib.UnloadSoundAlias(sound);
        foreach (var sound in sounds.Values) Raylib.UnloadSound(sound);
        playing.Clear();
        sounds.Clear();
        Raylib.CloseAudioDevice();
    }
}
