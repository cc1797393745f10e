namespace Hideout.Game;

/// <summary>Every third start: play this stage as the seeker for a video, shown with the equipped character holding its equipped hammer.</summary>
public sealed class UISeekerPlayPopup : Component
{
    internal Image? image_Seeker;
    readonly VideoOffer video = new();

    /// <summary>Runs right after the popup is made visible.</summary>
    public void SetInfo()
    {
        video.Withdraw();
        ShowPreview();
    }

    /// <summary>
    /// The window draws no 3D inside the canvas, so the preview is a picture rendered from the same
    /// composition: the equipped character's model with the equipped hammer in its hand.
    /// </summary>
    void ShowPreview()
    {
        var tables = TableManager.instance!;
        var user = UserDataManager.instance!;
        var ch = tables.GetChInfo(user.EquipChId);
        if (ch == null || image_Seeker == null) return;
        MetaWidgets.SetPicture(image_Seeker, SeekerPortraits.Of(world, ch, tables.GetHammerInfo(user.EquipHammerId)));
    }

    public void SeekerPlayAds_OnClick()
    {
        video.Request(AdsType.RvPlaySeeker, 0, gameObject, result =>
        {
            if (result != 1) return;
            UIManager.instance!.UiSeekerRVPopup?.Open();
            gameObject.SetActive(false);
        });
    }

    public void Close_OnClick()
    {
        if (!video.Withdraw()) return;
        UIManager.instance!.Hide_OnClick();
        gameObject.SetActive(false);
    }
}
