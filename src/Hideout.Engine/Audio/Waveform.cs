/*
 * Selects the formula Synth uses for each sample; Noise ignores frequency.
 */
namespace Hideout.Engine;

public enum Waveform { Sine, Square, Triangle, Saw, Noise }
