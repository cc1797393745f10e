using Hideout.Engine;

namespace Hideout.Game.Tests.UI;

/// <summary>The user's seeker sees the hammer charge over its head, and a release before the charge is full says so.</summary>
public sealed class HammerChargeTests
{
    static void Release(World world)
    {
        world.Input.SetKey(Key.Space, true);
        world.Step(GameWorld.Dt);
        world.Input.SetKey(Key.Space, false);
        world.Step(GameWorld.Dt);
    }

    [Fact]
    public void The_gauge_follows_the_charge_and_an_early_release_shows_its_cue_instead_of_a_swing()
    {
        using var world = GameWorld.Loaded();
        world.RunFor(2.5f);
        var stage = StageManager.instance!.CurrentStage!;
        stage.StageStart(PlayerType.Seek);
        for (var i = 0; i < 60 * 15 && !stage.StagePlay; i++) world.Step(GameWorld.Dt);
        var seeker = stage.player!.AISeek!;
        world.RunFor(0.3f);

        var gauge = UIManager.instance!.item_HammerSwing;
        Assert.NotNull(gauge);
        Assert.InRange(seeker.SwingTime, 0.01f, seeker.HammerSwingWaitTime * 0.5f);
        Assert.Equal(seeker.SwingTime / seeker.HammerSwingWaitTime, gauge.m_gauge!.fillAmount, 3);
        Assert.False(gauge.Charged);

        Release(world);
        Assert.NotEqual(MotionType.Catch, seeker.MotionType);
        Assert.True(gauge.ShowsTooEarly);
        world.RunFor(1f);
        Assert.False(gauge.ShowsTooEarly);

        world.RunFor(seeker.HammerSwingWaitTime);
        Assert.Equal(1f, gauge.m_gauge.fillAmount);
        Assert.True(gauge.Charged);
        Release(world);
        Assert.Equal(MotionType.Catch, seeker.MotionType);
        Assert.False(gauge.ShowsTooEarly);
    }
}
