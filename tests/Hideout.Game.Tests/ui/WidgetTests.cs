/*
 * Checks the small pieces of the UI: the stage label and its three-step panel, the rolling gold
 * counter, flying drops, and the speed and time upgrade cards. The card tests first set the
 * player's gold or level and then call SetUpgradeInfo, because the panel picks its gold, video or
 * maxed button from the state it finds at that call. A click then either buys with gold or goes
 * through a rewarded video finished by FinishVideo. IsClick marks a purchase under way and has to
 * be false again before another card can be used.
 */
using System.Globalization;
using System.Numerics;
using Hideout.Engine;

namespace Hideout.Game.Tests.UI;

public sealed class WidgetTests
{
    /// <summary>
    /// With stages 5 and 10 as events, stage 7 has one event before it and is shown as 6. The panel
    /// works in groups of three, so 6 is the third step of 4, 5, 6. Stage 12 has two events before
    /// it and becomes 10, the first step of 10, 11, 12.
    /// </summary>
    [Theory]
    [InlineData(7, "Stage 6", 4, 5, 6, 3)]
    [InlineData(4, "Stage 4", 4, 5, 6, 1)]
    [InlineData(6, "Stage 5", 4, 5, 6, 2)]
    [InlineData(12, "Stage 10", 10, 11, 12, 1)]
    [InlineData(1, "Stage 1", 1, 2, 3, 1)]
    public void The_stage_label_and_progress_panel_do_not_count_event_stages(int stageNo, string label, int s1, int s2, int s3, int step)
    {
        using var game = UiWorld.Lobby();
        var stages = StageManager.instance!;
        stages.m_eventStageNoList.AddRange([5, 10]);
        // Repeats the first stage so that the list is long enough for the highest number tested,
        // 12.
        for (var i = 0; i < 12; i++) stages.m_stageList.Add(stages.m_stageList[0]);
        stages.CurrentStageNo = stageNo;
        var ui = UiWorld.Ui;
        ui.StageInfo();
        ui.GameStart();

        Assert.Equal(label, ui.uiTextManager!.m_stagePlayNo!.text);
        // The label must follow a language change by itself, as StageInfo is not called again.
        Settings.Language.Set((int)Language.Chinese);
        Assert.Equal(label.Replace("Stage", "场景"), ui.uiTextManager.m_stagePlayNo.text);
        var info = ui.m_uiStageLevelInfo!;
        Assert.Equal((s1, s2, s3), info.Steps);
        Assert.Equal(new[] { s1, s2, s3 }.Select(n => n.ToString(CultureInfo.InvariantCulture)), info.text_StepsNo.Select(t => t.text));
        // Steps up to the current one are lit: step 2 gives on, on, off. The last lit one carries
        // the progress clip.
        Assert.Equal(Enumerable.Range(0, 3).Select(i => i < step), info.steps.Select(m => m.activeSelf));
        Assert.Equal(UIClips.StageProgressStep, info.steps[step - 1].GetComponent<UIAnimation>()!.clipName);
    }

    [Fact]
    public void The_rolling_counter_is_halfway_after_half_its_time_and_exact_at_the_end()
    {
        using var game = UiWorld.Lobby();
        var text = UiWorld.Ui.uiTextManager!;
        var rolling = text.m_goldRolling!;
        rolling.PlayToTime(0f, 1000f);
        game.World.RunFor(0.5f);
        // The counter shows thousands separators, which int.Parse would reject here, so they are
        // removed first.
        var halfway = int.Parse(text.m_gold!.text.Replace(",", ""), CultureInfo.InvariantCulture);
        Assert.InRange(halfway, 450, 550);
        game.World.RunFor(0.6f);
        Assert.Equal("1,000", text.m_gold.text);
        Assert.False(rolling.IsRolling);
    }

    [Fact]
    public void Later_coins_of_a_burst_take_longer_and_a_key_never_lifts_the_count_past_three()
    {
        using var game = UiWorld.Lobby();
        var ui = UiWorld.Ui;
        ui.DropItem(ItemType.Gold, Vector3.Zero, Vector3.One, 1, 0, true);
        ui.DropItem(ItemType.Gold, Vector3.Zero, Vector3.One, 1, 15, true);
        var flying = ui.m_trItem!.GetComponentsInChildren<Item_Drop>().Where(d => d.IsFlying).ToList();
        // The two coins differ in their place in the burst, 0 and 15; 0.45 s over 15 places is
        // 0.03 s for each place.
        Assert.Equal(0.45f, flying[1].SecondPhaseTime - flying[0].SecondPhaseTime, 3);

        // The count is already full, so the key that lands must leave it at 3 and still mark the
        // stage's key as taken.
        GameManager.instance!.Key = 3;
        ui.DropItem(ItemType.Key, Vector3.Zero, Vector3.One, 0, 0, true);
        game.World.RunFor(2f);
        Assert.Equal(3, GameManager.instance.Key);
        Assert.True(game.Stage.GetKey);
        Assert.DoesNotContain(ui.m_trItem.GetComponentsInChildren<Item_Drop>(), d => d.IsFlying);
    }

    [Theory]
    [InlineData(99, true)]   // short of the 100 gold of level 1: the video button
    [InlineData(100, false)] // enough: the gold button
    public void The_upgrade_panel_offers_gold_when_affordable_and_a_video_otherwise(int gold, bool video)
    {
        using var game = UiWorld.Lobby();
        var user = UserDataManager.instance!;
        // Spends whatever is above the wanted sum and so leaves exactly that much, one gold below
        // the price or right on it.
        user.UseGold(user.Gold - gold);
        var panel = UiWorld.Ui.m_uiChoiceSeeHide!;
        panel.SetUpgradeInfo();

        Assert.Equal(("(0)", "100"), (panel.text_SpeedUpLevel!.text, panel.text_SpeedUpPrice!.text));
        Assert.Equal((!video, video, false), (panel.btn_SpeedUpGold!.activeSelf, panel.btn_SpeedUpAds!.activeSelf, panel.btn_SpeedUpMax!.activeSelf));
    }

