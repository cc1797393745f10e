namespace Hideout.Engine;

/// <summary>The global volume and pause of the running world's sound.</summary>
public static class AudioListener
{
    public static float volume
    {
        get => AudioMixer.Of(World.Current).volume;
        set => AudioMixer.Of(World.Current).volume = Mathf.Clamp01(value);
    }

    public static bool pause
    {
        get => AudioMixer.Of(World.Current).paused;
        set => AudioMixer.Of(World.Current).paused = value;
    }
}
