/*
 * Drives the reward panel of the clear screen from a saved step count to its outcome: hidden,
 * shown part-way, or full with a prize. Tests build a MetaWorld, usually cut the reward table to
 * one row, and call Open, which runs SetInfo on the panel. They then take the prize through a
 * video or decline it, and read the result from the user data, the panel and IsClickClearUI. That
 * flag is what keeps the clear screen's buttons waiting, so each path to a closed panel must end
 * with it true.
 */
using Hideout.Engine;
using Hideout.Game.Tests.Services;

namespace Hideout.Game.Tests.Meta;

public sealed class ClearRewardTests
{
    /// <summary>
    /// Puts the user and the clear screen in the state SetInfo starts from. The step must be saved
    /// first because SetInfo advances it, and the flag starts false so that a later true proves the
    /// panel released the buttons.
    /// </summary>
    static UIClearRewardInfo Open(MetaWorld meta, int savedStep)
    {
        meta.User.SetRewardStep(savedStep);
        meta.UI.IsClickClearUI = false;
        var panel = meta.UI.m_uiClearRewardInfo!;
        meta.UI.m_clear!.SetActive(true);
        panel.gameObject.SetActive(true);
        panel.SetInfo();
        return panel;
    }

    /// <summary>
    /// Each clear adds 2 up to a ceiling of 4. From 2 the sum is 4: a row asking for 4 unlocks its
    /// prize and resets the saved step to 0, while a row asking for 3 unlocks nothing and leaves 4
    /// saved.
    /// </summary>
    [Theory]
    [InlineData(0, 4, false, true, 2, false)]  // first clear: no panel, two steps saved
    [InlineData(2, 4, true, false, 0, true)]   // full: the prize unlocks and the buttons wait for the user
    [InlineData(2, 3, true, true, 4, false)]   // full but the row wants 3: no prize, buttons free
    [InlineData(4, 3, true, true, 4, false)]   // and it stays full on every later clear
    public void Steps_advance_two_per_clear(int saved, int getStep, bool shown, bool buttonsFree, int savedAfter, bool unlocked)
    {
        using var meta = new MetaWorld();
        meta.OneRewardRow(ItemType.Ch, 3, getStep);

        var panel = Open(meta, saved);

        Assert.Equal(shown, panel.gameObject.activeSelf);
        Assert.Equal(buttonsFree, meta.UI.IsClickClearUI);
        Assert.Equal(savedAfter, meta.User.RewardCurrentStep);
        Assert.Equal(unlocked, meta.User.IsMaxStepCh(3));
        Assert.Equal(unlocked, meta.User.ChNotiList.Contains(3));
    }

    [Fact]
    public void A_full_panel_shows_four_segments_animates_the_last_and_reveals_the_prize()
    {
        using var meta = new MetaWorld();
        meta.OneRewardRow(ItemType.Ch, 3, 4);
        var picture = meta.Picture("Image/Character/Player_03");

        var panel = Open(meta, 2);

        Assert.All(panel.m_Steps, s => Assert.True(s.activeSelf));
        Assert.Equal(MetaClips.StepFill, panel.m_Steps[3].GetComponent<UIAnimation>()!.clipName);
        Assert.Equal(MetaClips.NewCharacterGet, panel.m_Ani!.clipName);
        Assert.True(panel.image_ChBg!.gameObject.activeSelf);
        Assert.False(panel.IsPrizeOffered);

        // The reveal follows unscaled time, so RunReal is used; the extra 0.1 seconds carries it
        // just past the reveal frame.
        meta.RunReal(MetaClips.RevealFrame + 0.1f);

        Assert.False(panel.image_ChBg.gameObject.activeSelf);
        Assert.Same(picture, panel.image_Ch!.sprite);
        Assert.True(panel.IsPrizeOffered);
        // Revealing the prize does not release the buttons; that waits until the user takes or
        // declines it.
        Assert.False(meta.UI.IsClickClearUI);
    }

