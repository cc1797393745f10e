namespace Hideout.Engine;

/// <summary>One note of a sequence: a pitch name such as "C4", "F#3" or "-" for a rest, and its length in beats.</summary>
public readonly record struct Note(string pitch, float beats);
