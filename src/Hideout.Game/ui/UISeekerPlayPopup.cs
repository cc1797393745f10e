namespace Hideout.Game;

/// <summary>Every third start: play this stage as the seeker for a video, shown with the equipped character and hammer.</summary>
public sealed class UISeekerPlayPopup : Component
{
    internal Transform? tr_Seekr;
    internal Image? image_Character;
    internal Image? image_Hammer;
    readonly VideoOffer video = new();

    public bool IsAdsClick => video.IsPending;

    /// <summary>Runs right after the popup is made visible.</summary>
    public void SetInfo()
    {
        video.Withdraw();
        ClearPreview();
        ShowPreview();
    }

    /// <summary>The preview shows the portraits rendered from the equipped models; a missing picture keeps the placeholder.</summary>
    void ShowPreview()
    {
        var user = UserDataManager.instance!;
        var tables = TableManager.instance!;
        var ch = tables.GetChInfo(user.EquipChId);
        if (ch == null) return;
        SetPicture(image_Character, ItemPictures.Of(ch));
        var hammer = tables.GetHammerInfo(user.EquipHammerId);
        if (hammer != null) SetPicture(image_Hammer, ItemPictures.Of(hammer));
    }

    static void SetPicture(Image? image, Sprite? sprite)
    {
        if (image == null || sprite == null) return;
        image.sprite = sprite;
        image.color = Color.white;
        UIFactory.Show(image.transform.parent?.Find("Figure")?.gameObject, false);
    }

    void ClearPreview()
    {
        if (tr_Seekr == null) return;
        for (var i = tr_Seekr.childCount - 1; i >= 0; i--) Destroy(tr_Seekr.GetChild(i).gameObject);
    }

    public void SeekerPlayAds_OnClick()
    {
        video.Request(AdsType.RvPlaySeeker, 0, result =>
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

    protected override void OnDisable() => ClearPreview();
}
