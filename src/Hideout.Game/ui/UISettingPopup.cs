namespace Hideout.Game;

/// <summary>Sound and vibration switches, read from the save when shown, stored and applied at once when flipped.</summary>
public sealed class UISettingPopup : Component
{
    internal GameObject? check_Sound;
    internal GameObject? check_Vibrate;
    internal GameObject? privacy;
    internal bool sound = true;
    internal bool vibrate = true;

    public bool Sound => sound;
    public bool Vibrate => vibrate;

    /// <summary>Runs each time the popup is shown.</summary>
    public void Open()
    {
        var user = UserDataManager.instance!;
        sound = user.Sound == 1;
        vibrate = user.Vibrate == 1;
        UIFactory.Show(check_Sound, sound);
        UIFactory.Show(check_Vibrate, vibrate);
        UIFactory.Show(privacy, false);
    }

    public void Sound_OnClick()
    {
        sound = !sound;
        UIFactory.Show(check_Sound, sound);
        SoundSwitch.Set(sound);
    }

    public void Vibrate_OnClick()
    {
        vibrate = !vibrate;
        UIFactory.Show(check_Vibrate, vibrate);
        UserDataManager.instance!.SaveVibrate(vibrate);
    }

    public void Privacy_OnClick() { }

    public void Close_OnClick()
    {
        gameObject.SetActive(false);
    }
}
