/*
 * Plays one sound at a time for SoundManager, which picks or creates the player and calls Play.
 * For an auto-stop sound, Release waits out the clip and hands the player back, and the manager
 * then deactivates it for reuse.
 */
namespace Hideout.Game;

/// <summary>One pooled sound player.</summary>
public sealed class SoundPlay : Component
{
    internal SoundData? soundData;
    internal AudioSource? audioSource;

    /// <summary>
    /// ReleaseSound files the player under this type, so soundData must stay set after the clip
    /// ends.
    /// </summary>
    public SoundType SoundType => soundData?.soundType ?? SoundType.None;
    public AudioSource? AudioSource => audioSource;

    /// <summary>Plays <paramref name="data"/>; an auto-stop player returns to the pool when the clip ends.</summary>
    public void Play(SoundData data)
    {
        audioSource ??= GetComponent<AudioSource>();
        if (audioSource == null) return;
        // A player from the pool is inactive and must be switched on before it can play or run the
        // release coroutine.
        gameObject.SetActive(true);
        soundData = data;
        audioSource.clip = data.audioClip;
        audioSource.volume = data.volume;
        audioSource.loop = data.loop;
        audioSource.Play();
        if (data.autoStop) StartCoroutine(Release(audioSource.length));
    }

    public void Stop() => audioSource?.Stop();

    IEnumerator<Wait> Release(float seconds)
    {
        yield return Wait.Seconds(seconds);
        SoundManager.instance!.ReleaseSound(this);
    }
}
