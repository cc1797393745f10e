/*
 * Checks how a stage ends and what follows: clear, fail, extra time, revival, the rating request
 * and event gold. Tests bring a small stage into play as seeker or hider, catch characters by
 * calling OnCatch, and then run the world so that delayed screens and rewards can appear. Entry 0
 * of Players is the user. CatchCount is the number of hiders still free, so it starts at 4 and
 * falls with each catch.
 */
using Hideout.Engine;

namespace Hideout.Game.Tests.Stages;

public class OutcomeTests
{
    /// <summary>
    /// The user seeks four hiders and needs clearCatchMin of them once time is up.
    /// </summary>
    static StageWorld SeekerInPlay(int clearCatchMin = 2)
    {
        var game = StageWorld.Create(clearCatchMin: clearCatchMin).UntilStageBuilt().UntilPlay(PlayerType.Seek);
        // Stage 1's first clear asks for a rating; these cases are about the outcome after it.
        UserDataManager.instance!.SaveRate(1);
        return game;
    }

    /// <summary>The box check opened the clear screen, with the given perfect flag.</summary>
    static bool ClearScreenShown(bool? perfect = null)
    {
        var ui = UIManager.instance!;
        return ui.m_clear!.activeSelf && (perfect is null || ui.isPerfectClear == perfect);
    }

    [Theory]
    [InlineData(4, false, true, true)]   // all caught: clear at once, perfect
    [InlineData(2, true, true, false)]   // the minimum at time-out: clear, not perfect
    [InlineData(1, true, false, false)]  // fewer at time-out: the extra-time offer, the stage goes on
    public void A_user_seeker_clears_by_catching_all_or_the_minimum_before_time_runs_out(int catches, bool timeOut, bool cleared, bool perfect)
    {
        using var game = SeekerInPlay(clearCatchMin: 2);
        var stage = game.Stage;
        // Counting starts at 1 because entry 0 is the user's own seeker.
        for (var i = 1; i <= catches; i++) stage.Players[i].OnCatch();
        // Time-out is triggered by hand, so the result does not depend on the length of the clock.
        if (timeOut) stage.PlayTimeEnd();
        game.World.RunFor(2f);

        // Both flags go together here: a missed minimum leaves the stage neither cleared nor
        // ended.
        Assert.Equal((cleared, cleared), (stage.IsStagePlayEnd, stage.IsStageClear));
        Assert.Equal(4 - catches, stage.CatchCount);
        if (cleared) Assert.True(ClearScreenShown(perfect));
        else
        {
            // Play stands still under the offer, but the end flag stays off, which is what lets
            // extra time resume the stage.
            Assert.False(stage.StagePlay);
            Assert.Contains(game.Analytics.AppEvents, e => e.Name == "StageFailSeek" && e["StageNo"] == "1");
            Assert.False(ClearScreenShown());
        }
    }

    [Fact]
    public void Extra_time_after_the_fail_offer_resumes_play_on_the_extra_clock()
    {
        using var game = SeekerInPlay();
        var stage = game.Stage;
        // Nobody is caught, so the clock runs out below the minimum and brings up the offer.
        game.World.RunFor(30.5f);
        Assert.False(stage.StagePlay);
        Assert.False(stage.IsStagePlayEnd);

        stage.SetExtraTimePopup();
        game.World.RunFor(1f);
        Assert.True(stage.StagePlay);
        // One second of the ten extra ones has passed; the range allows for frame steps.
        Assert.InRange(TimeManager.instance!.PlayTime, 8.9f, 9.1f);
    }

    [Fact]
    public void A_hider_lasting_to_the_end_of_the_clock_clears_without_a_perfect()
    {
        using var game = StageWorld.Create().UntilStageBuilt().UntilPlay(PlayerType.Hide);
        UserDataManager.instance!.SaveRate(1);
        var stage = game.Stage;
        var otherHider = stage.Players.First(p => p.PlayerType == PlayerType.Hide && p.Ai);
        // One caught companion must neither end the stage nor spoil the clear, only the perfect
        // flag is off.
        otherHider.OnCatch();
        game.World.RunFor(32f);

        Assert.True(stage.IsStageClear);
        Assert.True(ClearScreenShown(perfect: false));
        Assert.Contains(game.Analytics.AppEvents, e => e.Name == "StageClearHide" && e["StageNo"] == "1");
        Assert.Contains(game.Analytics.Of(AnalyticsEvent.GameChannel), e => e.Name == "level_complete_1");
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_first_of_clear_and_fail_decides_and_the_other_does_nothing(bool clearFirst)
    {
        using var game = SeekerInPlay();
        var stage = game.Stage;
        // The two calls follow each other without a frame between, so the second has to be refused
        // by state that the first sets at once.
        if (clearFirst) { stage.StageClear(); stage.StageFail(); }
        else { stage.StageFail(); stage.StageClear(); }
        // The wait gives a late effect of the refused call time to show up in the events or on the
        // screen.
        game.World.RunFor(2f);

        Assert.True(stage.IsStagePlayEnd);
        Assert.Equal(clearFirst, stage.IsStageClear);
        Assert.Equal(clearFirst ? 0 : 1, game.Analytics.AppEvents.Count(e => e.Name == "level_failed"));
        Assert.Equal(clearFirst ? 1 : 0, game.Analytics.AppEvents.Count(e => e.Name == "level_complete"));
        Assert.Equal(clearFirst, ClearScreenShown());
    }

    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]   // the user is caught and waits on the revival offer: no "last one" under it
    public void The_last_one_notice_shows_only_while_the_users_hider_is_still_hidden(bool userCaughtFirst, bool noticeShown)
    {
        using var game = StageWorld.Create().UntilStageBuilt().UntilPlay(PlayerType.Hide);
        var stage = game.Stage;
        var user = stage.Player!;
        if (userCaughtFirst)
        {
            user.OnCatch();
            stage.StagePause();
        }
        // The count passed to Take is read once, before the loop catches anyone. With the user
        // free it is 4 - 1 = 3 and the user is the one left; with the user caught it is 3 - 1 = 2
        // and a bot is left.
        foreach (var hider in stage.Players.Where(p => p.Ai && p.PlayerType == PlayerType.Hide).Take(stage.CatchCount - 1))
            hider.OnCatch();

        Assert.Equal(1, stage.CatchCount);
        Assert.Equal(noticeShown, UIManager.instance!.m_lastPlayerNoti!.activeSelf);
    }

