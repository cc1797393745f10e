namespace Hideout.Game;

/// <summary>Stand-in for the key box until its prizes are built: a box card whose button goes on to the clear screen.</summary>
public sealed class UIKeyBoxOpenPopup : Component
{
    public void Init() => Log.Info("key box not built yet, prizes skipped", 0);

    public void NoThanks_OnClick()
    {
        gameObject.SetActive(false);
        UIManager.instance!.CloseBoxOpenPopup();
    }
}
