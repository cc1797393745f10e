/*
 * Drives the popups that offer a player the seeker role or extra time, mostly by calling their
 * click handlers in the lobby of stage 1. The seeker offer keeps its turn in UserDataManager as
 * SeekerRvType, which passes between the hammer boost and a character, while declined characters
 * go into ChSkipList. A test that needs the character turn saves SpeedUp as the last offer before
 * it calls Open. Two theories use VideoRace to set a decline or a close against a video under way,
 * and check that one of the two outcomes happens and not both.
 */
using Hideout.Engine;
using Hideout.Game.Tests.Services;

namespace Hideout.Game.Tests.UI;

public sealed class OfferTests
{
    static UISeekerRVPopup Offer => UiWorld.Ui.UiSeekerRVPopup!;

    [Fact]
    public void The_seeker_offer_takes_turns_between_the_hammer_boost_and_a_character_and_skips_a_declined_one()
    {
        using var game = UiWorld.Lobby();
        var user = UserDataManager.instance!;
        Assert.Equal((int)SeekerRVType.SpeedUp, user.SeekerRvType);

        Offer.Open();
        Assert.True(Offer.rv_Speed!.activeSelf);
        Offer.NoThanks_OnClick();
        Assert.Equal((int)SeekerRVType.Character, user.SeekerRvType);
        // Declining the boost still starts the player as seeker; what is refused is the extra, not
        // the role.
        Assert.Equal(PlayerType.Seek, game.Stage.PlayerType);

        Offer.Open();
        Assert.True(Offer.rv_Character!.activeSelf);
        Assert.Equal(4, Offer.RewardId); // the first video character in table order
        Offer.NoThanks_OnClick();
        Assert.Equal((int)SeekerRVType.SpeedUp, user.SeekerRvType);
        Assert.Contains(4, user.ChSkipList);

        // This open is the hammer's turn again. It is declined just to bring the turn back to the
        // character, where the skip list shows its effect.
        Offer.Open();
        Offer.NoThanks_OnClick();
        Offer.Open();
        Assert.Equal(6, Offer.RewardId); // 4 was declined, so the next one is offered
    }

    [Fact]
    public void With_every_video_character_owned_the_character_turn_offers_the_hammer_boost()
    {
        using var game = UiWorld.Lobby();
        var user = UserDataManager.instance!;
        foreach (var info in TableManager.instance!.ChInfoList) user.AddCharacter(info.id);
        // Saving SpeedUp as the offer just made hands the turn to the character. No character is
        // left to give, so Open has to fall back to the boost.
        user.SaveSeekerRvType(SeekerRVType.SpeedUp, 0);
        Offer.Open();
        Assert.True(Offer.rv_Speed!.activeSelf);
        Assert.Equal(SeekerRVType.SpeedUp, Offer.RvType);
    }

    [Theory]
    [InlineData(true, true)]
    [InlineData(false, false)]
    public void The_hammer_boost_is_given_only_for_a_watched_video(bool watched, bool boosted)
    {
        using var game = UiWorld.Lobby();
        Offer.Open();
        UiWorld.VideoReady();
        Offer.SpeedUpAds_OnClick();
        game.FinishVideo(watched);

        Assert.Equal(boosted, game.Stage.IsStartSpeedUpItem);
        // A watched video starts the seeker and counts one play. One closed early leaves the popup
        // open with nothing counted, and the turn below does not move on.
        Assert.Equal(watched ? 1 : 0, StageManager.instance!.StagePlayCount);
        Assert.Equal(!watched, Offer.rv_Speed!.activeSelf);
        Assert.Equal(watched ? (int)SeekerRVType.Character : (int)SeekerRVType.SpeedUp, UserDataManager.instance!.SeekerRvType);
    }

    [Fact]
    public void The_extra_time_popup_counts_the_hiders_still_free()
    {
        using var game = UiWorld.Lobby();
        // Five hiders with three caught leave two free, hence 2/5 below and the fail notice
        // instead of the perfect one.
        UiWorld.Ui.OpenSeekerExtraTimePopup(true, 5, 3);
        var popup = UiWorld.Ui.UiSeekerExtraTimePopup!;
        Assert.Equal("2/5", popup.text_Count!.text);
        Assert.True(popup.failNoti!.activeSelf);
        Assert.False(popup.perfectNoti!.activeSelf);
    }

