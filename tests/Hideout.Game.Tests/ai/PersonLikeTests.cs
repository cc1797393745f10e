/*
 * Tests the choice of hiding spots, the seeker's search, its strikes at disguised hiders and its
 * hearing. Characters are added in a fixed order, since AiScene numbers them and their markers by
 * it and makes index 0 the user. Where chance plays a part, a test repeats the draw, the look or
 * the whole run with other seeds. Several tests set motion states and timers by hand and then call
 * the seeker directly, to examine one decision apart from the rest of the behaviour.
 */
using System.Numerics;
using Hideout.Engine;

namespace Hideout.Game.Tests.AI;

/// <summary>The computer characters at the level where they hide and seek as people do.</summary>
public class PersonLikeTests
{
    /// <summary>
    /// Equals the name that AiArena.BuildHideProp gives its object, since a prop counts as the
    /// hider's own kind by its object name.
    /// </summary>
    const string HiderKind = "Prop_Crate";
    static readonly Vector3 PropSize = new(1.2f, 1.2f, 1.2f);

    public static TheoryData<string, (Vector3 At, string Kind)[], bool> Spots => new()
    {
        // name, props on the floor (the seeker stands at the origin looking along +Z), whether the spot is by a prop (else by a wall)
        { "a far prop of its own kind over a near one of another", [(new(3f, 0f, -14f), "Barrel"), (new(14f, 0f, 14f), HiderKind)], true },
        { "a prop of its own kind in the seeker's view", [(new(0f, 0f, 6f), HiderKind), (new(-12f, 0f, -12f), HiderKind)], true },
        // Props of another kind in opposite corners spread the walkable grid over the whole floor.
        { "no prop of its own kind", [(new(3f, 0f, -14f), "Barrel"), (new(-19f, 0f, -19f), "Barrel"), (new(19f, 0f, 19f), "Barrel")], false },
    };

    [Theory]
    [MemberData(nameof(Spots))]
    public void A_hider_picks_a_spot_by_a_prop_of_its_own_kind_or_else_a_wall_out_of_the_seekers_view(string name, (Vector3 At, string Kind)[] props, bool byProp)
    {
        using var scene = AiScene.Create(PlayerType.Hide);
        scene.Add(PlayerType.Hide, new Vector3(-16f, 0f, 16f));
        var seek = scene.Add(PlayerType.Seek, Vector3.Zero).aiSeek!;
        var hider = scene.Add(PlayerType.Hide, new Vector3(16f, 0f, -16f));
        // AddProp names each prop Structure, so the kind has to be written over that before a spot
        // is picked.
        foreach (var (at, kind) in props) scene.AddProp(at, PropSize).gameObject.name = kind;
        scene.Play(hidersHold: true);
        scene.Step();

        // One good spot could be luck, so ten draws must each meet all three conditions.
        for (var draw = 0; draw < 10; draw++)
        {
            var spot = DisguiseSpot.Pick(scene.Stage, hider, seek, reach: 0.4f);
            // Near means within 2.5 units on the floor of any prop of its kind. In the first row
            // the barrel is about 13 units from the hider and its own kind about 30, so picking by
            // distance alone would fail here.
            Assert.True(spot is { } s && (byProp ? props.Any(p => p.Kind == HiderKind && Vec3.FlatDistance(s, p.At) <= 2.5f) : ByWall(scene.Stage, s)), $"{name}: spot {spot}");
            Assert.True(World.Current.Navigation.IsWalkable(spot!.Value), $"{name}: spot {spot} is not walkable");
            Assert.False(DisguiseSpot.InView(seek, spot.Value), $"{name}: spot {spot} is in the seeker's view");
        }
    }

    /// <summary>At the edge of the walkable floor, which runs just inside the walls.</summary>
    static bool ByWall(Stage stage, Vector3 point) =>
        MathF.Min(MathF.Min(point.X - stage.m_boderPoint01.X, stage.m_boderPoint02.X - point.X),
            MathF.Min(point.Z - stage.m_boderPoint01.Z, stage.m_boderPoint02.Z - point.Z)) < 0.5f;

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void The_seeker_never_heads_for_a_hiders_marker_nor_for_the_users_true_place(int seed)
    {
        using var scene = AiScene.Create(PlayerType.Hide, seed);
        Difficulty.Current = DifficultyLevel.Hard;
        var user = scene.Add(PlayerType.Hide, new Vector3(10f, 0f, 10f));
        var seek = scene.Add(PlayerType.Seek, new Vector3(-10f, 0f, -10f)).aiSeek!;
        scene.Add(PlayerType.Hide, new Vector3(10f, 0f, -10f));
        scene.Add(PlayerType.Hide, new Vector3(-10f, 0f, 10f));
        scene.Play();

        // 2400 frames are 40 s, within the 60 s of play, and the search ends early if the user is
        // caught.
        for (var frame = 0; frame < 40 * 60 && !user.isCatch; frame++)
        {
            scene.Step();
            Assert.NotEqual(SeekGoal.Marker, seek.Goal);
            Assert.NotEqual(SeekGoal.NearUser, seek.Goal);
            Assert.False(seek.IsTargetMe, $"frame {frame}: searching round the user");
            // Only these two goals are compared with the markers. A goal with a clue behind it may
            // rightly lead to where a hider is.
            if (seek.Goal is not (SeekGoal.Roam or SeekGoal.Unexplored) || seek.target == null) continue;
            // Markers 0 and 1 belong to the user and to the seeker itself, so the computer hiders'
            // begin at 2.
            for (var i = 2; i < scene.Stage.m_moveTargets.Count; i++)
                Assert.True(Vector3.Distance(seek.target.position, scene.Stage.m_moveTargets[i].position) > 0.01f, $"frame {frame}: heading for hider {i}'s marker");
        }
    }