    [Fact]
    public void A_catch_of_the_seekers_own_entry_is_ignored()
    {
        using var game = SeekerInPlay();
        // Entry 0 is the seeker, not a hider, so the count must stay at 4.
        game.Stage.CatchPlayer(0);
        Assert.Equal(4, game.Stage.CatchCount);
    }

    [Fact]
    public void The_first_clear_of_stage_one_by_a_user_who_never_rated_asks_for_a_rating_instead_of_an_ad()
    {
        // SeekerInPlay is not used because it stores a rating, which would keep the request from
        // appearing.
        using var game = StageWorld.Create().UntilStageBuilt().UntilPlay(PlayerType.Seek);
        game.Stage.StageClear();
        game.World.RunFor(2f);
        Assert.True(UIManager.instance!.m_uiRatePopup!.gameObject.activeSelf);
        // The log line of the clear ad must be missing, as the rating takes its place.
        Assert.False(game.World.LogHas("StageClear InterClear ShowInterAd result"));
    }

    /// <summary>
    /// The share is the whole quotient by five and the first drop adds the remainder: 13 / 5 is 2,
    /// remainder 3, giving 5, 2, 2, 2, 2. Below five the first drop carries everything.
    /// </summary>
    [Theory]
    [InlineData(13, new[] { 5, 2, 2, 2, 2 })]
    [InlineData(12, new[] { 4, 2, 2, 2, 2 })]
    [InlineData(4, new[] { 4, 0, 0, 0, 0 })]
    public void Five_drops_carry_the_whole_value_with_the_remainder_on_the_first(int value, int[] drops)
    {
        Assert.Equal(drops, Enumerable.Range(0, 5).Select(i => Stage.DropShare(value, i)));
    }

    [Fact]
    public void An_event_catch_pays_the_event_gold_through_five_drops()
    {
        using var game = StageWorld.Create(layout: stage =>
        {
            stage.isEventStage = true;
            stage.event_Character = new Prefab("Asset/Character/Elf", () => StageWorld.BuildCharacter("Elf"));
        });
        // 13 does not divide by five, so a lost remainder would show up in the final gold.
        GameManager.instance!.getGoldEventValue = 13;
        game.UntilStageBuilt();
        game.World.RunFor(2.5f); // the event stage starts itself once it is placed
        var stage = game.Stage;
        Assert.True(stage.StagePlay);
        var gold = UserDataManager.instance!.Gold;

        stage.Players[1].OnCatch();
        // The stage knows the full amount at the catch, before the user's own gold has changed.
        Assert.Equal(13, stage.GetEventGoldValue);
        game.World.RunFor(1.5f); // the drops credit their gold when they land on the counter
        Assert.Equal(gold + 13, UserDataManager.instance.Gold);
        Assert.Contains(game.Analytics.AppEvents, e => e.Name == "StageStartSeek" && e["StageNo"] == "1");
    }

    [Fact]
    public void A_struck_user_hider_pauses_the_stage_and_a_revival_counts_it_hidden_again()
    {
        using var game = StageWorld.Create().UntilStageBuilt().UntilPlay(PlayerType.Hide);
        var stage = game.Stage;
        var user = stage.Players[0];
        user.OnCatch();
        // The pause is checked only after the user has been both caught and taken off the seeker
        // AI's targets.
        stage.PlayerAI!.RemoveHideTargets(user.transform, user);
        Assert.True(stage.IsStagePause);
        // The user counts as caught, 4 to 3, but the stage is held open rather than decided.
        Assert.Equal(3, stage.CatchCount);
        Assert.False(stage.IsStageClear);

        var time = TimeManager.instance!.PlayTime;
        game.World.RunFor(1f);
        // Exact equality: the clock must not lose any time while the revival is pending.
        Assert.Equal(time, TimeManager.instance.PlayTime);

        stage.HideRevive();
        Assert.False(stage.IsStagePause);
        // The revival undoes the catch, so the count goes back from 3 to 4.
        Assert.Equal(4, stage.CatchCount);
        Assert.True(user.IsTransparent);
        Assert.False(user.IsCatch);
        // The revived user stays transparent for a while and must have lost it after 10.1 seconds.
        game.World.RunFor(10.1f);
        Assert.False(user.IsTransparent);
    }
}
