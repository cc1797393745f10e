/*
 * Picks one offer in Open from the saved type, and ends a grant or a refusal in Finish. A
 * character offer needs an id and a table row; otherwise the speed offer takes its place. A grant
 * applies its bonus first, since Finish saves the turn and starts the stage. A video without a
 * reward changes nothing, so the offer stays open.
 */
namespace Hideout.Game;

/// <summary>
/// Before a seeker stage: one bonus for a video, by turns a hammer boost and a free character. Taken or
/// declined, the stage then starts with the user as the seeker.
/// </summary>
public sealed class UISeekerRVPopup : Component
{
    internal GameObject? rv_Character;
    internal GameObject? rv_Hammer;
    internal GameObject? rv_Speed;
    internal Image? image_Character;
    internal Image? image_Hammer;
    internal int rvType;
    internal int rewardId;
    readonly VideoOffer video = new();

    public SeekerRVType RvType => (SeekerRVType)rvType;
    public int RewardId => rewardId;
    public bool IsOfferShowing => (rv_Character != null && rv_Character.activeSelf) || (rv_Speed != null && rv_Speed.activeSelf);

    public void Init()
    {
        UIFactory.Show(rv_Character, false);
        UIFactory.Show(rv_Hammer, false);
        UIFactory.Show(rv_Speed, false);
    }

    public void Open()
    {
        Init();
        var user = UserDataManager.instance!;
        rvType = user.SeekerRvType;
        rewardId = 0;
        if (rvType == (int)SeekerRVType.Character)
        {
            rewardId = user.GetChSeekerRvId();
            // Id 0 means there is no character to offer, so the table is not asked.
            var row = rewardId != 0 ? TableManager.instance!.GetChInfo(rewardId) : null;
            if (row != null)
            {
                MetaWidgets.SetPicture(image_Character, ItemPictures.Of(row));
                UIFactory.PopIn(rv_Character);
                return;
            }
        }
        // Overwrites the saved type when no character could be shown, so Finish stores the kind of
        // offer the user really saw.
        rvType = (int)SeekerRVType.SpeedUp;
        UIFactory.PopIn(rv_Speed);
    }

    public void CharacterGetAds_OnClick() => Request(AdsType.RvSeekerCharacterGet, GrantCharacter);
    public void SpeedUpAds_OnClick() => Request(AdsType.RvSeekerHammerUpSelect, GrantSpeedUp);

    /// <summary>Only a granted video gives the bonus.</summary>
    void Request(AdsType adsType, Action grant) => video.Request(adsType, (int)adsType, gameObject, result =>
    {
        if (result == 1) grant();
    });

    void GrantCharacter()
    {
        var user = UserDataManager.instance!;
        user.AddCharacter(rewardId);
        user.RemoveMaxStep(ItemType.Ch, rewardId);
        // Equips only a character that is now owned and not already worn; the stage is told after
        // the save, so its model follows the new choice.
        if (user.EquipChId != rewardId && user.IsHaveCh(rewardId))
        {
            user.EquipItem(ItemType.Ch, rewardId);
            user.SaveItem();
            StageManager.instance!.CurrentStage?.ChangeCharacter();
        }
        Finish(0);
    }

    void GrantSpeedUp()
    {
        if (StageManager.instance!.CurrentStage is { } stage) stage.IsStartSpeedUpItem = true;
        Finish(0);
    }

    public void NoThanks_OnClick()
    {
        // Declining passes the offered id on as the one to skip, while a grant passes 0.
        if (video.Withdraw()) Finish(rewardId);
    }

    void Finish(int skipId)
    {
        Init();
        UserDataManager.instance!.SaveSeekerRvType((SeekerRVType)rvType, skipId);
        StageManager.instance!.CurrentStage?.StageStart(PlayerType.Seek);
    }
}
