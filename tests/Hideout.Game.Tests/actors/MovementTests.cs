/*
 * Covers three rules of movement and display: which motion requests a player accepts, how the
 * stick steers a third-person seeker, and where the indicator of a target behind the camera goes.
 * The first and last call static functions with plain values. The steering test needs a built
 * stage, with its settings in place before play begins.
 */
using System.Numerics;
using Hideout.Engine;
using Hideout.Game.Tests.Stages;

namespace Hideout.Game.Tests.Actors;

public class MovementTests
{
    /// <summary>
    /// The columns are seeker, requested, current, but Accepts takes current first. Row five thus
    /// means that Idle is requested during Catch and refused.
    /// </summary>
    [Theory]
    [InlineData(true, MotionType.Move, MotionType.Move, false)]
    [InlineData(true, MotionType.Idle, MotionType.Move, true)]
    [InlineData(true, MotionType.MoveBack, MotionType.MoveBack, false)]
    [InlineData(true, MotionType.Move, MotionType.MoveBack, true)]
    [InlineData(true, MotionType.Idle, MotionType.Catch, false)] // a swing is never cut short
    [InlineData(true, MotionType.Idle, MotionType.Idle, false)]
    [InlineData(true, MotionType.Move, MotionType.Idle, true)]
    [InlineData(false, MotionType.Move, MotionType.Move, false)]
    [InlineData(false, MotionType.Idle, MotionType.Idle, false)]
    [InlineData(false, MotionType.Move, MotionType.Idle, true)]
    public void The_motion_filter_never_restarts_a_running_motion(bool seeker, MotionType requested, MotionType current, bool accepted) =>
        Assert.Equal(accepted, Player.Accepts(current, requested, seeker));

    [Theory]
    [InlineData(0.2f, false)] // inside the dead zone: straight on
    [InlineData(0.9f, true)]
    [InlineData(-0.9f, true)]
    public void A_third_person_seeker_turns_only_outside_the_dead_zone(float stickX, bool turns)
    {
        using var game = StageWorld.Create().UntilStageBuilt();
        var stages = StageManager.instance!;
        stages.joyVecRotMinXValue = -0.3f;
        stages.joyVecRotMaxXValue = 0.3f;
        stages.joyVecRotLerpTime = 0.5f;
        stages.m_seekRotationSpeedTPS = 2f;
        GameManager.instance!.CameraTPS = true;
        game.UntilPlay(PlayerType.Seek);
        var user = game.Stage.Players[0].transform;
        var heading = Quat.ToEuler(user.rotation).Y;
        var start = user.position;

        // The factor 0.7 keeps the stick inside the unit circle. A stickX of 0.2 becomes 0.14,
        // within the limits of -0.3 and 0.3, while 0.9 becomes 0.63, outside them.
        game.World.Input.gamepadLeftStick = new Vector2(stickX, 1f) * 0.7f;
        game.World.RunFor(0.5f);
        // DeltaAngle takes the short way round, so a heading that passes from 359 to 1 counts as 2
        // degrees, not 358.
        var turned = MathF.Abs(Mathf.DeltaAngle(heading, Quat.ToEuler(user.rotation).Y)) > 1f;
        Assert.Equal(turns, turned);
        Assert.True(Vector3.Distance(start, user.position) > 0.5f);
        if (!turns) Assert.True(Vec3.Approximately(Vector3.Normalize(user.position - start), user.forward, 1e-2f));
    }

    /// <summary>
    /// Mirroring is 1 - x and 1 - y. (0.2, 0.9) becomes (0.8, 0.1), and the larger goes to 1. (1.5,
    /// 1.2) becomes (-0.5, -0.2); the smaller goes to 0 and the other stays at -0.2. Depth ends as
    /// 0.
    /// </summary>
    [Theory]
    [InlineData(0.5f, 0.5f, 1f, 1f)]   // mirrored to the centre: both coordinates are the largest
    [InlineData(0.2f, 0.9f, 1f, 0.1f)]  // the larger mirrored coordinate goes to the edge
    [InlineData(1.5f, 1.2f, 0f, -0.2f)] // both below zero after mirroring: the smallest goes to the near edge
    public void A_target_behind_the_camera_is_mirrored_and_pushed_to_an_edge(float x, float y, float ex, float ey)
    {
        var pushed = TargetIndicatorInCavas.PushBehindToEdge(new Vector3(x, y, -1f));
        Assert.True(Vec3.Approximately(new Vector3(ex, ey, 0f), pushed), pushed.ToString());
    }
}
