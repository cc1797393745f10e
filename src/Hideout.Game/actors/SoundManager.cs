namespace Hideout.Game;

/// <summary>Plays sounds by type through pooled players.</summary>
public sealed class SoundManager : ComponentSingleton<SoundManager>
{
    internal List<SoundData> soundDatas = new();
    internal Dictionary<SoundType, List<SoundPlay>> m_soundDictionary = new();
}