    [Fact]
    public void Closing_the_seeker_play_popup_leads_to_the_hide_selection()
    {
        using var game = UiWorld.Lobby();
        // Set before the tap: with two plays counted, tap to start leads to the seeker play popup.
        StageManager.instance!.StagePlayCount = 2;
        UiWorld.Ui.TapToStart_OnClikc();
        UiWorld.Ui.m_uiSeekerPlayPopup!.Close_OnClick();
        Assert.False(UiWorld.Ui.m_uiSeekerPlayPopup.gameObject.activeSelf);
        Assert.True(UiWorld.Ui.m_uiHideSelectRandom!.gameObject.activeSelf);
    }

    [Theory]
    [InlineData(RaceOrder.DecideThenLoad)]
    [InlineData(RaceOrder.LoadThenDecide)]
    [InlineData(RaceOrder.WatchThenDecide)]
    public void Declining_the_character_while_its_video_is_on_its_way_starts_the_seeker_once_with_one_outcome(RaceOrder order)
    {
        using var game = UiWorld.Lobby();
        var user = UserDataManager.instance!;
        user.SaveSeekerRvType(SeekerRVType.SpeedUp, 0);
        Offer.Open();
        var id = Offer.RewardId;
        // Guards the setup: an id of 0 would mean that no character is on offer, and the checks on
        // it below would prove nothing.
        Assert.NotEqual(0, id);

        var stands = VideoRace.Run(game.World, order, Offer.CharacterGetAds_OnClick, Offer.NoThanks_OnClick);

        Assert.Equal(VideoRace.DecisionStands(order), stands);
        // The character is owned and equipped together when the video pays, and goes on the skip
        // list when the decline stands. The turn, play count and role checked after that are the
        // same either way.
        Assert.Equal(!stands, user.IsHaveCh(id));
        Assert.Equal(!stands, user.EquipChId == id);
        Assert.Equal(stands, user.ChSkipList.Contains(id));
        Assert.Equal((int)SeekerRVType.SpeedUp, user.SeekerRvType);
        Assert.Equal(1, StageManager.instance!.StagePlayCount);
        Assert.Equal(PlayerType.Seek, game.Stage.PlayerType);
    }

    [Theory]
    [InlineData(RaceOrder.DecideThenLoad)]
    [InlineData(RaceOrder.LoadThenDecide)]
    [InlineData(RaceOrder.WatchThenDecide)]
    public void Closing_the_seeker_play_popup_while_its_video_is_on_its_way_leads_one_way(RaceOrder order)
    {
        using var game = UiWorld.Lobby();
        StageManager.instance!.StagePlayCount = 2;
        UiWorld.Ui.TapToStart_OnClikc();
        var play = UiWorld.Ui.m_uiSeekerPlayPopup!;

        var stands = VideoRace.Run(game.World, order, play.SeekerPlayAds_OnClick, play.Close_OnClick);

        Assert.Equal(VideoRace.DecisionStands(order), stands);
        // Exactly one way on: the hide selection if the close stood, the seeker offer if the video
        // paid. The play popup itself is gone in both cases.
        Assert.Equal(stands, UiWorld.Ui.m_uiHideSelectRandom!.gameObject.activeSelf);
        Assert.Equal(!stands, Offer.IsOfferShowing);
        Assert.False(play.gameObject.activeSelf);
    }

    [Fact]
    public void The_seeker_play_preview_is_the_equipped_character_holding_the_equipped_hammer()
    {
        using var game = UiWorld.Lobby();
        var user = UserDataManager.instance!;
        user.AddCharacter(3);
        user.AddHammer(4);
        user.EquipItem(ItemType.Ch, 3);
        user.EquipItem(ItemType.Hammer, 4);
        var play = UiWorld.Ui.m_uiSeekerPlayPopup!;
        play.gameObject.SetActive(true);

        play.SetInfo();

        var picture = play.image_Seeker!.sprite!;
        Assert.Equal("Image/Seeker/Player_03_Hammer_04", picture.name);
        var studio = PortraitStudio.Of(game.World);
        // Takes portrait requests off the studio's queue until one carries the very sprite object
        // shown in the popup. If none does, the last request taken is left over and the checks
        // below fail.
        PortraitRequest? request = null;
        while (request?.sprite != picture && studio.TryTake(out var next)) request = next;
        var model = request!.model.Instantiate(null);
        var hand = model.GetComponent<CharacterRig>()!.hammerPoint!;
        Assert.Equal(1, hand.childCount);
        Assert.Equal("Rubber Duck", hand.GetChild(0).name);
        // The picture is made from a bare model: a Player component, even an inactive one, would
        // put a playing character into the portrait.
        Assert.Null(model.GetComponentInChildren<Player>(true));
    }
}
