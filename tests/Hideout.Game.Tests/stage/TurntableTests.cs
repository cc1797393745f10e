/*
 * Follows the turntable through its states: Start while it circles, RotEnd while it turns back to
 * its rest rotation, End once it is there or has run out of time, and None after a stage start has
 * finished with it. Some tests drive it alone in a loaded GameWorld; others use a StageWorld,
 * where the start-up sets it going and StageStart or EndCameraRotation ends the turn.
 */
using System.Numerics;
using Hideout.Engine;

namespace Hideout.Game.Tests.Stages;

public class TurntableTests
{
    static StageRotation Turntable(World world, float smooth = 0.1f)
    {
        var gm = GameManager.instance!;
        // StageWorld.Create switches the rotation off, so this helper has to run after Create and
        // before the stage is built.
        gm.isCameraRotation = true;
        var turntable = gm.Rotation!.GetComponent<StageRotation>()!;
        turntable.smoothRotSpeed = smooth;
        turntable.rotStart = new Vector3(0f, 0.5f, 0f);
        return turntable;
    }

    [Fact]
    public void Circling_adds_the_yaw_step_plus_the_frame_seconds_every_frame()
    {
        using var world = GameWorld.Loaded();
        var turntable = Turntable(world);
        turntable.StartRot();
        world.Step(1f / 60f);
        // Read after one frame, so that whatever the first frame does on starting stays out of the
        // sum.
        var before = turntable.y;
        for (var i = 0; i < 10; i++) world.Step(1f / 60f);
        // Ten frames of 0.5 plus 1/60 come to about 5.167.
        Assert.Equal(10 * (0.5f + 1f / 60f), turntable.y - before, 3);
        Assert.Equal(StageRotType.Start, turntable.StageRotType);
    }

    [Fact]
    public void The_stage_start_ends_the_turn_the_rig_comes_off_and_the_roster_takes_the_turntable()
    {
        using var game = StageWorld.Create();
        var turntable = Turntable(game.World, smooth: 0.5f);
        game.UntilStageBuilt();
        game.World.RunFor(1.1f);
        var rig = GameManager.instance!.CameraFollow!.transform;
        Assert.Equal(StageRotType.Start, turntable.StageRotType);
        Assert.Same(turntable.transform, rig.parent);

        game.Stage.StageStart(PlayerType.Seek);
        // The state changes inside StageStart itself; no frame has run since the call.
        Assert.Equal(StageRotType.RotEnd, turntable.StageRotType);
        game.World.RunFor(1.5f);
        Assert.Null(rig.parent);
        Assert.Equal(StageRotType.None, turntable.StageRotType);
        Assert.Equal(Quaternion.Identity, turntable.transform.rotation);
        Assert.Equal(5, game.Stage.Players.Count);
    }

    [Fact]
    public void A_turntable_that_never_comes_to_rest_is_ended_after_two_seconds()
    {
        using var game = StageWorld.Create();
        var turntable = Turntable(game.World, smooth: 0f); // never reaches identity
        game.UntilStageBuilt();
        game.World.RunFor(1.5f);
        // Turned a quarter away from rest, which a smoothing speed of 0 can never undo, so only
        // the time limit can end the turn.
        turntable.transform.rotation = Quat.Euler(0f, 90f, 0f);
        StageManager.instance!.EndCameraRotation();
        // 1.9 s is just inside the two-second limit and the next 0.2 s passes it.
        game.World.RunFor(1.9f);
        Assert.Equal(StageRotType.RotEnd, turntable.StageRotType);
        game.World.RunFor(0.2f);
        Assert.Equal(StageRotType.End, turntable.StageRotType);
        Assert.Null(GameManager.instance!.CameraFollow!.transform.parent);
    }

    [Fact]
    public void Ending_the_turn_at_rest_finishes_within_a_couple_of_frames()
    {
        using var world = GameWorld.Loaded();
        var turntable = Turntable(world);
        turntable.rotStart = Vector3.Zero;
        turntable.StartRot();
        // No frame has run since StartRot, so the turntable still stands at rest and has nothing
        // to turn back.
        turntable.StageRotType = StageRotType.RotEnd;
        world.Step(GameWorld.Dt);
        world.Step(GameWorld.Dt);
        world.Step(GameWorld.Dt);
        Assert.Equal(StageRotType.End, turntable.StageRotType);
    }

    [Fact]
    public void Left_alone_the_turntable_comes_to_rest_and_input_sets_it_turning_again()
    {
        using var world = GameWorld.Loaded();
        var turntable = Turntable(world);
        turntable.StartRot();
        world.RunFor(8f);
        var rested = turntable.transform.rotation;
        // A further second without any change shows that it has stopped and is not just turning
        // slowly.
        world.RunFor(1f);
        Assert.Equal(rested, turntable.transform.rotation);

        // The key is down for a single frame, so the turning seen a second later was set off by
        // the press and does not need it held.
        world.Input.SetKey(Key.Space, true);
        world.Step(GameWorld.Dt);
        world.Input.SetKey(Key.Space, false);
        world.RunFor(1f);
        Assert.NotEqual(rested, turntable.transform.rotation);
        Assert.Equal(StageRotType.Start, turntable.StageRotType);
    }
}
