namespace Hideout.Game;

/// <summary>One pooled sound player.</summary>
public sealed class SoundPlay : Component
{
    internal SoundData? soundData;
    internal bool isPlaying;

    public SoundType SoundType => soundData?.soundType ?? SoundType.None;
    public bool IsPlaying => isPlaying;

    /// <summary>Plays <paramref name="data"/>; an auto-stop player returns to the pool when the clip ends.</summary>
    public void Play(SoundData data)
    {
        gameObject.SetActive(true);
        soundData = data;
        isPlaying = true;
    }

    public void Stop() => isPlaying = false;
}
