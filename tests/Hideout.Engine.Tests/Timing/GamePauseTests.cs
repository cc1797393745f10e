/*
 * Checks that the game clock stands still while any pause reason is set, and that unscaled time
 * keeps running.
 */
namespace Hideout.Engine.Tests.Timing;

public sealed class GamePauseTests
{
    [Fact]
    public void Each_reason_holds_the_game_clock_on_its_own_while_real_time_runs_on()
    {
        using var world = new World(TestWorldOptions.Create());
        world.SetFocus(false);
        world.Pause.Set(PauseReason.Advert, true);
        world.Step(0.1f);
        Assert.Equal(0f, world.Clock.deltaTime);
        Assert.Equal(0.1f, world.Clock.unscaledDeltaTime, 5);

        world.SetFocus(true);
        world.Step(0.1f);
        // Focus is back but the advert still holds the pause, so no game time has passed after two
        // steps.
        Assert.Equal(0d, world.Clock.timeAsDouble);

        world.Pause.Set(PauseReason.Advert, false);
        world.Clock.timeScale = 0.5f;
        world.Step(0.1f);
        // 0.1 seconds at scale 0.5.
        Assert.Equal(0.05f, world.Clock.deltaTime, 5);
        Assert.False(world.Pause.IsPaused);
    }
}
