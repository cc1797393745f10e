/*
 * Races a rewarded video against the button that leaves its screen. For a Leave value, ScreenOf
 * builds the world and opens the screen, TapOf picks the button that asks for the video and
 * DecisionOf the button that leaves. VideoRace.Run plays the two in the given RaceOrder and
 * returns whether the decision stood; the switch in the test then checks the stage, gold, level or
 * popup for that outcome. ScreenOf has to run first, because the other two read their buttons from
 * the UI of the world it starts. A separate fact lets the clock, not the player, end the screen.
 */
using Hideout.Game.Tests.Services;

namespace Hideout.Game.Tests.UI;

/// <summary>
/// A video asked for on one screen and a decision that leaves it, met in every order: a decision taken while
/// the video still loads stands and the video never shows; a video on screen or watched pays on the screen
/// that asked for it.
/// </summary>
public sealed class LateVideoTests
{
    /// <summary>
    /// The part before Then names what the video pays, the part after it the decision that leaves
    /// the screen. A new member needs its own arm in ScreenOf, TapOf, DecisionOf and the test's
    /// switch: the first three would otherwise fall to their default arms, and the switch would
    /// check nothing.
    /// </summary>
    public enum Leave { MoreTimeThenReplay, MoreGoldThenNext, MoreGoldThenReplay, ReviveThenReplay, UpgradeThenStart, InventoryThenClose }

    /// <summary>
    /// Pairs the members of both enums as read at run time, so a new race order is covered without
    /// an edit here.
    /// </summary>
    public static TheoryData<Leave, RaceOrder> Cases()
    {
        var cases = new TheoryData<Leave, RaceOrder>();
        foreach (var leave in Enum.GetValues<Leave>())
            foreach (var order in Enum.GetValues<RaceOrder>()) cases.Add(leave, order);
        return cases;
    }

    static UIManager Ui => UiWorld.Ui;
    static UserDataManager User => UserDataManager.instance!;

    [Theory]
    [MemberData(nameof(Cases))]
    public void A_decision_taken_while_a_video_loads_stands_and_a_video_on_screen_pays_where_it_was_asked(Leave leave, RaceOrder order)
    {
        using var game = ScreenOf(leave);
        var asked = StageManager.instance!.CurrentStage!;
        // Read after ScreenOf, so gold spent or paid while the screen was being set up stays out
        // of the comparison.
        var gold = User.Gold;

        var stands = VideoRace.Run(game.World, order, TapOf(leave), DecisionOf(leave));
        // Leaves time for a replay to build its stage, or for the video's reward to arrive, before
        // the outcome is read.
        game.World.RunFor(1.5f);

        Assert.Equal(VideoRace.DecisionStands(order), stands);
        var now = StageManager.instance!.CurrentStage!;
        switch (leave)
        {
            // The guard covers the whole or-pattern, so these four come here when the decision
            // stood; with a paid video they fall through to their own arms below.
            case Leave.MoreTimeThenReplay or Leave.ReviveThenReplay or Leave.MoreGoldThenReplay or Leave.MoreGoldThenNext when stands:
                // The new stage waits in its lobby, untouched by the video asked on the screen before it.
                Assert.NotSame(asked, now);
                Assert.True(Ui.m_choiceSeeHide!.activeSelf);
                Assert.False(now.StagePlay);
                Assert.Equal(gold, User.Gold);
                Assert.True(Ui.m_clearRewadGoldBtn!.activeSelf);
                break;
            case Leave.MoreTimeThenReplay:
                Assert.Same(asked, now);
                Assert.True(now.StagePlay && !now.IsStagePlayEnd);
                Assert.False(Ui.m_failSeek!.activeSelf);
                break;
            case Leave.ReviveThenReplay:
                Assert.Same(asked, now);
                Assert.False(now.IsStagePause || now.IsStagePlayEnd);
                Assert.False(Ui.m_failHide!.activeSelf);
                break;
            case Leave.MoreGoldThenNext or Leave.MoreGoldThenReplay:
                Assert.Same(asked, now);
                Assert.True(Ui.m_clear!.activeSelf);
                Assert.True(User.Gold > gold);
                break;
            // With the video paid, the speed level goes from 0 to 1 and the lobby panel stays;
            // with the decision standing, the stage starts at level 0 and the panel is gone.
            case Leave.UpgradeThenStart:
                Assert.Equal(stands ? 0 : 1, User.SpeedLevel);
                Assert.Equal(!stands, Ui.m_choiceSeeHide!.activeSelf);
                break;
            case Leave.InventoryThenClose:
                Assert.Equal(!stands, User.IsHaveHammer(VideoHammer));
                Assert.Equal(!stands, Ui.m_uiInventoryPopup!.gameObject.activeSelf);
                break;
        }
    }

