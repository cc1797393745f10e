using Hideout.Engine;

namespace Hideout.Game.Tests.Pause;

/// <summary>A rewarded house-ad card taken during play holds the stage where it was, so what it pays lands on a stage still in play.</summary>
public sealed class AdCardPlayTests
{
    /// <summary>Frames of the card on screen, with its reward earned and then closed.</summary>
    static void WatchCard(World world, HouseAdNetwork network, Func<bool> heldStill)
    {
        Assert.Equal(HouseAdKind.Rewarded, network.Showing);
        var frames = (int)((network.Settings.RewardSeconds + 1f) / GameWorld.Dt);
        for (var i = 0; i < frames; i++)
        {
            world.Step(GameWorld.Dt);
            Assert.True(heldStill(), $"play moved on under the card after {i + 1} frames");
        }
        Assert.True(network.RewardEarned);
        Assert.True(network.Close());
        world.RunFor(AdMediationManager.RewardGrace + 0.05f);
    }

    [Fact]
    public void Extra_time_taken_with_three_seconds_left_is_added_to_a_clock_that_waited_under_the_card()
    {
        using var world = GameWorld.Loaded(houseAds: true);
        var stage = world.PlayShippedStage(PlayerType.Seek);
        var network = Assert.IsType<HouseAdNetwork>(AdMediationManager.instance!.Sdk);
        var clock = TimeManager.instance!;
        while (clock.PlayTime > 3f) world.Step(GameWorld.Dt);
        var button = UIManager.instance!.m_extraTime!.GetComponent<Button>()!;
        Assert.True(button.isActiveAndEnabled);

        button.Press();
        world.Step(GameWorld.Dt); // the pause takes hold from the frame after the card opens
        var left = clock.PlayTime;
        WatchCard(world, network, () => clock.PlayTime == left && stage.StagePlay);

        Assert.False(stage.IsStagePlayEnd);
        Assert.Equal(left + clock.ExtraTime - AdMediationManager.RewardGrace, clock.PlayTime, 0.1f);
    }

    [Fact]
    public void A_revive_card_holds_the_revive_countdown_and_the_watched_video_revives()
    {
        using var world = GameWorld.Loaded(houseAds: true);
        var stage = world.PlayShippedStage(PlayerType.Hide);
        var network = Assert.IsType<HouseAdNetwork>(AdMediationManager.instance!.Sdk);
        world.RunFor(1f); // the cards load
        stage.StagePause();
        world.RunFor(4f);
        var ui = UIManager.instance!;

        ui.m_hideReviveBtn!.GetComponent<Button>()!.Press();
        world.Step(GameWorld.Dt);
        var left = ui.reviveSecondsLeft;
        WatchCard(world, network, () => ui.reviveSecondsLeft == left && !stage.IsStagePlayEnd);

        Assert.False(stage.IsStagePause);
        Assert.False(stage.IsStagePlayEnd);
        Assert.False(ui.m_failHide!.activeSelf);
    }
}
