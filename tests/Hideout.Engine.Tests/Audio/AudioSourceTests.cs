/*
 * Checks that audio sources keep correct play state and position in a headless world, where time
 * moves only when the test runs frames. Each test makes its clips with Synth, so lengths are known
 * exactly and the expected position is a frame count times Dt. The pause test also shows that a
 * pause holds voices already playing, not ones started later.
 */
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
        // Twenty frames are 0.33 s of a 0.5 s tone; the twelve more below make 0.53 s, past its
        // end.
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
        // Forty frames are 0.67 s, more than two laps of the 0.25 s clip, so the position must
        // have wrapped to stay in range.
        world.Run(40, Dt);
        Assert.True(source.isPlaying);
        Assert.InRange(source.time, 0f, 0.25f);
        source.Stop();
        Assert.False(source.isPlaying);
        // The mixer is inspected after one more step, by which time the stopped voice must be gone
        // from its list.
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

    [Theory]
    [InlineData(PauseReason.Menu)]
    [InlineData(PauseReason.FocusLost)]
    public void A_pause_holds_the_voices_that_were_playing_and_lets_sounds_started_under_it_play(PauseReason reason)
    {
        using var world = new World(TestWorldOptions.Create());
        var music = new GameObject("Music").AddComponent<AudioSource>();
        music.clip = Synth.Tone("hum", 220f, 2f);
        music.loop = true;
        music.Play();
        world.Run(10, Dt);
        world.Pause.Set(reason, true);
        world.Run(30, Dt);
        // The music stays where it was after its first 10 frames, although 30 more have run.
        Assert.Equal(10 * Dt, music.time, 3);
        var click = new GameObject("Click").AddComponent<AudioSource>();
        click.clip = Synth.Tone("click", 880f, 1f);
        click.Play();
        world.Run(6, Dt);
        Assert.Equal(10 * Dt, music.time, 3);
        Assert.Equal(6 * Dt, click.time, 3);
        world.Pause.Set(reason, false);
        world.Run(6, Dt);
        // The music resumes from its held position, 10 + 6 frames, while the click has run through
        // both stretches, 6 + 6.
        Assert.Equal(16 * Dt, music.time, 3);
        Assert.Equal(12 * Dt, click.time, 3);
        Assert.DoesNotContain(AudioMixer.Of(world).Voices, v => v.held);
    }
}
