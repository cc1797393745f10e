/*
 * Checks generated sound at the level of samples: note names to frequencies, clip lengths, silence
 * where it is due, and the envelope's gain over time.
 */
using Hideout.Engine;

namespace Hideout.Engine.Tests.Audio;

public class SynthTests
{
    [Theory]
    [InlineData("A4", 440f)]
    [InlineData("A5", 880f)]
    [InlineData("C4", 261.63f)]
    [InlineData("F#3", 185f)]
    [InlineData("Bb4", 466.16f)]
    [InlineData("-", 0f)]
    [InlineData("H9", 0f)]
    [InlineData("C", 0f)]
    public void Pitch_names_give_equal_tempered_frequencies(string pitch, float hz)
    {
        // Compared to the nearest whole hertz. A rest, an unknown letter and a name without an
        // octave all give 0.
        Assert.Equal(hz, Synth.Frequency(pitch), 0);
    }

    [Fact]
    public void Clips_last_as_asked_and_start_and_end_in_silence()
    {
        var tone = Synth.Tone("beep", 440f, 0.5f, Waveform.Square, Envelope.Pluck);
        // Half a second is 22050 samples, so the rate is 44100 per second.
        Assert.Equal(22050, tone.samples.Length);
        Assert.Equal(0.5f, tone.length, 4);
        Assert.Equal(0, tone.samples[0]);
        Assert.True(Math.Abs((int)tone.samples[^1]) < 200);
        Assert.Contains(tone.samples, s => Math.Abs((int)s) > 10000);
    }

    [Fact]
    public void A_sequence_is_the_sum_of_its_beats_and_rests_are_silent()
    {
        Note[] notes = [new("C5", 1f), new("-", 1f), new("G5", 2f)];
        // At 120 beats a minute a beat lasts 0.5 s: 1 + 1 + 2 beats make 2 s, and the rest fills
        // 0.5 to 1 s.
        var clip = Synth.Sequence("tune", notes, 120f);
        Assert.Equal(Synth.SampleCount(2f), clip.samples.Length);
        var restStart = Synth.SampleCount(0.5f);
        for (var i = restStart; i < restStart * 2; i++) Assert.Equal(0, clip.samples[i]);
    }

    [Theory]
    [InlineData(0f, 0f)]
    [InlineData(0.05f, 1f)]
    [InlineData(0.5f, 0.5f)]
    [InlineData(0.95f, 0.25f)]
    [InlineData(1f, 0f)]
    public void Envelope_rises_decays_holds_and_releases(float t, float gain)
    {
        // Over a 1 s note the gain peaks at 0.05, falls to 0.5 by 0.15 and holds; at 0.95 the last
        // 0.1 s is half gone, leaving 0.25.
        var envelope = new Envelope(0.05f, 0.1f, 0.5f, 0.1f);
        Assert.Equal(gain, envelope.Gain(t, 1f), 2);
    }
}
