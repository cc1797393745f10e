/*
 * Covers when a seeker swings its hammer, for the user's release and for the computer's own
 * decision. Tests place hiders around a seeker at the origin, step once so that its list of seen
 * targets fills, charge the hammer and then ask for a decision. The outcome is read from
 * motionType, which becomes Catch on a swing. The later tests cover the hunt for a handed-over
 * user, the charging speed and the choice of a running hider.
 */
using System.Numerics;
using Hideout.Engine;

namespace Hideout.Game.Tests.AI;

public class SwingDecisionTests
{
    /// <summary>
    /// Twelve units behind a seeker that stands at the origin and faces along positive Z, so out of
    /// its reach.
    /// </summary>
    static readonly Vector3 Far = new(0f, 0f, -12f);

    /// <summary>
    /// Fills the charge to the full wait at once, so a test can ask for a swing without running the
    /// clock.
    /// </summary>
    static void Charge(AISeek seek) => seek.swingTime = seek.hammerSwingWaitTime;

    /// <summary>
    /// An empty list and a list whose entries all left are different cases: the first still swings
    /// at the air, the second holds.
    /// </summary>
    public static TheoryData<string, Vector3[], int[], bool> UserReleases => new()
    {
        // name, hiders placed in front, which of them leave reach before the release, swing expected
        { "nothing in reach", [], [], true },
        { "one in reach", [new(0f, 0f, 2f)], [], true },
        { "first left, second still in reach", [new(-0.8f, 0f, 2f), new(0.8f, 0f, 2.5f)], [0], true },
        { "every entry left reach", [new(-0.8f, 0f, 2f), new(0.8f, 0f, 2.5f)], [0, 1], false },
    };

    [Theory]
    [MemberData(nameof(UserReleases))]
    public void Charged_user_seeker_swings_on_release_unless_every_entry_left_reach(string name, Vector3[] hiders, int[] leave, bool swings)
    {
        using var scene = AiScene.Create(PlayerType.Seek);
        var user = scene.Add(PlayerType.Seek, Vector3.Zero);
        var placed = hiders.Select(at => scene.Add(PlayerType.Hide, at)).ToList();
        scene.Play(hidersHold: true);
        scene.Step();
        var seek = user.aiSeek!;
        // Every placed hider must be on the list before some are moved away, or the rows about
        // leaving would test nothing.
        Assert.True(hiders.Length == seek.seeTargets.Count, name);

        // No step follows the move, so the seeker's list still names these hiders and the release
        // itself has to notice that they are gone.
        foreach (var i in leave) placed[i].transform.position = Far;
        Charge(seek);
        seek.CatchHammerMotion();

        Assert.Equal(swings, seek.motionType == MotionType.Catch);
        // A swing spends the whole charge, while a held swing keeps it for the next try.
        Assert.Equal(swings ? 0f : seek.hammerSwingWaitTime, seek.swingTime);
    }

    [Fact]
    public void Uncharged_user_seeker_does_not_swing()
    {
        using var scene = AiScene.Create(PlayerType.Seek);
        var user = scene.Add(PlayerType.Seek, Vector3.Zero);
        scene.Play();
        scene.Step();
        user.aiSeek!.CatchHammerMotion();
        Assert.Equal(MotionType.Idle, user.aiSeek.motionType);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(30)]
    [InlineData(100)]
    public void Computer_seeker_swings_at_the_hidden_user_at_its_chance(int percent)
    {
        // At 30 percent, 2000 decisions have a standard deviation of about 1 percentage point, so
        // the band of 4 points is wide enough for chance yet still catches a wrong rate.
        const int decisions = 2000;
        using var scene = AiScene.Create(PlayerType.Hide, seed: 7);
        scene.Add(PlayerType.Hide, new Vector3(0f, 0f, 2f));
        var seek = scene.Add(PlayerType.Seek, Vector3.Zero).aiSeek!;
        StageManager.instance!.m_aiHammerSwingProb = percent;
        scene.Play(hidersHold: true);
        scene.Step();
        Assert.Single(seek.seeTargets);

        var swings = CountSwings(seek, decisions);

        Assert.InRange(swings / (float)decisions, percent / 100f - 0.04f, percent / 100f + 0.04f);
    }

