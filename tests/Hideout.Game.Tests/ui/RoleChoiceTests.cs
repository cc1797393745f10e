/*
 * Covers how the start control decides between hiding and seeking. RoleDecision.Decide is first
 * checked alone as a table, with the random draw passed in as a function so that a test can fix or
 * count it. The remaining tests go through the lobby's buttons and keys and check which popup
 * opens, which role the stage gets and whether a start was counted. StagePlayCount ties the two
 * together, since it selects every third start and rises only when a stage really begins.
 */
using Hideout.Engine;

namespace Hideout.Game.Tests.UI;

public sealed class RoleChoiceTests
{
    [Theory]
    [InlineData(false, PlayerType.None, 2, false, 1, RoleChoice.SeekerPlayPopup)] // every third start, whatever the draw
    [InlineData(false, PlayerType.None, 5, true, 1, RoleChoice.SeekerPlayPopup)]
    [InlineData(false, PlayerType.None, 8, false, 4, RoleChoice.SeekerPlayPopup)]
    [InlineData(false, PlayerType.None, 0, false, 2, RoleChoice.HideSelection)]   // six in seven
    [InlineData(false, PlayerType.None, 4, false, 7, RoleChoice.HideSelection)]
    [InlineData(false, PlayerType.None, 3, false, 1, RoleChoice.SeekerOffer)]     // one in seven
    [InlineData(false, PlayerType.None, 1, true, 1, RoleChoice.SeekerNow)]        // stage 1 before the first full clear
    [InlineData(true, PlayerType.Seek, 2, false, 3, RoleChoice.SeekerNow)]        // the debug role wins
    [InlineData(true, PlayerType.Hide, 2, false, 1, RoleChoice.HideSelection)]
    [InlineData(true, PlayerType.None, 2, false, 1, RoleChoice.SeekerPlayPopup)]  // debug without a role follows the rule
    [InlineData(false, PlayerType.Seek, 0, false, 3, RoleChoice.HideSelection)]   // a role without debug mode is ignored
    public void The_start_control_picks_the_role_by_the_play_count_the_draw_and_the_first_stage_rule(
        bool debug, PlayerType debugRole, int playCount, bool seekerDirect, int draw, RoleChoice expected)
    {
        // The rules apply in order. A debug role wins, but only in debug mode and when it is not
        // None. Next, a play count that leaves 2 when divided by 3 (2, 5, 8) gives the seeker
        // popup. Only then does the draw count: 1 means seeker, at once if seekerDirect is set and
        // with an offer otherwise, while any other number leads to hiding.
        Assert.Equal(expected, RoleDecision.Decide(debug, debugRole, playCount, seekerDirect, () => draw));
    }

    [Fact]
    public void The_draw_is_made_only_when_the_play_count_leaves_it_open()
    {
        var draws = 0;
        // Each call of the function would raise the counter, so zero proves the draw was never
        // asked for.
        RoleDecision.Decide(false, PlayerType.None, 2, false, () => ++draws);
        Assert.Equal(0, draws);
    }

    [Theory]
    [InlineData(2)]
    [InlineData(5)]
    [InlineData(8)]
    public void A_tap_to_start_before_every_third_start_opens_the_seeker_play_popup_and_never_the_hide_selection(int playCount)
    {
        using var game = UiWorld.Lobby();
        StageManager.instance!.StagePlayCount = playCount;
        UiWorld.Ui.TapToStart_OnClikc();
        game.Step(3);

        Assert.True(UiWorld.Ui.m_uiSeekerPlayPopup!.gameObject.activeSelf);
        Assert.False(UiWorld.Ui.m_uiHideSelectRandom!.gameObject.activeSelf);
        Assert.False(UiWorld.Ui.m_choiceSeeHide!.activeSelf);
        // Opening the popup is not yet a start, so the count stays and the same third-start rule
        // would apply again.
        Assert.Equal(playCount, StageManager.instance.StagePlayCount);
    }

    [Fact]
    public void On_stage_one_before_the_first_full_clear_the_seeker_starts_at_once_without_an_offer()
    {
        using var game = UiWorld.Lobby();
        UiWorld.Ui.Seek_OnClick();
        game.Step(3);

        Assert.False(UiWorld.Ui.UiSeekerRVPopup!.IsOfferShowing);
        Assert.Equal(PlayerType.Seek, game.Stage.PlayerType);
        Assert.Equal(1, StageManager.instance!.StagePlayCount);
    }

    [Fact]
    public void After_the_first_full_clear_the_seek_button_makes_the_offer_first()
    {
        using var game = UiWorld.Lobby();
        StageManager.instance!.CurrentStageNo = 3; // passing the last stage counts as the full clear
        // SaveStage works from the current stage number, so it has to run between the two
        // assignments. Going back to stage 1 afterwards leaves the full clear as the only
        // difference from the test above.
        UserDataManager.instance!.SaveStage();
        StageManager.instance.CurrentStageNo = 1;
        UiWorld.Ui.Seek_OnClick();
        game.Step(3);

        Assert.True(UiWorld.Ui.UiSeekerRVPopup!.IsOfferShowing);
        // No start is counted while the offer waits for an answer.
        Assert.Equal(0, StageManager.instance!.StagePlayCount);
    }

    [Fact]
    public void Enter_presses_the_lobby_start_and_the_free_disguise_starts_the_stage_as_a_hider()
    {
        using var game = UiWorld.Lobby();
        // The debug role takes the draw out of play; otherwise Enter could lead to the seeker's
        // side in some runs.
        GameManager.instance!.isDebugMode = true;
        GameManager.instance.playerType = PlayerType.Hide;
        game.World.TapKey(Key.Enter);
        var select = UiWorld.Ui.m_uiHideSelectRandom!;
        Assert.True(select.gameObject.activeSelf);

        // A few frames pass so that the second Enter reaches the popup just opened.
        game.Step(5);
        game.World.TapKey(Key.Enter);
        Assert.False(select.gameObject.activeSelf);
        Assert.Equal(PlayerType.Hide, game.Stage.PlayerType);
        Assert.Equal(StageManager.instance!.StopMaxTimeNoAds, StageManager.instance.StopMaxTime);
    }
}
