namespace Hideout.Game;

/// <summary>
/// The sound manager's table. Sounds that other code stops with ReleaseSound keep one registered
/// player (no autoStop); the alarm, the revive tick and the winter music loop. Everything else is a
/// one-shot that returns its player when done, so repeats may overlap.
/// </summary>
public static class SoundCatalog
{
    static readonly Dictionary<SoundType, AudioClip> Clips = CreateClips();

    static readonly SoundType[] Held = [SoundType.HideAlarm, SoundType.HideObject, SoundType.HideReviveUI, SoundType.XmasBgm];
    static readonly SoundType[] Looping = [SoundType.HideAlarm, SoundType.HideReviveUI, SoundType.XmasBgm];

    /// <summary>A fresh list for the manager, one entry per sound type.</summary>
    public static List<SoundData> NewSoundList()
    {
        var list = new List<SoundData>(Clips.Count);
        foreach (var (type, clip) in Clips)
            list.Add(new SoundData
            {
                soundType = type,
                audioClip = clip,
                volume = type == SoundType.XmasBgm ? 0.6f : 1f,
                autoStop = Array.IndexOf(Held, type) < 0,
                loop = Array.IndexOf(Looping, type) >= 0,
            });
        return list;
    }

    public static readonly Prefab AudioSourceTemplate = new(AssetPaths.AudioSource, () =>
    {
        var go = new GameObject("AudioSource");
        go.AddComponent<AudioSource>();
        go.AddComponent<SoundPlay>();
        return go;
    });

    /// <summary>
    /// Clips are synthesised on a worker, the winter tune alone taking about a tenth of a second, so
    /// start-up does not wait for them; a sound played before its turn is made on the spot.
    /// </summary>
    static Dictionary<SoundType, AudioClip> CreateClips()
    {
        var clips = new Dictionary<SoundType, AudioClip>();
        foreach (var type in Enum.GetValues<SoundType>())
            if (type != SoundType.None) clips[type] = new AudioClip(type.ToString(), () => SoundClips.Make(type).samples)
            {
                channel = type == SoundType.XmasBgm ? AudioChannel.Music : AudioChannel.Effects,
            };
        var all = clips.Values.ToArray();
        Task.Run(() => Array.ForEach(all, clip => clip.Prepare()));
        return clips;
    }
}
