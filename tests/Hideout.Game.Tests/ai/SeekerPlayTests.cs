/*
 * Plays whole scenes to check how the computer seeker acts over time: catching, drawing its cone,
 * roaming and closing in on the user late in the game. Each test places its players, sets the
 * stage's timings or chances, calls Play and then runs the clock before reading the seeker's
 * state. The managers are reached through their static instances, so a scene has to exist before
 * they are tuned.
 */
using System.Numerics;
using Hideout.Engine;

namespace Hideout.Game.Tests.AI;

public class SeekerPlayTests
{
    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void The_computer_seeker_catches_a_hider_in_reach_but_holds_while_the_caught_user_decides(bool paused, bool caught)
    {
        using var scene = AiScene.Create(PlayerType.Hide);
        scene.Add(PlayerType.Hide, new Vector3(-16f, 0f, -16f));
        var hider = scene.Add(PlayerType.Hide, new Vector3(0f, 0f, 2f));
        var seek = scene.Add(PlayerType.Seek, Vector3.Zero).aiSeek!;
        scene.Play(hidersHold: true);
        // A full charge up front means the swing has no charging time to wait for, so only the
        // pause can hold it back within the second that follows.
        seek.swingTime = seek.hammerSwingWaitTime;
        scene.Step();
        scene.Stage.isStagePause = paused;

        // The seeker stands and thinks again, as it does after every walk and swing.
        seek.SetState();
        scene.RunFor(1f);

        Assert.Equal(caught, hider.isCatch);
        if (paused) Assert.NotEqual(MotionType.Catch, seek.motionType);
    }

    [Fact]
    public void The_computer_seeker_lays_its_cone_on_the_floor_only_when_the_user_hides()
    {
        using var hide = AiScene.Create(PlayerType.Hide);
        hide.Add(PlayerType.Hide, new Vector3(-16f, 0f, -16f));
        var computer = hide.Add(PlayerType.Seek, Vector3.Zero).aiSeek!;
        hide.Play();
        hide.Step();
        Assert.NotNull(computer.viewCone);
        Assert.True(computer.viewCone!.PointCount > 0);
        Assert.Equal(computer.viewRadius, computer.viewCone.viewRadius);

        // The first scene is fully checked before this one is created, because the static managers
        // follow the newest world.
        using var seek = AiScene.Create(PlayerType.Seek);
        var user = seek.Add(PlayerType.Seek, Vector3.Zero).aiSeek!;
        seek.Play();
        Assert.Null(user.viewCone);
    }

    [Fact]
    public void The_seeker_roams_to_sub_areas_and_never_the_start_area_first()
    {
        using var scene = AiScene.Create(PlayerType.Hide);
        scene.Add(PlayerType.Hide, new Vector3(-16f, 0f, -16f));
        var seek = scene.Add(PlayerType.Seek, new Vector3(-10f, 0f, -10f)).aiSeek!;
        scene.Play();

        // The extra 0.1 s carries the run just past the seeker's wait, so it has chosen a sub-area
        // and is still walking there.
        scene.RunFor(StageManager.instance!.m_aiSeekerNextFindMoveTime + 0.1f);

        Assert.Equal(MotionType.Move, seek.motionType);
        Assert.NotEqual(0, seek.searchPointIndex);
        Assert.True(seek.pathAgent!.canMove);
    }

    [Fact]
    public void Endgame_search_switches_the_seeker_to_the_user_for_good()
    {
        using var scene = AiScene.Create(PlayerType.Hide);
        var user = scene.Add(PlayerType.Hide, new Vector3(12f, 0f, 12f));
        var seek = scene.Add(PlayerType.Seek, new Vector3(-10f, 0f, -10f)).aiSeek!;
        StageManager.instance!.m_aiSeekSearchMeProb = 100;
        // One second below the threshold puts the game inside the endgame window, and the chance
        // of 100 set above takes the luck out of the switch.
        TimeManager.instance!.playTime = StageManager.instance!.m_aiSeekSearchMeRemainTime - 1f;
        scene.Play();

        scene.RunFor(StageManager.instance!.m_aiSeekerNextFindMoveTime + 0.1f);

        Assert.True(seek.isTargetMe);
        // The goal may lie up to 5 units from the user on each axis, so the farthest corner is 5 *
        // sqrt(2), about 7.07 units away; 0.01 absorbs rounding.
        Assert.InRange(Vec3.FlatDistance(seek.target!.position, user.transform.position), 0f, 5f * MathF.Sqrt(2f) + 0.01f);
    }
}
