namespace Hideout.Game;

/// <summary>How a sound type plays: clip, volume, loop, and whether its player returns to the pool when the clip ends.</summary>
public sealed class SoundData
{
    public SoundType soundType;
    public AudioClip? audioClip;
    public float volume = 1f;
    public bool autoStop;
    public bool loop;
}
