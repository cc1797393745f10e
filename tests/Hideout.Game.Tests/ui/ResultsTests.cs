/*
 * Covers what follows the end of a stage: the key box, clear gold and its bonus, the video gold,
 * replay with its interstitial, and the caught hider's revive countdown. Tests open a clear with
 * CheckBoxOpen, whose argument marks a perfect one, and a failure with StageFause or
 * StageFailSeek, then move the world's clock to just before or just after a deadline. UiWorld.Ui
 * and UiWorld.Sdk look up the current instances, so an ad is made ready after the world that will
 * show it has been built.
 */
using System.Numerics;
using Hideout.Engine;

namespace Hideout.Game.Tests.UI;

public sealed class ResultsTests
{
    [Fact]
    public void Three_keys_at_a_clear_open_the_key_box_before_the_clear_screen_and_store_no_keys()
    {
        using var game = UiWorld.Lobby();
        var gm = GameManager.instance!;
        gm.Key = 3;
        UserDataManager.instance!.SaveKey(3);
        UiWorld.Ui.CheckBoxOpen(false);

        Assert.True(UiWorld.Ui.m_uiKeyBoxOpenPopup!.gameObject.activeSelf);
        Assert.False(UiWorld.Ui.m_clear!.activeSelf);
        // The three keys are spent when the box opens, in the running game and in the saved data
        // alike, so leaving the box without a prize does not bring them back.
        Assert.Equal((0, 0), (gm.Key, UserDataManager.instance.Key));
        Assert.All(UiWorld.Ui.m_onKeys, slot => Assert.False(slot.activeSelf));

        // Declining the box leads on to the clear screen that it held back.
        UiWorld.Ui.m_uiKeyBoxOpenPopup.NoThanks_OnClick();
        Assert.True(UiWorld.Ui.m_clear.activeSelf);
    }

    [Theory]
    [InlineData(true, 1.1f, true)]    // the reward panel lets the screen go when it is done
    [InlineData(true, 0.5f, false)]
    [InlineData(false, 5.0f, false)]  // without the panel the gold routine holds it for 5.2 s
    [InlineData(false, 5.3f, true)]
    public void Next_waits_for_the_clear_gold_unless_the_reward_panel_releases_the_screen(bool rewardPanel, float after, bool moves)
    {
        using var game = UiWorld.Lobby();
        if (!rewardPanel) UiWorld.Ui.m_uiClearRewardInfo = null;
        // A prize must still be open to win. With none left NEXT answers at once, and the waits
        // measured here would not exist.
        Assert.NotEqual(0, UserDataManager.instance!.GetRewardIndex());
        UiWorld.Ui.CheckBoxOpen(false);
        game.World.RunFor(after);
        UiWorld.Ui.ClearNext_OnClick();

        // A NEXT that comes too early is ignored: the stage number stays 1 and the clear screen
        // stays up.
        Assert.Equal(moves ? 2 : 1, StageManager.instance!.CurrentStageNo);
        Assert.Equal(!moves, UiWorld.Ui.m_clear!.activeSelf);
    }

    [Theory]
    [InlineData(-1f)]   // no NEXT: the screen's own count
    [InlineData(0f)]    // NEXT (or Enter) on the screen's first frame
    [InlineData(0.1f)]  // between the screen and the clear gold
    [InlineData(0.3f)]  // between the clear gold and the perfect bonus
    public void A_perfect_clear_pays_its_bonus_however_soon_next_is_pressed(float nextAfter)
    {
        using var game = UiWorld.Lobby();
        var gm = GameManager.instance!;
        gm.ClearGoldValue = 200;
        gm.perfectClearGoldValue = 50;
        // Every prize won: NEXT answers from the first frame.
        TableManager.instance!.RewardInfoList.Clear();
        var gold = UserDataManager.instance!.Gold;

        UiWorld.Ui.CheckBoxOpen(true);
        // A negative value stands for no press at all, so the screen pays by its own timing.
        if (nextAfter >= 0f)
        {
            game.World.RunFor(nextAfter);
            UiWorld.Ui.ClearNext_OnClick();
        }
        game.World.RunFor(1f);

        // 200 for the clear plus 50 for the perfect bonus. Pressing NEXT before either has been
        // paid must neither lose nor double it.
        Assert.Equal(gold + 250, UserDataManager.instance.Gold);
    }