    [Fact]
    public void Computer_seeker_always_swings_at_a_computer_hider_or_prop_in_reach()
    {
        using var scene = AiScene.Create(PlayerType.Hide, seed: 7);
        // The first hider plays the user and is parked out of reach, which leaves the computer
        // hider and the prop as the two targets.
        scene.Add(PlayerType.Hide, new Vector3(12f, 0f, 12f));
        scene.Add(PlayerType.Hide, new Vector3(-0.5f, 0f, 2f));
        var seek = scene.Add(PlayerType.Seek, Vector3.Zero).aiSeek!;
        scene.AddProp(new Vector3(1.5f, 0f, 2f), new Vector3(1f, 1f, 1f));
        // A chance of 0 would stop every swing at the user, so the 200 swings out of 200 show that
        // the chance is not applied to other targets.
        StageManager.instance!.m_aiHammerSwingProb = 0;
        scene.Play(hidersHold: true);
        scene.Step();
        Assert.Equal(2, seek.seeTargets.Count);

        Assert.Equal(200, CountSwings(seek, 200));
    }

    /// <summary>
    /// Idle and a full charge are restored before each decision, because a swing changes both and
    /// would block the next one.
    /// </summary>
    static int CountSwings(AISeek seek, int decisions)
    {
        var swings = 0;
        for (var i = 0; i < decisions; i++)
        {
            seek.motionType = MotionType.Idle;
            Charge(seek);
            seek.CheckCatchSeeTarget();
            if (seek.motionType == MotionType.Catch) swings++;
        }
        return swings;
    }

    /// <summary>
    /// The hider stands behind the seeker, where the cone cannot see it, so distance alone decides:
    /// 3 lies within the 4 units and 6 does not.
    /// </summary>
    [Theory]
    [InlineData(3f, true)]
    [InlineData(6f, false)]
    public void Hunting_seeker_swings_within_four_units_without_the_cone_test(float behind, bool swings)
    {
        using var scene = AiScene.Create(PlayerType.Hide);
        var user = scene.Add(PlayerType.Hide, new Vector3(0f, 0f, -behind));
        var seek = scene.Add(PlayerType.Seek, Vector3.Zero).aiSeek!;
        scene.Play(hidersHold: true);
        scene.Step();
        Charge(seek);
        // An empty gauge is the state in which a hiding user is handed over, set here directly
        // instead of waiting for it to drain.
        user.aiHide!.stopTime = 0f;

        seek.ChangeTargetStopPlayer(user, true);
        scene.Step();

        Assert.Equal(swings, seek.motionType == MotionType.Catch);
        // The hider is along negative Z, so the seeker must have turned round; a dot product above
        // 0.99 allows an error of about 8 degrees.
        if (swings) Assert.True(Vector3.Dot(seek.transform.forward, -Vector3.UnitZ) > 0.99f, "faces the hunted hider");
    }

    /// <summary>
    /// The charge grows by 1 per second, or by 2 in hammer time: half a second gives 0.5 or 1.0.
    /// Three seconds would give 3 or 6, and both stop at 1.5.
    /// </summary>
    [Theory]
    [InlineData(false, 0.5f, 0.5f)]
    [InlineData(true, 0.5f, 1.0f)]
    [InlineData(true, 3f, 1.5f)]
    [InlineData(false, 3f, 1.5f)]
    public void Charge_grows_faster_in_hammer_time_and_stops_at_the_swing_time(bool hammerTime, float seconds, float expected)
    {
        using var scene = AiScene.Create(PlayerType.Seek);
        var seek = scene.Add(PlayerType.Seek, Vector3.Zero).aiSeek!;
        // Ten seconds of hammer time outlast the longest run of 3 s, so the faster rate holds
        // throughout.
        StageManager.instance!.m_itemHammerMaintainTime = 10f;
        scene.Play();
        if (hammerTime) seek.ItemHammerTimeUp();

        scene.RunFor(seconds);

        Assert.Equal(expected, seek.swingTime, 0.05f);
        Assert.True(seek.swingTime <= seek.hammerSwingWaitTime);
    }

    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void Running_hider_in_reach_is_hunted_unless_the_seeker_searches_around_the_user(bool targetMe, bool adopted)
    {
        using var scene = AiScene.Create(PlayerType.Hide);
        scene.Add(PlayerType.Hide, new Vector3(12f, 0f, -12f));
        var runner = scene.Add(PlayerType.Hide, new Vector3(0f, 0f, 2f));
        var seek = scene.Add(PlayerType.Seek, Vector3.Zero).aiSeek!;
        scene.Play(hidersHold: true);
        runner.aiHide!.motionType = MotionType.Move;
        // While the seeker searches around the user, a runner right in front of it must not
        // replace that goal, so no hunted player is expected.
        seek.isTargetMe = targetMe;

        seek.FindTargets();

        Assert.Equal(adopted ? runner : null, seek.targetHidePlayer);
    }
}
