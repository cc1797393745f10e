namespace Hideout.Game;

/// <summary>One pooled sound player.</summary>
public sealed class SoundPlay : Component
{
    internal SoundData? soundData;

    public SoundType SoundType => soundData?.soundType ?? SoundType.None;
}