    [Fact]
    public void The_video_gold_is_granted_once_even_when_the_answer_comes_twice()
    {
        using var game = UiWorld.Lobby();
        var gm = GameManager.instance!;
        gm.ClearGoldValue = 100;
        gm.GoldDoubleValue = 2;
        var gold = UserDataManager.instance!.Gold;
        var pool = UiWorld.Ui.m_dropItemList.Count;

        UiWorld.Ui.AddRewardGold(new Vector3(540f, 900f, 0f), true);
        UiWorld.Ui.AddRewardGold(new Vector3(540f, 900f, 0f), true);
        // One burst takes 16 coins from the pool; a second grant would have taken 32.
        Assert.Equal(pool - 16, UiWorld.Ui.m_dropItemList.Count);

        game.World.RunFor(2f);
        // 100 doubled is 200, paid once. The coins are back in the pool by now, ready for the next
        // burst.
        Assert.Equal(gold + 200, UserDataManager.instance.Gold);
        Assert.Equal(pool, UiWorld.Ui.m_dropItemList.Count);
    }

    /// <summary>
    /// In the first row 1234 x 2 = 2468 over 16 coins gives 154 each with 4 left over, so the first
    /// coin carries 158. A multiplier of 0 counts as 1 and uses 10 coins. With 5 gold the share is
    /// 0 and the first coin carries the whole sum.
    /// </summary>
    [Theory]
    [InlineData(1234, 2, 16, 158, 154)]
    [InlineData(1234, 0, 10, 127, 123)]
    [InlineData(5, 0, 10, 5, 0)]
    public void A_gold_burst_shares_the_total_over_its_coins_with_the_remainder_on_the_first(int gold, int multiplier, int coins, int first, int others)
    {
        var split = CoinSplit.Of(gold, multiplier);
        Assert.Equal(coins, split.Coins);
        Assert.Equal(first, split.AmountOf(0));
        Assert.All(Enumerable.Range(1, coins - 1), i => Assert.Equal(others, split.AmountOf(i)));
        Assert.Equal(gold * Math.Max(1, multiplier), Enumerable.Range(0, coins).Sum(split.AmountOf));
    }

    [Theory]
    [InlineData(1, false, 0)] // stage 1 before the first full clear: straight back in
    [InlineData(2, false, 1)] // later stages pay an interstitial first
    [InlineData(2, true, 0)]  // from the clear screen never
    public void Replay_shows_an_interstitial_except_on_the_first_stage_and_from_the_clear_screen(int stageNo, bool fromClear, int interstitials)
    {
        using var game = UiWorld.Lobby();
        StageManager.instance!.CurrentStageNo = stageNo;
        if (fromClear) UiWorld.Ui.CheckBoxOpen(false);
        else UiWorld.Ui.StageFause();
        // Long enough for the reward panel to release the clear screen, which would otherwise
        // ignore the tap.
        game.World.RunFor(1.2f);

        // Made due just before the tap: the remote pacing values may land at any frame and restart the countdown.
        UiWorld.InterstitialDue();
        UiWorld.Ui.Replay_OnClick();
        Assert.Equal(interstitials, UiWorld.Sdk.CountOf(nameof(IAdSdk.ShowInterstitial)));
        Assert.False(UiWorld.Ui.m_failHide!.activeSelf);
        // Passes when there is no countdown or a stopped one; a countdown still running is handed
        // to Assert.Null and fails.
        Assert.Null(UiWorld.Ui.reviveCountdown is { IsRunning: true } ? UiWorld.Ui.reviveCountdown : null);
    }

    [Theory]
    [InlineData(PlayerType.Hide)]
    [InlineData(PlayerType.Seek)]
    public void A_result_screen_takes_down_a_last_one_notice_still_showing(PlayerType role)
    {
        using var game = UiWorld.Lobby().InPlay(role);
        UiWorld.Ui.SetLastOne(role == PlayerType.Seek);
        if (role == PlayerType.Hide) UiWorld.Ui.StageFause();
        else UiWorld.Ui.StageFailSeek();

        Assert.False(UiWorld.Ui.m_lastPlayerNoti!.activeSelf);
        Assert.False(UiWorld.Ui.m_manLeftNoti!.activeSelf);
    }

