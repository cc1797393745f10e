namespace Hideout.Game;

/// <summary>The one sound switch of the game, shared by the settings popup and the settings screen: off mutes everything.</summary>
public static class SoundSwitch
{
    public static void Set(bool on)
    {
        UserDataManager.instance!.SaveSound(on);
        AudioListener.volume = on ? 1f : 0f;
    }
}
