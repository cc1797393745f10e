/*
 * Finishes the clear-reward panel once SetInfo has found a full step row and RevealAt has waited
 * for the reveal moment. EndEvent swaps in the real picture and pops in the two choices; taking
 * the video leads through Grant to Close, declining leads to Close alone. Both halves share
 * rewardInfo, video and awaitingChoice.
 */
namespace Hideout.Game;

public sealed partial class UIClearRewardInfo
{
    /// <summary>The reveal frame: the real picture replaces the silhouette, and the choice is offered.</summary>
    public void EndEvent(int _value)
    {
        if (rewardInfo == null) return;
        if (rewardInfo.itemType == (int)ItemType.Ch)
        {
            Reveal(ItemPictures.Character(rewardInfo.id), image_Ch, image_ChBg, m_Ch);
        }
        else if (rewardInfo.itemType == (int)ItemType.Hammer)
        {
            Reveal(ItemPictures.Hammer(rewardInfo.id), image_Hammer, image_HammerBg, m_Hammer);
        }
        UIFactory.PopIn(btn_Ads);
        UIFactory.PopIn(btn_NoThanks);
    }

    void Reveal(Sprite? picture, Image? image, Image? background, GameObject? group)
    {
        // Without a loaded picture the silhouette and its background stay, but the group still
        // shows.
        if (picture != null && image != null)
        {
            MetaWidgets.SetPicture(image, picture);
            UIFactory.Show(background, false);
        }
        UIFactory.Show(group, true);
    }

    public void GetAds_OnClick()
    {
        if (rewardInfo == null) return;
        // Held locally because SetInfo can reassign rewardInfo before the video answers.
        var prize = rewardInfo;
        video.Request(AdsType.RvClearRewardGet, 0, gameObject, result =>
        {
            if (result == 1) Grant(prize);
            // Closes on any result, so an ungranted video still frees the clear screen's buttons.
            Close();
        });
    }

    static void Grant(TableRewardInfo prize)
    {
        var user = UserDataManager.instance!;
        if (prize.itemType == (int)ItemType.Ch)
        {
            user.AddCharacter(prize.id);
            // Undoes the entry SetInfo saved at unlock; declining leaves it in place.
            user.RemoveMaxStep(ItemType.Ch, prize.id);
            user.RemoveInvenNoti(ItemType.Ch, prize.id);
            if (user.EquipChId != prize.id && user.IsHaveCh(prize.id)) user.EquipItem(ItemType.Ch, prize.id);
        }
        else if (prize.itemType == (int)ItemType.Hammer)
        {
            user.AddHammer(prize.id);
            user.RemoveMaxStep(ItemType.Hammer, prize.id);
            if (user.EquipHammerId != prize.id && user.IsHaveHammer(prize.id)) user.EquipItem(ItemType.Hammer, prize.id);
        }
    }

    public void NoThanks_OnClick()
    {
        // A refused withdrawal keeps the panel open.
        if (video.Withdraw()) Close();
    }

    void Close()
    {
        awaitingChoice = false;
        UI.IsClickClearUI = true;
        gameObject.SetActive(false);
    }
}