    [Fact]
    public void A_gold_upgrade_spends_the_price_and_lays_the_panel_out_for_the_next_level()
    {
        using var game = UiWorld.Lobby();
        var user = UserDataManager.instance!;
        // Added so that the first price of 100 can be paid whatever the player starts with. The
        // balance is read after this to measure the spending alone.
        user.AddGoldDrop(1000);
        var gold = user.Gold;
        var panel = UiWorld.Ui.m_uiChoiceSeeHide!;
        panel.SetUpgradeInfo();
        panel.SpeedUpgrade_OnClick();

        Assert.Equal((gold - 100, 1), (user.Gold, user.SpeedLevel));
        Assert.Equal(("(1)", "150"), (panel.text_SpeedUpLevel!.text, panel.text_SpeedUpPrice!.text));
        Assert.False(panel.IsClick);
        // The event name is matched letter for letter, so it has to stay spelled as the game sends
        // it.
        Assert.Contains(game.Game.Analytics.AppEvents, e => e.Name == "UpgadeSpeedUp");
    }

    /// <summary>
    /// The ways a speed click can end without a level: gold gone since the layout, a video closed
    /// early, or a card already at its last level.
    /// </summary>
    public enum UpgradeMiss { ShortOfGold, VideoDeclined, MaxClicked }

    [Theory]
    [InlineData(UpgradeMiss.ShortOfGold)]
    [InlineData(UpgradeMiss.VideoDeclined)]
    [InlineData(UpgradeMiss.MaxClicked)]
    public void A_speed_click_that_buys_nothing_leaves_both_cards_working(UpgradeMiss miss)
    {
        using var game = UiWorld.Lobby();
        var user = UserDataManager.instance!;
        var panel = UiWorld.Ui.m_uiChoiceSeeHide!;
        user.UseGold(user.Gold);
        if (miss == UpgradeMiss.MaxClicked)
            while (TableManager.instance!.GetNextUpgradeInfo(UpgradeType.Speed) != null) user.SaveUpgrade(UpgradeType.Speed);
        // The card is laid out with 100 gold and shows the gold button. Taking 50 afterwards makes
        // the click fail on a price that looked affordable.
        if (miss == UpgradeMiss.ShortOfGold) user.AddGoldDrop(100);
        panel.SetUpgradeInfo();
        if (miss == UpgradeMiss.ShortOfGold) user.UseGold(50); // spent elsewhere after the card was laid out
        var speedLevel = user.SpeedLevel;

        UiWorld.VideoReady();
        panel.SpeedUpgrade_OnClick();
        if (miss == UpgradeMiss.VideoDeclined) game.FinishVideo(false);

        Assert.Equal(speedLevel, user.SpeedLevel);
        Assert.False(panel.IsClick);
        UiWorld.VideoReady();
        // The real check: a click that bought nothing must release the panel, or this one on the
        // other card would be swallowed and the time level would stay 0.
        panel.TimeUpgrade_OnClick();
        game.FinishVideo(true);
        Assert.Equal(1, user.TimeLevel);
    }

    [Fact]
    public void A_card_at_its_last_level_shows_its_maxed_state_only()
    {
        using var game = UiWorld.Lobby();
        var user = UserDataManager.instance!;
        while (TableManager.instance!.GetNextUpgradeInfo(UpgradeType.Speed) != null) user.SaveUpgrade(UpgradeType.Speed);
        var panel = UiWorld.Ui.m_uiChoiceSeeHide!;
        panel.SetUpgradeInfo();

        Assert.True(panel.btn_SpeedUpMax!.activeSelf);
        Assert.False(panel.btn_SpeedUpGold!.activeSelf || panel.btn_SpeedUpAds!.activeSelf);
        Assert.False(panel.text_SpeedUpLevel!.gameObject.activeSelf);
        // activeInHierarchy also counts a switched-off parent, so the price may be hidden together
        // with whatever holds it. The time card's price is checked next to show that it is not
        // affected.
        Assert.False(panel.text_SpeedUpPrice!.gameObject.activeInHierarchy);
        Assert.True(panel.text_TimeUpPrice!.gameObject.activeInHierarchy);
    }

    [Fact]
    public void While_an_upgrade_video_is_on_screen_neither_card_takes_another_click()
    {
        using var game = UiWorld.Lobby();
        var user = UserDataManager.instance!;
        // Without gold the click goes to a video, which keeps the purchase open while the further
        // clicks arrive.
        user.UseGold(user.Gold);
        var panel = UiWorld.Ui.m_uiChoiceSeeHide!;
        panel.SetUpgradeInfo();

        UiWorld.VideoReady();
        panel.SpeedUpgrade_OnClick();
        panel.SpeedUpgrade_OnClick();
        panel.TimeUpgrade_OnClick();
        game.FinishVideo(true);

        // Three clicks lead to one ad and one level: the repeated speed click does not queue a
        // second video, and the time click is dropped, not saved for later.
        Assert.Equal(1, UiWorld.Sdk.CountOf(nameof(ScriptedAdSdk.ShowRewardedAd)));
        Assert.Equal((1, 0), (user.SpeedLevel, user.TimeLevel));
    }
}
