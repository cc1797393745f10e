namespace Hideout.Game;

/// <summary>
/// Plays sounds by type through pooled players. A sound without auto-stop has one registered player
/// that every play restarts; an auto-stop sound takes a free or new player per play.
/// </summary>
public sealed class SoundManager : ComponentSingleton<SoundManager>
{
    internal const string PlayerAssetPath = "Asset/AudioSource";

    internal List<SoundData> soundDatas = new();
    internal Dictionary<SoundType, List<SoundPlay>> m_soundDictionary = new();

    public SoundPlay? Play(SoundType soundType)
    {
        var data = GetSoundData(soundType);
        if (data is null) return null;

        SoundPlay? soundPlay;
        if (m_soundDictionary.TryGetValue(soundType, out var list) && list.Count > 0)
        {
            soundPlay = list[0];
            if (data.autoStop) list.RemoveAt(0);
        }
        else
        {
            soundPlay = CreatePlayer();
            if (soundPlay == null) return null;
            if (!data.autoStop) Register(soundType, soundPlay);
        }
        soundPlay.Play(data);
        return soundPlay;
    }

    SoundPlay? CreatePlayer()
    {
        var template = Resources.Load<Prefab>(PlayerAssetPath);
        if (template is null) return null;
        var made = Instantiate(template, transform);
        var soundPlay = made.GetComponent<SoundPlay>() ?? made.AddComponent<SoundPlay>();
        return soundPlay;
    }

    void Register(SoundType soundType, SoundPlay soundPlay)
    {
        if (!m_soundDictionary.TryGetValue(soundType, out var list))
        {
            list = new List<SoundPlay>();
            m_soundDictionary[soundType] = list;
        }
        if (!list.Contains(soundPlay)) list.Add(soundPlay);
    }

    /// <summary>An auto-stop player whose clip ended goes back to its type's list, inactive.</summary>
    public void ReleaseSound(SoundPlay soundPlay)
    {
        if (soundPlay == null) return;
        Register(soundPlay.SoundType, soundPlay);
        soundPlay.gameObject.SetActive(false);
    }

    /// <summary>Stops the first registered player of the type; a type never played is ignored.</summary>
    public void ReleaseSound(SoundType soundType)
    {
        if (m_soundDictionary.TryGetValue(soundType, out var list) && list.Count > 0) list[0].Stop();
    }

    public SoundData? GetSoundData(SoundType soundType)
    {
        for (var i = 0; i < soundDatas.Count; i++)
            if (soundDatas[i].soundType == soundType) return soundDatas[i];
        return null;
    }
}