    /// <summary>
    /// Closing the video early still closes the panel and frees the buttons, but the prize stays
    /// unlocked and unowned. A watched video equips the prize at once. It also clears the
    /// notification entry for a character, while a hammer's entry stays.
    /// </summary>
    [Theory]
    [InlineData(ItemType.Ch, 1, true, true, false)]
    [InlineData(ItemType.Hammer, 1, true, true, true)]
    [InlineData(ItemType.Ch, 0, false, false, true)]
    [InlineData(ItemType.Hammer, 0, false, false, true)]
    public void Taking_the_prize_for_a_video(ItemType itemType, int answer, bool owned, bool equipped, bool dotStays)
    {
        using var meta = new MetaWorld();
        meta.OneRewardRow(itemType, 3, 4);
        var panel = Open(meta, 2);
        meta.RunReal(1f);

        meta.WithVideo(answer, panel.GetAds_OnClick);

        var user = meta.User;
        var isCh = itemType == ItemType.Ch;
        Assert.Equal(owned, isCh ? user.IsHaveCh(3) : user.IsHaveHammer(3));
        Assert.Equal(equipped, (isCh ? user.EquipChId : user.EquipHammerId) == 3);
        // Owned and unlocked exclude each other here: taking the prize removes it from the
        // unlocked items.
        Assert.Equal(!owned, isCh ? user.IsMaxStepCh(3) : user.IsMaxStepHammer(3));
        Assert.Equal(dotStays, (isCh ? user.ChNotiList : user.HammerNotiList).Contains(3));
        Assert.False(panel.gameObject.activeSelf);
        Assert.True(meta.UI.IsClickClearUI);
    }

    [Fact]
    public void Declining_keeps_the_prize_unlocked_for_the_inventory()
    {
        using var meta = new MetaWorld();
        meta.OneRewardRow(ItemType.Ch, 3, 4);
        var panel = Open(meta, 2);

        panel.NoThanks_OnClick();

        Assert.False(panel.gameObject.activeSelf);
        Assert.True(meta.UI.IsClickClearUI);
        Assert.True(meta.User.IsMaxStepCh(3));
        Assert.False(meta.User.IsHaveCh(3));
        Assert.Equal(0, meta.User.GetRewardIndex());
    }

    [Fact]
    public void A_missing_reward_row_frees_the_buttons_and_logs()
    {
        using var meta = new MetaWorld();
        // With no row to read, SetInfo must close the panel and release the buttons itself, or the
        // clear screen would stay blocked.
        meta.Tables.RewardInfoList.Clear();

        var panel = Open(meta, 2);

        Assert.False(panel.gameObject.activeSelf);
        Assert.True(meta.UI.IsClickClearUI);
        Assert.True(meta.World.LogHas("SetRewardInfo RewardInfo is null"));
    }

    /// <summary>
    /// A step that would reach or pass the end lands on it: from 0.9 only 0.1 is left, so moving
    /// 0.3 gives 1 and not 1.2. Movement works downwards too, as 1 towards 0 by 0.25 gives 0.75.
    /// </summary>
    [Theory]
    [InlineData(0f, 1f, 0.3f, 0.3f)]
    [InlineData(0.9f, 1f, 0.3f, 1f)]
    [InlineData(1f, 0f, 0.25f, 0.75f)]
    [InlineData(0.5f, 0.5f, 0.1f, 0.5f)]
    public void Moved_value_snaps_when_close(float start, float end, float distance, float expected) =>
        Assert.Equal(expected, UIClearRewardInfo.GetMovedValue(start, end, distance), 5);

    [Theory]
    [InlineData(RaceOrder.DecideThenLoad)]
    [InlineData(RaceOrder.LoadThenDecide)]
    [InlineData(RaceOrder.WatchThenDecide)]
    public void Declining_the_prize_while_its_video_is_on_its_way_leaves_one_outcome(RaceOrder order)
    {
        using var meta = new MetaWorld();
        meta.OneRewardRow(ItemType.Ch, 3, 4);
        var panel = Open(meta, 2);
        meta.RunReal(1f);

        var stands = VideoRace.Run(meta.World, order, panel.GetAds_OnClick, panel.NoThanks_OnClick);

        // The order alone settles who wins. If the decline stands, the prize is only unlocked;
        // otherwise the video grants it. The panel closes either way.
        Assert.Equal(VideoRace.DecisionStands(order), stands);
        Assert.Equal(!stands, meta.User.IsHaveCh(3));
        Assert.Equal(stands, meta.User.IsMaxStepCh(3));
        Assert.False(panel.gameObject.activeSelf);
        Assert.True(meta.UI.IsClickClearUI);
    }
}
