/*
 * Drives the clear screen through its own entry points, CheckBoxOpen and StageClear, and checks
 * which popup comes up and when the result buttons work again. IsClickClearUI is the shared gate:
 * it stays false while a prize waits for an answer, and taking or declining the prize opens it.
 */
namespace Hideout.Game.Tests.Meta;

/// <summary>The meta popups reached through the clear screen's own flow.</summary>
public sealed class ClearFlowTests
{
    [Fact]
    public void A_clear_with_three_keys_opens_the_key_box_and_declining_shows_the_clear_screen()
    {
        using var meta = new MetaWorld();
        GameManager.instance!.Key = 3;

        meta.UI.CheckBoxOpen(false);
        meta.World.Step(GameWorld.Dt);

        var box = meta.UI.m_uiKeyBoxOpenPopup!;
        Assert.True(box.gameObject.activeSelf);
        Assert.True(box.IsDrawn);
        Assert.Equal(0, meta.User.Key);
        box.NoThanks_OnClick();
        Assert.True(meta.UI.m_clear!.activeSelf);
    }

    [Fact]
    public void The_reward_panel_fills_over_two_clears_and_offers_its_prize()
    {
        using var meta = new MetaWorld();
        // The row asks for 4 steps and a clear adds 2, so the first clear only saves 2 and the
        // second one unlocks the hammer.
        meta.OneRewardRow(ItemType.Hammer, 2, 4);
        var panel = meta.UI.m_uiClearRewardInfo!;

        meta.UI.StageClear();
        meta.Run(1.2f);
        Assert.False(panel.gameObject.activeSelf);
        Assert.Equal(2, meta.User.RewardCurrentStep);

        meta.UI.StageClear();
        meta.Run(1.2f);
        meta.RunReal(MetaClips.RevealFrame + 0.1f);
        Assert.True(panel.gameObject.activeSelf);
        Assert.True(panel.IsPrizeOffered);
        Assert.True(meta.User.IsMaxStepHammer(2));
        Assert.False(meta.UI.IsClickClearUI);

        meta.WithVideo(1, panel.GetAds_OnClick);
        Assert.True(meta.User.IsHaveHammer(2));
        Assert.True(meta.UI.IsClickClearUI);
    }

    [Fact]
    public void The_result_buttons_wait_for_the_prize_choice_past_the_gold_roll()
    {
        using var meta = new MetaWorld();
        meta.OneRewardRow(ItemType.Ch, 3, 4);
        // With 2 steps already saved, this single clear fills the panel.
        meta.User.SetRewardStep(2);
        var panel = meta.UI.m_uiClearRewardInfo!;

        meta.UI.StageClear();
        meta.Run(7f);
        Assert.True(panel.IsPrizeOffered);
        Assert.False(meta.UI.IsClickClearUI);
        // The press must do nothing while the prize is unanswered, so the clear screen is still up
        // afterwards.
        meta.UI.ClearNext_OnClick();
        Assert.True(meta.UI.m_clear!.activeSelf);

        panel.NoThanks_OnClick();
        Assert.True(meta.UI.IsClickClearUI);
    }
}
