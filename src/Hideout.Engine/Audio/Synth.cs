/*
 * Builds audio clips in code by filling a float buffer with samples and converting it to 16-bit
 * PCM. Tones, sweeps, noise and note sequences go through Render, which adds an enveloped waveform
 * into a slice of the buffer, while Mix sums finished clips instead. ToClip ends both routes by
 * clamping and scaling. Seeds are fixed or taken from a note's position, so the same arguments
 * give the same sound.
 */
using System.Globalization;

namespace Hideout.Engine;

/// <summary>Makes clips from tones, sweeps, noise and note sequences, shaped by envelopes.</summary>
public static class Synth
{
    /// <summary>
    /// Full scale lands at 0.8 of the 16-bit range: a sample of 1 becomes 26213.
    /// </summary>
    const float Peak = 0.8f;

    /// <summary>
    /// Equal end frequencies make the glide ratio 1, so the pitch holds.
    /// </summary>
    public static AudioClip Tone(string name, float frequency, float seconds, Waveform wave = Waveform.Sine, Envelope? envelope = null, float volume = 1f) =>
        Sweep(name, frequency, frequency, seconds, wave, envelope, volume);

    /// <summary>A pitch glide from one frequency to another (an exponential glide, as the ear hears it).</summary>
    public static AudioClip Sweep(string name, float from, float to, float seconds, Waveform wave = Waveform.Sine, Envelope? envelope = null, float volume = 1f)
    {
        var buffer = new float[SampleCount(seconds)];
        Render(buffer, 0, buffer.Length, from, to, wave, envelope ?? Envelope.Soft, volume, seed: 1);
        return ToClip(name, buffer);
    }

    public static AudioClip Noise(string name, float seconds, Envelope? envelope = null, float volume = 0.6f)
    {
        var buffer = new float[SampleCount(seconds)];
        Render(buffer, 0, buffer.Length, 0f, 0f, Waveform.Noise, envelope ?? Envelope.Click, volume, seed: 7);
        return ToClip(name, buffer);
    }

    /// <summary>Plays notes one after another at a tempo; rests ("-") stay silent.</summary>
    public static AudioClip Sequence(string name, IReadOnlyList<Note> notes, float beatsPerMinute, Waveform wave = Waveform.Triangle, Envelope? envelope = null, float volume = 0.6f)
    {
        // Tempos below 1 count as 1, which keeps the division finite; 120 gives 0.5 s per beat.
        var secondsPerBeat = 60f / Math.Max(1f, beatsPerMinute);
        var total = 0f;
        foreach (var n in notes) total += n.beats * secondsPerBeat;
        var buffer = new float[SampleCount(total)];
        var at = 0;
        foreach (var n in notes)
        {
            // Rounding per note can add up to more than the rounded total, so the count is cut to
            // the room left: two notes of 1.5 samples round to 2 each, but the buffer holds 3.
            var count = Math.Min(SampleCount(n.beats * secondsPerBeat), buffer.Length - at);
            var frequency = Frequency(n.pitch);
            if (frequency > 0f) Render(buffer, at, count, frequency, frequency, wave, envelope ?? Envelope.Pluck, volume, seed: at);
            at += count;
        }
        return ToClip(name, buffer);
    }

    /// <summary>Sums clips sample by sample, soft-limited, as long as the longest.</summary>
    public static AudioClip Mix(string name, params AudioClip[] clips)
    {
        var length = 0;
        foreach (var c in clips) length = Math.Max(length, c.samples.Length);
        var buffer = new float[length];
        foreach (var c in clips)
            for (var i = 0; i < c.samples.Length; i++) buffer[i] += c.samples[i] / 32767f;
        for (var i = 0; i < buffer.Length; i++) buffer[i] = MathF.Tanh(buffer[i]);
        return ToClip(name, buffer);
    }

    /// <summary>Frequency in Hz of a pitch name like "A4" (440 Hz) or "C#5"; zero for a rest or a bad name.</summary>
    public static float Frequency(string pitch)
    {
        if (string.IsNullOrEmpty(pitch) || pitch == "-") return 0f;
        // Semitones from A in the same octave; octaves start at C, so C to G lie below A.
        var semitone = char.ToUpperInvariant(pitch[0]) switch
        {
            'C' => -9,
            'D' => -7,
            'E' => -5,
            'F' => -4,
            'G' => -2,
            'A' => 0,
            'B' => 2,
            _ => int.MinValue,
        };
        if (semitone == int.MinValue) return 0f;
        var i = 1;
        if (i < pitch.Length && pitch[i] == '#') { semitone++; i++; }
        else if (i < pitch.Length && pitch[i] == 'b') { semitone--; i++; }
        // Digits only: a missing or signed octave fails and gives 0.
        if (!int.TryParse(pitch.AsSpan(i), NumberStyles.None, CultureInfo.InvariantCulture, out var octave)) return 0f;
        // "C#5" is -8 + 12 = 4 semitones above A4, about 554 Hz.
        return 440f * MathF.Pow(2f, (semitone + (octave - 4) * 12) / 12f);
    }

    public static int SampleCount(float seconds) => Math.Max(0, (int)MathF.Round(seconds * AudioClip.SampleRate));

    static void Render(float[] buffer, int start, int count, float from, float to, Waveform wave, Envelope envelope, float volume, int seed)
    {
        var duration = count / (float)AudioClip.SampleRate;
        var phase = 0.0;
        // Xorshift never leaves zero, so the low bit is forced on.
        var noise = (uint)(seed * 2654435761u + 12345u) | 1u;
        for (var i = 0; i < count; i++)
        {
            var t = i / (float)AudioClip.SampleRate;
            // Dividing by count - 1 makes the last sample reach the end frequency exactly.
            var progress = count > 1 ? i / (float)(count - 1) : 0f;
            var frequency = from > 0f && to > 0f ? from * MathF.Pow(to / from, progress) : 0f;
            // Accumulating phase keeps the wave continuous while the frequency changes.
            phase += frequency / AudioClip.SampleRate;
            var p = (float)(phase - Math.Floor(phase));
            float sample;
            switch (wave)
            {
                case Waveform.Square: sample = p < 0.5f ? 1f : -1f; break;
                // Starts at 1, falls to -1 at half a cycle and climbs back.
                case Waveform.Triangle: sample = 4f * MathF.Abs(p - 0.5f) - 1f; break;
                case Waveform.Saw: sample = 2f * p - 1f; break;
                case Waveform.Noise:
                    noise ^= noise << 13; noise ^= noise >> 17; noise ^= noise << 5;
                    sample = noise / (float)uint.MaxValue * 2f - 1f;
                    break;
                default: sample = MathF.Sin(p * MathF.Tau); break;
            }
            buffer[start + i] += sample * envelope.Gain(t, duration) * volume;
        }
    }

    static AudioClip ToClip(string name, float[] buffer)
    {
        var samples = new short[buffer.Length];
        for (var i = 0; i < buffer.Length; i++) samples[i] = (short)(Math.Clamp(buffer[i], -1f, 1f) * Peak * 32767f);
        return new AudioClip(name, samples);
    }
}
