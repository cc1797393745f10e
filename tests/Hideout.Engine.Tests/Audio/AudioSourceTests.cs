using Hideout.Engine;

namespace Hideout.Engine.Tests.Audio;

public class AudioSourceTests
{
    const float Dt = 1f / 60f;

    [Fact]
    public void A_headless_source_keeps_play_state_and_timing()
    {
        using var world = new World(TestWorldOptions.Create());
        var source = new GameObject("Sfx").AddComponent<AudioSource>();
        source.clip = Synth.Tone("beep", 440f, 0.5f);
        source.Play();
        Assert.True(source.isPlaying);
        Assert.Equal(0.5f, source.length, 4);
        world.Run(20, Dt);
        Assert.True(source.isPlaying);
        Assert.Equal(20 * Dt, source.time, 3);
        world.Run(12, Dt);
        Assert.False(source.isPlaying);
    }

    [Fact]
    public void Looping_sources_keep_playing_until_stopped_and_time_scale_does_not_slow_them()
    {
        using var world = new World(TestWorldOptions.Create());
        var source = new GameObject("Music").AddComponent<AudioSource>();
        source.clip = Synth.Tone("hum", 220f, 0.25f);
        source.loop = true;
        source.Play();
        Time.timeScale = 0f;
        world.Run(40, Dt);
        Assert.True(source.isPlaying);
        Assert.InRange(source.time, 0f, 0.25f);
        source.Stop();
        Assert.False(source.isPlaying);
        world.Step(Dt);
        Assert.Empty(AudioMixer.Of(world).Voices);
    }

    [Fact]
    public void Playing_without_a_clip_warns_once_and_listener_volume_is_clamped()
    {
        using var world = new World(TestWorldOptions.Create());
        var source = new GameObject("Empty").AddComponent<AudioSource>();
        source.Play();
        source.Play();
        Assert.False(source.isPlaying);
        Assert.Single(world.Log.RecentLines(), l => l.Contains("audio source has no clip"));
        AudioListener.volume = 3f;
        Assert.Equal(1f, AudioListener.volume);
    }
}
