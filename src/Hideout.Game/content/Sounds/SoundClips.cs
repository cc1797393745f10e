/*
 * Turns a sound type into an audio clip by synthesis. Make picks the recipe and has Synth render
 * it as a tone, a sweep, a note sequence or a mix of layers; XmasTune stands apart because it
 * layers two long note lists. SoundCatalog calls Make lazily and takes only the samples, so the
 * names given here do not reach its clips. That call may come from a worker or from whoever plays
 * a sound early, so the shared fields must stay read-only.
 */
namespace Hideout.Game;

/// <summary>
/// The game's sounds, synthesised: short, soft-edged and well under full scale so that several can
/// overlap without clipping. Pitches keep to C major so the jingles sit together.
/// </summary>
public static class SoundClips
{
    /// <summary>
    /// Several recipes share these envelopes, so a change to Tap alters the button, the alarm and
    /// the count-down together. To reshape one sound, give it its own, as XmasAttack does for its
    /// noise.
    /// </summary>
    static readonly Envelope Tap = new(0.002f, 0.05f, 0.2f, 0.04f);
    static readonly Envelope Bell = new(0.003f, 0.25f, 0.25f, 0.2f);
    static readonly Envelope Swell = new(0.05f, 0.1f, 0.7f, 0.1f);

    /// <summary>
    /// Lengths are in beats, so the tempo given to the sequence decides the real duration.
    /// </summary>
    static Note N(string pitch, float beats) => new(pitch, beats);

    /// <summary>
    /// A type without a recipe falls to the last arm and gets a short 440 Hz blip instead of an
    /// exception. The catalogue loops HideAlarm, HideReviveUI and XmasBgm, so their ends must lead
    /// back into their starts: the alarm ends on E5 and restarts on A5, which keeps it alternating.
    /// </summary>
    public static AudioClip Make(SoundType type) => type switch
    {
        SoundType.Button => Synth.Tone("Button", 880f, 0.07f, Waveform.Sine, Tap, 0.5f),
        SoundType.HideAlarm => Synth.Sequence("HideAlarm", [N("A5", 1), N("E5", 1), N("A5", 1), N("E5", 1)], 360f, Waveform.Square, Tap, 0.22f),
        SoundType.Attack_Fail => Synth.Mix("Attack_Fail", Synth.Sweep("thud", 220f, 70f, 0.22f, Waveform.Sine, Tap, 0.8f), Synth.Noise("crack", 0.12f, Envelope.Click, 0.35f)),
        SoundType.Attack_Success => Synth.Mix("Attack_Success", Synth.Sweep("boing", 300f, 900f, 0.18f, Waveform.Triangle, Tap, 0.55f),
            Synth.Sequence("chime", [N("-", 0.5f), N("C6", 1), N("G6", 2)], 480f, Waveform.Sine, Bell, 0.4f)),
        SoundType.Gold => Synth.Sequence("Gold", [N("B5", 1), N("E6", 3)], 600f, Waveform.Sine, Bell, 0.45f),
        SoundType.GoldBar => Synth.Sequence("GoldBar", [N("C6", 1), N("E6", 1), N("G6", 1), N("C7", 3)], 720f, Waveform.Sine, Bell, 0.45f),
        SoundType.Item_Key => Synth.Sequence("Item_Key", [N("G5", 1), N("C6", 1), N("E6", 1), N("G6", 1), N("C7", 2)], 840f, Waveform.Triangle, Bell, 0.45f),
        SoundType.Item_Run => Synth.Sweep("Item_Run", 300f, 1400f, 0.3f, Waveform.Triangle, Swell, 0.4f),
        SoundType.HideObject => Synth.Sweep("HideObject", 700f, 350f, 0.15f, Waveform.Sine, Tap, 0.5f),
        SoundType.HideReviveUI => Synth.Sequence("HideReviveUI", [N("E5", 1), N("-", 1), N("E5", 1), N("-", 1)], 240f, Waveform.Sine, Tap, 0.35f),
        SoundType.Smile => Synth.Sequence("Smile", [N("E6", 1), N("G6", 1), N("E6", 1), N("A6", 1)], 960f, Waveform.Triangle, Tap, 0.35f),
        SoundType.Start => Synth.Sequence("Start", [N("C5", 1), N("E5", 1), N("G5", 1), N("C6", 3)], 480f, Waveform.Square, Envelope.Pluck, 0.25f),
        SoundType.Start_Count => Synth.Tone("Start_Count", 660f, 0.12f, Waveform.Triangle, Tap, 0.5f),
        SoundType.Win => Synth.Sequence("Win", [N("C5", 1), N("E5", 1), N("G5", 1), N("C6", 1), N("G5", 1), N("C6", 4)], 420f, Waveform.Triangle, Envelope.Pluck, 0.5f),
        SoundType.Fail => Synth.Sequence("Fail", [N("G4", 1), N("F4", 1), N("E4", 1), N("C4", 4)], 240f, Waveform.Triangle, Envelope.Pluck, 0.45f),
        SoundType.Key_Popup => Synth.Sequence("Key_Popup", [N("E6", 1), N("G6", 1), N("C7", 2)], 600f, Waveform.Sine, Bell, 0.4f),
        SoundType.XmasBgm => XmasTune(),
        SoundType.XmasAttack => Synth.Mix("XmasAttack", Synth.Noise("bells", 0.25f, new Envelope(0.002f, 0.2f, 0f, 0.04f), 0.3f),
            Synth.Sequence("ding", [N("G6", 1), N("C7", 2)], 720f, Waveform.Sine, Bell, 0.4f)),
        SoundType.XmasResult => Synth.Sequence("XmasResult", [N("E5", 1), N("E5", 1), N("E5", 2), N("E5", 1), N("E5", 1), N("E5", 2), N("E5", 1), N("G5", 1), N("C5", 1), N("D5", 1), N("E5", 4)], 360f, Waveform.Triangle, Bell, 0.45f),
        SoundType.Spin => Synth.Sweep("Spin", 200f, 800f, 0.6f, Waveform.Triangle, Swell, 0.3f),
        SoundType.Rolling => Synth.Sequence("Rolling", [N("C6", 1), N("D6", 1), N("E6", 1), N("G6", 1)], 900f, Waveform.Sine, Tap, 0.35f),
        _ => Synth.Tone(type.ToString(), 440f, 0.05f, Waveform.Sine, Tap, 0.2f),
    };

