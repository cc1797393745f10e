/*
 * Drives two whole stages with simulated input. WalkTo sets the left stick frame by frame until
 * the walker is near its goal, and Release taps Space to make the hammer swing. Each test waits
 * for the stage to stand, gets the HUD joystick and only then enters play in a role. The seek test
 * catches the hiders one by one, while the hide test moves twice and lets the clock run out.
 */
using System.Numerics;
using Hideout.Engine;

namespace Hideout.Game.Tests.Stages;

/// <summary>Whole stages played through the joystick, as a user would.</summary>
public class PlayTests
{
    /// <summary>The HUD's own stick, which takes the keys and the pad while it is on top.</summary>
    static Joystick AddJoystick() => UIManager.instance!.m_joystick!;

    static void Steer(World world, Vector2 direction) => world.Input.gamepadLeftStick = direction;

    /// <summary>
    /// Gives up quietly after 1200 steps if the goal is not reached, so the caller's own assertions
    /// have to notice a walker that got stuck.
    /// </summary>
    static void WalkTo(World world, Transform walker, Vector3 goal, float within)
    {
        for (var i = 0; i < 60 * 20 && Vec3.FlatDistance(walker.position, goal) > within; i++)
        {
            // Normalizing gives full stick at any distance. The loop only runs while the distance
            // is above the limit, so the vector is not zero. World X goes to stick X and world Z
            // to stick Y.
            var d = Vector3.Normalize(Vec3.Flat(goal - walker.position));
            Steer(world, new Vector2(d.X, d.Z));
            world.Step(GameWorld.Dt);
        }
        Steer(world, Vector2.Zero);
        world.Step(GameWorld.Dt);
    }

    static void Release(World world)
    {
        // The key stays down for one step and up for the next, so the game gets a frame in which
        // to see the release.
        world.Input.SetKey(Key.Space, true);
        world.Step(GameWorld.Dt);
        world.Input.SetKey(Key.Space, false);
        world.Step(GameWorld.Dt);
    }

    [Fact]
    public void A_user_seeker_walks_to_every_hider_swings_on_release_and_clears_perfectly()
    {
        using var game = StageWorld.Create().UntilStageBuilt();
        AddJoystick();
        game.UntilPlay(PlayerType.Seek);
        var stage = game.Stage;
        var user = stage.Players[0];
        var hiders = stage.Players.Skip(1).ToList();

        foreach (var hider in hiders)
        {
            WalkTo(game.World, user.transform, hider.transform.position, 0.4f);
            game.World.RunFor(0.5f); // let the hammer charge
            Release(game.World);
            game.World.RunFor(0.8f);
            Assert.True(hider.IsCatch, $"{hider.PlayerIndex} not caught");
        }

        Assert.True(stage.IsStageClear);
        // CatchCount counts down from the four hiders, so zero means that nobody was missed.
        Assert.Equal(0, stage.CatchCount);
        Assert.Contains(game.Analytics.AppEvents, e => e.Name == "StageClearSeek" && e["StageNo"] == "1");
        game.World.RunFor(1.1f);
        Assert.True(UIManager.instance!.UiRatePopup!.gameObject.activeSelf); // the first clear of stage one asks for a rating
    }

    [Fact]
    public void A_user_hider_moving_between_hiding_places_lasts_the_clock_on_stage_two_and_clears()
    {
        using var game = StageWorld.Create().UntilStageBuilt();
        AddJoystick();
        StageManager.instance!.NextStage();
        game.World.RunFor(0.4f);
        Assert.Equal(2, StageManager.instance.CurrentStageNo);
        game.UntilPlay(PlayerType.Hide);
        // The stage is read after NextStage because the property follows the current stage.
        var stage = game.Stage;
        var user = stage.Players[0];
        var start = user.transform.position;

        WalkTo(game.World, user.transform, start + new Vector3(-6f, 0f, 8f), 0.5f);
        Assert.True(Vec3.FlatDistance(start, user.transform.position) > 5f);
        game.World.RunFor(5f);
        WalkTo(game.World, user.transform, start + new Vector3(4f, 0f, -6f), 0.5f);
        // The stage clock is set to 30 seconds and the walks have already used some of it, so this
        // wait reaches the end.
        game.World.RunFor(30f);

        Assert.True(stage.IsStageClear);
        Assert.Contains(game.Analytics.AppEvents, e => e.Name == "StageClearHide" && e["StageNo"] == "2");
        game.World.RunFor(2f);
        Assert.True(game.World.LogHas("StageClear InterClear ShowInterAd result"));
        Assert.True(UIManager.instance!.m_clear!.activeSelf);
        Assert.False(UIManager.instance.isPerfectClear);
    }
}