    /// <summary>A hammer of the test tables priced in videos.</summary>
    const int VideoHammer = 3;

    static UiWorld ScreenOf(Leave leave)
    {
        switch (leave)
        {
            case Leave.MoreTimeThenReplay:
                {
                    var game = UiWorld.Lobby().InPlay(PlayerType.Seek);
                    // Time runs out with hiders still free, which fails the seeker and brings up
                    // the screen that sells extra time.
                    Ui.PlayTimeEnd();
                    Assert.True(Ui.m_failSeek!.activeSelf);
                    return game;
                }
            case Leave.ReviveThenReplay:
                {
                    var game = UiWorld.Lobby().InPlay(PlayerType.Hide);
                    game.Stage.StagePause();
                    game.Step(3);
                    return game;
                }
            case Leave.MoreGoldThenNext or Leave.MoreGoldThenReplay:
                {
                    var game = UiWorld.Lobby().InPlay(PlayerType.Hide);
                    // Every prize won: the clear screen's buttons answer at once.
                    TableManager.instance!.RewardInfoList.Clear();
                    Ui.CheckBoxOpen(false);
                    game.World.RunFor(0.6f);
                    // A precondition: the race means nothing if the clear screen does not take
                    // clicks yet.
                    Assert.True(Ui.IsClickClearUI);
                    return game;
                }
            case Leave.UpgradeThenStart:
                {
                    var game = UiWorld.Lobby();
                    // An empty purse makes the speed card ask for a video instead of gold. The
                    // panel is laid out afterwards because it chooses its button from the gold
                    // held at that moment.
                    User.UseGold(User.Gold);
                    Ui.m_uiChoiceSeeHide!.SetUpgradeInfo();
                    return game;
                }
            default:
                {
                    var game = UiWorld.Lobby();
                    Ui.InventoryHammer_OnClick();
                    return game;
                }
        }
    }

    static Action TapOf(Leave leave) => leave switch
    {
        Leave.MoreTimeThenReplay => Ui.FailExtraTime_OnClick,
        Leave.ReviveThenReplay => Ui.HideRevive_OnClick,
        Leave.MoreGoldThenNext or Leave.MoreGoldThenReplay => Ui.ClearAddGoldReward_OnClick,
        Leave.UpgradeThenStart => Ui.m_uiChoiceSeeHide!.SpeedUpgrade_OnClick,
        _ => Ui.m_uiInventoryPopup!.Hammers.Single(c => c.Id == VideoHammer).BuyAds_OnClick,
    };

    static Action DecisionOf(Leave leave) => leave switch
    {
        Leave.MoreGoldThenNext => Ui.ClearNext_OnClick,
        Leave.UpgradeThenStart => Ui.TapToStart_OnClikc,
        Leave.InventoryThenClose => Ui.m_uiInventoryPopup!.Close_OnClick,
        _ => Ui.Replay_OnClick,
    };

    [Fact]
    public void An_extra_time_video_still_loading_when_the_clock_runs_out_never_shows()
    {
        using var game = UiWorld.Lobby().InPlay(PlayerType.Seek);
        // The offer threshold is raised to 15 s so that the 12 s left in the next call fall inside
        // it.
        TimeManager.instance!.m_extraTimeShowRemainPlayTime = 15f;
        Ui.PlayTime(12f, 0.5f);
        Ui.ExtraTime_OnClick();

        // The order is the point: the video is asked for, the clock ends the stage, and then the
        // load succeeds. The late load must find its request dropped, so the SDK is not asked to
        // show an ad.
        Ui.PlayTimeEnd();
        UiWorld.Sdk.FinishRewardedLoad(true);
        game.World.RunFor(0.5f);

        Assert.Equal(0, UiWorld.Sdk.CountOf(nameof(ScriptedAdSdk.ShowRewardedAd)));
        Assert.True(Ui.m_failSeek!.activeSelf);
    }
}