    /// <summary>A short looping winter tune: melody over a plucked bass, four bars.</summary>
    static AudioClip XmasTune()
    {
        // Each row adds up to 8 beats, the second as 1 + 1 + 1.5 + 0.5 + 4, which makes 32 in all.
        Note[] melody =
        [
            N("E5", 1), N("E5", 1), N("E5", 2), N("E5", 1), N("E5", 1), N("E5", 2),
            N("E5", 1), N("G5", 1), N("C5", 1.5f), N("D5", 0.5f), N("E5", 4),
            N("F5", 1), N("F5", 1), N("F5", 1.5f), N("F5", 0.5f), N("F5", 1), N("E5", 1), N("E5", 1), N("E5", 1),
            N("G5", 1), N("G5", 1), N("F5", 1), N("D5", 1), N("C5", 4),
        ];
        // Each row covers two melody rows, 16 beats, so the bass totals 32 as well.
        Note[] bass =
        [
            N("C3", 2), N("G3", 2), N("C3", 2), N("G3", 2), N("C3", 2), N("E3", 2), N("C3", 2), N("G3", 2),
            N("F3", 2), N("C3", 2), N("C3", 2), N("A3", 2), N("G3", 2), N("B3", 2), N("C3", 4),
        ];
        // Equal beat totals at the same tempo make both parts end together; change one part's
        // length or tempo and the loop point no longer fits the other.
        return Synth.Mix("XmasBgm",
            Synth.Sequence("melody", melody, 200f, Waveform.Triangle, Envelope.Pluck, 0.35f),
            Synth.Sequence("bass", bass, 200f, Waveform.Sine, Envelope.Pluck, 0.3f));
    }
}
