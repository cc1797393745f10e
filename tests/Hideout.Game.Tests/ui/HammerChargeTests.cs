/*
 * Follows one seeker stage through a partial charge, an early release, a full charge and a swing.
 * The order matters, as each phase starts from the charge the one before it left behind.
 */
using Hideout.Engine;

namespace Hideout.Game.Tests.UI;

/// <summary>The user's seeker sees the hammer charge over its head, and a release before the charge is full says so.</summary>
public sealed class HammerChargeTests
{
    [Fact]
    public void The_gauge_follows_the_charge_and_an_early_release_shows_its_cue_instead_of_a_swing()
    {
        using var world = GameWorld.Loaded();
        var stage = world.PlayShippedStage(PlayerType.Seek);
        var seeker = stage.player!.AISeek!;
        world.RunFor(0.3f);

        var gauge = UIManager.instance!.item_HammerSwing;
        Assert.NotNull(gauge);
        // Guards the set-up: after 0.3 s the charge must have begun and be at most half full, or
        // the release below would not be an early one.
        Assert.InRange(seeker.SwingTime, 0.01f, seeker.HammerSwingWaitTime * 0.5f);
        Assert.Equal(seeker.SwingTime / seeker.HammerSwingWaitTime, gauge.m_gauge!.fillAmount, 3);
        Assert.False(gauge.Charged);

        world.TapKey(Key.Space);
        Assert.NotEqual(MotionType.Catch, seeker.MotionType);
        Assert.True(gauge.ShowsTooEarly);
        world.RunFor(1f);
        Assert.False(gauge.ShowsTooEarly);

        // Waiting a whole HammerSwingWaitTime fills the gauge however much charge was left after
        // the early release.
        world.RunFor(seeker.HammerSwingWaitTime);
        Assert.Equal(1f, gauge.m_gauge.fillAmount);
        Assert.True(gauge.Charged);
        world.TapKey(Key.Space);
        Assert.Equal(MotionType.Catch, seeker.MotionType);
        Assert.False(gauge.ShowsTooEarly);
    }
}