    [Fact]
    public void A_caught_hider_who_does_not_revive_fails_after_seven_seconds_but_a_running_video_holds_the_stage()
    {
        using var game = UiWorld.Lobby().InPlay(PlayerType.Hide);
        UiWorld.Ui.StageFause();
        // The two runs of 6.9 s and 0.2 s put the checks on either side of the seven-second limit.
        game.World.RunFor(6.9f);
        Assert.False(game.Stage.IsStagePlayEnd);
        game.World.RunFor(0.2f);
        Assert.True(game.Stage.IsStagePlayEnd);

        // Starting a second world makes its UI and ad SDK the current ones, so the calls below act
        // on held and no longer on game.
        using var held = UiWorld.Lobby().InPlay(PlayerType.Hide);
        UiWorld.VideoReady();
        UiWorld.Ui.StageFause();
        UiWorld.Ui.HideRevive_OnClick();
        // Half a second past the limit with the video still on screen: the countdown must not fail
        // the stage while an answer is pending.
        held.World.RunFor(7.5f);
        Assert.False(held.Stage.IsStagePlayEnd);
        held.FinishVideo(watched: true);
        Assert.False(UiWorld.Ui.m_failHide!.activeSelf);
        Assert.True(UiWorld.Ui.m_joystick!.gameObject.activeSelf);
    }

    [Fact]
    public void The_clock_the_hider_row_and_the_hints_leave_with_a_result_screen_and_come_back_when_a_revive_returns_to_play()
    {
        using var game = UiWorld.Lobby().InPlay(PlayerType.Hide);
        var ui = UiWorld.Ui;
        UiWorld.VideoReady();
        ui.m_tutoHide!.SetActive(true);
        game.World.Step(GameWorld.Dt);
        Assert.True(ui.m_playTime!.activeSelf);

        ui.StageFause();
        // The frame is needed because the clock, the hider row and the hints are taken down when
        // the world steps, not inside StageFause.
        game.World.Step(GameWorld.Dt);
        Assert.True(ui.ResultScreenUp);
        Assert.False(ui.m_playTime.activeSelf);
        Assert.False(ui.m_playersRow!.activeSelf);
        Assert.False(ui.m_tutoHide.activeSelf);
        // A hint shown while the screen is up never reaches the screen either.
        ui.m_tutoSeekerMove!.SetActive(true);
        game.World.Step(GameWorld.Dt);
        Assert.False(ui.m_tutoSeekerMove.activeSelf);

        ui.HideRevive_OnClick();
        game.FinishVideo(watched: true);
        game.World.Step(GameWorld.Dt);
        Assert.False(ui.ResultScreenUp);
        Assert.True(ui.m_playTime.activeSelf);
        Assert.True(ui.m_playersRow.activeSelf);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)] // an interstitial before the replay
    public void A_replay_from_a_result_screen_brings_the_lobby_back_without_the_play_clock(int stageNo)
    {
        using var game = UiWorld.Lobby().InPlay(PlayerType.Hide);
        var ui = UiWorld.Ui;
        StageManager.instance!.CurrentStageNo = stageNo;
        ui.StageFause();
        game.World.RunFor(1.2f);
        UiWorld.InterstitialDue();
        ui.Replay_OnClick();
        // Stage 2 puts an interstitial before the replay, and the replay goes on after it is
        // closed. Stage 1 shows none, so there is nothing to close.
        if (UiWorld.Sdk.CountOf(nameof(IAdSdk.ShowInterstitial)) > 0) UiWorld.Sdk.CloseInterstitial();
        game.World.RunFor(2.5f);

        Assert.True(ui.m_choiceSeeHide!.activeSelf);
        Assert.False(ui.m_playTime!.activeSelf);
        // A second round in the same world shows that the row hidden by the result screen comes
        // back with play.
        game.InPlay(PlayerType.Hide);
        Assert.True(ui.m_playersRow!.activeSelf);
    }
}
