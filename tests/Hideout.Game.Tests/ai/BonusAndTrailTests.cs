/*
 * Tests how speed pickups, wet footprints and a catch change the movement of a computer character.
 * Each test places the user first, as AiScene takes index 0 for the user, and then the computer
 * character it examines. The pickup test lets time run, whereas the other two call the seeker
 * directly and read its target at once.
 */
using System.Numerics;
using Hideout.Engine;

namespace Hideout.Game.Tests.AI;

public class BonusAndTrailTests
{
    const float Bonus = 4f;

    [Theory]
    [InlineData(PlayerType.Hide)]
    [InlineData(PlayerType.Seek)]
    public void A_second_speed_pickup_restarts_the_bonus_and_the_base_speed_comes_back(PlayerType role)
    {
        // The user takes the opposite role, so that the computer character plays the one under
        // test.
        using var scene = AiScene.Create(role == PlayerType.Hide ? PlayerType.Seek : PlayerType.Hide);
        // The user stands in the far corner and faces away, which keeps the two from seeing each
        // other and changing speed or goal.
        scene.Add(role == PlayerType.Hide ? PlayerType.Seek : PlayerType.Hide, new Vector3(-16f, 0f, -16f), heading: 180f);
        var computer = scene.Add(role, new Vector3(10f, 0f, 10f));
        var stages = StageManager.instance!;
        stages.m_itemSpeedUpMaintainTime = Bonus;
        stages.hideSpeedUpAddValue = 2f;
        stages.m_seekSpeedUpAddValue = 2f;
        scene.Play(hidersHold: true);
        var agent = computer.GetComponent<PathAgent>()!;
        // Read after Play, so that it is the speed of the role in action and not the one the asset
        // was built with.
        var baseSpeed = agent.maxSpeed;
        void PickUp()
        {
            if (role == PlayerType.Hide) computer.aiHide!.ItemSpeedUp();
            else computer.aiSeek!.ItemSpeedUp();
        }

        PickUp();
        scene.RunFor(Bonus / 2f);
        PickUp();
        scene.RunFor(Bonus * 0.75f);
        // The second pickup came at 2 s and it is now 5 s. The first bonus would have ended at 4
        // s, so the speed shows a restart, and + 2 rather than + 4 shows that bonuses do not add
        // up.
        Assert.Equal(baseSpeed + 2f, agent.maxSpeed);

        // This runs to 7 s, past the end of the restarted bonus at 6 s.
        scene.RunFor(Bonus / 2f);
        Assert.Equal(baseSpeed, agent.maxSpeed);
    }

    [Theory]
    [InlineData(true, 0.5f, true)]    // footprints still on the user: follow them however close
    [InlineData(false, 0.5f, false)]  // left on the floor right by the seeker: nothing to follow
    [InlineData(false, 6f, true)]
    public void The_computer_seeker_heads_for_the_users_last_wet_footprint(bool attached, float away, bool follows)
    {
        using var scene = AiScene.Create(PlayerType.Hide);
        var user = scene.Add(PlayerType.Hide, new Vector3(12f, 0f, 12f));
        var seek = scene.Add(PlayerType.Seek, Vector3.Zero).aiSeek!;
        scene.Play(hidersHold: true);
        // The seeker stands at the origin, so this offset is also the distance from it to the
        // print.
        var print = new Vector3(away, 0f, 0f);
        user.aiHide!.IsStepAttach = attached;
        user.aiHide.StepLiquidLastPos = print;
        // Vector3 is a value, so this copy keeps the old position even if the target transform is
        // moved.
        var before = seek.target!.position;

        seek.SetStepTarget(user, true);

        Assert.Equal(follows ? print : before, seek.target.position);
    }

    [Fact]
    public void A_caught_hider_is_forgotten_and_the_seeker_goes_back_to_its_own_marker()
    {
        using var scene = AiScene.Create(PlayerType.Hide);
        var user = scene.Add(PlayerType.Hide, new Vector3(0f, 0f, 3f));
        var seek = scene.Add(PlayerType.Seek, Vector3.Zero).aiSeek!;
        scene.Play(hidersHold: true);
        user.aiHide!.stopTime = 0f;
        seek.ChangeTargetStopPlayer(user, true);
        Assert.Same(user.transform, seek.destinationSetter!.target);

        // Both links have to go: the remembered player and the destination, which would otherwise
        // keep following the caught user's transform.
        seek.ResetTargetHide(user);

        Assert.Null(seek.targetHidePlayer);
        Assert.Same(seek.target, seek.destinationSetter.target);
    }
}