    [Theory]
    [InlineData(true, true)]
    [InlineData(false, true)]
    [InlineData(true, false)]
    [InlineData(false, false)]
    public void A_disguise_is_struck_for_a_clue_and_by_one_rule_for_the_user_and_a_computer_hider(bool userInReach, bool sawItRun)
    {
        using var scene = AiScene.Create(PlayerType.Hide);
        Difficulty.Current = DifficultyLevel.Hard;
        // Straight ahead and inside the seeker's swing distance of 3.5. The other hider goes to a
        // corner more than 22 units off, beyond its view radius of 10.
        var inReach = new Vector3(0f, 0f, 2.5f);
        var user = scene.Add(PlayerType.Hide, userInReach ? inReach : new Vector3(-16f, 0f, -16f));
        var seek = scene.Add(PlayerType.Seek, Vector3.Zero).aiSeek!;
        var computer = scene.Add(PlayerType.Hide, userInReach ? new Vector3(16f, 0f, -16f) : inReach);
        var hidden = (userInReach ? user : computer).aiHide!;
        scene.Play(hidersHold: true);
        scene.Step();
        if (sawItRun)
        {
            // The first look catches the hider moving and the second finds it still, which
            // together give the seeker its clue.
            hidden.motionType = MotionType.Move;
            seek.FindTargets();
            hidden.motionType = MotionType.Idle;
            seek.FindTargets();
        }

        var swings = 0;
        for (var look = 0; look < 30 && swings == 0; look++)
        {
            // Fills the swing timer before each look, so that a refusal to strike comes from the
            // decision and not from the wait between swings.
            seek.swingTime = seek.hammerSwingWaitTime;
            seek.CheckCatchSeeTarget();
            // Keeps the number of the look that led to the strike, counted from 1; 0 means that
            // thirty looks passed without one.
            if (seek.motionType == MotionType.Catch) swings = look + 1;
        }

        // A clue must bring the strike on the very first look. Without one, both 0 and 1 are
        // accepted, but a strike on look 2 or later would mean that the chance was rolled again.
        if (sawItRun) Assert.Equal(1, swings);
        else Assert.True(swings <= 1, $"struck on look {swings}: a disguise without a clue is tried once, not rolled for until it hits");
        // A swing marked as chance is accepted only when the user is the one in reach.
        Assert.False(seek.SwungByChance && !userInReach);
    }

    public static TheoryData<string, float, bool, bool, bool> Noises => new()
    {
        // name, distance behind the seeker as a share of the noise's reach, running (else pushing on at a crawl), a prop against it, heard
        { "running within earshot", 0.8f, true, false, true },
        { "running too far off", 1.2f, true, false, false },
        { "knocking into a prop", 0.8f, false, true, true },
        { "knocking into a prop too far off", 1.2f, false, true, false },
        { "crawling in the open", 0.8f, false, false, false },
    };

    [Theory]
    [MemberData(nameof(Noises))]
    public void The_seeker_goes_where_it_heard_a_hider_run_or_knock_into_a_prop_out_of_its_sight(string name, float share, bool running, bool againstProp, bool heard)
    {
        using var scene = AiScene.Create(PlayerType.Hide);
        Difficulty.Current = DifficultyLevel.Hard;
        StageManager.instance!.CurrentStageNo = 9;
        // Derived from the game's own constants and the difficulty set above, so the rows keep
        // their meaning if those are tuned.
        var reach = (running ? AIHide.RunNoise : AIHide.KnockNoise) * Difficulty.Hearing;
        // Behind the seeker and to its left, with the prop on the far side of the hider.
        var away = Vector3.Normalize(new Vector3(-0.5f, 0f, -1f));
        // The direction is about 153 degrees from the seeker's heading, far outside the 45 degrees
        // its cone covers on each side. A share of 0.8 lies within the reach and 1.2 beyond it.
        var start = away * (share * reach);
        var user = scene.Add(PlayerType.Hide, start);
        var seek = scene.Add(PlayerType.Seek, Vector3.Zero).aiSeek!;
        // At 1.2 units between centres the prop overlaps the hider's own box, as their half widths
        // are 0.6 and 0.8.
        if (againstProp) scene.AddProp(start + away * 1.2f, PropSize);
        scene.Play(hidersHold: true);
        scene.Step();

        var hider = user.aiHide!;
        hider.motionType = MotionType.Move;
        // These are speeds of 4 and 0.5 units a second, turned into the distance for one frame.
        var step = running ? 4f * AiScene.Dt : 0.5f * AiScene.Dt;
        for (var frame = 0; frame < 20; frame++)
        {
            // Stepping out and back shifts the hider by one step on each frame while it stays
            // within 0.07 units of its start, so the distance under test hardly changes.
            user.transform.position = start + new Vector3(frame % 2 == 0 ? step : 0f, 0f, 0f);
            scene.Step();
        }
        // Guards the setup: a hider in view would let sight explain the goal instead of hearing.
        Assert.False(Sight.InCone(seek.transform, user.transform.position, seek.viewAngle), $"{name}: the hider is in sight");

        // The point offered to the seeker lies ahead and far from the hider, so it cannot be
        // mistaken for the place of the noise.
        var drawn = new Vector3(15f, 0f, 15f);
        var point = seek.ReasonedPoint(scene.Stage, drawn);
        Assert.True(heard == (seek.Goal == SeekGoal.Sound), $"{name}: goal {seek.Goal}");
        // Half a unit of tolerance covers the small steps and still rules out the drawn point.
        if (heard) Assert.True(Vec3.FlatDistance(point, start) < 0.5f, $"{name}: heads for {point}");
    }
}
