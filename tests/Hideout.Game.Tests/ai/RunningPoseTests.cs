/*
 * Checks that computer characters do not stand still while in their running motion. The tests play
 * a shipped stage and first use RunningHider to wait for a hider on the move, then create the
 * case: an arrival in sight of the seeker, a revive, or a blocked agent. MotionStallWatch.Limit is
 * the longest stand they allow.
 */
using System.Numerics;
using Hideout.Engine;

namespace Hideout.Game.Tests.AI;

/// <summary>No computer character stands still in its run: an arrival with the seeker in sight, or play resuming after a revive, keeps it going.</summary>
public sealed class RunningPoseTests
{
    /// <summary>
    /// Steps up to 600 frames and returns the first computer hider that is moving and not stopped.
    /// If none turns up, the assertion fails here and not later in the test.
    /// </summary>
    static AIHide RunningHider(World world, Stage stage)
    {
        AIHide? hider = null;
        for (var i = 0; i < 60 * 10 && hider == null; i++)
        {
            world.Step(GameWorld.Dt);
            hider = stage.players.Where(p => p.Ai && p.PlayerType == PlayerType.Hide).Select(p => p.AIHide!).FirstOrDefault(h => h.MotionType == MotionType.Move && !h.isStop);
        }
        Assert.NotNull(hider);
        return hider;
    }

    [Fact]
    public void A_hider_arriving_with_the_seeker_in_sight_runs_off_instead_of_freezing_in_its_run()
    {
        using var world = GameWorld.Loaded();
        var stage = world.PlayShippedStage(PlayerType.Seek);
        var hider = RunningHider(world, stage);

        // It arrives where it stands, and the user's seeker keeps standing in its sight a few steps ahead.
        var body = hider.transform;
        var user = stage.player!.transform;
        // Moving the target onto the hider makes it arrive at once, without waiting for a real
        // walk to end.
        hider.target!.position = body.position;
        var arrivedAt = body.position;
        var sighted = 0;
        for (var f = 0; f < (int)(MotionStallWatch.Limit / GameWorld.Dt); f++)
        {
            // Placed again each frame, because the hider turns and runs and the user would
            // otherwise drop out of its view.
            user.position = body.position + body.forward * 6f;
            world.Step(GameWorld.Dt);
            if (hider.TargetSeek != null) sighted++;
        }
        // Without a sighting the checks below would not be testing the intended case.
        Assert.True(sighted > 0, "the hider never saw the seeker");
        Assert.Equal(MotionType.Move, hider.MotionType);
        Assert.True(Vector3.Distance(arrivedAt, body.position) > 1.5f, $"the hider stood at its spot in its run, {Vector3.Distance(arrivedAt, body.position):F2} units on");
    }

    [Fact]
    public void Play_resumed_by_a_revive_keeps_the_computer_characters_from_standing_in_their_run()
    {
        using var world = GameWorld.Loaded();
        var stage = world.PlayShippedStage(PlayerType.Hide);
        // Only the wait matters here: play must be interrupted while a hider is running.
        RunningHider(world, stage);
        stage.player!.OnCatch();
        stage.StagePause();
        world.RunFor(2f);
        stage.HideRevive();

        // Created after the revive, so the two seconds of pause do not count as standing.
        var watch = new MotionStallWatch();
        for (var f = 0; f < (int)(3f / GameWorld.Dt); f++)
        {
            world.Step(GameWorld.Dt);
            watch.Observe(stage, world.Clock.timeAsDouble);
        }
        Assert.True(watch.Longest <= MotionStallWatch.Limit, $"{watch.Who} stood in its run for {watch.Longest:F2} s");
    }

    [Fact]
    public void The_run_check_reports_a_computer_character_held_in_its_run_past_the_limit_once()
    {
        using var world = GameWorld.Loaded();
        var stage = world.PlayShippedStage(PlayerType.Seek);
        var health = new RunHealth(world);
        var hider = RunningHider(world, stage);
        hider.pathAgent!.canMove = false; // the agent stops under it; the pose stays

        // Stops at 90% of the limit, where no failure may be reported yet.
        for (var f = 0; f < (int)(MotionStallWatch.Limit * 0.9f / GameWorld.Dt); f++)
        {
            world.Step(GameWorld.Dt);
            health.EachFrame(world, stage);
        }
        Assert.Equal(0, health.Failures);
        for (var f = 0; f < (int)(MotionStallWatch.Limit / GameWorld.Dt); f++)
        {
            // Set again each frame, in case the hider's own behaviour switches movement back on.
            hider.pathAgent.canMove = false;
            world.Step(GameWorld.Dt);
            health.EachFrame(world, stage);
        }
        // By now the hider has been held for about 1.9 times the limit, yet the long stand must
        // count as one failure and not one per frame.
        Assert.Equal(1, health.Failures);
        Assert.True(world.LogHas("computer character stood still in a running pose"));
    }
}
